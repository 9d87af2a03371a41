/*
 * Pushes an invented win to the online players who are in no game, on a repeating timer or when
 * Announce is called. The winner comes from the roster, and no chips move.
 */
namespace GameHall.PracticeServer;

/// <summary>Now and then tells the players in the lobby of a practice player's win.</summary>
public sealed class WinnerNewsModule : HallModule
{
    const double IntervalSeconds = 20;

    static readonly string[] Games =
    [
        "Dragon Tiger", "Seven Up Down", "Andar Bahar", "Teen Patti", "Crash", "Horse Racing", "Roulette",
        "Zoo Roulette", "Car Roulette", "Mines", "Slot",
    ];

    public WinnerNewsModule(Hall hall)
        : base(hall) => Scheduler.Every(IntervalSeconds, Announce);

    /// <summary>Announces a win now.</summary>
    public void Announce()
    {
        // A player counts as in the lobby when no game module holds their account.
        var inLobby = Hall.Accounts.Online
            .Where(account => !Hall.Modules.OfType<GameModule>().Any(game => game.Holds(account)))
            .ToList();
        if (inLobby.Count == 0)
        {
            return;
        }

        var winner = Random.Pick(Hall.Roster.All);
        // Next excludes its upper bound, so the amount runs from 20 * 50 = 1,000 to 499 * 50 =
        // 24,950 in steps of 50.
        var news = new
        {
            user_name = winner.Name,
            cta = Random.Pick(Games),
            winning_amount = Random.Next(20, 500) * 50,
            profile_url = winner.Picture,
            vip_level = winner.VipLevel,
        };
        inLobby.ForEach(account => account.Push("USER_WINNER_POPUP", news));
    }
}
