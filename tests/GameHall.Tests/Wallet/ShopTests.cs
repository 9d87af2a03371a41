using GameHall.Dev.Tours;
using GameHall.PracticeServer;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace GameHall.Tests.Wallet;

/// <summary>The shop, its upload and its records against envelopes written by hand.</summary>
public sealed class ShopTests : WorldTest
{
    const string Packs = "[{'pack_name':'bad'},{'pack_name':'small','amount':'100','extra_per':'0'},"
        + "{'pack_name':'big','amount':'16777217','extra_per':'2.5'}]";

    readonly Player player;

    public ShopTests() => player = World.Guest();

    int Claims => player.Link.Sent.Count(request => request.Contains("\"MANUAL_PAYMENT\""));

    int Purchases => player.Link.Sent.Count(request => request.Contains("\"SUCCESS_DEPOSIT\""));

    [Fact]
    public void APurchaseNamesThePackChosenLastAndTheServerDecidesOnOneWithNone()
    {
        player.Link.Scripted = true;
        player.Tap("Shop");
        player.Tap("Buy");
        AssertSent("SUCCESS_DEPOSIT", "{'deposit_id':'','plan_id':'','refferal_code':''}");
        player.Push("SUCCESS_DEPOSIT", err: true, msg: "No");

        PushPacks(Packs, code: "BOUND1234");
        player.See("Rs.100");
        Assert.DoesNotContain("ReferralCode", player.Controls);
        player.Tap("Pack", 1);
        player.See("419430.425");
        player.See("17196647.425");
        player.Tap("Buy");
        player.Tap("Buy");
        const string Big = "{'deposit_id':'s1','plan_id':'big','refferal_code':'BOUND1234'}";
        AssertSent("SUCCESS_DEPOSIT", Big);

        // The second press of one purchase buys nothing more while the first is unanswered; an answer that has not
        // come in ten seconds lets Add Chips buy again.
        Assert.Equal(2, Purchases);
        player.Wait(OneOffRequests.TimeoutSeconds - 1);
        player.Tap("Buy");
        Assert.Equal(2, Purchases);
        player.Wait(1.5);
        player.Tap("Buy");
        player.Tap("Buy");
        Assert.Equal(3, Purchases);

        // A channel with no packs leaves the choice and its sum as they were.
        player.Push("SUCCESS_DEPOSIT", err: true, msg: "No");
        player.Tap("Two");
        AssertSent("DEPOSIT_LISTS", "{'title':'Two'}");
        PushPacks("[]", code: "BOUND1234");
        player.See("17196647.425");
        player.Tap("Buy");
        AssertSent("SUCCESS_DEPOSIT", Big);
    }

    [Fact]
    public void APurchaseLeftUnansweredInTheLobbyDoesNotHoldAddChipsInAGame()
    {
        OpenShop();
        player.Tap("Buy");
        player.Tap("Close");
        player.EnterScripted("DragonTiger", "DragonTiger");
        player.Tap("AddChips");
        player.Tap("Buy");
        Assert.Equal(1, Purchases);

        player.Wait(OneOffRequests.TimeoutSeconds);
        player.Tap("Buy");
        Assert.Equal(2, Purchases);
    }

    [Fact]
    public void AnEmptyListOfAnotherStoreLeavesNothingChosen()
    {
        OpenShop();
        player.Tap("Two");

        // An answer that ends before its packs are read leaves the last store with its own pack.
        player.Push("DEPOSIT_LISTS", "{'refferal_code':'','titles':['One','Two'],'store_details':{'_id':'s2'}}");
        player.Tap("Buy");
        AssertSent("SUCCESS_DEPOSIT", "{'deposit_id':'s1','plan_id':'small','refferal_code':''}");
        player.Push("SUCCESS_DEPOSIT", err: true, msg: "No");

        PushPacks("[]", store: "s2");
        Assert.Empty(((string[])["100", "Rs.100"]).Intersect(player.Texts));
        player.Tap("Buy");
        AssertSent("SUCCESS_DEPOSIT", "{'deposit_id':'s2','plan_id':'','refferal_code':''}");

        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Tap("Upload");
        player.See("Please select payment screenshot first.");
        Assert.Equal(0, Claims);
    }

