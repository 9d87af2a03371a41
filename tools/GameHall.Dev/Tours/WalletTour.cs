/*
 * Takes a guest through the wallet's panels and checks that chips move by the exact amount, or
 * that a refusal is shown. Most steps go through two helpers: TapForChips for a change of balance
 * and TapForNotice for a message. The first guest's steps share one account, so points and
 * purchases from early steps show up in later ones. A second guest then plays the bonuses that
 * take days, in a world whose server PassDays can restart at a later date.
 */
using System.Globalization;

namespace GameHall.Dev.Tours;

/// <summary>Every panel of the wallet, each with a request that is accepted and one that is refused.</summary>
public sealed class WalletTour() : Tour("wallet"), IHasBusiestMoment
{
    /// <summary>
    /// Long enough for a notice to go, so that the next check cannot be met by the old one.
    /// </summary>
    const double NoticeSeconds = 1.5;

    public override void Play(World world)
    {
        var player = world.Guest();
        SpinTheWheels(player);
        ShopSteps.BuyAPack(player);
        ShopSteps.AskForSupport(player);
        ShopSteps.PayByHandInTheLobby(player);
        ShopSteps.PayByHandInAGame(player);
        ShopSteps.ReadTheRecords(player);
        Withdraw(player);
        UseTheSafe(player);
        ClaimVipBonuses(player);
        // Comes last for this guest, because it leaves the client in Telugu while the other steps
        // look for English texts.
        ReadOtherLanguages(player);

        // What takes days is played against a server that keeps its accounts while it is stopped.
        using var lasting = world.ContinueInLastingWorld();
        var regular = lasting.Guest();
        ReferAFriend(regular);
        CollectDailyBonuses(regular);
        ClaimTheWeeklyExtra(regular);
    }

    public void ReachBusiestMoment(Player player)
    {
        player.Tap("LuckyWheel");
        player.Tap("Spin");
    }

    /// <summary>The label of the slot that stands highest, which is the one under the pointer.</summary>
    public static Label SlotUnderPointer(Player player) => player.Nodes<Label>()
        .Where(label => label.IsShown && label.Name.StartsWith("Slot", StringComparison.Ordinal))
        .MinBy(label => label.WorldPosition.Y)!;

    /// <summary>Taps a control, sees a notice, and waits until that has gone again.</summary>
    static void TapForNotice(Player player, string control, string notice)
    {
        player.Tap(control);
        player.SeePart(notice);
        player.Wait(NoticeSeconds);
    }

    /// <summary>
    /// The change is signed and must match exactly: -250.5 for a withdrawal, 250 for a bonus. The
    /// server gets two seconds for it.
    /// </summary>
    static void TapForChips(Player player, string control, decimal change)
    {
        var before = player.Balance;
        player.Tap(control);
        player.WaitUntil(() => player.Balance == before + change, 2, $"{control} to move {change} chips");
        player.SeeBalance();
    }

    /// <summary>Starts the server again some days later, so that its tables need not play through them.</summary>
    static void PassDays(Player player, int days)
    {
        player.ClosePopups();
        var lobby = player.Core.Scenes.Active;
        // The clock moves before the restart, so the server comes up on the later day. The client
        // then logs in again by itself, which the new lobby object proves.
        player.World.Clock.Advance(TimeSpan.FromDays(days));
        player.World.RestartServer();
        player.WaitUntil(() => player.Core.Scenes.Active != lobby, 15);
    }

