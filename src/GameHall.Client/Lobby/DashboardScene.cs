/*
 * Lays out the lobby in its constructor and wires each button to the panel or wallet page that it
 * opens. Panels are registered with Provide and looked up with Find when a button is tapped, so
 * buttons may be made before their panels. Once the scene is built, Start hands over to
 * DashboardManager, which fills the header, starts the music and opens the first popups or a
 * running game.
 */
namespace GameHall.Client.Lobby;

/// <summary>The lobby's layout: header, promo, game tiles, bottom bar and the panels that they open.</summary>
public sealed class DashboardScene : Scene
{
    const int TilesPerRow = 4;

    /// <summary>
    /// The order here is the order of the tiles. GameSlot turns each title into a key, "Teen Patti"
    /// into "teen-patti", and throws when no registered game has that key, so a title must match
    /// its game's entry.
    /// </summary>
    static readonly string[] Titles =
    [
        "Dragon Tiger", "Seven Up Down", "Andar Bahar", "Teen Patti", "Crash", "Horse Racing",
        "Roulette", "Zoo Roulette", "Car Roulette", "Fish Rush", "Mines", "Slot",
    ];

    readonly ClientCore core;
    readonly DashboardManager manager;
    readonly ExitPopup exit;

    public DashboardScene(ClientCore core)
    {
        this.core = core;
        Add(new Sprite("common/backdrop"));
        Add(new PromoBanner(OpenWallet), 162, 92);
        foreach (var (index, title) in Titles.Index())
        {
            // Index 6, Roulette, gives row 1 and column 2, so its tile lies at 431 + 476 = 907 and
            // 162 + 180 = 342.
            var (row, column) = Math.DivRem(index, TilesPerRow);
            Add(new GameSlot(core, title), 431 + (238 * column), 162 + (180 * row));
        }

        var header = Add(new Header(core));
        // Must come before AddHeaderButtons, which binds the Support button to this manager's
        // method.
        manager = Provide(new DashboardManager(core, header));
        AddHeaderButtons(header);
        AddBottomBar();
        Add(Provide(new NotificationPopup(core)));

        // Low over the names of the last row of tiles: any higher, it would hide a row's download buttons or a
        // third of its tiles.
        Provide(new NoticePlace(612));

        Add(Provide(new Settings(core)));
        Add(Provide(new Profile(core, this)));
        Add(Provide(new Mail(core, this, header.MailDot)));
        Add(Provide(new Notice(core)));
        Add(Provide(new Ranking(core)));
        Add(Provide(new Share(core)));
        Add(Provide(new BonusInfo(core)));
        exit = Add(new ExitPopup("Do you want to quit Game Hall?", core.Sound.Click, core.Outside.Shell.Quit));
    }

    /// <summary>
    /// The manager looks up Settings and Notice without a null check, which holds because the
    /// constructor has provided both by now.
    /// </summary>
    protected override void Start() => manager.Start();

    protected override void OnBackKey() => exit.Toggle();

    /// <summary>
    /// Ends the lobby music that DashboardManager.Start began.
    /// </summary>
    protected override void OnDestroyed() => core.Sound.StopMusic();

    /// <summary>
    /// The wallet is optional: without one, the tap does nothing.
    /// </summary>
    void OpenWallet(WalletPage page) => Find<IWallet>()?.Open(page);

    void AddHeaderButtons(Header header)
    {
        header.Add(new Button("Profile", 250, 76, () => Find<Profile>()!.Open()), 135, 42);
        header.Add(
            new RoundButton("AddChips", "common/icon-plus", () => OpenWallet(WalletPage.Shop), 0.74f, Jewel.Emerald),
            465,
            35);
        header.Add(new RoundButton("BonusInfo", "common/icon-info", () => Find<BonusInfo>()!.Open(), 0.56f), 652, 35);
        (string Name, string Icon, Action Tapped)[] buttons =
        [
            ("Support", "support", manager.HeaderSupport),
            ("Mail", "mail", () => Find<Mail>()!.Open()),
            ("Notices", "notices", () => Find<Notice>()!.Open()),
            ("Ranking", "ranking", () => Find<Ranking>()!.Open()),
            ("Settings", "settings", () => Find<Settings>()!.Open()),
        ];
        foreach (var (index, (name, icon, tapped)) in buttons.Index())
        {
            header.Add(new RoundButton(name, $"common/icon-{icon}", tapped), 1020 + (55 * index), 35);
        }

        // Sits at the upper right of the Mail button, which is second in the row at 1020 + 55 =
        // 1075. Reordering the buttons means moving the dot too.
        header.Add(header.MailDot, 1093, 17);
    }

    void AddBottomBar()
    {
        Add(new Sprite("lobby/bottom-bar"));
        Add(new Sprite("lobby/shop-tab"));
        var shop = Add(new Button("Shop", 204, 74, () => OpenWallet(WalletPage.Shop)), 102, 683);
        shop.Face.Add(new Sprite("common/icon-shop", 1.12f), -46, -3);
        shop.Face.Add(new Label("Shop", Styles.Gold(29, new(0xFF4A0618))), 33, -1);

        (string Name, string Caption, string Icon, Action Tapped)[] doors =
        [
            ("Withdraw", "Withdraw", "withdraw", () => OpenWallet(WalletPage.Withdraw)),
            ("Safe", "Safe", "safe", () => OpenWallet(WalletPage.Safe)),
            ("DailyBonus", "Daily Bonus", "daily", () => OpenWallet(WalletPage.DailyBonus)),
            ("LuckyWheel", "Lucky Wheel", "wheel", () => OpenWallet(WalletPage.LuckyWheel)),
            ("ReferAndEarn", "Refer & Earn", "refer", () => OpenWallet(WalletPage.ReferAndEarn)),
            ("Share", "Share", "share", () => Find<Share>()!.Open()),
        ];
        // The bar's gold marks are drawn midway between these doors.
        foreach (var (index, (name, caption, icon, tapped)) in doors.Index())
        {
            // The sixth door ends the row at 296 + 181 * 5 = 1201, so another door would not fit
            // at this spacing.
            var door = Add(new Button(name, 140, 84, tapped) { Give = 0.09f }, 296 + (181 * index), 678);
            door.Face.Add(new Sprite("lobby/plinth"), 0, -12);
            door.Face.Add(new Sprite($"common/icon-{icon}"), 0, -14);
            door.Face.Add(new Label(caption, Styles.Outlined(16)), 0, 25);
        }
    }
}
