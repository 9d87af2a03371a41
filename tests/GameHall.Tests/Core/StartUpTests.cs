using System.Text.Json.Nodes;
using GameHall.PracticeServer;

namespace GameHall.Tests.Core;

/// <summary>The configuration request and both logins, against answers written by hand.</summary>
public sealed class StartUpTests : WorldTest
{
    const string Config = """
        {'SOCKET_URL':{'host':'10.0.0.9','port':PORT},'config':{'BASE_URL':'http://127.0.0.1:3000/','S3_URL':''},
         'versionInfo':{'new_version':'1.0','ver_url':''},'MM':'False'}
        """;

    [Theory]
    [InlineData("4000")]
    [InlineData("'4000'")]
    public void FailedAndPartialAnswersAreAskedForAgainAfterAPause(string port)
    {
        var whole = Json(Config).Replace("PORT", Json(port));
        var answers = new Queue<(int Status, string Body)>(
            [(500, whole), (200, "<html>"), (200, whole.Replace("\"MM\"", "\"mm\"")),
                (200, whole.Replace("http://127.0.0.1:3000/", "file:///etc/")), (200, whole)]);
        var player = World.Launch();
        player.Link.Intercept = _ => answers.TryDequeue(out var next)
            ? HttpReply.Text(next.Status, "", next.Body)
            : null;

        player.Wait(2.5);
        Assert.Equal(Enumerable.Repeat("/chooseServer?device_type=android&version=1", 3), player.Link.Fetched);
        Assert.Null(player.Core.Config.SocketServerUrl);
        player.WaitForScene(SceneNames.Login);
        Assert.Equal(5, player.Link.Fetched.Count(path => path.StartsWith("/chooseServer", StringComparison.Ordinal)));
        Assert.Equal("http://127.0.0.1:3000/", player.Core.Config.BaseUrl.AbsoluteUri);
        Assert.Equal(
            "ws://10.0.0.9:4000/socket.io/?EIO=4&transport=websocket", player.Core.Config.SocketServerUrl!.AbsoluteUri);
    }

    [Theory]
    [InlineData(ConnectionType.WebSocket, false, 0)]
    [InlineData(ConnectionType.ChooseServer, true, 1)]
    public void AWebSocketBuildOrATooLargeAnswerStopsTheStartUpAtTheSplash(
        ConnectionType type, bool tooLarge, int asked)
    {
        var player = World.Launch(build: options => options with { ConnectionType = type });
        var huge = new byte[SystemHttp.LargestBody + 1];
        player.Link.Intercept = _ => tooLarge ? new(200, "application/json", huge) : null;
        player.Wait(5);
        Assert.Equal(asked, player.Link.Fetched.Count(path => path.Contains("chooseServer", StringComparison.Ordinal)));
        Assert.Equal((SceneNames.Splash, 0), (player.Core.Scenes.ActiveName, player.Link.Connections));
    }

