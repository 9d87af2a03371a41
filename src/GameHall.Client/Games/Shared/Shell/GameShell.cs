namespace GameHall.Client.Games.Shared;

/// <summary>What stands around every game: the menu and shop buttons, the side menu, the rules and the exit.</summary>
public sealed class GameShell : Node
{
    readonly GameScene scene;
    readonly ShellRules rules;

    public GameShell(GameScene scene, ShellRules rules)
    {
        (this.scene, this.rules) = (scene, rules);
        scene.Provide(this);
        var (clicks, style) = (scene.Style.Clicks, scene.Style.Menu);
        var silent = new Action(() => { });
        var menuClick = clicks.Menu ? scene.Sound.Click : silent;
        var exitClick = clicks.Exit ? scene.Sound.Click : silent;
        Exit = new ExitPopup(
            "Do you want to leave the game\nand go back to the lobby?", exitClick, rules.Leave ?? Close);
        var rulesPopup = new RulesPopup(rules.Text, menuClick, style.Rules);
        var lobbyClick = clicks.LobbyEntry ? menuClick : silent;
        var menu = new SideMenu(scene.Core, style, menuClick, lobbyClick + Exit.OpenPopup, rulesPopup.Open);

        MenuButton = Add(new RoundButton("Menu", "common/icon-menu", menu.OpenMenu, 1.15f), 46, 44);
        AddChipsButton = Add(
            new JewelButton("AddChips", "Add Chips", Jewel.Emerald, 156, 46, OpenShop, "common/icon-plus"), 1188, 44);
        Add(menu);
        Add(rulesPopup);

        // In the scene itself, so that it can open in front of popups that are added later, such as the shop.
        scene.Add(Exit);
    }

    public ExitPopup Exit { get; }

    /// <summary>Top left, unless a game moves it.</summary>
    public Button MenuButton { get; }

    /// <summary>Top right, unless a game moves it.</summary>
    public Button AddChipsButton { get; }

    void OpenShop() => scene.Find<IWallet>()?.Open(WalletPage.Shop);

    void Close()
    {
        var core = scene.Core;
        var request = rules.CloseRequest!;
        core.Send(Request.Plain(request));

        // A game that waits for the close answer keeps the popup open: after a refusal, No or Yes again.
        if (rules.LeavesAtOnce)
        {
            if (scene.Style.MusicStopsOnLeaving)
            {
                scene.Sound.StopMusic();
            }

            scene.Find<IEventHub>()?.ClearEventData();
            core.Dispatcher.StaleCloses.Add(request);
            core.GlobalState.Rejoin = false;
            core.LoadLobby();
        }
    }
}