    static void SpinTheWheels(Player player)
    {
        player.Tap("LuckyWheel");
        foreach (var kind in (string[])["Silver", "Gold", "Diamond"])
        {
            var before = player.Balance;
            player.Tap(kind);
            player.Tap("Spin");
            // The wheel cannot be closed while it turns, and this tap has to come early enough to
            // find it turning.
            TapForNotice(player, "Close", "Let finish spin first");
            player.Shot($"wheel-{kind.ToLowerInvariant()}", 3.6);
            player.See("You Won");
            var prize = decimal.Parse(SlotUnderPointer(player).Text, CultureInfo.InvariantCulture);
            // The balance grows by the full prize, so these first spins must cost nothing.
            player.Expect(player.Balance == before + prize, "the prize under the pointer to be the one paid");
            player.Shot($"wheel-{kind.ToLowerInvariant()}-won");
            // The panel has to be clear again before the next wheel is tapped.
            player.WaitUntil(() => !player.Texts.Contains("You Won"), 6, "the win to close by itself");
        }

        // Diamond is still chosen from the last round, and now another spin has its price.
        TapForNotice(player, "Spin", "costs 60 points");
        player.Tap("WheelRules");
        player.Shot("wheel-rules");
        player.Tap("Close");
        player.Tap("WheelRecords");
        player.Shot("wheel-big-wins");
        player.Tap("MyRecords");
        player.See("diamond");
        player.Shot("wheel-records");
        player.ClosePopups();
    }

    static void Withdraw(Player player)
    {
        player.Tap("Withdraw");
        player.Shot("withdraw-empty");
        player.Tap("AddAccount");
        player.Fill("account_no", "123456789012");
        // Only the account number is filled in, so the form has to refuse.
        TapForNotice(player, "Save", "Please fill in every field");
        player.Fill("bank_user_name", "Asha Rao");
        player.Fill("ifsc_code", "MADE0000001");
        player.Fill("bank_name", "Lotus Bank");
        player.Fill("email", "asha@example.com");
        player.Shot("bank-form");
        TapForNotice(player, "Save", "Made-up details are fine");
        // Just the last four digits of 123456789012 may be shown.
        player.See("•••• 9012");
        // The amount is still empty here. The next try names more chips than the account holds and
        // gets a different refusal.
        TapForNotice(player, "PlaceWithdrawal", "Please enter proper withdrawal amount.!");
        player.Fill("Amount", "9999999");
        player.Tap("PlaceWithdrawal");
        player.SeePart("not have enough chips");
        player.Shot("withdraw-bank");
        // The refusal was checked without TapForNotice to take a picture of it, so its time has to
        // be waited out here.
        player.Wait(NoticeSeconds);

        player.Tap("UPITab");
        player.Tap("AddAccount");
        player.Fill("name", "Asha Rao");
        player.Fill("upi_id", "asha@madeup");
        player.Fill("mobile", "9000000000");
        player.Shot("upi-form");
        player.Tap("Save");
        player.Tap("EditAccount");
        player.Tap("Close");
        player.Fill("Amount", "250.50");
        TapForChips(player, "PlaceWithdrawal", -250.5m);
        player.SeePart("play money");

        player.Tap("Withdraw");
        player.Tap("Records");
        // The record drops the last zero of the 250.50 that was typed.
        player.See("-250.5");
        player.ClosePopups();
    }

    static void UseTheSafe(Player player)
    {
        player.Tap("Safe");
        player.Fill("Amount", "3000");
        TapForChips(player, "Yes", -3000);
        player.See("3,000.00");
        player.Shot("safe");
        player.Tap("TakeOutTab");
        // One chip more than the 3000 put in, which is the smallest amount that has to be refused.
        // Taking out 1000 afterwards leaves 2000 in the safe.
        player.Fill("Amount", "3001");
        TapForNotice(player, "Yes", "not that much in your safe");
        player.Shot("safe-take-out");
        player.Tap("Reset");
        player.Expect(!player.Texts.Contains("3001"));
        player.Fill("Amount", "1000");
        TapForChips(player, "Yes", 1000);
        player.Tap("Close");
    }

    static void ClaimVipBonuses(Player player)
    {
        player.OpenVip();
        player.See("1700/3000");
        player.Shot("vip");
        // Claims each bonus twice: the first tap pays, and the second must only say that it has
        // been had.
        foreach (var (kind, bonus) in new[] { ("Weekly", 200), ("Monthly", 600), ("Level", 100) })
        {
            TapForChips(player, "Claim" + kind, bonus);
            player.Tap("Ok");
            TapForNotice(player, "Claim" + kind, "You have had");
        }

        player.Tap("VipInfo");
        player.Shot("vip-info");
        player.Tap("Close");

        player.Tap("BuyVip");
        player.Tap("Free Royal");
        player.Tap("Pack", 5);
        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Tap("Upload");
        player.See("VIP14 Privileges");
        player.Tap("Close");
        player.Tap("RightArrow");
        // The 1700 points from the start of this step and 500,000 more from the purchase.
        player.See("501700/1000000");
        player.Shot("vip-browsed", NoticeSeconds);
        player.Tap("Close");
    }

