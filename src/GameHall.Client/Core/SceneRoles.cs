namespace GameHall.Client.Core;

/// <summary>A scene's part that shows the player's balance and follows the wallet push.</summary>
public interface IShowsBalance
{
    /// <summary>Chips that are left out of the shown balance, for a bet that the server has not taken yet.</summary>
    decimal SetAside => 0;

    void ShowBalance(decimal chips);
}

/// <summary>A game's event hub, which is emptied when the connection is torn down under it.</summary>
public interface IEventHub
{
    void ClearEventData();
}

/// <summary>The wallet's panels in a scene: all of them in the lobby, the shop alone in a game.</summary>
public interface IWallet
{
    bool IsShopOpen { get; }

    void Open(WalletPage page);
}

/// <summary>The wallet's panels that other screens lead to.</summary>
public enum WalletPage
{
    Shop,
    Withdraw,
    Safe,
    Vip,
    DailyBonus,
    LuckyWheel,
    ReferAndEarn,
}
