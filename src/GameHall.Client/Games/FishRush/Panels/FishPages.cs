namespace GameHall.Client.Games.FishRush;

/// <summary>What each fish pays, and how the game is played.</summary>
sealed class FishPages : PagedPopup
{
    const int SmallKinds = 6;

    static readonly (string Picture, string Text)[] Rules =
    [
        ("fish-rush/pointer", "Tap or hold the water to fire. Each hit costs your bet; a miss is free."),
        ("common/coin", "A catch pays your bet times the fish's number. Big ones are tougher."),
        ("fish-rush/attack-off", "Auto Fire shoots without pause, and Speed changes how fast."),
        ("fish-rush/focus-off", "Auto Aim locks on to one fish. Switch Auto Fire on to shoot at it."),
        ("common/icon-clock", "Quit closes the app, and so does a whole minute without a touch."),
    ];

    public FishPages()
        : base("FishPagesPopup", "Fish", 900, 570)
    {
        AddCards(AddPage("Small Fish"), FishKind.All.Take(SmallKinds), columns: 3, zoom: 1.6f);
        AddCards(AddPage("Big Fish"), FishKind.All.Skip(SmallKinds), columns: 2, zoom: 2);
        var rules = AddPage("Rules");
        foreach (var (row, (picture, text)) in Rules.Index())
        {
            var line = rules.Add(new Sprite(Skins.Row(808, 74)), 0, (row - 2) * 84);
            line.Add(new Sprite(picture, picture.EndsWith("-off", StringComparison.Ordinal) ? 0.8f : 1.25f), -358, 0);
            line.Add(new Label(text, Styles.Prose(20), 690) { Align = Align.Left, Lines = 2 }, -310, 0);
        }
    }

    static void AddCards(Node page, IEnumerable<FishKind> kinds, int columns, float zoom)
    {
        var width = 822f / columns;
        foreach (var (index, kind) in kinds.Index())
        {
            var place = new Vector2(((index % columns) - ((columns - 1) / 2f)) * width, index < columns ? -106 : 106);
            var card = page.Add(new Sprite(Skins.Row(width - 12, 200, Jewel.Sapphire)), place);
            card.Add(new Sprite(kind.Portrait, zoom), 0, (48 * zoom) - 100);
            card.Add(new Label(kind.Name, Styles.Outlined(21), 140) { Align = Align.Left }, 24 - (width / 2), 72);
            card.Add(new Sprite(Skins.Well(84, 34)), (width / 2) - 62, 72)
                .Add(new Label($"×{kind.Gold}", Styles.Money(22)));
        }
    }
}
