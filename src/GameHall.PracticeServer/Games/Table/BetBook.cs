/*
 * Keeps the round's chips as a flat list and adds up every total from it on demand, so no running
 * sum can drift.
 */
namespace GameHall.PracticeServer.Core;

/// <summary>Who has staked what on which area in the running round.</summary>
public sealed class BetBook
{
    readonly List<Bet> bets = [];

    /// <summary>
    /// Names a bettor once however many chips they laid, so Pay settles each once. It reads the
    /// live list, so clear the book only after looping.
    /// </summary>
    public IEnumerable<Player> Bettors => bets.Select(bet => bet.Player).Distinct();

    public int Total => bets.Sum(bet => bet.Amount);

    public IEnumerable<Bet> Of(Player player) => bets.Where(bet => bet.Player == player);

    public int TotalOf(Player player) => Of(player).Sum(bet => bet.Amount);

    public int TotalOn(string area) => bets.Where(bet => bet.Area == area).Sum(bet => bet.Amount);

    public int StakeOf(Player player, string area) => Of(player).Where(bet => bet.Area == area).Sum(bet => bet.Amount);

    internal void Add(Bet bet) => bets.Add(bet);

    internal void Clear() => bets.Clear();

    /// <summary>One chip on one area.</summary>
    public sealed record Bet(Player Player, string Area, int Amount);
}
