/*
 * Reads crash points out of a server message through CrashResult and hands them to the shared
 * strip, with Cell to build the picture for a point.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Crash;

/// <summary>The latest crash points above the graph, and the button that leads to the rest.</summary>
sealed class HistoryStrip : Node
{
    readonly ResultStrip strip;

    public HistoryStrip(Action openFullHistory)
    {
        strip = Add(new ResultStrip(capacity: 10, spacing: 80, height: 44, roomAtEnd: 58));
        strip.Add(new JewelButton("History", "", Jewel.Amber, 54, 34, openFullHistory), strip.Bounds.Right - 33, -1)
            .Face.Add(new Sprite("common/icon-trend", 0.8f));
    }

    /// <summary>
    /// An entry with no number before its first bar makes Read throw.
    /// </summary>
    public void SetHistory(Message data) => strip.Show(data.Items("last_win_cards", CrashResult.Read), Cell);

    static Node Cell(decimal point)
    {
        // The bound itself is high: 2.00 gets the high picture, 1.99 the low.
        var isHigh = point >= CrashResult.High;
        var cell = new Sprite(isHigh ? "crash/result-high" : "crash/result-low");
        cell.Add(new Label(Money.Plain(point), Styles.Outlined(16), 48), 8, 0);
        return cell;
    }
}
