namespace GameHall.Dev.Tours;

/// <summary>The steps through the shell that every game with a side menu has.</summary>
public static class ShellSteps
{
    public static void ShowMenuAndRules(Player player)
    {
        player.Tap("Menu");
        player.Tap("Music");
        player.Expect(!player.Core.SoundSettings.Music);
        player.Shot("menu");
        player.Tap("Music");
        player.Tap("Rules");
        player.Shot("rules");
        player.Tap("Close");

        // The rules open over the menu, which waits behind them.
        player.Tap("CloseMenu");
        player.Tap("AddChips");
        player.Tap("Close");
        player.Tap("Menu");
        player.Tap("Lobby");
        player.Shot("exit");
        player.Tap("No");
        player.Wait(0.5);
        if (player.Locate("CloseMenu") is not null)
        {
            player.Tap("CloseMenu");
        }
    }
}
