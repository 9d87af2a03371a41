namespace GameHall.Client.Games.Shared;

/// <summary>A game's rules, which open at their top unless the game keeps the reader's place.</summary>
sealed class RulesPopup : FramedPopup
{
    const string Heading = "# ";
    const string RunOn = "\n  ";

    readonly string text;
    readonly Action click;
    readonly TextPage page;
    readonly bool keepsPlace;

    public RulesPopup(string text, Action click, bool keepsPlace = false)
        : base("Rules_SC", "Rules", 860, 560)
    {
        (this.click, this.keepsPlace) = (click, keepsPlace);
        this.text = text.ReplaceLineEndings("\n").Replace(RunOn, " ");
        AddCloseButton(click + (() => ClosePanel()));
        page = Body.Add(new TextPage("RulesText", 790, 476), 0, 14);
    }

    public void Open()
    {
        click();
        if (keepsPlace && page.View.ContentLength > 0)
        {
            OpenPanel();
            return;
        }

        page.Clear();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var isHeading = line.StartsWith(Heading, StringComparison.Ordinal);
            page.Write(isHeading ? line[Heading.Length..] : line, isHeading ? Styles.Gold(24) : null);
        }

        OpenPanel();
    }
}
