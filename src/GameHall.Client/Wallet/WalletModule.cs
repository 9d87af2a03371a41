namespace GameHall.Client.Wallet;

/// <summary>Gives each scene its wallet, and adds the wallet's dispatcher rows.</summary>
public static class WalletModule
{
    public static void Register(ClientCore core)
    {
        core.Scenes.Built += scene => AddWallet(core, scene);
        AddShopRows(core);
    }

    static void AddWallet(ClientCore core, Scene scene)
    {
        if (scene.Name == SceneNames.Lobby)
        {
            scene.Provide(new LobbyWallet(core, scene)).Start();
        }
        else if (scene.Name is not (SceneNames.Splash or SceneNames.Login))
        {
            scene.Provide(new SceneWallet(core, scene));
        }
    }

    static void AddShopRows(ClientCore core)
    {
        var rows = core.Dispatcher.For<SceneWallet>();
        rows.Gated("DEPOSIT_LISTS", (wallet, data) => wallet.Shop.SetDepositData(data));
        rows.Gated("SUCCESS_DEPOSIT", (wallet, data) => wallet.Shop.AddChipsSuccess(data));
        rows.Gated("SUPPORTS", (wallet, data) => wallet.Shop.SetSupportData(data));
        rows.Gated("MANUAL_PAYMENT_INFO", (wallet, data) => wallet.Shop.SetManualPaymentData(data));
        rows.Gated(
            WalletRequests.ManualPaymentName,
            (wallet, _) => wallet.Shop.ManualPaymentAccepted(),
            wallet => wallet.Shop.ManualPaymentRefused());

        core.Dispatcher.For<LobbyWallet>().Gated(
            "RECORDS", (wallet, data) => wallet.Records.SetRecordData(data), wallet => wallet.Records.PageRefused());
    }
}
