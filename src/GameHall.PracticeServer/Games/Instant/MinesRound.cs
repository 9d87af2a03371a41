/*
 * Holds one mines board and derives its state from two collections: the bomb set fixed in the
 * constructor, and the list of opened boxes, which only Open extends. Lost, cleared, multiplier
 * and win are worked out afresh on each read, so no flag has to be kept in step. MinesLadder turns
 * the count of opened boxes into a price.
 */
namespace GameHall.PracticeServer;

/// <summary>One board, whose bombs are laid before the first box is opened. Boxes count from 1.</summary>
public sealed class MinesRound
{
    readonly HashSet<int> bombs;
    readonly List<int> opened = [];

    internal MinesRound(Random random, int bet, int mines)
    {
        int[] boxes = [.. AllBoxes];
        random.Shuffle(boxes);
        (bombs, Bet, Ticket) = ([.. boxes[..mines]], bet, random.NextId());
        Id = FormattableString.Invariant($"{random.Next(1_000_000, 10_000_000)}");
    }

    public IReadOnlySet<int> Bombs => bombs;

    internal string Id { get; }

    internal string Ticket { get; }

    internal int Bet { get; }

    internal bool IsUntouched => opened.Count == 0;

    internal bool IsLost => opened.Exists(bombs.Contains);

    /// <summary>
    /// With 3 mines, 22 opened boxes and no bomb among them make 22 + 3 = 25, so every diamond is
    /// found.
    /// </summary>
    internal bool IsCleared => !IsLost && opened.Count + bombs.Count == MinesLadder.Boxes;

    internal decimal Multiplier => IsLost || IsUntouched ? 0 : MinesLadder.Multiplier(bombs.Count, opened.Count);

    internal decimal Win => Bet * Multiplier;

    /// <summary>-1 where no diamond is left.</summary>
    internal decimal NextWin =>
        IsLost ? 0 : IsCleared ? -1 : Bet * MinesLadder.Multiplier(bombs.Count, opened.Count + 1);

    internal List<string> WholeBoard => [.. AllBoxes.Select(Detail)];

    /// <summary>What the player may see: the whole board only once nothing is left to choose.</summary>
    internal List<string> KnownBoxes => IsLost || IsCleared ? WholeBoard : [.. opened.Select(Detail)];

    static IEnumerable<int> AllBoxes => Enumerable.Range(1, MinesLadder.Boxes);

    internal string CardIn(int box) => bombs.Contains(box) ? "bomb" : "daimond";

    /// <summary>
    /// Repeats must be refused because opened.Count is priced as the number of diamonds: a box
    /// counted twice would raise the multiplier and reach IsCleared too early.
    /// </summary>
    internal void Open(int box)
    {
        Refusal.If(box is < 1 or > MinesLadder.Boxes, "There is no such box.");
        Refusal.If(IsCleared, "You have found every diamond. Please claim your win.");
        Refusal.If(opened.Contains(box), "This box is already open.");
        opened.Add(box);
    }

    string Detail(int box) =>
        FormattableString.Invariant($"{box}|{CardIn(box)}|{(opened.Contains(box) ? "true" : "false")}");
}
