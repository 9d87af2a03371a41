/*
 * Sends the requests behind the lobby's panels, such as mail, profile, referral and ranking, and
 * checks the answers and the messages pushed alongside. Each test logs its guests into a fresh
 * hall. A name passed to Guest stands for another player, and repeating it brings the same one
 * back. The last two tests turn to the hall itself, for its pictures and for the cost of a tick.
 */
using SkiaSharp;

namespace GameHall.PracticeServer.Tests;

/// <summary>What the lobby's panels ask for.</summary>
public sealed class LobbyTests : IDisposable
{
    readonly TestHall test = new();

    /// <summary>
    /// The mail ID that looks like SQL must be taken as a plain value that matches no mail. The
    /// name is seven characters long with its spaces but two without, so it falls short of five.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH_THING", "null", "does not know")]
    [InlineData("MAIL_LISTS", "null", "\"type\" must be a text")]
    [InlineData("MAIL_INFO", """{"mail_id":"1 OR 1=1"}""", "no longer exists")]
    [InlineData("UPDATE_PROFILE", """{"type":"user_name","user_name":"Al     "}""", "5 to 20")]
    [InlineData("UPDATE_PROFILE", """{"type":"avatar","profile_url":"../secret"}""", "avatars")]
    [InlineData("SEND_OTP", """{"type":"link","mobile_number":"not a number"}""", "not a mobile number")]
    public void ABadRequestIsRefusedWithItsReason(string name, string data, string reason) =>
        Assert.Contains(reason, test.Guest().Refused(name, data));

    [Fact]
    public void AMailBonusIsPaidOnceAndOnlyToItsOwner()
    {
        var guest = test.Guest();
        var welcome = guest.Ask("MAIL_LISTS", """{"type":"system"}""")["mail_lists"]![0]!;
        var mail = $$"""{"mail_id":"{{welcome["_id"]}}"}""";

        // The other player's attempt must also leave the bonus unclaimed, since the owner claims
        // it below.
        test.Guest("thief").Refused("MAIL_BONUS_CLAIM", mail);
        // A mail cannot be removed while its bonus is unclaimed; the same request succeeds further
        // down.
        guest.Refused("MAIL_REMOVE", mail);
        Assert.Equal("You received 500 chips.", (string?)guest.Ask("MAIL_BONUS_CLAIM", mail)["msg"]);
        guest.Refused("MAIL_BONUS_CLAIM", mail);

        // Single proves that the refused second claim pushed no wallet update. The total stays
        // 10,500 because the 500 are already among the chips.
        Assert.Equal(
            """{"chips":10500,"bonus":500,"total_wallet":10500}""",
            Assert.Single(guest.All("UPDATED_WALLET")).ToJsonString());
        Assert.True((bool)guest.Ask("MAIL_INFO", mail)["is_claim"]!);
        guest.Ask("MAIL_REMOVE", mail);
        guest.Refused("MAIL_INFO", mail);
    }

    [Fact]
    public void AFriendsCodeCountsOnceAndBringsMail()
    {
        var host = test.Guest();
        var code = (string)host.Login["refferal_code"]!;

        test.Guest("friend", code);
        // The same friend logs in again with the code and must not be counted twice. The
        // stranger's text is no code, and their login still works.
        test.Guest("friend", code);
        test.Guest("stranger", "any text!");

        Assert.Equal(1, (int)host.Ask("REFER_INFO", "null")["user_counter"]!);
        Assert.True((bool)Assert.Single(host.All("NEW_MAILS"))["is_new_mail"]!);
    }

    [Fact]
    public void TheRankingListsThePlayerOnceTheyAreRichEnough()
    {
        var guest = test.Guest();
        // The starting chips are not enough for a place in the list.
        Assert.False((bool)guest.Ask("CHIPS_RANK_LISTS", "null")["user_in_list"]!);

        test.Hall.SetBalance(guest.Id, 12_345_678.91m);

        var first = guest.Ask("CHIPS_RANK_LISTS", "null")["rank_lists"]![0]!;
        Assert.Equal((guest.Id, 12_345_678.91m), ((string?)first["_id"], (decimal)first["chips"]!));
    }

    [Fact]
    public void EveryPictureThatTheServerNamesCanBeDecoded()
    {
        var guest = test.Guest();
        var paths = guest.Ask("AVATARS")["lists"]!.AsArray().Select(avatar => $"/{avatar!["profile_url"]}").ToList();
        foreach (var header in new[] { "hot", "notice" })
        {
            var panel = guest.Ask("NOTICE_LISTS", $$"""{"title":"","header":"{{header}}"}""")["panel"]!.AsObject();
            paths.AddRange(panel.Select(banner => $"/store/{banner.Value}"));
        }

        // Twelve avatars and ten banners, all with different paths, so no picture stands in for
        // another.
        Assert.Equal(12 + 10, paths.Distinct().Count());
        Assert.All(paths, path =>
        {
            using var picture = SKBitmap.Decode(test.Hall.Handle(new HttpCall("GET", path)).Body);
            // More than 100 different colours rule out a blank or single-coloured picture.
            Assert.True(picture.Pixels.Distinct().Count() > 100);
        });
    }

    [Fact]
    public void AnIdleTickAllocatesNothing()
    {
        test.Guest();
        // Counts this thread only, so work on others does not disturb it. Anything that allocates
        // between the two readings would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();

        test.Hall.Tick();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => test.Dispose();
}