    [Theory]
    [InlineData("1.0", "false", null)]
    [InlineData("0.9", "False", null)]
    [InlineData("1.10", "false", "V 1.1")]
    [InlineData("2", "TRUE", "Maintenance")]
    public void TheAnswerStopsAtMaintenanceOrAnUpdateOrGoesOnToConnect(string newest, string mm, string? panel)
    {
        var answer = Json(Config.Replace("PORT", "4000").Replace("'1.0'", $"'{newest}'").Replace("False", mm)
            .Replace("'ver_url':''", "'ver_url':'https://example.org/get'"));
        var player = World.Launch();
        player.Link.Intercept = address => address.Contains("chooseServer", StringComparison.Ordinal)
            ? HttpReply.Text(200, "", answer)
            : null;
        if (panel is null)
        {
            player.WaitForScene(SceneNames.Login);
            return;
        }

        player.Wait(5);
        Assert.Equal(SceneNames.Splash, player.Core.Scenes.ActiveName);
        Assert.Equal(0, player.Link.Connections);
        Assert.Contains(panel, player.Texts);
        Assert.Equal(panel == "Maintenance", !player.Texts.Contains("Update Required"));
        if (panel == "Maintenance")
        {
            player.Tap("Exit");
            Assert.True(player.Shell.HasQuit && player.Core.Loader.Visible);
        }
        else
        {
            player.Tap("Update");
            player.Tap("Update");
            Assert.Equal(["https://example.org/get", "https://example.org/get"], player.Shell.OpenedLinks);
            Assert.Equal(2, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
            Assert.Contains("Update Required", player.Texts);
        }
    }

    [Theory]
    [InlineData("AB\"CD\\ é1", "AB\\\"CD\\\\ é1")]
    [InlineData("12345678", "")]
    public void NineCopiedCharactersGoWithAGuestLoginButNotWithTheNextOne(string copied, string sent)
    {
        var player = World.Launch();
        player.Shell.Clipboard = copied;
        player.WaitForScene(SceneNames.Login);
        Assert.Equal(sent == "", player.Texts.Contains("Welcome"));
        player.Tap("Guest");
        player.Link.Cut();
        player.Wait(3);

        var start = Json($"{{'en':'PLAY_AS_GUEST','data':{{'device_type':'android',"
            + $"'device_id':'{player.Core.GlobalState.DeviceId}','android_version':'Headless Desktop',"
            + "'app_version':1,'refferal_code':");
        Assert.Equal(
            [$"{start}\"{sent}\"}}}}", $"{start}\"\"}}}}"], player.Link.Sent.Where(frame => frame.Contains("GUEST")));
    }

    [Fact]
    public void TheNumberAndTheDeviceIdLogInAgainButAreNeitherStoredNorLoggedInTheClear()
    {
        var player = World.Launch();
        player.WaitForScene(SceneNames.Login);
        player.Tap("Mobile");
        player.Tap("Close");
        player.Tap("Terms");
        player.Tap("Mobile");
        player.Fill("MobileNumber", "9000011111");
        player.Tap("GetOtp");
        player.Fill("Otp", World.LastCode);
        Assert.DoesNotContain(Sounds.Click, player.SoundsPlayed);
        player.Tap("Verify");
        player.WaitForScene(SceneNames.Lobby);
        Assert.Equal(
            Json("{'en':'SEND_OTP','data':{'type':'signup','mobile_number':'9000011111'}}"), player.Link.Sent[0]);
        Assert.EndsWith(Json("'app_version':1,'mobile_number':'9000011111','refferal_code':''}}"), player.Link.Sent[2]);

        var written = string.Concat(Directory.GetFiles(player.DataDirectory).Select(File.ReadAllText))
            + string.Concat(player.Log.Lines);
        Assert.All(
            (string[])["9000011111", player.Core.GlobalState.DeviceId, World.LastCode],
            secret => Assert.DoesNotContain(secret, written));
        var again = World.Restart(player);
        again.WaitForScene(SceneNames.Lobby);
        Assert.Equal(player.Id, again.Id);
    }

    [Fact]
    public void ALinkOfTheLoginScreenThatNoBrowserOpensSaysNothing()
    {
        var player = World.Launch();
        player.Shell.IsAvailable = false;
        player.WaitForScene(SceneNames.Login);
        player.Tap("Mobile");
        player.Tap("Close");
        player.Tap("Terms");
        player.Wait(0.5);
        Assert.Equal((1, false), (player.Shell.OpenedLinks.Count, player.Core.Alert.Visible));
    }

    [Fact]
    public void OnlyTheFormsButtonsSendAndTheNumberHasNoUpperLimit()
    {
        var player = World.Launch();
        player.WaitForScene(SceneNames.Login);
        player.Tap("Mobile");
        var number = "+91 " + new string('9', 300);
        (string, string)[] typed = [("MobileNumber", number), ("Otp", "1234"), ("ReferralCode", "X")];
        foreach (var (field, text) in typed)
        {
            player.Fill(field, text);
            player.Press(Key.Enter);
        }

        player.Wait(1);
        Assert.Empty(player.Link.Sent);
        player.Tap("GetOtp");
        var sent = Json($"{{'en':'SEND_OTP','data':{{'type':'signup','mobile_number':'{number}'}}}}");
        Assert.Equal(sent, player.Link.Sent.Single());
    }

    [Fact]
    public void AStoredNumberThatCannotBeReadIsNeverSentAndTheLoginScreenShows()
    {
        var player = World.Guest();
        var file = Path.Combine(player.DataDirectory, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(file))!;
        (settings["Last_Login_User"], settings["mobile"]) = ("mobile_number", "9000011111");
        File.WriteAllText(file, settings.ToJsonString());

        var again = World.Restart(player);
        again.WaitForScene(SceneNames.Login);
        Assert.DoesNotContain(again.Link.Sent, frame => frame.Contains("MOBILE_NUMBER", StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedKeyMakesANewDeviceThatIsKeptFromThenOn()
    {
        var player = World.Guest();
        File.WriteAllText(Directory.GetFiles(Path.Combine(player.DataDirectory, "keys")).Single(), "");
        var ids = new List<string> { player.Id };
        for (var start = 0; start < 2; start++)
        {
            player = World.Restart(player);
            player.WaitForScene(SceneNames.Lobby);
            ids.Add(player.Id);
        }

        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(ids[1], ids[2]);
    }

    [Fact]
    public void ARefusedOrBrokenLoginStoresNothingAndLeavesAWayIn()
    {
        var player = World.Guest();
        player.Link.Scripted = true;
        player.Push("AppLunchDetails", err: true, msg: "Unknown number");
        player.See("Unknown number");
        player.Push("AppLunchDetails", "{'_id':'x','user_name':'X','profile_url':'','chips':'many'}");
        Assert.Equal((SceneNames.Login, StoredLogin.Guest), (player.Scene, player.Core.StoredLogin.Kind));
        var mobile = player.Core.User.Mobile;
        player.Push("AppLunchDetails", """
            {'_id':'y','user_name':'Y','profile_url':'','chips':1,'bonus':0,'id':8,'user_type':'mobile_number',
             'vip_level':2.5,'mobile_number':'9000000000'}
            """);
        var user = player.Core.User;
        Assert.Equal(("Y", "mobile_number", mobile), (user.Name, user.LoginType, user.Mobile));
        Assert.Equal((SceneNames.Login, StoredLogin.Guest), (player.Scene, player.Core.StoredLogin.Kind));

        player.Push("AppLunchDetails", """
            {'_id':'x','user_name':'R\u0101m \'Jr\'','profile_url':null,'chips':'12345678.91','bonus':0,'id':77,
             'user_type':'guest','vip_level':'3','mobile_number':'','rejoin':'false','game_type':'',
             'refferal_code':'','channel_code':''}
            """);
        Assert.Superset(new HashSet<string> { "Rām \"Jr\"", "12,345,678.91", "ID:77" }, player.Texts.ToHashSet());
    }

    [Theory]
    [InlineData("{'data':{'_id':'x','user_name':'X','profile_url':'','chips':'many'},'err':false}")]
    [InlineData("{'data':{},'err':'perhaps'}")]
    public void AnAutomaticLoginWhoseAnswerCannotBeReadLeadsToTheLoginScreen(string answer)
    {
        var player = World.Restart(World.Guest());
        player.WaitUntil(() => player.Link.Sent.Any(sent => sent.Contains("PLAY_AS_GUEST")), 10);
        player.Link.Scripted = true;
        player.Wait(1);
        Assert.Equal(SceneNames.Splash, player.Scene);
        player.Link.Inject(Json($"42['res',{{'en':'AppLunchDetails','msg':'',{answer[1..^1]}}}]"));
        player.WaitForScene(SceneNames.Login);
    }

    [Fact]
    public void ABlockRightBehindTheLoginAnswerStillEndsOnTheLoginScreen()
    {
        var player = World.Guest();
        player.Link.Scripted = true;
        player.Push("AppLunchDetails", err: true, msg: "Try again");
        player.WaitForScene(SceneNames.Login);

        // Both arrive within one frame, while the lobby that the login answer loads is still on its way.
        const string Login = """
            {'_id':'x','user_name':'X','profile_url':'','chips':1,'bonus':0,'id':7,'user_type':'guest','vip_level':1,
             'mobile_number':'','rejoin':false,'game_type':'','refferal_code':'','channel_code':''}
            """;
        player.Link.Inject(Json($"42['res',{{'en':'AppLunchDetails','data':{Login},'err':false,'msg':''}}]"));
        player.Link.Inject(Json("42['res',{'en':'USER_BLOCK','data':{'is_block':true,'message':'Blocked'}}]"));
        player.Wait(1);
        Assert.Equal(SceneNames.Login, player.Scene);
        Assert.Contains("Blocked", player.Texts);
    }

    [Theory]
    [InlineData("'game_link':'http://g/','msg':'Play!'", "https://help/", "https://terms/")]
    [InlineData("'game_link':'http://g/'", "https://help/", null)]
    [InlineData("'msg':'Play!'", null, null)]
    public void TheSettingsAreReadInTheirOrderUpToTheFirstMissingMember(string refer, string? support, string? terms)
    {
        var player = World.Guest();
        var state = player.Core.GlobalState;
        (state.ServiceLinkUrl, state.TermsConditionLinkUrl) = (null, null);
        player.Link.Scripted = true;
        const string Pages = """
            'support_link':'https://help/','setting':{'terms_condi':'https://terms/','privacy _policy':'https://p/',
             'cancellation_policy':'https://refund/','about_us':'https://about/'}
            """;
        player.Push("SETTING", "{'refer_info':{" + refer + "}," + Pages + "}", err: null);
        Assert.Equal((support, terms), (state.ServiceLinkUrl, state.TermsConditionLinkUrl));
    }
}
