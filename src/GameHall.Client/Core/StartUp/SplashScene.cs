using System.Globalization;

namespace GameHall.Client.Core;

/// <summary>The first scene. It stays until the login, or ends the start-up at one of its two panels.</summary>
sealed class SplashScene : PalaceScene
{
    readonly ClientCore core;
    readonly Node waiting;

    public SplashScene(ClientCore core)
    {
        this.core = core;
        waiting = Add(new Node(), Screen.Centre.X, 560);
        waiting.Add(new Sprite("common/spinner", 0.7f)).TurnBy(360, 1.2f).Loop();
        waiting.Add(new Label("Opening the hall…", Styles.Outlined(20)), 0, 58);
    }

    protected override void Start() => core.Config.Run(core.Config.CheckHttpCall(CheckForVersionUpdate));

    void CheckForVersionUpdate(ServerConfig answer)
    {
        if (answer.MaintenanceMode)
        {
            const string Text = "The hall is closed for maintenance.\nPlease come back a little later.";
            StopAt(new Question("Maintenance", "Maintenance", Text, "common/art-maintenance"))
                .AddAnswer("Exit", "Exit", Jewel.Ruby, Exit);
        }
        else if (answer.NewestVersion > core.Config.Version)
        {
            var version = answer.NewestVersion.ToString(CultureInfo.InvariantCulture);
            const string Text = "A new version is ready.\nPlease update to keep playing.";
            var panel = StopAt(new Question("VersionUpdate", "Update Required", Text, "common/art-update"));
            panel.Body.Add(new Label("V " + version, Styles.Gold(28), 140), 170, -70);
            panel.AddAnswer("Update", "Update", Jewel.Emerald, () => Update(answer.VersionUrl));
        }
        else
        {
            core.Socket.Create();
        }
    }

    Question StopAt(Question panel)
    {
        waiting.Destroy();
        Add(panel).ShowPanel();
        return panel;
    }

    void Exit()
    {
        core.Loader.Show();
        core.Outside.Shell.Quit();
    }

    void Update(string link)
    {
        core.Sound.Click();
        core.Desk.OpenLink(link);
    }
}
