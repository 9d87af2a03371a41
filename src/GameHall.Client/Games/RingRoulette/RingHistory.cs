/*
 * Keeps the newest results in one list and rebuilds the whole strip from it on each change. A new
 * result goes through the same path as a full history, so the mark that blinks is the one just
 * built.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>The last results as pictures, with the newest first and marked.</summary>
sealed class RingHistory : Node
{
    const int Capacity = 11;
    const float IconZoom = 0.33f;
    const float BlinkSeconds = 0.3f;
    const int Blinks = 8;

    readonly ResultStrip strip;
    readonly float newestScale;
    readonly List<RingSymbol> results = [];
    Node? mark;

    public RingHistory(float newestScale) =>
        (this.newestScale, strip) = (newestScale, Add(new ResultStrip(Capacity, 42, 50)));

    /// <param name="oldestFirst">Null stands for a result without a picture, which is left out.</param>
    public void SetHistory(IEnumerable<RingSymbol?> oldestFirst)
    {
        results.Clear();
        // Nulls are dropped before the cut, so they use up none of the 11 places.
        results.AddRange(oldestFirst.OfType<RingSymbol>().Reverse().Take(Capacity));
        Show();
    }

    public void AddNewest(RingSymbol result, bool blinks)
    {
        // The list is turned back to oldest first and copied, because SetHistory clears it before
        // reading its argument.
        SetHistory([.. Enumerable.Reverse(results), result]);
        if (blinks)
        {
            mark?.Run(Blink(mark));
        }
    }

    static IEnumerable<Wait> Blink(Node mark)
    {
        // Sixteen flips of 0.3 seconds take 4.8 seconds, and their even number leaves the mark
        // visible again.
        for (var i = 0; i < 2 * Blinks; i++)
        {
            mark.Visible = !mark.Visible;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    void Show() => strip.Show(results.Index(), entry =>
    {
        var cell = new Node($"WinItem_{entry.Item.Name}");
        if (entry.Index == 0)
        {
            mark = cell.Add(new Sprite(Skins.Glow(42, 42, 21)));
        }

        cell.Add(new Sprite(entry.Item.Picture, IconZoom * (entry.Index == 0 ? newestScale : 1)));
        return cell;
    });
}