    [Fact]
    public void ChannelTabsAreThoseTheLastListNamesAndTheDepositTabAsksForTheFirstAgain()
    {
        player.Link.Scripted = true;
        player.Tap("Shop");
        player.Push("DEPOSIT_LISTS", err: true, msg: "Closed");
        Assert.DoesNotContain(player.Controls, name => name.StartsWith("BTN_UPI-", StringComparison.Ordinal));
        player.Tap("DepositTab");
        AssertSent("DEPOSIT_LISTS", "{'title':''}");

        PushPacks(Packs);
        Assert.Equal(
            ["BTN_UPI-11", "BTN_UPI-12", "BTN_UPI-13", "BTN_UPI-14"],
            player.Controls.Where(name => name.StartsWith("BTN_UPI-", StringComparison.Ordinal)));
        player.Tap("BTN_UPI-14");
        AssertSent("DEPOSIT_LISTS", "{'title':'4'}");
    }

    [Fact]
    public void ANewListStandsWhereTheLastOneWasScrolledTo()
    {
        var many = "[" + string.Join(',', Enumerable.Range(1, 30).Select(
            amount => $"{{'pack_name':'p{amount}','amount':'{amount}','extra_per':'0'}}")) + "]";
        OpenShop();
        PushPacks(many);
        var list = player.Nodes<ScrollView>().Single(view => view.Name == "Packs");
        list.Offset = 500;
        player.Tap("Two");
        PushPacks(many, store: "s2");
        Assert.Equal(500, list.Offset);

        // A list that comes while a finger holds the last one still stands there once the finger lets go.
        Assert.Equal(HeldThrough(list, () => PushPacks(many)), list.Offset);

        // A shorter list stands as far down as it reaches.
        PushPacks(Packs);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void APackWithNoExtraShowsItsAmountAsSent()
    {
        OpenShop();
        PushPacks("[{'pack_name':'plain','amount':'100.50','extra_per':'0'}]");
        Assert.Equal(3, player.Texts.Count(text => text == "100.50"));
        Assert.DoesNotContain("100.5", player.Texts);
        player.See("0");
        player.See("Rs.100.50");
    }

    [Fact]
    public void ALowBalanceOpensTheShopAtTheNextLobbyStartOnly()
    {
        player.Core.GlobalState.LowBalanceWarning = true;
        player.Enter("DragonTiger", "DragonTiger");
        Assert.False(player.Core.Find<IWallet>()!.IsShopOpen);
        player.LeaveGame();
        player.See("Your Pack");
        Assert.False(player.Core.GlobalState.LowBalanceWarning);
    }

    [Fact]
    public void TheShopOfALowBalanceLiesOverTheFirstPopupsOfARunThatBeganAtTheTable()
    {
        player.Tap("TeenPatti");
        player.Tap("PlayNow");
        player.WaitForScene("TeenPatti");
        var back = World.Restart(player);
        back.WaitForScene("TeenPatti");
        back.Push("TEENPATTI_LowWalletPopup");
        back.Tap("Go to Shop");
        back.WaitForScene(SceneNames.Lobby);

        back.Tap("Buy");
        back.SeePart("Deposit successful");
    }

    [Theory]
    [InlineData(500, "{'image':'a.png'}")]
    [InlineData(200, "<html>")]
    [InlineData(200, "{'image':''}")]
    public void AnUploadThatNamesNoPictureClaimsNothingAndCanBeTriedAgain(int status, string body)
    {
        OpenShop();
        Upload(status, body);
        player.See("Server error please try again!");
        player.SeePart("Pickedimage.png");
        Assert.Equal(0, Claims);

        AnswerUploads(200, "{'image':'b.png'}");
        player.Tap("Upload");
        player.WaitUntil(() => Claims == 1, 3);
    }

    [Fact]
    public async Task TheScreenshotGoesAsOnePngFileNamedAsTheServerExpects()
    {
        OpenShop();
        Upload(200, "{'image':'a.png'}");
        player.WaitUntil(() => player.Link.Posted.Count == 1, 3);

        var post = player.Link.Posted[0];
        Assert.Equal("/paymentSSUplolad", post.PathAndQuery);
        var boundary = HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(post.ContentType).Boundary).Value!;
        var reader = new MultipartReader(boundary, new MemoryStream(post.Body!));
        var section = (await reader.ReadNextSectionAsync())!;
        var file = section.AsFileSection()!;
        Assert.Equal(("photos", "screenShot.png", "image/png"), (file.Name, file.FileName, section.ContentType));
        using var bytes = new MemoryStream();
        await section.Body.CopyToAsync(bytes);
        using var picture = ImageCodec.Decode(bytes.ToArray());
        Assert.NotNull(picture);
        Assert.Null(await reader.ReadNextSectionAsync());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClaimIsThatOfThePressAndAGameReloadsOnlyAfterItsAnswerOrATimeOut(bool answered)
    {
        player.Enter("DragonTiger", "DragonTiger");
        OpenShop("AddChips");
        Upload(200, "{'image':'a.png'}");
        PushPacks("[{'pack_name':'other','amount':'5','extra_per':'0'}]");
        player.Tap("Upload");
        player.See("Screenshot uploaded successfully.");
        player.Wait(5);
        Assert.Equal(
            Json("{'en':'MANUAL_PAYMENT','data':{'ss_url':'a.png','deposit_id':'s1','plan_id':'small',"
                + "'referal_code':'','amount':'100'}}"),
            Assert.Single(player.Link.Sent, request => request.Contains("\"MANUAL_PAYMENT\"")));
        Assert.Equal(1, player.Link.Connections);
        player.SeePart("Pickedimage.png");

        if (answered)
        {
            player.Push("MANUAL_PAYMENT");
        }

        player.WaitUntil(() => player.Link.Connections == 2, answered ? 3 : 8);
    }

    [Fact]
    public void AScreenshotIsWrittenSmallUnderItsKindAndWhatCannotBeReadChangesNothing()
    {
        OpenShop();
        player.Tap("ManualTab");
        var prepared = ShopSteps.PickAScreenshot(player);
        using (var written = ImageCodec.Decode(File.ReadAllBytes(prepared))!)
        {
            Assert.Equal((512, 288), (written.Width, written.Height));
        }

        // Only a name with ".png" or ".PNG" in it stays a PNG.
        (string Name, string Kind)[] names = [("shot.PNG", "png"), ("shot.Png", "jpg"), ("photo.jpeg", "jpg")];
        foreach (var (name, kind) in names)
        {
            var photo = Path.Combine(player.DataDirectory, name);
            File.Copy(prepared, photo);
            player.Shell.NextFile = new(photo);
            player.Tap("SelectImage");
            player.See(player.Core.Config.CacheFolder + "/Pickedimage." + kind);
        }

        var text = Path.Combine(player.DataDirectory, "text.png");
        File.WriteAllText(text, "no picture");
        foreach (var choice in (FileChoice[])[new(text), new(text + ".gone"), new(null)])
        {
            player.Shell.NextFile = choice;
            player.Tap("SelectImage");
            player.Wait(0.5);
            player.See(player.Core.Config.CacheFolder + "/Pickedimage.jpg");
            Assert.False(player.Core.Alert.Visible);
        }

        player.Shell.NextFile = new(null, DialogFailed: true);
        player.Tap("SelectImage");
        player.See("Please allow access to the gallery");
    }

    [Fact]
    public void TheIdTabsCopyTheirIdsEveryTimeTheyArePressed()
    {
        OpenShop();
        player.Tap("ManualTab");
        player.Shell.Clipboard = "mine";
        player.Tap("BTN_UPI_ID");
        Assert.Equal("", player.Shell.Clipboard);
        player.Push("MANUAL_PAYMENT_INFO", "{'bank_info':{'account_number':'1','bank_name':'B','ifsc_code':'I',"
            + "'user_name':'U'},'upi_id':'house@upi','qr_code_url':'','crypto_id':'T9','crypto_qr_code_url':'',"
            + "'titles':[]}");
        foreach (var (tab, id) in ((string, string)[])[("BTN_UPI_ID", "house@upi"), ("BTN_Crypto_ID", "T9")])
        {
            for (var press = 0; press < 2; press++)
            {
                player.Shell.Clipboard = "mine";
                player.Tap(tab);
                Assert.Equal(id, player.Shell.Clipboard);
            }
        }

        // The tabs tell nothing of the copy, nor of a clipboard that cannot be written.
        player.Shell.IsAvailable = false;
        player.Tap("BTN_UPI_ID");
        Assert.False(player.Core.Alert.Visible);
    }

    [Fact]
    public void APickedScreenshotOutlastsTheDepositTabButNotTheShopsClosing()
    {
        OpenShop();
        AnswerUploads(200, "{'image':'a.png'}");
        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Tap("DepositTab");
        PushPacks(Packs);
        player.Tap("ManualTab");
        player.See("Select Image");
        player.Tap("Upload");
        player.WaitUntil(() => Claims == 1, 3);
        player.Push("MANUAL_PAYMENT");

        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Tap("Close");
        player.Wait(0.5);
        player.Tap("Shop");
        PushPacks(Packs);
        player.Tap("ManualTab");
        player.Tap("Upload");
        player.See("Please select payment screenshot first.");
    }

    [Fact]
    public void RecordsPageWithinTheirEndsAndARefusalPutsTheNumberBack()
    {
        OpenShop();
        player.Tap("Records");
        player.Tap("NextPage");
        player.Push("RECORDS", "{'total_page':'8','page':'7','filter':'deposit','record_lists':"
            + "[{'create_date':'Monday','amount':'55','status':'Pending'}]}");
        player.See("Pending");
        player.Tap("NextPage");
        player.Tap("NextPage");
        player.See("8");
        player.Push("RECORDS", err: true, msg: "Busy");
        player.See("7");
        player.Tap("PreviousPage");
        Assert.Equal(
            ((int[])[1, 8, 6]).Select(page => Json($"{{'en':'RECORDS','data':{{'filter':'deposit','page':{page}}}}}")),
            player.Link.Sent.Where(request => request.Contains("RECORDS")));
    }

    [Fact]
    public void AClaimThatCannotGoOutKeepsTheScreenshotAndSaysWhy()
    {
        OpenShop();
        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Link.Intercept = path =>
        {
            if (path != "/paymentSSUplolad")
            {
                return null;
            }

            // The link breaks while the upload's answer is on its way, which takes a moment.
            player.Link.Cut();
            var answer = Json("{'image':'a.png'}") + new string(' ', 600_000);
            return HttpReply.Text(200, "application/json", answer);
        };
        player.Tap("Upload");
        player.See("Please check internet connection..!");
        player.SeePart("Pickedimage.png");
        player.Wait(12);
        Assert.Equal(0, Claims);
    }

    [Fact]
    public void AClaimLeftUnansweredWhileTheLinkStaysUpDoesNotHoldTheUploadForGood()
    {
        OpenShop();
        Upload(200, "{'image':'a.png'}");
        player.WaitUntil(() => Claims == 1, 3);

        // No answer comes: the form is reset as after one, and a receipt picked again can be claimed.
        player.Wait(11);
        PushPacks(Packs);
        Upload(200, "{'image':'b.png'}");
        player.WaitUntil(() => Claims == 2, 4);
    }

    [Fact]
    public void AClaimLeftUnansweredInTheLobbyDoesNotHoldTheUploadInAGame()
    {
        OpenShop();
        Upload(200, "{'image':'a.png'}");
        player.WaitUntil(() => Claims == 1, 3);
        player.Tap("Close");
        player.EnterScripted("DragonTiger", "DragonTiger");

        player.Wait(OneOffRequests.TimeoutSeconds);
        player.Tap("AddChips");
        PushPacks(Packs);
        Upload(200, "{'image':'b.png'}");
        player.WaitUntil(() => Claims == 2, 4);
    }

    [Fact]
    public void AFailedWriteOfANewPickLeavesTheKeptScreenshotWhole()
    {
        using var folder = new TempFolder();
        var kept = Path.Combine(folder.Path, "Pickedimage.png");
        Assert.True(GameHall.Client.Wallet.Screenshot.Keep([1, 2, 3], kept));
        Directory.CreateDirectory(kept + ".new");
        foreach (var data in (byte[]?[])[null, [], [4, 5]])
        {
            Assert.False(GameHall.Client.Wallet.Screenshot.Keep(data, kept));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(kept));
        }
    }

