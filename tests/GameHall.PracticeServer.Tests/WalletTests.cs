/*
 * Checks the wallet through the same requests a client sends: deposits, the safe, withdrawals,
 * records, receipts and the several bonuses. Each test starts with one guest holding 10,000 in a
 * hall that keeps its data in a temporary folder. GoToDay closes that hall and opens another on
 * the same folder at a later date, so tests that move through time also check that the data
 * survives a restart. Buy, CollectOnce and Upload wrap the requests that several tests share.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>The wallet's money rules: what is paid is paid once, and what is refused moves nothing.</summary>
public sealed class WalletTests : IDisposable
{
    const string BankForm =
        """{"account_no":"556677881234","bank_user_name":"A","ifsc_code":"B","bank_name":"C","email":"D"}""";

    readonly TempFolder folder = new();
    /// <summary>
    /// Neither this nor the client is readonly, because GoToDay replaces both. Hold no copy of them
    /// across that call.
    /// </summary>
    TestHall test;
    TestClient client;

    public WalletTests()
    {
        test = new(directory: folder.Path);
        client = test.Guest();
    }

    decimal Balance => test.Hall.BalanceOf(client.Id);

    public void Dispose()
    {
        // The hall goes first, since it works in the folder that is deleted next. One test has
        // disposed the hall already, so TestHall has to bear a second call.
        test.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The amounts sit just outside what is allowed: 10000.01 is a hundredth more than the balance,
    /// 0.001 is finer than a hundredth, and 1e28 still fits a decimal. A single ledger entry makes
    /// only one page, so page 2 is refused too.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS_DEPOSIT", """{"deposit_id":"royal","plan_id":"pack-100","refferal_code":""}""")]
    [InlineData("SUCCESS_DEPOSIT", """{"deposit_id":"everyday","plan_id":"pack-100","refferal_code":"NOBODY"}""")]
    [InlineData("SAFE_TAKE_IN", """{"take_in_amount":"10000.01"}""")]
    [InlineData("SAFE_TAKE_IN", """{"take_in_amount":"-5"}""")]
    [InlineData("SAFE_TAKE_IN", """{"take_in_amount":"0.001"}""")]
    [InlineData("SAFE_TAKE_OUT", """{"take_out_amount":"1"}""")]
    [InlineData("WITHDRAW_PLACE", """{"via_withdraw":"upi","amount":"500"}""")]
    [InlineData("WITHDRAW_PLACE", """{"via_withdraw":"bank","amount":"99"}""")]
    [InlineData("WITHDRAW_PLACE", """{"via_withdraw":"bank","amount":"1e28"}""")]
    [InlineData("SPINNER_START", """{"type":"tin"}""")]
    [InlineData("WEEKLY_BONUS_COLLECT", "null")]
    [InlineData("REFER_BONUS_CLAIM", "null")]
    [InlineData("CLAIM_WEEKLY_EXTRA_BONUS", "null")]
    [InlineData("RECORDS", """{"filter":"other","page":2}""")]
    public void ARefusalSaysWhyAndMovesNothing(string name, string data)
    {
        // With a bank account on file, the bank withdrawals are refused for their amount and not
        // for want of an account.
        client.Ask("BANK_ADD", BankForm);
        Assert.NotEmpty(client.Refused(name, data));
        // The one entry is the opening balance; a second would mean that a refused request had
        // moved money.
        Assert.Single(test.Hall.LedgerOf(client.Id));
    }

    [Fact]
    public void EveryMoveIsInTheRecordsAndNoAccountNumberInTheStore()
    {
        Buy(client, "everyday", 250);
        client.Ask("BANK_ADD", BankForm);
        client.Ask("WITHDRAW_PLACE", """{"via_withdraw":"bank","amount":"100.25"}""");
        // Nine small moves, one take-out and the opening balance make eleven rows, enough to put
        // some of them on a second page.
        for (var move = 0; move < 9; move++)
        {
            client.Ask("SAFE_TAKE_IN", """{"take_in_amount":"0.1"}""");
        }

        // Nine times 0.1 less 0.3 is exactly 0.6 in decimals, where binary fractions would drift.
        Assert.Equal(0.6m, (decimal)client.Ask("SAFE_TAKE_OUT", """{"take_out_amount":"0.3"}""")["safe_wallet"]!);
        // Rows carry signed amounts under one of two keys, so their sum over all pages must equal
        // the balance: 10,000 + 250 + 2.50 - 100.25 - 0.90 + 0.30 = 10,151.65, with the 2.50
        // coming on top of the pack.
        var recorded = new[] { ("deposit", 1), ("withdraw", 1), ("other", 1), ("other", 2) }
            .Select(page => client.Ask("RECORDS", $$"""{"filter":"{{page.Item1}}","page":{{page.Item2}}}"""))
            .SelectMany(page => page["record_lists"]!.AsArray())
            .Sum(row => (decimal)(row!["amount"] ?? row["trnx_amount"])!);
        Assert.Equal((10_151.65m, 10_151.65m), (Balance, recorded));

        // The hall is closed before its files are read. The text looked for is the start of the
        // account number, so a form that keeps only the last digits would pass.
        test.Dispose();
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => File.ReadAllText(file).Contains("55667788"));
    }

    [Fact]
    public void AReceiptMustBeASmallPictureAndBuysOnePack()
    {
        var picture = test.Hall.Handle(new("GET", "/avatars/1.png")).Body;
        Assert.Equal(400, Upload("not a picture"u8.ToArray()).Status);
        // Starts with a real picture, so only the size can be the reason for the refusal.
        Assert.Equal(413, Upload([.. picture, .. new byte[ManualPaymentModule.LargestUpload]]).Status);
        Assert.Equal(400, test.Hall.Handle(new("POST", "/paymentSSUplolad", "multipart/form-data; boundary=x")).Status);

        var receipt = (string)JsonNode.Parse(Upload(picture).Body)!["image"]!;
        // The two refused claims, one with an unknown name and one with the wrong amount, must not
        // use up the receipt, or the proper claim after them would fail.
        client.Refused("MANUAL_PAYMENT", Claim("invented.png", 500));
        client.Refused("MANUAL_PAYMENT", Claim(receipt, 5));
        client.Ask("MANUAL_PAYMENT", Claim(receipt, 500));
        client.Refused("MANUAL_PAYMENT", Claim(receipt, 500));
        // The pack of 500 brings 10 extra, and the repeated claim adds nothing.
        Assert.Equal(10_510, Balance);

        static string Claim(string name, int amount) => $$"""
            {"ss_url":"{{name}}","deposit_id":"everyday","plan_id":"pack-500","referal_code":"","amount":"{{amount}}"}
            """;
    }

    [Fact]
    public void VipBonusesArePaidAsListedOnceAPeriod()
    {
        Buy(client, "everyday", 5000);
        var info = client.Ask("VIP_INFO");
        var levels = info["level_configs"]!.AsArray();
        Assert.Equal((2, 22), ((int)info["level"]!, levels.Count));
        // The purchase jumps two levels at once, and one collection pays the bonuses of both.
        Assert.Equal(Listed(1, "level_bonus") + Listed(2, "level_bonus"), CollectOnce("LEVEL"));
        Assert.Equal(Listed(2, "weekly_bonus"), CollectOnce("WEEKLY"));
        Assert.Equal(Listed(2, "monthly_bonus"), CollectOnce("MONTHLY"));

        // The clock starts on Saturday, the first of January.
        GoToDay(1);
        // Day 1 is a Sunday and still in the first week; day 2 is Monday and opens a new one. The
        // month changes only on day 31, the first of February.
        client.Refused("WEEKLY_BONUS_COLLECT");
        GoToDay(2);
        CollectOnce("WEEKLY");
        client.Refused("MONTHLY_BONUS_COLLECT");
        GoToDay(31);
        CollectOnce("MONTHLY");
        Buy(client, "everyday", 1000);
        // Levels 1 and 2 were paid before, so only level 3 is due, even after several restarts.
        Assert.Equal(Listed(3, "level_bonus"), CollectOnce("LEVEL"));

        decimal Listed(int level, string key) => (decimal)levels[level]![key]!;
    }

    [Fact]
    public void TheDailyBonusGrowsForSevenDaysInARow()
    {
        // Select is lazy: the days pass only when ToList runs in the assertion below. Listing it a
        // second time would send the hall back to day 0.
        var paid = ((int[])[0, 1, 2, 3, 4, 5, 6, 7, 8, 10]).Select(day =>
        {
            GoToDay(day);
            return CollectOnce("DAILY");
        });
        // Day 7 follows a full week and starts again at 50. Day 9 is left out, so day 10 also
        // falls back to 50 and not on to 150.
        Assert.Equal([50, 100, 150, 200, 250, 300, 350, 50, 100, 50], paid.ToList());
        Assert.Equal(200, (int)client.Ask("SPINNER_INFO", """{"type":"gold"}""")["spinner_points"]!);
    }

    [Fact]
    public void TheWheelPaysTheSlotItNamesUntilThePointsRunOut()
    {
        const string Silver = """{"type":"silver"}""";
        Buy(client, "royal", 100_000);
        // Taken after the purchase, so that only the prizes lie between this balance and the last
        // one.
        var (before, prizes) = (Balance, client.Ask("SPINNER_INFO", Silver)["spin_slot"]!);
        // The points last for exactly 110 spins. ToList makes all of them happen before the
        // refusal is tested.
        var slots = Enumerable.Range(0, 110)
            .Select(_ => (int)client.Ask("SPINNER_START", Silver)["win_index"]!)
            .ToList();
        client.Refused("SPINNER_START", Silver);
        Assert.Equal(before + slots.Sum(slot => (decimal)prizes[slot]!), Balance);
        Assert.Equal(Enumerable.Range(0, 12), slots.Distinct().Order());
    }

    [Fact]
    public void AReferrerEarnsOnEachPackAndTheWeeklyExtraOnce()
    {
        // The friend signs up with this client's code. Five per cent of the 11,000 pack gives the
        // 550.
        Buy(test.Guest("friend", (string)client.Login["refferal_code"]!), "festival", 11_000);
        var friend = client.Ask("REFER_REFERREL_LISTS", """{"page":1}""")["referrel_info_lists"]![0]!;
        Assert.Equal((500, 550), ((int)friend["total_signup_bonus"]!, (int)friend["total_tax_bonus"]!));
        client.Ask("REFER_BONUS_CLAIM");
        client.Refused("REFER_BONUS_CLAIM");
        // The weekly extra is not yet open in the week of the purchase; day 2 is the Monday after.
        client.Refused("CLAIM_WEEKLY_EXTRA_BONUS");

        GoToDay(2);
        Assert.False((bool)client.Ask("CLAIM_WEEKLY_EXTRA_BONUS")["is_claim"]!);
        client.Refused("CLAIM_WEEKLY_EXTRA_BONUS");
        // The balance has grown by the 550 and by 250 for the week, each paid once although asked
        // for twice.
        Assert.Equal(10_000 + 550 + 250, Balance);
    }

    static void Buy(TestClient buyer, string store, int amount) => buyer.Ask(
        "SUCCESS_DEPOSIT", $$"""{"deposit_id":"{{store}}","plan_id":"pack-{{amount}}","refferal_code":""}""");

    /// <summary>Starts the server again on a later day, counted from the first.</summary>
    void GoToDay(int day)
    {
        // The running hall must let go of the folder before the next one opens it. The guest is
        // then logged in again and finds the same account.
        test.Dispose();
        test = new(directory: folder.Path, daysLater: day);
        client = test.Guest();
    }

    /// <summary>
    /// Collects a bonus, checks that a second try is refused and that the balance rose by the
    /// amount named, and returns that amount.
    /// </summary>
    decimal CollectOnce(string kind)
    {
        var before = Balance;
        var bonus = (decimal)client.Ask($"{kind}_BONUS_COLLECT")["bonus"]!;
        client.Refused($"{kind}_BONUS_COLLECT");
        Assert.Equal(before + bonus, Balance);
        return bonus;
    }

    HttpReply Upload(byte[] file)
    {
        // The empty line ends the part's headers; the file follows byte for byte up to the closing
        // boundary, so pictures are not altered by a text encoding.
        var head = "--x\r\nContent-Disposition: form-data; name=\"photos\"; filename=\"screenShot.png\"\r\n\r\n";
        byte[] body = [.. Encoding.ASCII.GetBytes(head), .. file, .. "\r\n--x--\r\n"u8];
        return test.Hall.Handle(new("POST", "/paymentSSUplolad", "multipart/form-data; boundary=x", body));
    }
}
