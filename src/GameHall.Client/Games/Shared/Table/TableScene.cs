namespace GameHall.Client.Games.Shared;

/// <summary>
/// The layout that live tables share. A game adds its table and areas, then calls <see cref="AddFurniture"/>.
/// </summary>
public abstract class TableScene : GameScene
{
    readonly List<BetArea> areas = [];

    protected TableScene(ClientCore core, TableStyle style)
        : base(core, style)
    {
        Style = style;
        Hub = Provide(new TableEventHub());
        Seats = Provide(new SeatManager(core, style.Seats));
        Chips = new BetChips(Hub, Sound, core.Random, style.Chips);
        ChipRow = new(style.Chips, ClickChip);
        OnlinePlayers = new OnlinePlayersPanel(core) { Numbered = style.PlayersNumbered };
        OthersPile = new JewelButton(
            "Players", "Players", Jewel.Amethyst, 150, 44, () => PlayersTapped?.Invoke(), "common/icon-players");
    }

    public event Action<BetArea>? AreaTapped;

    public event Action? PlayersTapped;

    /// <summary>What this table does otherwise than the usual one.</summary>
    public new TableStyle Style { get; }

    public TableEventHub Hub { get; }

    public SeatManager Seats { get; }

    public BetChips Chips { get; }

    public OnlinePlayersPanel OnlinePlayers { get; }

    /// <summary>The button of the player list, from which the chips of all who have no seat fly.</summary>
    public JewelButton OthersPile { get; }

    public BetBanners Banners { get; } = new();

    public Label GameId { get; } = new("", Styles.Secondary(13), 130) { Align = Align.Left };

    public ChipRow ChipRow { get; }

    /// <summary>In the order in which they were added, which is the order in which a round walks them.</summary>
    public IReadOnlyList<BetArea> Areas => areas;

    public BetArea? FindArea(string id) => areas.Find(area => area.Id == id);

    protected T AddArea<T>(T area, Vector2 position, Node? parent = null) where T : BetArea
    {
        areas.Add((parent ?? this).Add(area, position));
        area.Tapped += () => AreaTapped?.Invoke(area);
        return area;
    }

    /// <summary>Adds tray, seats, chip row, flying chips and banners over what the game has laid out so far.</summary>
    protected void AddFurniture()
    {
        if (Style.Clicks.ChipArrow)
        {
            ChipRow.Paged += Sound.Click;
        }

        Add(new Sprite("common/table-tray"));
        Add(new Label("Round", Styles.Secondary(12)) { Align = Align.Left, Opacity = 0.7f }, 84, 35);
        Add(GameId, 84, 53);
        Add(Seats);
        Add(ChipRow, 640, 674);
        Add(OthersPile, 1192, 684);
        Add(Chips);
        Add(Banners, Screen.Centre);
    }

    /// <summary>Adds the menu and the popups, which stay in front of everything else.</summary>
    protected GameShell AddShell(ShellRules rules)
    {
        var shell = Add(new GameShell(this, rules));
        Add(OnlinePlayers);
        return shell;
    }
}
