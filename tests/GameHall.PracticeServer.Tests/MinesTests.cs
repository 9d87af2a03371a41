/*
 * Checks Mines on its field of 25 boxes: the multipliers sent to the client, the refused requests
 * and the moments at which a round pays. The constructor logs a guest in and opens the game. Start
 * keeps the round's ticket, which Box and Claim put into later requests. Bombs and Safe look into
 * the server's round, so a test can hit or miss a bomb on purpose.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>Mines' odds, refusals and settlements.</summary>
public sealed class MinesTests : IDisposable
{
    readonly TestHall test = new();
    readonly TestClient player;
    string ticket = "";

    public MinesTests()
    {
        player = test.Guest();
        player.Ask("MINES_GAME_INFO");
    }

    decimal Balance => test.Hall.BalanceOf(player.Id);

    /// <summary>
    /// Reads the current round on each call, so a new Start brings new bombs. It throws if RoundOf
    /// returns null.
    /// </summary>
    IReadOnlySet<int> Bombs => test.Hall.Module<MinesGame>().RoundOf(player.Id)!.Bombs;

    /// <summary>
    /// Opened boxes stay in this ascending list, so Safe[1] is still the second safe box after
    /// Safe[0] was opened.
    /// </summary>
    List<int> Safe => [.. Enumerable.Range(1, 25).Except(Bombs)];

    string Claim => $$"""{"ticket_id":"{{ticket}}"}""";

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryRungOfEveryLadderReturnsNearly97Percent()
    {
        var config = player.Last("MINES_GAME_INFO")["mines_config"]!;
        foreach (var mines in Enumerable.Range(2, 23))
        {
            var rungs = config[$"{mines}"]!.AsArray()
                .Select(entry => double.Parse(((string)entry!).Split('|')[1], CultureInfo.InvariantCulture)).ToList();
            // Two mines leave 23 safe boxes, the longest ladder. Others are padded with mines - 2
            // zeros in front: 24 mines give 22 zeros and one real rung.
            Assert.Equal(23, rungs.Count);
            Assert.All(rungs[..(mines - 2)], rung => Assert.Equal(0, rung));
            var chance = 1.0;
            foreach (var (found, multiplier) in rungs[(mines - 2)..].Index())
            {
                // Multiplies in the chance that the next box is safe too. With 3 mines, two boxes
                // give 22/25 * 21/24 = 0.77, and 0.77 * 1.25 = 0.9625.
                chance *= (25.0 - mines - found) / (25 - found);
                Assert.InRange(chance * multiplier, 0.962, 0.970001);
            }
        }
    }

    [Fact]
    public void AClaimPaysOnceAndNothingElseMovesChips()
    {
        Start(100, 3);
        var (first, second, bomb) = (Safe[0], Safe[1], Bombs.First());
        // Nothing is open yet, so there is nothing to claim.
        player.Refused("MINES_CLAIM_WIN", Claim);
        Assert.DoesNotContain("bomb", Open(first).ToJsonString());
        player.Refused("MINES_CARD_CRASH", Box(first));
        player.Refused("MINES_CARD_CRASH", Box(26));
        // Aims at a bomb, so a stale ticket that got through would end the round and fail the
        // steps below.
        player.Refused("MINES_CARD_CRASH", $$"""{"ticket_id":"stale","position":{{bomb}}}""");
        player.Refused("MINES_START_SPIN", """{"bet":"10","mines":"2"}""");
        Assert.Equal(125, (decimal)Open(second)["curr_win_amount"]!);

        var answer = player.Ask("MINES_CLAIM_WIN", Claim);
        Assert.Contains($"{bomb}|bomb|false", answer["card_details"]!.AsArray().Select(entry => (string?)entry));
        player.Refused("MINES_CLAIM_WIN", Claim);
        // 10,000 - 100 staked + 125 won; the refused requests and the second claim moved nothing.
        Assert.Equal(10_025, Balance);
    }

    /// <summary>
    /// A zero bet, a fraction, more than the guest's 10,000 chips, then one mine too few and one
    /// too many for the range 2 to 24.
    /// </summary>
    [Theory]
    [InlineData("0", "2")]
    [InlineData("10.5", "2")]
    [InlineData("10010", "2")]
    [InlineData("10", "1")]
    [InlineData("10", "25")]
    public void ABadStartCostsNothing(string bet, string mines)
    {
        player.Refused("MINES_START_SPIN", $$"""{"bet":"{{bet}}","mines":"{{mines}}"}""");
        Assert.Equal(10_000, Balance);
    }

    [Fact]
    public void NoWayOutOfARoundLosesAWinOrSavesALoss()
    {
        Start(100, 24);
        // With 24 mines the single safe box finishes the ladder, and -1 says that no further win
        // follows.
        Assert.Equal(-1, (int)Open(Safe[0])["next_win_amount"]!);
        Start(100, 24);
        // The first round was never claimed, yet its 24.25 * 100 is paid by the time the second
        // stake is taken.
        Assert.Equal(10_000 - 200 + 2425, Balance);
        Open(Bombs.First());
        player.Refused("MINES_CLAIM_WIN", Claim);

        Start(100, 2);
        player.Ask("MINES_CLOSE_GAME");
        // Closing before a box is opened gives the stake back, so the balance stays at 12,225.
        Assert.Equal(12_225, Balance);

        player.Ask("MINES_GAME_INFO");
        Start(100, 2);
        Open(Safe[0]);
        // The same device logs in again; the round and its ticket must outlive both the takeover
        // and ten idle minutes.
        var back = test.Guest();
        test.Wait(600);
        Assert.Equal(ticket, (string?)back.Ask("MINES_GAME_INFO")["ticket_id"]);
        back.Ask("SLOT_GAME_INFO");
        // Moving to another game cashes the open round: 12,225 - 100 + 105 for one box with 2
        // mines.
        Assert.Equal(12_230, Balance);
    }

    void Start(int bet, int mines) =>
        ticket = (string)player.Ask("MINES_START_SPIN", $$"""{"bet":"{{bet}}","mines":"{{mines}}"}""")["ticket_id"]!;

    string Box(int position) => $$"""{"ticket_id":"{{ticket}}","position":{{position}}}""";

    JsonNode Open(int position) => player.Ask("MINES_CARD_CRASH", Box(position));
}
