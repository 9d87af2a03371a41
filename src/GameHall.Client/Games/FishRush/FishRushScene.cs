namespace GameHall.Client.Games.FishRush;

/// <summary>Lays out the fish table, back to front: the sea, what is shot into it, the seats and the buttons.</summary>
public sealed class FishRushScene : Scene
{
    static readonly string[] SuddenArt =
        ["fish-rush/bullet", "fish-rush/net", "fish-rush/catch-flash", "fish-rush/wave"];

    const float GunButtonsX = Screen.Width - 52;

    readonly ClientCore core;
    readonly string betId;
    readonly FishUiManager manager;

    public FishRushScene(ClientCore core, string betId)
    {
        (this.core, this.betId) = (core, betId);
        var input = core.Stage.Input;
        var backdrop = Add(new Backdrop(core.Settings));
        Add(new WaterSurface());
        var water = Add(new Button("Water", Screen.Width, Screen.Height) { Give = 0 }, Screen.Centre);
        Sea = Add(new Sea(core.Random));
        var banner = new BonusBanner();
        Bonus = Add(new FishManage(Sea, backdrop, banner));

        var nets = new Pool<Web>(() => new());
        var bullets = Add(new Pool<Bullet>(() => new(Sea, nets, SendHit)));
        Add(nets);

        // The pointer marker stands each frame where the pointer is.
        var pointer = Add(new Sprite("fish-rush/pointer"));
        pointer.EveryFrame(_ => pointer.Position = input.Pointer);

        var seats = SeatPlan.All.Select(plan => Add(new PlayerManager(core, plan, Sea, bullets))).ToList();
        var rewards = Add(new Rewards(Sea));
        manager = Provide(new FishUiManager(core, Sea, seats, rewards));
        water.HeldChanged += manager.Player.Gun.Hold;

        var (fishPages, settings) = (new FishPages(), new SettingManager(core.Settings));
        Add(banner, Screen.Centre.X, 210);
        Add(new GunButtons(manager.Player.Gun), GunButtonsX, Screen.Centre.Y - 8);
        Add(new MenuFan(fishPages.Open, settings.Open, core.Outside.Shell.Quit), 34, Screen.Centre.Y);
        Add(fishPages);
        Add(settings);
        Add(new AutoLeavePopup(input, core.Outside.Shell.Quit));
    }

    public Sea Sea { get; }

    public FishManage Bonus { get; }

    protected override void Start()
    {
        core.Send(FishRushRequests.GameInfo(betId));
        this.Run(manager.BringSeatsIn());

        // After the first frame, which needs none of them and should not wait behind them.
        this.After(0, PrepareArt);
    }

    void PrepareArt()
    {
        core.Stage.Art.Prepare(SuddenArt);
        core.Stage.Art.Prepare(FishKind.All.Select(kind => kind.Portrait.Name), LockPanel.Zoom);
        foreach (var kind in FishKind.All)
        {
            FishFigure.Prepare(core.Stage.Art, kind);
        }
    }

    void SendHit(Fish fish, PlayerManager shooter) => manager.SendFishKillEvent(fish, shooter);
}
