namespace GameHall.PracticeServer.Core;

/// <summary>A module that a player enters and leaves. A player is in one game at a time.</summary>
public abstract class GameModule(Hall hall, string gameType) : HallModule(hall)
{
    /// <summary>The "game_type" of the login answer, which also names this game's stakes in the bank.</summary>
    public string GameType => gameType;

    /// <summary>Whether the player is in this game, so that a login sends them back to it.</summary>
    public abstract bool Holds(Account account);

    /// <summary>Lets go of a player whom this game holds. Their open stakes must still be settled.</summary>
    protected abstract void Release(Account account);

    /// <summary>Takes the player out of any other game; call it when they enter this one.</summary>
    protected void LeaveOtherGames(Account account)
    {
        foreach (var game in Hall.Modules.OfType<GameModule>().Where(game => game != this && game.Holds(account)))
        {
            game.Release(account);
        }
    }
}
