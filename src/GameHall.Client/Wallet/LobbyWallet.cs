namespace GameHall.Client.Wallet;

/// <summary>The wallet as the lobby has it: every panel.</summary>
sealed class LobbyWallet(ClientCore core, Scene scene) : SceneWallet(core, scene)
{
    public ShopRecord Records => field ??= Scene.Add(new ShopRecord(Core));

    protected override Action OpenRecords => () => Records.OpenRecord();

    public void Start()
    {
        if (Core.GlobalState.LowBalanceWarning)
        {
            Core.GlobalState.LowBalanceWarning = false;
            Shop.Open();
        }
    }

    protected override void AfterManualPayment()
    {
    }
}
