namespace GameHall.Dev.Tours;

/// <summary>Every panel of the wallet, each with a request that is accepted and one that is refused.</summary>
public sealed class WalletTour() : Tour("wallet")
{
    public override void Play(World world)
    {
        var player = world.Guest();
        ShopSteps.BuyAPack(player);
        ShopSteps.AskForSupport(player);
        ShopSteps.PayByHandInTheLobby(player);
        ShopSteps.PayByHandInAGame(player);
        ShopSteps.ReadTheRecords(player);
    }
}
