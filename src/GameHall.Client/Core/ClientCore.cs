namespace GameHall.Client.Core;

/// <summary>The services that live for the whole run. Every screen and game is handed this one object.</summary>
public sealed class ClientCore
{
    public ClientCore(Stage stage, ContentFolders content, ClientOptions options, Outside outside)
    {
        (Stage, Outside) = (stage, outside);
        Settings = new(Path.Combine(options.DataDirectory, "settings.json"), Log);
        StoredLogin = new(Settings, outside.Secrets);
        SoundSettings = new(Settings);
        GlobalState = new(DeviceId.Load(options.DataDirectory, outside.Secrets, Log), outside.Shell.DeviceDescription);

        var kept = stage.Kept;
        // The lobby's music is back as soon as it is switched on.
        Sound = kept.Add(new SoundManager(this) { MusicWhenSwitchedOn = MusicOnSwitch.Resumes, ClickHeardWhenSwitchedOff = true });
        Loader = kept.Add(new Preloader());
        MessageBox = kept.Add(new CommonMessage());
        Alert = kept.Add(new AlertMessage(place: PlaceNotice), Screen.Centre.X, AlertMessage.UsualY);
        Config = kept.Add(new Config(this, options));
        Dispatcher = new(this);
        Socket = kept.Add(new SocketHandler(this));
        Packages = kept.Add(new GamePackages(this, options, content));
        Games = new(this);
        Desk = new(outside.Shell, Alert);
    }

    public Stage Stage { get; }

    public Outside Outside { get; }

    public StoredSettings Settings { get; }

    public StoredLogin StoredLogin { get; }

    public SoundSettings SoundSettings { get; }

    public GlobalState GlobalState { get; }

    public Config Config { get; }

    public SocketHandler Socket { get; }

    public SocketEventReceiver Dispatcher { get; }

    public GamePackages Packages { get; }

    public GameCatalogue Games { get; }

    /// <summary>The lobby's music and the click that every screen outside the games plays.</summary>
    public SoundManager Sound { get; }

    public Preloader Loader { get; }

    public AlertMessage Alert { get; }

    public CommonMessage MessageBox { get; }

    public Desk Desk { get; }

    public SceneDirector Scenes => Stage.Scenes;

    public UserData User => GlobalState.UserData;

    public Random Random => Outside.Random;

    public ILog Log => Outside.Log;

    /// <summary>
    /// Where the one-line notice goes: where the popup in front wants it, or else the scene, or its usual place.
    /// </summary>
    NoticePlace PlaceNotice()
    {
        var usual = new NoticePlace(AlertMessage.UsualY);
        if (Scenes.Active is not { } scene)
        {
            return usual;
        }

        if (FramedPopup.FrontOf(scene) is { } popup)
        {
            // From where the panel rests, and not from where its opening has brought it so far.
            return popup.NoticeY is { } y ? new(popup.ToWorld(popup.Body.Position + new Vector2(0, y)).Y) : usual;
        }

        return scene.Find<NoticePlace>() ?? usual;
    }

    /// <summary>The number of the language chosen in the settings; see <see cref="Translated"/>.</summary>
    public int Language { get => Settings.Int("LNG"); set => Settings.Set("LNG", value); }

    /// <summary>A server on this machine counts as a network.</summary>
    public bool IsInternetConnection => Config.BaseUrl.IsLoopback || Outside.Shell.HasNetwork;

    public void Send(Request request) => Socket.SendData(request);

    /// <summary>The active scene's single instance of a kind.</summary>
    public T? Find<T>() where T : class => Scenes.Active?.Find<T>();

    public void LoadLobby() => Scenes.Load(SceneNames.LobbyBuildIndex);
}
