/*
 * Exercises login through raw frames: guest login by device, mobile login after a code, linking,
 * takeover, blocking and unreadable frames. xUnit builds a new instance for each test case, so
 * accounts and clock start fresh in each TestHall. Ask demands success and Refused an error, while
 * Send leaves the answer among the client's frames for Login, Names and Last to read. Codes arrive
 * through TestHall.LastCode, not through a frame.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>Who gets in, and who does not.</summary>
public sealed class LoginTests : IDisposable
{
    const string Mobile = "9876543210";

    readonly TestHall test = new();

    [Fact]
    public void AGuestGetsEveryMemberOfTheLoginAndTheSameAccountAgain()
    {
        var guest = test.Guest();

        // A leading 0 marks the Engine.IO open packet, with its JSON handshake right behind it.
        // Names passes over it, since it counts only 42["res" frames.
        Assert.StartsWith("0{", guest.Frames[0]);
        Assert.Equal(["SETTING", "AppLunchDetails"], guest.Names);
        // Joining the keys into one string pins their order as well as their presence.
        Assert.Equal(
            "_id user_name profile_url chips bonus id user_type vip_level mobile_number rejoin game_type "
            + "refferal_code channel_code",
            string.Join(' ', guest.Login.AsObject().Select(member => member.Key)));
        Assert.Equal("10000", guest.Login["chips"]!.ToJsonString());
        Assert.Equal(9, ((string)guest.Login["refferal_code"]!).Length);
        Assert.Equal(guest.Id, test.Guest().Id);
        Assert.NotEqual(guest.Id, test.Guest("device-2").Id);
    }

    [Fact]
    public void ANumberLogsInOnlyFromADeviceThatVerifiedIt()
    {
        var owner = test.Connect();
        test.Verify(owner, "signup", Mobile);
        // The answer to this request is called AppLunchDetails even when it fails, so Refused must
        // be told which name to look for. The other number shows that verifying one does not open
        // the next.
        owner.Refused("PLAY_AS_MOBILE_NUMBER", ByMobile("phone", "9000000000"), "AppLunchDetails");
        owner.Send("PLAY_AS_MOBILE_NUMBER", ByMobile("phone"));
        Assert.Equal("mobile_number", (string?)owner.Login["user_type"]);

        var stranger = test.Connect();
        // The stranger may ask for a code for the owner's number, but a wrong code leaves the
        // device "other" unverified.
        stranger.Ask("SEND_OTP", $$"""{"type":"signup","mobile_number":"{{Mobile}}"}""");
        Assert.Contains("not right", stranger.Refused("VERIFY_OTP", """{"otp":"wrong"}"""));
        Assert.Contains("verify", stranger.Refused("PLAY_AS_MOBILE_NUMBER", ByMobile("other"), "AppLunchDetails"));

        var again = test.Connect();
        // No code is sent on this connection: the verified login made earlier from "phone" is
        // enough.
        again.Send("PLAY_AS_MOBILE_NUMBER", ByMobile("phone"));
        Assert.Equal(owner.Id, again.Id);
    }

    [Theory]
    [InlineData(5, 0, "Too many")]
    [InlineData(0, 301, "expired")]
    public void ACodeWearsOut(int wrongTries, int seconds, string reason)
    {
        var client = test.Connect();
        client.Ask("SEND_OTP", """{"type":"signup","mobile_number":"+91 98765-43210"}""");
        for (var i = 0; i < wrongTries; i++)
        {
            client.Refused("VERIFY_OTP", """{"otp":"wrong"}""");
        }

        test.Wait(seconds);

        Assert.Contains(reason, client.Refused("VERIFY_OTP", $$"""{"otp":"{{test.LastCode}}"}"""));
    }

    [Fact]
    public void AGuestBindsAVerifiedNumberThatNobodyElseHas()
    {
        const string Link = $$"""{"type":"link","mobile_number":"{{Mobile}}"}""";
        var guest = test.Guest("phone");
        guest.Refused("MOBILE_LINK_GUEST", Link);
        test.Verify(guest, "link", Mobile);
        guest.Ask("MOBILE_LINK_GUEST", Link);

        var again = test.Connect();
        again.Send("PLAY_AS_MOBILE_NUMBER", ByMobile("phone"));
        Assert.Equal(guest.Id, again.Id);

        var other = test.Guest("other");
        // Verifying succeeds even for a number that is taken; the refusal comes only at the link
        // step.
        test.Verify(other, "link", Mobile);
        Assert.Contains("another account", other.Refused("MOBILE_LINK_GUEST", Link));
    }

    [Fact]
    public void ASecondLoginTakesTheAccountOver()
    {
        var first = test.Guest();
        var second = test.Guest();

        Assert.Equal("OSR", first.Names.Last());
        first.Refused("PROFILE_INFO");
        // The ousted connection closes late. That must not detach the second one, which still has
        // to get the wallet push below.
        first.Peer.Disconnected();
        test.Hall.SetBalance(second.Id, 12.5m);
        Assert.Equal("""{"chips":12.5,"bonus":0,"total_wallet":12.5}""", second.Last("UPDATED_WALLET").ToJsonString());
    }

    [Fact]
    public void ABlockedPlayerStaysOutUntilUnblocked()
    {
        var guest = test.Guest();

        test.Hall.Block(guest.Id, "Take a break.");

        Assert.Equal("""{"is_block":true,"message":"Take a break."}""", guest.Last("USER_BLOCK").ToJsonString());
        guest.Refused("PROFILE_INFO");
        // A blocked login gets USER_BLOCK in place of AppLunchDetails, so only Names can be read
        // here; Id would throw.
        Assert.Equal(["SETTING", "USER_BLOCK"], test.Guest().Names);
        test.Hall.Unblock(guest.Id);
        Assert.Equal(guest.Id, test.Guest().Id);
    }

    /// <summary>
    /// Covers an empty frame, cut-off JSON, a null or short array and members of the wrong type.
    /// The last case is well-formed JSON whose escape is half a surrogate pair, so it fails only
    /// when the string is decoded.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("42[\"req\",{\"en\":")]
    [InlineData("42null")]
    [InlineData("42[\"req\"]")]
    [InlineData("42[7,{}]")]
    [InlineData("42[\"req\",[]]")]
    [InlineData("42[\"req\",{\"en\":7}]")]
    [InlineData("42[\"req\",{\"en\":\"PLAY_AS_GUEST\",\"data\":{\"device_id\":\"\\ud800\"}}]")]
    public void AnUnreadableFrameIsDroppedAndTheNextIsHandled(string frame)
    {
        var client = test.Connect();
        // Drops the frames of the connect, so that the heartbeat's echo must be the only frame
        // left: the bad one got no answer and did not end the connection.
        client.Frames.Clear();

        client.Peer.Receive(frame);
        client.Peer.Receive("""42["hb",null]""");

        Assert.Equal(["""42["hb",null]"""], client.Frames);
    }

    public void Dispose() => test.Dispose();

    static string ByMobile(string device, string mobile = Mobile) =>
        $$"""{"device_id":"{{device}}","mobile_number":"{{mobile}}","refferal_code":""}""";
}
