namespace GameHall.Client.Wallet;

/// <summary>The wallet as a game has it: the shop alone.</summary>
/// <remarks>A panel is built when it is first needed, so that none of them slows the opening of a scene.</remarks>
class SceneWallet(ClientCore core, Scene scene) : IWallet
{
    Shop? shop;

    public Shop Shop => shop ??= Scene.Add(new Shop(Core, AfterManualPayment, OpenRecords));

    public bool IsShopOpen => shop?.IsOpen == true;

    protected ClientCore Core => core;

    protected Scene Scene => scene;

    /// <summary>What the shop's records button does; null where the scene has no records.</summary>
    protected virtual Action? OpenRecords => null;

    public virtual void Open(WalletPage page)
    {
        if (page == WalletPage.Shop)
        {
            Shop.Open();
        }
    }

    /// <summary>The round has run on while the player was away paying, so the game is rebuilt.</summary>
    protected virtual void AfterManualPayment() => Core.Socket.ReloadGame();
}
