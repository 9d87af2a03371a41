/*
 * Tests the client's connection from outside, with a simulated link that can be stalled, taken
 * down, cut or fed raw frames. The constructor logs in one guest, and the tests then move its
 * clock with Wait and look at connections, sent requests, visible texts and log lines. Push
 * delivers a well-formed event and Inject a raw frame. With Scripted set, only the test answers
 * requests. The timing tests work close to the limits, so a change to the heartbeat or to a
 * timeout will show up here first.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace GameHall.Tests.Core;

/// <summary>Keeping the link alive, and what the dispatcher makes of whatever comes over it.</summary>
public sealed class ConnectionTests : WorldTest
{
    readonly Player player;

    public ConnectionTests() => player = World.Guest();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeSilentHeartbeatsCloseTheLinkAlsoAfterALoginElsewhere(bool loggedInElsewhere)
    {
        player.Wait(10);
        if (loggedInElsewhere)
        {
            player.Push("OSR", err: null);
            player.Wait(20);
        }

        // A stalled link gives no heartbeat answers of its own, yet still delivers what the test
        // pushes.
        player.Link.Stalled = true;
        player.Wait(8);
        // This answer starts the count again. Without it the silence would last 8 + 8.9 = 16.9,
        // longer than the 8.9 + 5.2 = 14.1 within which the link must be replaced.
        player.Push("hb", err: null);
        player.Wait(8.9);
        Assert.Equal(1, player.Link.Connections);
        player.WaitUntil(() => player.Link.Connections == 2, 5.2);
    }

    [Fact]
    public void HeartbeatsMissedOnALostLinkCountAgainstTheNextOne()
    {
        var answered = false;
        // Waits for a heartbeat answer, so that the stall begins at a known point in the rhythm.
        player.Link.Delivered += frame => answered |= frame == "42[\"hb\",null]";
        player.WaitUntil(() => answered, 5);

        // Two windows go unanswered; the second ends after the link has gone.
        player.Link.Stalled = true;
        player.Wait(7.5);
        player.Link.Down = true;
        player.Wait(4.5);
        (player.Link.Down, player.Link.Stalled) = (false, false);
        // Getting connected again must not clear the two misses counted so far.
        player.WaitUntil(() => player.Core.Socket.State is SocketState.Open or SocketState.Running, 5);

        // One more silent window on the new link is the third in a row.
        player.Link.Stalled = true;
        // A fresh count would outlast this wait, since a link survives at least 8.9 of silence
        // after an answer. Closing within 4.5 shows that the earlier misses were carried over.
        player.WaitUntil(() => player.Core.Socket.State is not (SocketState.Open or SocketState.Running), 4.5);
    }

    [Fact]
    public void TheWaitForTheNetworkGoesOnInRealTimeWhileTheGameClockIsSlowed()
    {
        World.Hall.BaseAddress = new("http://192.0.2.10:3000/");
        var slowed = World.Guest();
        // At a tenth of the speed, 2.5 real seconds are only a quarter of a second on the game
        // clock, so a retry timed by that clock would come too late.
        slowed.Core.Stage.Clock.TimeScale = 0.1f;
        (slowed.Shell.HasNetwork, slowed.Link.Down) = (false, true);
        slowed.WaitUntil(() => slowed.Core.Socket.State is SocketState.Close or SocketState.Error, 25);
        slowed.Wait(31);

        (slowed.Shell.HasNetwork, slowed.Link.Down) = (true, false);
        slowed.WaitUntil(() => slowed.Core.Socket.State is SocketState.Open or SocketState.Running, 2.5);
        // The first link and one new one: the time without a network adds no connections.
        Assert.Equal(2, slowed.Link.Connections);
    }

    [Fact]
    public void TheHeartbeatAndThePushesDoTheirWorkWhateverErrSays()
    {
        player.Wait(10);
        player.Link.Stalled = true;
        player.Wait(8);
        // Marked as an error, the heartbeat answer must still reset the count, or the link would
        // be closed before the 16.9 in total have passed.
        player.Push("hb", err: true, msg: "refused");
        player.Push("UPDATED_WALLET", "{'chips':100,'bonus':5,'total_wallet':2500}", err: true, msg: "refused");
        Assert.Contains("2,500.00", player.Texts);
        // These events show no notice, whatever message comes with the error.
        Assert.DoesNotContain("refused", player.Texts);
        player.Wait(8.9);
        Assert.Equal(1, player.Link.Connections);
    }

    [Fact]
    public void NothingIsQueuedAcrossAReconnectAndAnOldFrameNeverKeepsTheLinkDown()
    {
        player.Link.Down = true;
        // In Engine.IO a lone 1 means close. Arriving while the link is already down, it must not
        // disturb the connection that follows.
        player.Link.Inject("1");
        player.Link.Inject("42[\"hb\",null]");
        player.Tap("Ranking");
        player.Wait(7);
        player.Link.Down = false;
        player.Wait(3);
        Assert.Equal(SocketState.Running, player.Core.Socket.State);
        // The tap was made without a link, and its request is dropped rather than sent late.
        Assert.DoesNotContain(player.Link.Sent, request => request.Contains("RANK"));
    }

    [Fact]
    public void AResumeRebuildsAGameButLeavesTheLobbyAlone()
    {
        // No pause came before this restore, so the lobby has to keep its link, which the count of
        // 1 below confirms.
        player.Restore();
        player.Enter("DragonTiger", "DragonTiger");
        // Keeps the old scene, because the rebuilt one has the same name and only the destroyed
        // flag tells them apart.
        var table = player.Core.Scenes.Active;
        Assert.Equal(1, player.Link.Connections);

        player.Minimise();
        player.Wait(40);
        player.Restore();
        Assert.True(player.Core.Loader.Visible);
        player.Wait(3);
        Assert.Equal(("DragonTiger", 2, true), (player.Scene, player.Link.Connections, table!.IsDestroyed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("40{\"sid\":\"x\"}")]
    [InlineData("2")]
    [InlineData("42")]
    [InlineData("42[]")]
    [InlineData("42{}")]
    [InlineData("42[7,7]")]
    [InlineData("42[\"res\"]")]
    [InlineData("42[\"res\",\"text\"]")]
    [InlineData("42[\"res\",{\"data\":{}}]")]
    [InlineData("42[\"res\",{\"en\":\"UPDATED_WALLET\",\"da")]
    [InlineData("42[\"res\",{\"en\":\"UPDATED_WALLET\"}]")]
    [InlineData("42[\"res\",{\"en\":\"\\ud800\"}]")]
    [InlineData("42[\"res\",{\"en\":\"UPDATED_WALLET\",\"data\":{\"chips\":1e400}}]")]
    public void ABadFrameIsDroppedAndTheNextIsHandled(string frame)
    {
        // Drops the lines of the login, so that the last check sees only what this frame caused.
        player.Log.Lines.Clear();
        player.Link.Inject(frame);
        // A good event follows at once. Its values on screen show that the bad frame neither
        // stopped the reader nor cost the link.
        player.Push("UPDATED_WALLET", "{'chips':100,'bonus':5,'total_wallet':2500}", err: null);
        Assert.Superset(new HashSet<string> { "2,500.00", "5.00" }, player.Texts.ToHashSet());
        Assert.Equal(1, player.Link.Connections);

        // A frame that holds no envelope, or an envelope without a readable name, leaves no line of its own.
        Assert.DoesNotContain(
            player.Log.Lines, line => line.StartsWith("Dropped res", StringComparison.Ordinal) || line.Contains("event"));
    }

    [Fact]
    public void TheWireIsReadInTheInvariantFormatAndShownInTheDevices()
    {
        // The invariant culture is read-only, so a clone is altered. Swapping the two signs makes
        // any mix-up visible: 1234.5 is shown as 1.234,50 while 1.5 goes out with a point.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
        player.Push("UPDATED_WALLET", "{'chips':1,'bonus':0,'total_wallet':'1234.5'}");
        Assert.Contains("1.234,50", player.Texts);
        player.Core.Send(Request.With("X", ("at", 1.5m)));
        Assert.Equal(Json("{'en':'X','data':{'at':1.5}}"), player.Link.Sent[^1]);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// Numbers and quoted texts follow the same rule: digits with an optional sign. A fraction or
    /// exponent gives null even where the value is whole, as do a leading space and 2147483648, one
    /// more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("'-7'", -7)]
    [InlineData("'+7'", 7)]
    [InlineData("2.0", null)]
    [InlineData("'2.0'", null)]
    [InlineData("2e0", null)]
    [InlineData("' 2'", null)]
    [InlineData("2147483648", null)]
    [InlineData("null", null)]
    public void AnIntegerIsWholeNumberTextWithItsSign(string json, int? expected) =>
        Assert.Equal(expected, Message.Parse(Encoding.UTF8.GetBytes(Json(json)), "test", new MemoryLog()).TryInt());

    [Fact]
    public void ATextIsShownWithItsOwnQuotesAndWithoutItsEscapes()
    {
        // After the C# escapes, the JSON holds backslash and quote; reading it must leave the
        // plain quote alone.
        player.Push("SEND_OTP", err: true, msg: "\\\"Wait\\\" a minute \\\"please\\\"");
        Assert.Contains("\"Wait\" a minute \"please\"", player.Texts);
    }

    [Fact]
    public void ARefusalWithoutMsgShowsNoNoticeWhereAnEmptyMsgIsStillOne()
    {
        // Null means that no msg was sent and an empty string that one was sent empty; merging the
        // two would lose the difference.
        Envelope Read(string json) => Envelope.TryRead(JsonElement.Parse(Json(json)), player.Log)!.Value;
        Assert.Equal((null, ""), (Read("{'en':'X','err':true}").Notice, Read("{'en':'X','err':true,'msg':''}").Notice));

        player.Link.Inject(Json("42['res',{'en':'SEND_OTP','data':{},'err':true}]"));
        player.Wait(0.1);
        Assert.False(player.Core.Alert.Visible);
    }

    /// <summary>
    /// A null err stands for an event without the field. Gated runs its work only on an explicit
    /// false, so a missing err does nothing, while Plain does its work in all three cases. The last
    /// row shows that names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("Gated", false, "work")]
    [InlineData("Gated", null, "")]
    [InlineData("Gated", true, "refused notice")]
    [InlineData("Plain", null, "work")]
    [InlineData("Plain", true, "work")]
    [InlineData("Plain", false, "work")]
    [InlineData("Quiet", true, "")]
    [InlineData("ErrorOnly", true, "refused notice")]
    [InlineData("Ignored", true, "")]
    [InlineData("Absent", false, "")]
    [InlineData("gated", false, "")]
    public void EachKindOfRowFollowsItsErrorRuleAndEveryEventStopsTheLoader(string name, bool? err, string expected)
    {
        List<string> seen = [];
        // The list is the target of these rows and is handed to each handler, so what it holds
        // afterwards shows which handler ran.
        var rows = player.Core.Dispatcher.For(seen);
        rows.Gated("Gated", (log, _) => log.Add("work"), log => log.Add("refused"));
        rows.Plain("Plain", (log, _) => log.Add("work"));
        rows.Quiet("Quiet", (log, _) => log.Add("work"));
        rows.ErrorOnly("ErrorOnly", log => log.Add("refused"));
        rows.Ignored("Ignored");
        // Registered for a type without giving a target, so its handler must not run even on
        // success.
        player.Core.Dispatcher.For<ConnectionTests>().Plain("Absent", (_, _) => seen.Add("work"));

        player.Core.Loader.Show();
        player.Push(name, err: err, msg: "notice");
        // Joins the handlers' marks with the notice if it is on screen, so one string covers both
        // what ran and what was shown.
        Assert.Equal(expected, string.Join(' ', seen.Concat(player.Texts.Where(text => text == "notice"))));
        Assert.False(player.Core.Loader.Visible);
    }

    /// <summary>
    /// The flag concerns received events only: sent requests are logged for all these names, and a
    /// name without a row is logged on receipt as well.
    /// </summary>
    [Theory]
    [InlineData("DRAGON_TIGER_BET_INFO", true)]
    [InlineData("NOT_A_ROW", true)]
    [InlineData("SEVEN_UP_BET_INFO", false)]
    [InlineData("ZOO_GAME_BET_INFO", false)]
    [InlineData("ZOO_GAME_JOINED_USER_LISTS", false)]
    [InlineData("hb", false)]
    public void EachEnvelopeIsLoggedWholeWithItsTimeAndItsSecretsBlottedOut(string name, bool logged)
    {
        // Without the hall's own answers, the two sent lines come first in the log and can be
        // found by index.
        player.Link.Scripted = true;
        player.Log.Lines.Clear();
        var numbers = new JsonArray(new JsonObject { ["mobile"] = "9000011111" });
        player.Core.Send(Request.With(name, ("otp", "4321"), ("numbers", numbers)));
        player.Core.Send(Request.With(name, ("note", "राम & <b> +")));
        player.Push(name, "{'game_id':'g7','user':{'device_id':'d-1'}}");

        const string Time = @" at \d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}$";
        var sent = Json($"{{'en':'{name}','data':{{'otp':'***','numbers':[{{'mobile':'***'}}]}}}}");
        Assert.Matches($"^Sent {Regex.Escape(sent)}{Time}", player.Log.Lines[0]);

        // The line shows what the wire carries, scripts and signs as they are.
        var note = Json($"{{'en':'{name}','data':{{'note':'राम & <b> +'}}}}");
        Assert.Equal(note, player.Link.Sent[^1]);
        Assert.Matches($"^Sent {Regex.Escape(note)}{Time}", player.Log.Lines[1]);
        var received = player.Log.Lines.Where(line => line.StartsWith("Received", StringComparison.Ordinal)).ToList();
        Assert.Equal(logged ? 1 : 0, received.Count);
        // Left open after err on purpose, since more fields may follow before the time. The game
        // id stays readable while the nested device id is blotted out.
        var envelope = Json($"{{'en':'{name}','data':{{'game_id':'g7','user':{{'device_id':'***'}}}},'err':false");
        Assert.All(received, line => Assert.Matches($"^Received {Regex.Escape(envelope)}.*{Time}", line));
    }

    [Fact]
    public void TheDeviceIdIsLoggedAsReadButNeverShown()
    {
        Assert.Contains("Device id ***", player.Log.Lines);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(player.Core.GlobalState.DeviceId));
    }

    /// <summary>
    /// A repeated key is blotted out each time. A lone surrogate does no harm inside a secret,
    /// whose value is replaced, but in an ordinary field it makes the log give up the text.
    /// </summary>
    [Theory]
    [InlineData("{'mobile':'9000011111','mobile':'9000022222','नाम':'राम'}", "{'mobile':'***','mobile':'***','नाम':'राम'}")]
    [InlineData("{'mobile':'\\ud800'}", "{'mobile':'***'}")]
    [InlineData("{'otp':1,'note':'\\ud800'}", "(not shown: unreadable)")]
    public void BlottingOutSecretsNeverEndsTheEventItLogs(string extra, string shown)
    {
        player.Log.Lines.Clear();
        var data = "{'chips':100,'bonus':5,'total_wallet':2500,'who':" + extra + "}";
        player.Link.Inject("42" + Json($"['res',{{'en':'UPDATED_WALLET','data':{data},'err':false}}]"));
        player.Wait(0.1);
        // The event itself is carried out in all three cases, whatever the log could show of it.
        Assert.Contains("2,500.00", player.Texts);
        var line = Assert.Single(player.Log.Lines, line => line.StartsWith("Received", StringComparison.Ordinal));
        Assert.Contains(Json(shown), line);
        Assert.DoesNotContain("9000011111", line);
    }

    [Fact]
    public void EachExitTakesTheCloseAnswerOfItsOwnAndNoOtherVisitIsCutShort()
    {
        // Scripted entry leaves both exits unanswered, so two close answers are still owed when
        // the third visit begins.
        player.EnterScripted("DragonTiger", "DragonTiger");
        player.LeaveGame();
        player.EnterScripted("DragonTiger", "DragonTiger");
        player.LeaveGame();
        player.EnterScripted("DragonTiger", "DragonTiger");

        // These two belong to the earlier exits and must leave the third visit open; only the next
        // one counts for it.
        player.Push("DRAGON_TIGER_CLOSE_GAME");
        player.Push("DRAGON_TIGER_CLOSE_GAME");
        player.Wait(0.1);
        Assert.Equal("DragonTiger", player.Scene);

        player.Push("DRAGON_TIGER_CLOSE_GAME");
        player.Wait(0.1);
        Assert.Equal(SceneNames.Lobby, player.Scene);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    public void EvenABrokenGameInfoAnswerEndsTheRejoin(bool? err)
    {
        // A data value of 7 is no game info. The flag must fall all the same, or the client would
        // stay in its rejoin.
        player.EnterScripted("DragonTiger", "DragonTiger").Core.GlobalState.Rejoin = true;
        player.Push("DRAGON_TIGER_GAME_INFO", "7", err);
        Assert.False(player.Core.GlobalState.Rejoin);
    }

    [Fact]
    public void AOneOffRequestWaitsForItsAnswerOrTenSeconds()
    {
        player.Link.Scripted = true;
        bool Send() => player.Core.Socket.SendOnce(Request.With("PAY"));
        // The tuple is evaluated from left to right: the first call sends, the second finds it
        // still waiting.
        Assert.Equal((true, false), (Send(), Send()));
        // An answer frees the request even when it is an error.
        player.Push("PAY", err: true);
        Assert.True(Send());
        // The limit lies between 9.9 and 10.1 after the second send.
        player.Wait(9.9);
        Assert.False(Send());
        player.Wait(0.2);
        Assert.True(Send());
        // Three calls returned true and three requests went out, so the refused calls never
        // reached the link.
        Assert.Equal(3, player.Link.Sent.Count(request => request == Json("{'en':'PAY','data':null}")));
    }

    [Fact]
    public void AHeldRequestWaitsForItsAnswerOrTheLossOfItsLinkHoweverLongThatTakes()
    {
        player.Link.Scripted = true;
        bool Send() => player.Core.Socket.SendUntilAnswered(Request.With("PAY"));
        Assert.Equal((true, false), (Send(), Send()));
        // Far beyond the ten seconds that free a one-off request, this one is still held.
        player.Wait(60);
        Assert.False(Send());
        player.Push("PAY", err: true);
        Assert.Equal((true, false), (Send(), Send()));

        player.Link.Cut();
        player.Wait(0.1);
        // Losing the link ends the wait, as the answer can no longer come. Sending still returns
        // false, now because there is no link to send on.
        Assert.False(player.Core.Socket.OneOff.IsWaiting("PAY"));
        Assert.False(Send());
        // The hall may answer again while the new link is set up. Scripting returns before the
        // next request, so that nothing answers it.
        player.Link.Scripted = false;
        // The connection is counted before it is ready, hence the second condition.
        player.WaitUntil(() => player.Link.Connections == 2 && player.Core.Socket.State != SocketState.Connecting, 5);
        player.Link.Scripted = true;
        Assert.Equal((true, false), (Send(), Send()));
        Assert.Equal(3, player.Link.Sent.Count(request => request == Json("{'en':'PAY','data':null}")));
    }
}
