/*
 * Writes a game's rules into a scrolling page once, in the constructor; each Open then only
 * decides, by the game's RulesOpening, whether the page keeps its scroll position or returns to
 * the top.
 */
namespace GameHall.Client.Games.Shared;

/// <summary>A game's rules; where they stand when they open again is the game's.</summary>
sealed class RulesPopup : FramedPopup
{
    const string Heading = "# ";
    const string RunOn = "\n  ";

    // As long as the popup takes to open.
    const float OpeningSeconds = 0.3f;

    readonly Action click;
    readonly TextPage page;
    readonly RulesOpening opening;
    Activity? toTop;

    public RulesPopup(string text, Action click, RulesOpening opening)
        : base("Rules_SC", "Rules", 860, 560)
    {
        (this.click, this.opening) = (click, opening);
        AddCloseButton(click + (() => ClosePanel()));
        page = Body.Add(new TextPage("RulesText", 790, 476), 0, 14);
        // Run-ons are joined before the split, since trimming would strip the indent that marks
        // them: "# Bets\nPick\n  a side" gives the heading "Bets" and the line "Pick a side".
        var lines = text.ReplaceLineEndings("\n").Replace(RunOn, " ")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var line in lines)
        {
            var isHeading = line.StartsWith(Heading, StringComparison.Ordinal);
            page.Write(isHeading ? line[Heading.Length..] : line, isHeading ? Styles.Gold(24) : null);
        }
    }

    public void Open()
    {
        click();
        // A reset still pending from an earlier Open would otherwise fire partway through this
        // opening.
        toTop?.Cancel();
        if (opening != RulesOpening.KeepsPlace)
        {
            (page.View.Enabled, page.Visible) = (false, opening != RulesOpening.ShownAtTopAfterOpening);
            toTop = this.After(OpeningSeconds, () =>
            {
                page.View.ScrollToStart();
                (page.View.Enabled, page.Visible) = (true, true);
            });
        }

        OpenPanel();
    }
}
