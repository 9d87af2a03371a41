namespace GameHall.PracticeServer;

/// <summary>A game that each player plays alone: who is in it, and how they come and go.</summary>
public abstract class SoloGame : GameModule
{
    // How long a place is kept for a player whose connection is gone, unless a round waits for them.
    const double GraceSeconds = 60;

    /// <summary>The players here, each with the timer that runs while they are away.</summary>
    readonly OrderedDictionary<Account, IDisposable?> members = [];

    protected SoloGame(Hall hall, string gameType, string prefix)
        : base(hall, gameType)
    {
        On(prefix + "GAME_INFO", (session, request) =>
        {
            var account = session.Account;
            LeaveOtherGames(account);
            members.GetValueOrDefault(account)?.Dispose();
            members[account] = null;
            session.Reply(request, Join(account));
        });
        On(prefix + "CLOSE_GAME", (session, request) =>
        {
            Release(session.Account);
            session.Reply(request);
        });
    }

    protected List<Account> Audience => [.. members.Where(member => member.Value is null).Select(member => member.Key)];

    public override bool Holds(Account account) => members.ContainsKey(account);

    protected internal override void OnLoggedOut(Account account)
    {
        if (Audience.Contains(account))
        {
            members[account] = Scheduler.After(GraceSeconds, () =>
            {
                if (!WaitsFor(account))
                {
                    Release(account);
                }
            });
        }
    }

    protected sealed override void Release(Account account)
    {
        if (members.Remove(account, out var away))
        {
            away?.Dispose();
            SettleUp(account);
        }
    }

    /// <summary>Handles a request that only a player who has joined may make.</summary>
    protected void OnPlay(string name, Action<Session, Request> handle) => On(name, (session, request) =>
    {
        Refusal.If(!Audience.Contains(session.Account), "Please join the game first.");
        handle(session, request);
    });

    /// <summary>Lets a player in, or back in, and returns the game-info answer.</summary>
    protected abstract object Join(Account account);

    /// <summary>Pays whatever a leaving player is still owed.</summary>
    protected abstract void SettleUp(Account account);

    /// <summary>Whether the player's place is kept however long they stay away.</summary>
    protected virtual bool WaitsFor(Account account) => false;
}
