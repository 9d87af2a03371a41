/*
 * Keeps up to 300 race reports, newest first, and works out each list from them on request, so no
 * totals per player need updating. The standings look at the newest 20 races, while the jackpot
 * and lucky lists search all the kept ones for up to 20 rows. Honoured picks the two badge
 * holders, both for Page and for the table's seats.
 */
using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>The races of late, and the lists that are made from them.</summary>
sealed class RaceRecords
{
    const int RacesKept = 300;
    const int StandingsRaces = 20;
    const int ListLength = 20;
    const int PageLength = 6;

    static readonly string[] ShareKeys = ["fr_h", "se_h", "th_h", "fo_h", "fi_h", "si_h"];

    /// <summary>Newest first.</summary>
    readonly List<RaceReport> reports = [];

    public bool IsEmpty => reports.Count == 0;

    /// <summary>The members by which every list names a player and an amount that they have won.</summary>
    public static Payload Describe(Player player, decimal amount) => new()
    {
        ["user_id"] = player.Id,
        ["user_name"] = player.Name,
        ["profile_url"] = player.Picture,
        ["win_amount"] = amount,
    };

    public static Payload Trend(IReadOnlyList<Race> history)
    {
        var trend = new Payload
        {
            ["results"] = history.Reverse().Select(race => $"{race.WinCard}|{(race.IsJackpot ? "true" : "false")}"),
        };
        foreach (var (index, key) in ShareKeys.Index())
        {
            // Each share is rounded by itself, so the six need not add up to 100: 4 wins in 30
            // races give 13, and 5 in 40 give 12, as a half goes to the even number. The history
            // must hold at least one race to divide by.
            trend[key] = Math.Round(100.0 * history.Count(race => race.Horse == index + 1) / history.Count);
        }

        return trend;
    }

    public void Add(RaceReport report)
    {
        reports.Insert(0, report);
        if (reports.Count > RacesKept)
        {
            // Index 300 is the oldest report, the one that the insertion pushed past the limit.
            reports.RemoveAt(RacesKept);
        }
    }

    /// <summary>Who of these has won the most, and who of the rest has won most often.</summary>
    public (Player Winner, Player Lucky) Honoured(IEnumerable<Player> players)
    {
        // A tie goes to whoever comes first, so with no reports the first two players are chosen.
        // At least two players are needed for both results to be non-null.
        var winner = players.MaxBy(Won)!;
        return (winner, players.Where(player => player != winner).MaxBy(RoundsWon)!);
    }

    public IEnumerable<Payload> Jackpots() => reports.Where(report => report.Jackpot > 0).Take(ListLength)
        .Select(report =>
        {
            // A jackpot above 0 implies a backer, so the first win exists. Wins are sorted by
            // stake and share one multiplier, which makes the first the largest payout.
            var best = report.Wins[0];
            var entry = Describe(best.Player, best.Payout);
            (entry["time"], entry["bet"], entry["multiples"]) = (Time(report), best.Stake, report.Race.WinCard);
            (entry["jackport_amount"], entry["winners"]) = (report.Jackpot, report.Wins.Count);
            return entry;
        });

    /// <summary>The best win of each race.</summary>
    public IEnumerable<Payload> LuckyPlayers() => reports.Where(report => report.Wins.Count > 0).Take(ListLength)
        .Select(report =>
        {
            var best = report.Wins[0];
            var entry = Describe(best.Player, best.Payout);
            (entry["createdAt"], entry["bet_amount"]) = (Time(report), best.Stake);
            entry["result"] = report.Race.WinCard;
            return entry;
        });

    public object Page(IReadOnlyList<Player> players, int page)
    {
        var pages = players.OrderByDescending(Won).Chunk(PageLength).ToList();
        // Pages count from 0. With no players there are no pages, so the request is refused before
        // Honoured is asked.
        Refusal.If(page < 0 || page >= pages.Count, "There is no such page.");
        var (winner, lucky) = Honoured(players);
        return new
        {
            total = players.Count,

            // The client counts from 0 and turns up to this number itself.
            total_page = pages.Count - 1,
            winner_info = Standing(winner),
            lucky_info = Standing(lucky),
            user_joins = pages[page].Select(Standing),
        };
    }

    /// <summary>
    /// Shown in the server's time zone, with English month names whatever its culture.
    /// </summary>
    static string Time(RaceReport report) =>
        report.At.ToLocalTime().ToString("d MMM HH:mm", CultureInfo.InvariantCulture);

    Payload Standing(Player player)
    {
        var standing = Describe(player, Won(player));
        standing["round"] = RoundsWon(player);
        return standing;
    }

    /// <summary>
    /// Adds up what was paid out, with no stakes taken off. Take gets the latest races because the
    /// newest stand first.
    /// </summary>
    decimal Won(Player player) => reports.Take(StandingsRaces).Sum(report => report.PayoutOf(player));

    int RoundsWon(Player player) => reports.Take(StandingsRaces).Count(report => report.PayoutOf(player) > 0);
}
