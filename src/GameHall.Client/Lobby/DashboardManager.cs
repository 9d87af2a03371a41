namespace GameHall.Client.Lobby;

/// <summary>Starts a visit to the lobby: the hand-over to a running game, the header and the first popups.</summary>
public sealed class DashboardManager(ClientCore core, Header header) : IShowsBalance
{
    public void SetDashboardData() => header.Show(core.User);

    public void ShowBalance(decimal chips) => SetDashboardData();

    internal void Start()
    {
        var state = core.GlobalState;
        core.Find<Settings>()!.ApplyStored();
        core.Sound.PlayMusic("lobby/music");
        core.Send(LobbyRequests.NewMails());
        if (state.Rejoin && core.Games.Entries.FirstOrDefault(game => game.GameType == state.GameType) is { } running)
        {
            core.Loader.Show();
            (running.Rejoin ?? (() => core.Games.LoadScene(running)))();
        }

        SetDashboardData();
        if (!state.ShareNoticePopup && !state.Rejoin)
        {
            state.ShareNoticePopup = true;
            core.Find<IWallet>()?.Open(WalletPage.ReferAndEarn);
            core.Find<Notice>()!.OpenAtStart();
        }

        // Last, so that the shop which the player asked for is not buried under the first popups.
        if (state.LowBalanceWarning)
        {
            state.LowBalanceWarning = false;
            core.Find<IWallet>()?.Open(WalletPage.Shop);
        }
    }

    internal void HeaderSupport() => Settings.OpenLink(core, core.GlobalState.ServiceLinkUrl);
}