    [Fact]
    public void AnAcceptedPaymentGrowsTheVipPanelAgainBehindTheShop()
    {
        player.Link.Scripted = true;
        player.OpenVip();
        player.Tap("BuyVip");
        PushPacks(Packs);
        Upload(200, "{'image':'a.png'}");
        player.WaitUntil(() => Claims == 1, 3);
        player.Push("MANUAL_PAYMENT");
        var vip = player.Nodes<Popup>().Single(popup => popup.Name == "VipPanel");
        Assert.True(vip.Body.Scale.X < 0.5f, "the panel to grow from nothing");
        Assert.Equal(2, player.Link.Sent.Count(request => request.Contains("VIP_INFO")));
        player.Wait(0.5);
        Assert.Equal(1, vip.Body.Scale.X);
        Assert.Equal("ShopPanel", FramedPopup.FrontOf(player.Core.Scenes.Active!)?.Name);
    }

    [Fact]
    public void TheContactsAreBuiltAgainWhereTheListStands()
    {
        var contacts = string.Join(',', Enumerable.Range(0, 12).Select(at => $"{{'title':'Desk {at}','msg':'tel:{at}',"
            + $"'redirect':'{(at == 0 ? "gmail" : "")}'}}"));
        OpenShop();
        player.Tap("SupportTab");
        player.Push("SUPPORTS", $"{{'support_lists':[{contacts}]}}");
        player.See("Desk 3");
        var list = player.Nodes<ScrollView>().Single(view => view.Name == "Contacts");
        list.Offset = 300;
        player.Push("SUPPORTS", $"{{'support_lists':[{contacts}]}}");
        Assert.Equal(300, list.Offset);

        // A list that comes while a finger holds this one stands where it was once the finger lets go.
        Assert.Equal(HeldThrough(list, () => player.Push("SUPPORTS", $"{{'support_lists':[{contacts}]}}")), list.Offset);

        // An answer without a list leaves no contacts.
        player.Push("SUPPORTS", "{}");
        Assert.DoesNotContain("Desk 3", player.Texts);
    }

