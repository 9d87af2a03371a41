using GameHall.Dev.Tours;

namespace GameHall.Tests.Wallet;

/// <summary>The lobby's money and reward panels against envelopes written by hand.</summary>
public sealed class WalletPanelTests : WorldTest
{
    readonly Player player;

    public WalletPanelTests()
    {
        player = World.Guest();
        player.Link.Scripted = true;
    }

    [Theory]
    [InlineData("", "Shop", 2)]
    [InlineData("Shop", "Pack", 1)]
    [InlineData("Shop", "BTN_UPI-12", 1)]
    [InlineData("Shop", "Buy", 1)]
    [InlineData("Shop", "SupportTab", 1)]
    [InlineData("Shop SupportTab", "CopyId", 1)]
    [InlineData("Shop", "ManualTab", 2)]
    [InlineData("Shop ManualTab", "BTN_UPI_ID", 1)]
    [InlineData("Shop ManualTab", "Upload", 1)]
    [InlineData("Shop", "Records", 1)]
    [InlineData("Shop Records", "WithdrawRecords", 1)]
    [InlineData("Shop", "Close", 1)]
    [InlineData("", "Withdraw", 1)]
    [InlineData("Withdraw", "UPITab", 1)]
    [InlineData("Withdraw", "EditAccount", 2)]
    [InlineData("Withdraw EditAccount", "Save", 1)]
    [InlineData("Withdraw", "PlaceWithdrawal", 1)]
    [InlineData("", "Safe", 1)]
    [InlineData("Safe", "TakeOutTab", 1)]
    [InlineData("Safe", "Yes", 1)]
    [InlineData("", "Vip", 1)]
    [InlineData("Vip", "BuyVip", 3)]
    [InlineData("Vip", "RightArrow", 1)]
    [InlineData("Vip", "VipInfo", 1)]
    [InlineData("Vip", "ClaimWeekly", 1)]
    [InlineData("", "DailyBonus", 1)]
    [InlineData("", "LuckyWheel", 1)]
    [InlineData("LuckyWheel", "Gold", 1)]
    [InlineData("LuckyWheel", "Spin", 1)]
    [InlineData("LuckyWheel", "WheelRecords", 1)]
    [InlineData("LuckyWheel WheelRecords", "MyRecords", 1)]
    [InlineData("", "ReferAndEarn", 2)]
    [InlineData("ReferAndEarn", "RankTab", 1)]
    [InlineData("ReferAndEarn", "ClaimReferral", 1)]
    [InlineData("ReferAndEarn WeeklyTab", "ClaimWeekly", 0)]
    public void EachControlClicksAsOftenAsItShould(string before, string control, int clicks)
    {
        foreach (var tap in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(tap);
            if (tap == "Withdraw")
            {
                PushAccounts("bank");
            }
            else if (tap == "Shop")
            {
                player.Push("DEPOSIT_LISTS", "{'refferal_code':'','titles':['A','B'],"
                    + "'store_details':{'_id':'s1','stores':[{'pack_name':'p','amount':'5','extra_per':'0'}]}}");
            }
        }

        player.Push("REFER_RULE_INFO", "{'user_counter':'2','yesterday_bonus':'3','bonus':'40','rule_url':''}");
        player.Push("WEEKLY_EXTRA_BONUS_INFO", "{'is_claim':'true','total_bonus':'1','bonus':'2','config':[]}");
        player.Wait(0.5);
        if (player.Controls.Contains("Amount"))
        {
            player.Fill("Amount", "10");
        }

        player.SoundsPlayed.Clear();
        Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));

        // The lobby's banner leads to the VIP panel.
        void Tap(string name)
        {
            if (name == "Vip")
            {
                player.OpenVip();
            }
            else
            {
                player.Tap(name);
            }
        }
    }

    [Fact]
    public void MoneyGoesToTheAccountThatIsShown()
    {
        player.Tap("Withdraw");
        player.Tap("UPITab");
        PushAccounts("bank");
        Assert.DoesNotContain("EditAccount", player.Controls);
        PushAccounts("upi");
        player.See("me@bank");
        player.Fill("Amount", "12x");
        player.Tap("PlaceWithdrawal");
        AssertSent("WITHDRAW_PLACE", "{'via_withdraw':'upi','amount':'12x'}");
        player.Push("WITHDRAW_PLACE", msg: "On its way");
        player.See("On its way");

        // The UPI id stays in sight until the bank's answer, but no money goes to the bank meanwhile.
        player.Tap("Withdraw");
        player.Wait(0.5);
        player.See("me@bank");
        Assert.False(player.Nodes<Button>().Single(button => button.Name == "PlaceWithdrawal").Enabled);
        PushAccounts("bank");
        player.See("1234567890");
        player.See("16,777,217.25");

        // A bank answer that does not say whether an account is saved ends after the balances.
        player.Push("WITHDRAW_INFO", "{'type':'bank','chips':'8','withdrawable_chips':'5','bank_info':{}}");
        player.See("8.00");
        player.See("1234567890");
        Assert.True(player.Nodes<Button>().Single(button => button.Name == "PlaceWithdrawal").Enabled);
    }

    [Fact]
    public void AFormKeepsWhatWasTypedAndASavedAccountIsAskedForAgain()
    {
        player.Tap("Withdraw");
        player.Tap("AddAccount");
        player.Fill("account_no", "4455");
        player.Fill("email", "a@b");
        player.Tap("Save");
        AssertSent("BANK_ADD", "{'account_no':'4455','bank_user_name':'','ifsc_code':'','bank_name':'','email':'a@b'}");
        player.Push("BANK_ADD", err: true, msg: "No");
        player.See("4455");
        player.Push("BANK_ADD", msg: "Saved");
        player.See("Saved");
        AssertSent("WITHDRAW_INFO", "{'type':'bank'}");
        player.Wait(0.5);
        Assert.DoesNotContain("Save", player.Controls);
        player.Tap("AddAccount");
        player.See("4455");
    }

    [Fact]
    public void NoDetailOfAPayoutAccountReachesTheLog()
    {
        string[] secrets = ["4455667788", "Asha Rao", "SBIN0001234", "asha@mail.in", "asha@upi", "9000011111"];
        player.Log.Lines.Clear();
        player.Tap("Withdraw");
        SaveAccount(
            ("account_no", "4455667788"), ("bank_user_name", "Asha Rao"), ("ifsc_code", "SBIN0001234"),
            ("bank_name", "Lotus Bank"), ("email", "asha@mail.in"));
        player.Push("BANK_ADD", msg: "Saved");
        player.Tap("UPITab");
        SaveAccount(("name", "Asha Rao"), ("upi_id", "asha@upi"), ("mobile", "9000011111"));
        player.Push(
            "WITHDRAW_INFO",
            "{'type':'upi','chips':'10','withdrawable_chips':'5','upi_info':{'upi_id':'asha@upi','name':'Asha Rao'},"
            + "'bank_info':{'account_no':'4455667788','bank_user_name':'Asha Rao','ifsc_code':'SBIN0001234',"
            + "'bank_name':'Lotus Bank','email':'asha@mail.in'}}");
        player.See("asha@upi");

        var log = string.Join('\n', player.Log.Lines);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
        Assert.Contains(Json("'bank_name':'Lotus Bank'"), log);
        Assert.Contains(Json("{'en':'UPI_ADD','data':{'name':'***','upi_id':'***','mobile':'***'}}"), log);

        void SaveAccount(params (string Key, string Value)[] details)
        {
            player.Tap("AddAccount");
            Array.ForEach(details, detail => player.Fill(detail.Key, detail.Value));
            player.Tap("Save");
        }
    }

    [Fact]
    public void TheSafeFollowsItsModeAndOpensOnSaving()
    {
        player.Tap("Safe");
        player.Tap("TakeOutTab");
        player.Fill("Amount", "75");
        player.Tap("Yes");
        AssertSent("SAFE_TAKE_OUT", "{'take_out_amount':'75'}");
        player.Push("SAFE_TAKE_OUT", "{'chips':'1','safe_wallet':'1234.5'}");
        player.See("1,234.50");
        player.Tap("Close");
        player.Tap("Safe");
        player.Tap("Yes");
        AssertSent("SAFE_TAKE_IN", "{'take_in_amount':''}");
    }

    [Theory]
    [InlineData("Withdraw", "PlaceWithdrawal", "WITHDRAW_PLACE")]
    [InlineData("Safe", "Yes", "SAFE_TAKE_IN")]
    [InlineData("Safe", "Yes", "SAFE_TAKE_OUT")]
    public void AMoveOfMoneyWaitsForItsAnswerAndCanBeTriedAgainAfterAReconnect(
        string panel, string control, string request)
    {
        int Sent() => player.Link.Sent.Count(sent => sent.Contains($"\"{request}\""));
        void OpenAndFill()
        {
            player.Tap(panel);
            PushAccounts("bank");
            if (request == "SAFE_TAKE_OUT")
            {
                player.Tap("TakeOutTab");
            }

            player.Fill("Amount", "10");
        }

        OpenAndFill();
        player.Tap(control);
        player.Wait(30);
        player.See("Waiting…");
        Assert.DoesNotContain(control, player.Controls);
        Assert.Equal(1, Sent());

        player.Push(request, "{'chips':'1','safe_wallet':'1'}", err: true, msg: "Refused");
        player.Tap(control);
        Assert.Equal(2, Sent());

        var lobby = player.Core.Scenes.Active;
        (player.Link.Scripted, player.Link.Down) = (false, true);
        player.Wait(1);
        Assert.Contains(control, player.Controls);
        player.Link.Down = false;
        player.WaitUntil(() => player.Core.Scenes.Active != lobby, 10);
        player.WaitForScene(SceneNames.Lobby);
        player.ClosePopups();
        player.Link.Scripted = true;
        OpenAndFill();
        player.Tap(control);
        Assert.Equal(3, Sent());

        // Logged in elsewhere, then back over the same link: the old session's request will never be answered.
        var link = player.Link.Connections;
        player.Push("OSR");
        player.Link.Scripted = false;
        player.LogInAsGuest();
        player.Link.Scripted = true;
        OpenAndFill();
        player.Tap(control);
        Assert.Equal(4, Sent());
        Assert.Equal(link, player.Link.Connections);
    }

    [Theory]
    [InlineData(0, "50/100", 0.5f, true)]
    [InlineData(4, "50", 0, true)]
    [InlineData(18, "50/1900", 0.0263157897f, true)]
    [InlineData(19, "50/2000", 0.025f, false)]
    [InlineData(21, "50/0", 1, false)]
    [InlineData(8, "50/0.0000000000000000000000000001", 1, true)]
    public void TheVipPanelFollowsTheLevelShown(int level, string progress, float fill, bool left)
    {
        player.OpenVip();
        player.Wait(0.5);
        Assert.DoesNotContain("LeftArrow", player.Controls);

        PushVip(level);
        string[] expected = [$"VIP{level} Privileges", progress, $"d{level}", $"w{level}", $"m{level}", $"l{level}"];
        Assert.Empty(expected.Except(player.Texts));
        Assert.Equal(fill, player.Nodes<ProgressBar>().Single(bar => bar.IsShown).Value);
        Assert.Equal((left, true), (player.Controls.Contains("LeftArrow"), player.Controls.Contains("RightArrow")));
    }

    [Fact]
    public void TheArrowsBrowseFromNoughtToNineteenAndAPressAtAnEndOnlyHidesItsArrow()
    {
        player.OpenVip();
        PushVip(0);
        player.Tap("LeftArrow");
        Assert.DoesNotContain("LeftArrow", player.Controls);
        player.See("VIP0 Privileges");

        player.Tap("RightArrow");
        player.See("VIP1 Privileges");
        player.See("50/200");
        player.Tap("LeftArrow");
        player.See("VIP0 Privileges");

        PushVip(18);
        player.Tap("RightArrow");
        player.See("VIP19 Privileges");
        player.Tap("RightArrow");
        player.See("VIP19 Privileges");
        Assert.Equal(["LeftArrow"], player.Controls.Where(name => name.EndsWith("Arrow", StringComparison.Ordinal)));
        player.Tap("LeftArrow");
        player.See("VIP18 Privileges");
        Assert.Contains("RightArrow", player.Controls);

        // A level that cannot be read, or one off the ladder, shows nothing of another level.
        PushVip(7);
        foreach (var level in (string[])["'seven'", "22", "-1"])
        {
            player.Push("VIP_INFO", "{'level':" + level + ",'deposit_amount':'50','level_configs':[]}");
            player.See("VIP7 Privileges");
            player.See("d7");
        }

        player.Tap("Close");
        player.Wait(0.5);
        player.OpenVip();
        PushVip(7);
        player.Tap("RightArrow");
        player.See("VIP8 Privileges");
    }

    [Theory]
    [InlineData(0, "VIP0 Privileges", "VIP0", "VIP1")]
    [InlineData(1, "वीआईपी0 विशेषाधिकारहरू", "वीआईपी0", "वीआईपी1")]
    [InlineData(2, "وی آئی پی مراعات", "وی آئی پی 0", "وی آئی پی 1")]
    public void TheLevelShowsInEveryLanguageBesideTheTranslatedLabels(
        int language, string header, string level, string nextLevel)
    {
        player.Core.Language = language;
        player.OpenVip();
        player.Push("VIP_INFO", "{'level':'14','deposit_amount':'5','level_configs':[]}");
        string[] shown = ["VIP14 Privileges", "VIP14", "VIP15"];
        Assert.Empty(shown.Except(player.Texts));

        player.Tap("VipInfo");
        player.Wait(0.5);
        Assert.Empty(((string[])[header, level, nextLevel]).Except(player.Texts));
    }

    [Fact]
    public void TheCalendarOpensOnTheAnswerAndSendsEveryClaimAndAnyClaimedBonusClosesIt()
    {
        player.Tap("DailyBonus");
        player.Wait(0.5);
        Assert.DoesNotContain("Claim", player.Controls);

        // An answer that cannot name today opens the calendar with no day marked done.
        player.Push("DAILY_BONUS_INFO", "{'day_bonus_availble':'true','day_curr':'?'}");
        Assert.DoesNotContain(player.Nodes<Sprite>(), sprite => sprite.IsShown && sprite.Picture?.Name == "wallet/done");
        player.Push("DAILY_BONUS_INFO", "{'day_bonus_availble':'true','day_curr':'6'}");
        player.Tap("Day6");
        AssertSent("DAILY_BONUS_COLLECT", "null");

        // Every claim press goes out: the server refuses one that has been paid.
        player.Tap("Claim");
        Assert.Equal(2, player.Link.Sent.Count(request => request.Contains("DAILY_BONUS_COLLECT")));
        Assert.Equal(["Day6", "Day7"], player.Controls.Where(name => name.StartsWith("Day", StringComparison.Ordinal)));
        player.Push("WEEKLY_BONUS_COLLECT", "{'bonus':'777'}");
        player.See("777");
        player.Wait(0.5);
        Assert.DoesNotContain("Day 6", player.Texts);
    }

    [Fact]
    public void TheWheelStopsOnTheServersSlotAndOnlyThenShowsTheWin()
    {
        player.Push("SPINNER_CURRENT_WINS", "{'msg':'Before the opening','win_amount':'9'}");
        player.Tap("LuckyWheel");
        player.See("Before the opening");
        var slots = string.Join(',', Enumerable.Range(0, 14).Select(slot => $"'p{slot}'"));
        player.Push("SPINNER_INFO", $"{{'spinner_points':'5','type':'tin','spin_slot':[{slots}]}}");

        // The points that the server has charged show, though no slot of this wheel was named.
        player.Push("SPINNER_START", "{'win_index':'12','win_nu':'1','user_points':'33'}");
        player.See("33");

        foreach (var slot in (int[])[11, 11, 0, 4])
        {
            player.Tap("Spin");
            player.Tap("Spin");
            player.Tap("Gold");
            AssertSent("SPINNER_START", "{'type':'silver'}");
            player.Push("SPINNER_START", $"{{'win_index':'{slot}','win_nu':'prize','user_points':'4'}}");
            player.Wait(5);
            Assert.DoesNotContain("prize", player.Texts);
            player.See("prize", 1);
            var won = WalletTour.SlotUnderPointer(player);
            Assert.Equal($"p{slot}", won.Text);
            var popup = player.Nodes<Popup>().Single(popup => popup.Name == "Spinner_Win_POP").Body;
            var top = popup.Parent!.ToWorld(popup.Position + new Vector2(0, popup.Bounds.Top - 40)).Y;
            Assert.True(won.WorldPosition.Y < top, "the slot that won to show above the popup");
            player.Wait(5.5);
            Assert.DoesNotContain("prize", player.Texts);
        }

        Assert.Equal(4, player.Link.Sent.Count(request => request.Contains("SPINNER_START")));
    }

    [Fact]
    public void ASlowSpinAnswerHoldsTheWheelItWasAskedFor()
    {
        int Sent(string what) => player.Link.Sent.Count(request => request.Contains(what));
        void Labels(string type) => player.Push(
            "SPINNER_INFO",
            $"{{'spinner_points':'5','type':'{type}','spin_slot':["
            + string.Join(',', Enumerable.Range(0, 12).Select(slot => $"'{type}{slot}'")) + "]}");
        player.Tap("LuckyWheel");
        Labels("silver");
        player.Tap("Gold");
        Labels("gold");
        player.Tap("Spin");
        player.Wait(9);
        player.Tap("Close");
        player.See("Let finish spin first");
        player.Wait(3);
        player.Tap("Diamond");
        player.See("Let finish spin first");
        player.Tap("Spin");
        Assert.Equal((1, 0), (Sent("SPINNER_START"), Sent("'type':'diamond'".Replace('\'', '"'))));

        // Long late, the answer may never come: the wheel lets the lobby go, but opens again on the kind asked for.
        player.Tap("Close");
        player.Wait(0.5);
        Assert.DoesNotContain("Spin", player.Controls);
        player.Tap("LuckyWheel");
        AssertSent("SPINNER_INFO", "{'type':'gold'}");
        player.Tap("Spin");
        player.Tap("Diamond");
        player.See("Let finish spin first");
        Assert.Equal((1, 0), (Sent("SPINNER_START"), Sent("'type':'diamond'".Replace('\'', '"'))));

        player.Push("SPINNER_START", "{'win_index':'3','win_nu':'late prize','user_points':'4'}");
        player.Wait(7);
        player.See("late prize");
        Assert.Equal("gold3", WalletTour.SlotUnderPointer(player).Text);
        player.Wait(5.5);
        player.Tap("Spin");
        AssertSent("SPINNER_START", "{'type':'gold'}");
        Assert.Equal(2, Sent("SPINNER_START"));

        // An answer that lands with the wheel closed turns it there, and the wheel opens again on that turn.
        player.Wait(11);
        player.Tap("Close");
        player.Wait(0.5);
        player.Push("SPINNER_START", "{'win_index':'5','win_nu':'closed prize','user_points':'3'}");
        player.Wait(1);
        player.Tap("LuckyWheel");
        AssertSent("SPINNER_INFO", "{'type':'gold'}");
        player.Wait(6);
        player.See("closed prize");
        Assert.Equal("gold5", WalletTour.SlotUnderPointer(player).Text);
    }

    [Fact]
    public void WheelRecordsReopenOnTheBigWinsThatTheyAskFor()
    {
        TextStyle Lit(string tab) => player.Nodes<JewelButton>().Single(button => button.Name == tab).Caption.Style;
        player.Tap("LuckyWheel");
        player.Tap("WheelRecords");
        player.Tap("MyRecords");
        AssertSent("SPINNER_RECORDS", "null");
        var lit = Lit("MyRecords");
        Assert.NotEqual(lit, Lit("BigWins"));

        player.Tap("Close");
        AssertSent("SPINNER_RECORD_CLOSE", "null");
        player.Wait(0.5);
        player.Tap("WheelRecords");
        AssertSent("SPINNER_BIG_WINS", "null");
        Assert.Equal(lit, Lit("BigWins"));

        // A list that does not come leaves the rows on show with their own tab lit.
        player.Push("SPINNER_BIG_WINS", "{'record_lists':[]}");
        player.Tap("MyRecords");
        player.Push("SPINNER_RECORDS", err: true, msg: "Busy");
        Assert.Equal(lit, Lit("BigWins"));
        player.Tap("MyRecords");
        player.Push("SPINNER_RECORDS", "{}");
        Assert.Equal(lit, Lit("BigWins"));
    }

    [Fact]
    public void TheReferralTabsShowTheirRowsAndClaimOnlyWhatIsDue()
    {
        player.Core.Language = 4;
        player.Tap("ReferAndEarn");
        player.See("संदर्भ घ्या आिण जिंका");
        player.Push("REFER_RULE_INFO", "{'user_counter':'2','yesterday_bonus':'3','bonus':'40','rule_url':''}");
        player.Tap("ClaimReferral");
        player.Tap("ClaimReferral");
        Assert.Equal(2, player.Link.Sent.Count(request => request.Contains("REFER_BONUS_CLAIM")));
        player.Push("REFER_BONUS_CLAIM", "{'msg':'From the data','bonus':'0'}", msg: "From the envelope");
        player.See("From the data");

        // Nothing is left to claim: the button stays, but a press does nothing, not even click.
        player.SoundsPlayed.Clear();
        player.Tap("ClaimReferral");
        Assert.Empty(player.SoundsPlayed);
        Assert.Equal(2, player.Link.Sent.Count(request => request.Contains("REFER_BONUS_CLAIM")));
        player.Push("REFER_RULE_INFO", "{'user_counter':'2','yesterday_bonus':'3','bonus':'0','rule_url':''}");
        Assert.DoesNotContain("ClaimReferral", player.Controls);

        // Paise in the bonus leave it to claim, and the rules picture still loads.
        player.Push(
            "REFER_RULE_INFO", "{'user_counter':'2','yesterday_bonus':'3','bonus':'0.5','rule_url':'rules.png'}");
        Assert.Contains("ClaimReferral", player.Controls);
        player.WaitUntil(
            () => player.Link.Fetched.Any(address => address.EndsWith("rules.png", StringComparison.Ordinal)), 3);

        // The tabs' lists are one set of rows: the ranks take the referrals away.
        player.Tap("ReferralsTab");
        player.Push("REFER_REFERREL_LISTS", "{'referrel_info_lists':[{'user_id':'u9','user_name':'Ravi',"
            + "'today_bonus':'1','total_bonus':'2','total_signup_bonus':'3','total_tax_bonus':'4'}]}");
        player.See("Ravi");

        player.Tap("RankTab");
        player.Push("RANK_LISTS", "{'rank_lists':[{},{'user_name':'Asha','total_bonus':'1500','id':'77'}]}");
        var texts = string.Join('|', player.Texts);
        Assert.Contains("Asha|77|1,500.00", texts);
        Assert.DoesNotContain("1|Asha", texts);
        Assert.DoesNotContain("2|Asha", texts);
        player.Tap("ReferralsTab");
        Assert.DoesNotContain("Ravi", player.Texts);

        // A weekly answer that cannot be read leaves every list as it was.
        player.Push("REFER_REFERREL_LISTS", "{'referrel_info_lists':[{'user_id':'u9','user_name':'Ravi',"
            + "'today_bonus':'1','total_bonus':'2','total_signup_bonus':'3','total_tax_bonus':'4'}]}");
        player.Push("WEEKLY_EXTRA_BONUS_INFO", "{'is_claim':'true','bonus':'2','config':[]}");
        player.See("Ravi");

        player.Tap("MyBonusTab");
        player.Tap("Period");
        player.Tap("Last month");
        AssertSent("GET_BONUS_ERN_LIST", "{'filter':'last_month','page':1}");

        // Picking the period already shown asks for nothing.
        var sent = player.Link.Sent.Count;
        player.Tap("Period");
        player.Tap("Last month");
        Assert.Equal(sent, player.Link.Sent.Count);
    }

    void PushVip(int level)
    {
        // Level 9 is reached with an amount too small for deposits divided by it to be a decimal.
        var configs = Enumerable.Range(0, 22).Select(at => at == 5
            ? "null"
            : $"{{'upgrade_amount':'{(at == 9 ? "0.0000000000000000000000000001" : $"{at % 21 * 100}.0")}',"
                + $"'daily_bouns':'d{at}','weekly_bonus':'w{at}','monthly_bonus':'m{at}','level_bonus':'l{at}'}}");
        player.Push(
            "VIP_INFO", $"{{'level':'{level}','deposit_amount':'50','level_configs':[{string.Join(',', configs)}]}}");
    }

    void AssertSent(string name, string data) =>
        Assert.Equal(Json($"{{'en':'{name}','data':{data}}}"), player.Link.Sent[^1]);

    void PushAccounts(string type) => player.Push(
        "WITHDRAW_INFO",
        $"{{'type':'{type}','chips':'16777217.25','withdrawable_chips':'5','upi_info':{{'upi_id':'me@bank'}},"
        + "'bank_info':{'account_no':'1234567890','bank_name':'Lotus'}}");
}