    static void ReferAFriend(Player player)
    {
        // The friend comes from the same world, so both accounts are on one server. The code must
        // be filled in before the purchase, which is what earns the player the 250 chips claimed
        // below.
        var friend = player.World.Guest();
        friend.Tap("Shop");
        friend.Tap("Pack", 5);
        friend.Fill("ReferralCode", player.Core.User.MyReferralCode);
        TapForChips(friend, "Buy", 5250);

        player.Tap("ReferAndEarn");
        player.See("250");
        player.Shot("refer-rules", 1);
        TapForChips(player, "ClaimReferral", 250);
        player.See("You received 250 chips.");
        player.Tap("WhatsApp");
        player.Tap("Facebook");
        // Looks at the last two links only, those of the two taps above.
        player.Expect(player.Shell.OpenedLinks[^2..].TrueForAll(link => link.Contains("from_refcode")));
        TapForNotice(player, "ShareAll", "Copied");
        (string Tab, string Text)[] lists =
        [
            ("Referrals", friend.Core.User.Name), ("Rank", "GameID"), ("MyBonus", "BONUS"),
            ("BonusRecord", "Referral bonus"),
        ];
        foreach (var (tab, text) in lists)
        {
            player.Tap(tab + "Tab");
            player.See(text);
            player.Shot($"refer-{tab.ToLowerInvariant()}");
        }

        player.Tap("Close");
    }

    static void CollectDailyBonuses(Player player)
    {
        const decimal Daily = 50;
        // The bonus grows with each day in a row: 50, 100, then 150. PassDays also closes the
        // popup that the day before left open.
        for (var day = 1; day <= 3; day++)
        {
            PassDays(player, 1);
            player.Tap("DailyBonus");
            if (day == 3)
            {
                player.Shot("daily");
            }

            TapForChips(player, day == 1 ? "Day1" : "Claim", Daily * day);
        }

        player.Shot("daily-claimed", 0.7);
        player.Tap("Ok");
        // The third day's bonus has been taken and the clock has not moved, so another try is
        // refused.
        TapForNotice(player, "DailyBonus", "Daily bonus Not available now!");
    }

    static void ClaimTheWeeklyExtra(Player player)
    {
        // With the three days of the daily bonus, eight days have now passed in this world.
        PassDays(player, 5);
        player.Tap("ReferAndEarn");
        player.Tap("MyBonusTab");
        // The count below is checked once, without waiting, so the list needs time to fill first.
        player.Wait(0.5);
        player.Expect(player.Texts.Count(text => text == "BONUS") == 1);
        player.Tap("Period");
        player.Tap("Last month");
        player.See("BONUS");
        player.Tap("WeeklyTab");
        player.Shot("refer-weekly");
        TapForChips(player, "ClaimWeekly", 20);
        player.Tap("Close");
    }

    static void ReadOtherLanguages(Player player)
    {
        foreach (var language in (string[])["Urdu", "Telugu"])
        {
            var name = language.ToLowerInvariant();
            player.Tap("Settings");
            player.Tap(language);
            player.Tap("Close");
            player.OpenVip();
            // This level was reached in ClaimVipBonuses, which therefore has to run before this
            // step.
            player.See("VIP14 Privileges");
            player.Shot($"vip-{name}", 1);
            player.Tap("VipInfo");
            player.Shot($"vip-info-{name}", 1);
            player.Tap("Close");
            // The first Close leaves the VIP info, and this one the VIP panel beneath it.
            player.Tap("Close");
            player.Tap("ReferAndEarn");
            player.Shot($"referandearn-{name}", 1);
            player.Tap("Close");
        }
    }
}