    [Fact]
    public void ARecordPageThatComesWhileTheListIsHeldStandsWhereItWasLetGo()
    {
        var rows = string.Join(',', Enumerable.Range(0, 30).Select(_ => "{'create_date':'Monday','amount':'55',"
            + "'status':'Pending'}"));
        OpenShop();
        player.Tap("Records");
        void PushPage() => player.Push("RECORDS", $"{{'total_page':'1','page':'1','filter':'deposit','record_lists':[{rows}]}}");
        PushPage();
        var list = player.Nodes<ScrollView>().Single(view => view.Parent?.Name == "RecordList" || view.Name == "RecordList");
        list.Offset = 200;
        Assert.Equal(HeldThrough(list, PushPage), list.Offset);
    }

    /// <summary>Holds a list with a finger, lets the push come, and lets go; gives where the list stood then.</summary>
    float HeldThrough(ScrollView list, Action push)
    {
        var finger = list.WorldPosition;
        player.Input.PointerPressed(finger);
        foreach (var step in Enumerable.Range(1, 10))
        {
            player.Input.PointerMoved(finger - new Vector2(0, 4 * step));
            player.Wait(World.FrameSeconds);
        }

        player.Wait(0.3);
        var held = list.Offset;
        push();
        player.Wait(World.FrameSeconds);
        player.Input.PointerReleased(finger - new Vector2(0, 40));
        player.Wait(1);
        return held;
    }

