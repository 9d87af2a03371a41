namespace GameHall.Client.Games.FishRush;

/// <summary>Plugs Fish Rush in: its table list in the lobby, its scene and its dispatcher rows.</summary>
public static class FishRushModule
{
    public const string SceneName = "FishRush";

    public static void Register(ClientCore core)
    {
        var chosenTable = "";
        var entry = new GameEntry("fish-rush", SceneName, GameType: null)
        {
            IsPackaged = false,
            Play = () => core.Find<FishBetSelection>()?.RequestList(),

            // Play Now is silent.
            ClicksOnEntry = false,
        };
        core.Games.Add(entry, () => new FishRushScene(core, chosenTable));
        core.Scenes.Built += scene =>
        {
            if (scene.Name == SceneNames.Lobby)
            {
                scene.Provide(new FishBetSelection(core, scene, PlayNow));
            }
        };

        core.Dispatcher.For<FishBetSelection>()
            .Gated(FishRushRequests.BetListName, (list, data) => list.SetBetListData(data));
        var rows = core.Dispatcher.For<FishUiManager>();
        rows.Entry(FishRushRequests.GameInfoName, (table, data) => table.JoinOldGame(data));
        rows.Gated(FishRushRequests.FishKillName, (table, data) => table.FishKillResponse(data));

        void PlayNow(string betId)
        {
            chosenTable = betId;
            core.Loader.Show();
            core.Games.LoadScene(entry);
        }
    }
}
