/*
 * Steps through the shop for tours to call with a player in the lobby. They cover buying a pack,
 * asking for support, paying by an uploaded screenshot in the lobby and in a game, and reading the
 * records. Both payments by hand get their picture from PickAScreenshot, which must run before the
 * upload. ReadTheRecords looks for an accepted receipt, so a payment by hand has to come before
 * it.
 */
namespace GameHall.Dev.Tours;

/// <summary>The steps through the shop, its uploads and its records.</summary>
public static class ShopSteps
{
    public static void BuyAPack(Player player)
    {
        // Read before the refused purchase, so the final check also shows that the refusal
        // credited nothing.
        var before = player.Balance;
        player.Tap("Shop");
        player.See("Rs.100");
        player.Tap("Pack", 1);
        player.See("252.5");
        player.Shot("shop");
        player.Tap("Free Festival");
        player.See("Rs.1100");
        player.Fill("ReferralCode", "NOBODY123");
        player.Tap("Buy");
        player.See("Nobody has this referral code.");
        player.Shot("shop-refused");
        // The unknown code has to go, or the second purchase would be refused like the first.
        player.Fill("ReferralCode", "");
        player.Press(Key.Backspace);
        player.Wait(1.5);
        player.Tap("Buy");
        player.See("Deposit successful with amount Rs.1100 with extra bonus 3");
        // 1,100 and the extra bonus of 3 percent, which is 33.
        player.Expect(player.Balance == before + 1133);
        player.SeeBalance();
        player.Wait(1.5);
    }

    public static void AskForSupport(Player player)
    {
        player.Tap("Shop");
        player.Tap("SupportTab");
        player.Tap("Contact");
        player.Expect(player.Shell.OpenedLinks[^1].EndsWith("/pages/support", StringComparison.Ordinal));
        player.Tap("CopyId");
        player.Expect(player.Shell.Clipboard == player.Core.User.Uid);
        player.Shot("support", 0.2);
        player.Tap("Close");
    }

    public static void PayByHandInTheLobby(Player player)
    {
        var (before, connections) = (player.Balance, player.Link.Connections);
        player.Tap("Shop");
        player.Tap("Pack", 2);
        player.Tap("ManualTab");
        player.Shot("manual-code", 1);
        player.Tap("BTN_BANK_DETAILS");
        // Nothing has been picked yet, so this upload must be refused.
        player.Tap("Upload");
        player.See("Please select payment screenshot first.");
        player.Shot("manual-bank");
        player.Tap("BTN_UPI_ID");
        // The tap has copied the id; the same text must be readable on the panel.
        player.See(player.Shell.Clipboard);
        player.Shot("manual-id", 1.5);
        player.Tap("BTN_Crypto_QR");
        PickAScreenshot(player);
        player.Shot("manual-picked");
        // The picture was picked under another payment method and must still be there after the
        // change.
        player.Tap("BTN_Crypto_ID");
        player.Tap("Upload");
        player.Shot("uploading");
        player.See("Screenshot uploaded successfully.");
        player.See("Your Pack");
        // The credit has to arrive over the connection already open. A payment inside a game, by
        // contrast, brings up a new scene.
        player.Expect(player.Balance == before + 510 && player.Link.Connections == connections);
        player.Tap("Close");
    }

    public static void PayByHandInAGame(Player player)
    {
        var before = player.Balance;
        // Keeps the scene object itself. The scene that follows the upload has the same name, so
        // waiting for the name alone would be satisfied by the old one.
        var table = player.Enter("DragonTiger", "DragonTiger").Core.Scenes.Active;
        player.Tap("AddChips");
        player.See("Rs.100");
        player.Shot("shop-in-a-game");
        player.Tap("ManualTab");
        PickAScreenshot(player);
        player.Tap("Upload");
        player.WaitUntil(() => player.Core.Scenes.Active != table, 15);
        player.WaitForScene("DragonTiger");
        player.Expect(player.Balance == before + 100);
        player.SeeBalance();
        player.LeaveGame();
    }

    public static void ReadTheRecords(Player player)
    {
        // Enough moves for a second page.
        for (var move = 0; move < 8; move++)
        {
            // Each call changes the balance by 25 and leaves an adjustment in the records, which
            // pushes the welcome gift off the first page.
            player.Hall.SetBalance(player.Id, player.Balance + 25);
        }

        player.Tap("Shop");
        player.Tap("Records");
        player.See("Receipt accepted");
        player.Shot("records");
        player.Tap("OtherRecords");
        player.See("Adjustment");
        player.Tap("NextPage");
        player.See("Welcome gift");
        player.Shot("records-second-page");
        player.ClosePopups();
    }

    /// <summary>Picks a picture of the screen as it is now, which is larger than an upload may be.</summary>
    /// <returns>The file that the shop has made ready for the upload.</returns>
    public static string PickAScreenshot(Player player)
    {
        var path = Path.Combine(player.DataDirectory, "payment.png");
        player.SavePicture(path);
        // The file is set before the tap, because SelectImage asks the shell for it.
        player.Shell.NextFile = new(path);
        player.Tap("SelectImage");
        var prepared = player.Core.Config.CacheFolder + "/Pickedimage.png";
        // The shop shows the path once the file is ready, so seeing it is the sign that an upload
        // can start.
        player.See(prepared);
        return prepared;
    }
}
