using GameHall.Client.Wallet;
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

    [Fact]
    public void APurchaseNamesTheChosenPackOnceAndNeedsOne()
    {
        OpenShop(code: "BOUND1234");
        player.See("Rs.100");
        Assert.DoesNotContain("ReferralCode", player.Controls);
        player.Tap("Pack", 1);
        player.See("419430.425");
        player.See("17196647.425");
        player.Tap("Buy");
        player.Tap("Buy");
        Assert.Equal(
            Json("{'en':'SUCCESS_DEPOSIT','data':{'deposit_id':'s1','plan_id':'big','refferal_code':'BOUND1234'}}"),
            Assert.Single(player.Link.Sent, request => request.Contains("SUCCESS_DEPOSIT")));

        player.Push("SUCCESS_DEPOSIT", err: true, msg: "No");
        player.Tap("Two");
        PushPacks("[]");
        player.Tap("Buy");
        Assert.Equal(Json("{'en':'DEPOSIT_LISTS','data':{'title':'Two'}}"), player.Link.Sent[^1]);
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
        player.See("payment.png");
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
        player.See("payment.png");

        if (answered)
        {
            player.Push("MANUAL_PAYMENT");
        }

        player.WaitUntil(() => player.Link.Connections == 2, answered ? 3 : 8);
    }

    [Fact]
    public void AScreenshotIsScaledDownAndWhatCannotBeReadOrCopiedChangesNothing()
    {
        OpenShop();
        player.Tap("ManualTab");
        player.Shell.Clipboard = "mine";
        player.Tap("BTN_UPI_ID");
        Assert.Equal("mine", player.Shell.Clipboard);

        ShopSteps.PickAScreenshot(player);
        using var sent = ImageCodec.Decode(Screenshot.Load(player.Shell.NextFile.Path!)!.Png)!;
        Assert.Equal((512, 288), (sent.Width, sent.Height));

        var text = Path.Combine(player.DataDirectory, "text.png");
        File.WriteAllText(text, "no picture");
        (FileChoice, string)[] failures =
        [
            (new(text), "cannot be read"), (new(text + ".gone"), "cannot be read"),
            (new(null, DialogFailed: true), "Please allow access to the gallery"),
        ];
        foreach (var (choice, notice) in failures)
        {
            player.Shell.NextFile = choice;
            player.Tap("SelectImage");
            player.SeePart(notice);
            player.See("payment.png");
            player.Wait(2);
        }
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

    void OpenShop(string door = "Shop", string code = "")
    {
        player.Link.Scripted = true;
        player.Tap(door);
        PushPacks(Packs, code);
    }

    void PushPacks(string packs, string code = "") => player.Push(
        "DEPOSIT_LISTS",
        $"{{'refferal_code':'{code}','titles':['One','Two','3','4','5'],"
        + $"'store_details':{{'_id':'s1','stores':{packs}}}}}");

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