    [Fact]
    public void RecordPagesTurnAmongTheRowsShownAndARefusedTabLightsTheirTabAgain()
    {
        TextStyle Lit(string tab) => player.Nodes<JewelButton>().Single(button => button.Name == tab).Caption.Style;
        void PushPage(string filter, int page, int pages) => player.Push("RECORDS", $"{{'total_page':'{pages}',"
            + $"'page':'{page}','filter':'{filter}','record_lists':[{{'create_date':'Monday','amount':'55',"
            + "'status':'Pending','trnx_amount':'7','trnx_type_txt':'Bonus'}]}");

        OpenShop();
        player.Tap("Records");
        PushPage("deposit", 3, 3);
        var lit = Lit("DepositRecords");
        player.Tap("WithdrawRecords");
        player.Push("RECORDS", err: true, msg: "Busy");
        Assert.Equal(lit, Lit("DepositRecords"));
        Assert.NotEqual(lit, Lit("WithdrawRecords"));
        player.Tap("PreviousPage");
        AssertSent("RECORDS", "{'filter':'deposit','page':2}");
        PushPage("deposit", 2, 3);

        // A page turned before the tab's answer is one of the rows shown, counted by their own pages.
        player.Tap("WithdrawRecords");
        player.Tap("NextPage");
        AssertSent("RECORDS", "{'filter':'deposit','page':3}");
        PushPage("withdraw", 1, 1);
        player.See("Bonus");
        Assert.Equal(lit, Lit("WithdrawRecords"));
        player.Tap("NextPage");
        AssertSent("RECORDS", "{'filter':'deposit','page':3}");
        PushPage("deposit", 3, 3);
        Assert.Equal(lit, Lit("DepositRecords"));

        // A page that no answer can name is still shown as sent, and one missing its rows leaves none of before.
        player.Push("RECORDS", "{'total_page':'0','page':'0','filter':'deposit'}");
        player.See("0");
        Assert.DoesNotContain("Pending", player.Texts);
    }

    void AssertSent(string name, string data) =>
        Assert.Equal(Json($"{{'en':'{name}','data':{data}}}"), player.Link.Sent[^1]);

    void OpenShop(string door = "Shop", string code = "")
    {
        player.Link.Scripted = true;
        player.Tap(door);
        PushPacks(Packs, code);
    }

    void PushPacks(string packs, string code = "", string store = "s1") => player.Push(
        "DEPOSIT_LISTS",
        $"{{'refferal_code':'{code}','titles':['One','Two','3','4','5'],"
        + $"'store_details':{{'_id':'{store}','stores':{packs}}}}}");

    void AnswerUploads(int status, string body) => player.Link.Intercept =
        path => path == "/paymentSSUplolad" ? HttpReply.Text(status, "application/json", Json(body)) : null;

    void Upload(int status, string body)
    {
        AnswerUploads(status, body);
        player.Tap("ManualTab");
        ShopSteps.PickAScreenshot(player);
        player.Tap("Upload");
    }
}
