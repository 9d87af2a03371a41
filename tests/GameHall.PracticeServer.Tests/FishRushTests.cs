/*
 * Sends Fish Rush hits and compares the balance before and after. The constructor logs a guest in
 * and seats them at the second table in the bet list, where they hold seat 0 and a bet of 10 is
 * allowed. Tests that need a certain outcome set Rigged on the module; the one that measures the
 * return leaves the draw to chance.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>What a hit costs and pays, and who may ask for one.</summary>
public sealed class FishRushTests : IDisposable
{
    const string Kill = "FISH_RUSH_FishKill";

    readonly TestHall test = new();
    readonly TestClient player;

    public FishRushTests()
    {
        player = test.Guest();
        var table = player.Ask("FISH_RUSH_BetList")["List"]![1]!["bet_id"];
        player.Ask("FISH_RUSH_GameInfo", $$"""{"bet_id":"{{table}}"}""");
    }

    decimal Balance => test.Hall.BalanceOf(player.Id);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Seat 0 is the player's own: a kill pays 100 for a bet of 10, a change of 90, and a miss
    /// costs 10. Hits for other seats are answered with the rigged outcome but win nothing and cost
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("0", true, 100, 90)]
    [InlineData("0", false, 0, -10)]
    [InlineData("3", true, 0, 0)]
    [InlineData("1", false, 0, 0)]
    public void OnlyThePlayersOwnHitsMoveChips(string seat, bool kills, int win, int change)
    {
        var before = Balance;
        test.Hall.Module<FishRushModule>().Rigged = _ => kills;
        var answer = player.Ask(Kill, Hit(seat: seat));
        // Comparing the whole text also pins the order of the fields and their types, such as the
        // seat sent back as a text.
        Assert.Equal(
            $$"""{"kill":{{(kills ? "true" : "false")}},"win_amount":{{win}},"fish_key":7,"player_key":"{{seat}}","""
                + "\"fish_id\":5}",
            answer.ToJsonString());
        Assert.Equal(before + change, Balance);
        Assert.True(change == 0 || (decimal)player.Last("UPDATED_WALLET")["total_wallet"]! == Balance);
    }

    [Fact]
    public void AFishIsCaughtOnceAndALateHitIsFree()
    {
        test.Hall.Module<FishRushModule>().Rigged = _ => true;
        player.Ask(Kill, Hit());
        var before = Balance;
        // The same fish_key again: the fish is gone, so the answer is no kill and the bet is not
        // taken.
        Assert.False((bool)player.Ask(Kill, Hit())["kill"]!);
        Assert.Equal(before, Balance);
    }

    [Fact]
    public void ABadOrUnaffordableHitIsRefusedWithNothingLost()
    {
        // Twelve chips cover a bet of 10 but not 15, so the hits with a wrong kind or seat cannot
        // be refused for want of chips.
        test.Hall.SetBalance(player.Id, 12);
        string[] hits =
            [Hit(bet: "15"), Hit(bet: "7"), Hit(bet: "-5"), Hit(kind: 0), Hit(kind: 11), Hit(seat: "4"), "{}"];
        Assert.All(hits, hit => Assert.NotEmpty(player.Refused(Kill, hit)));
        Assert.Equal("There is no such table.", player.Refused("FISH_RUSH_GameInfo", """{"bet_id":""}"""));
        Assert.Equal(12, Balance);
    }

    [Fact]
    public void TheTableIsFreedWithTheConnectionAndNeverRejoined()
    {
        // The same guest logs in again over a new connection, and must take a table anew before
        // hitting.
        var second = test.Guest();
        Assert.False((bool)second.Login["rejoin"]!);
        Assert.Equal("You are not at a table.", second.Refused(Kill, Hit()));
    }

    [Fact]
    public void HitsReturnNinetySixInAHundred()
    {
        const int Hits = 6000;
        // At most 6,000 x 10 = 60,000 chips can be lost, so the player never runs out midway.
        test.Hall.SetBalance(player.Id, 100_000);
        for (var fish = 0; fish < Hits; fish++)
        {
            // A new fish_key for each hit matters, since a hit on a fish already caught would be
            // free and distort the share.
            player.Send(Kill, Hit(kind: 1 + (fish % 2), fish: fish));
        }

        // The net change over the 60,000 chips staked, plus 1, is the share returned: a loss of
        // 2,400 gives 0.96.
        Assert.InRange(1 + ((Balance - 100_000) / (Hits * 10)), 0.92m, 0.995m);
    }

    static string Hit(string bet = "10", int kind = 5, int fish = 7, string seat = "0") =>
        $$"""{"bet":"{{bet}}","fish_id":{{kind}},"fish_key":{{fish}},"player_key":"{{seat}}"}""";
}
