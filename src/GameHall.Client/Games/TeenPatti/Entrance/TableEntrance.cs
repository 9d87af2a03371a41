namespace GameHall.Client.Games.TeenPatti;

/// <summary>Carries a table record to the table scene, with the events that arrive before that scene stands.</summary>
sealed class TableEntrance
{
    const float LobbyJoinDelaySeconds = 1.5f;

    readonly ClientCore core;
    readonly GameEntry game;
    Arrival? arrival;

    public TableEntrance(ClientCore core, GameEntry game)
    {
        (this.core, this.game) = (core, game);

        // Any other scene ends the wait for the package, and with it the way to this table.
        core.Scenes.Built += scene => arrival = scene.Name == game.SceneName ? arrival : null;
    }

    public KeptSeat KeptSeat { get; } = new();

    public void Enter(Message record, bool isRejoin)
    {
        arrival = new(record, isRejoin, []);
        core.Games.LoadScene(game, failed: () =>
        {
            // The server has seated the player already, and would go on taking their boots.
            arrival = null;
            core.Send(TeenPattiRequests.LeaveTable());
        });
    }

    /// <summary>Sets a new table up from its record, then lets it catch up.</summary>
    public void Arrive(TableSetup setup, TeenPattiManager table)
    {
        core.Loader.StopLoader();
        if (arrival is var (record, isRejoin, events))
        {
            arrival = null;
            record.Attempt(() => setup.Apply(record, isRejoin));
            events.ForEach(work => record.Attempt(() => work(table)));
        }
    }

    /// <summary>Hands an event to the table, keeps it for the table that is on its way, or drops it.</summary>
    public void Deliver(Action<TeenPattiManager> work)
    {
        if (arrival is not null)
        {
            arrival.Events.Add(work);
        }
        else if (core.Find<TeenPattiManager>() is { } table)
        {
            work(table);
        }
    }

    /// <summary>In the lobby the wallet is the player's own; a table, or one on its way, shows it at its seat.</summary>
    public void WalletUpdate(Message data)
    {
        if (arrival is null && core.Scenes.ActiveName == SceneNames.Lobby)
        {
            core.User.Chips = data.Money("total_wallet");
        }
        else
        {
            Deliver(table => table.WalletUpdate(data));
        }
    }

    public void NewUserJoin(Message entry)
    {
        if (arrival is null && core.Scenes.ActiveName == SceneNames.Lobby)
        {
            // It may have overtaken the record of the table that it belongs to.
            core.Stage.Kept.After(LobbyJoinDelaySeconds, Seat);
        }
        else
        {
            Seat();
        }

        void Seat() => Deliver(table => table.SetNewUserJoinInfo(entry));
    }

    /// <summary>A table that the player is on the way to.</summary>
    sealed record Arrival(Message Record, bool IsRejoin, List<Action<TeenPattiManager>> Events);
}
