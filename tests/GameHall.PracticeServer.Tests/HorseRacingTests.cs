/*
 * Runs Horse Racing rounds by waiting for table phases, and checks the draw, the bets, the jackpot
 * pool and the chat. The constructor logs one guest in and joins the table; tests about several
 * people add a friend who joins too. Money is checked from both sides, in the pool and in the
 * player's ledger.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>Horse Racing's odds, jackpot, limit and chat.</summary>
public sealed class HorseRacingTests : IDisposable
{
    const string Prefix = "HORSE_RACING_";

    readonly TestHall test = new();
    readonly TestClient player;

    public HorseRacingTests()
    {
        player = test.Guest();
        player.Ask(Prefix + "GAME_INFO");
    }

    HorseRacingTable Table => test.Hall.Module<HorseRacingTable>();

    [Fact]
    public void WinnersFitTheOddsAndNotTheEarlyLeadAndEndAhead()
    {
        const int Races = 600;
        var (favouriteWins, favouriteExpected, earlyLeaderWins) = (0, 0.0, 0);
        for (var i = 0; i < Races; i++)
        {
            test.WaitUntil(() => Table.Phase == TablePhase.Betting);
            // Taken during betting so that the odds and early marks belong to the race whose
            // result is read below.
            var card = Table.Card;
            test.WaitUntil(() => Table.Phase == TablePhase.Winner);
            // Horses are numbered from 1 but the odds and marks are indexed from 0.
            var (race, winner) = (Table.Result!, Table.Result!.Horse - 1);
            // Drops the messages of each race, which would otherwise pile up over 600 of them.
            player.Frames.Clear();

            // Odds that return 95% have inverses adding up to 1 / 0.95, about 1.053. The range up
            // to 1.1 leaves room for rounding.
            Assert.InRange(card.Odds.Sum(odds => 1 / odds), 1 / 0.95m, 1.1m);
            Assert.Equal(card.Odds[winner], race.Multiplier);
            // Only the winner's own final mark may reach the winner's, so a tie at the finish
            // fails here.
            Assert.Single(race.Stages[^1], mark => mark >= race.Stages[^1][winner]);
            favouriteWins += card.Odds.ToList().IndexOf(card.Odds.Min()) == winner ? 1 : 0;
            // The chance behind the odds is 0.95 divided by them: odds of 1.9 stand for 0.5.
            favouriteExpected += 0.95 / (double)card.Odds.Min();
            earlyLeaderWins += card.EarlyMarks[winner] == card.EarlyMarks.Max() ? 1 : 0;
        }

        Assert.InRange(favouriteWins, favouriteExpected - 40, favouriteExpected + 40);
        // The early leader should win one race in six, about 100 of 600, so the early marks give
        // nothing away.
        Assert.InRange(earlyLeaderWins, (Races / 6) - 30, (Races / 6) + 30);
    }

    [Fact]
    public void AFourthHorseIsRefusedAndAJackpotIsSharedByStakeAndPaidOnce()
    {
        var friend = test.Guest("friend");
        friend.Ask(Prefix + "GAME_INFO");
        var (odds, poolBefore) = (Table.Card.Odds[1], Table.Pool);
        // Asks for a race that horse 2 wins with the jackpot, so only the stakes on horse 2 share
        // the prize.
        Table.Rig(race => race is { Horse: 2, IsJackpot: true });
        player.Ask(Prefix + "PLACE_BET", Bet(1, 50));
        player.Ask(Prefix + "PLACE_BET", Bet(2, 1000));
        player.Ask(Prefix + "PLACE_BET", Bet(3, 50));
        Assert.Contains("3 places", player.Refused(Prefix + "PLACE_BET", Bet(4, 10)));
        friend.Ask(Prefix + "PLACE_BET", Bet(2, 100));
        // The accepted bets add up to 50 + 1000 + 50 + 100 = 1,200, and 2% of that is 24. The
        // refused fourth horse adds nothing.
        Assert.Equal(poolBefore + 24, Table.Pool);

        test.WaitUntil(() => Table.Phase == TablePhase.Reveal);
        // Read once betting is over and before the payout takes the prize out.
        var pool = Table.Pool;
        test.Wait(20);
        var payout = player.Last(Prefix + "WINNERS_INFO");
        var prize = (decimal)payout["curr_jackport_amount"]!;
        var shares = payout["jackport_users"]!.AsArray()
            .ToDictionary(user => (string)user!["user_id"]!, user => (decimal)user!["win_amount"]!);

        // The prize is a tenth of the pool in whole chips, and the pool keeps the rest.
        Assert.Equal((Math.Floor(pool / 10), pool - prize), (prize, Table.Pool));
        Assert.InRange(shares.Values.Sum(), prize - 0.2m, prize);
        // The player staked ten times as much as the friend. Rounding the friend's share down
        // loses less than 0.01, which grows to at most 0.1 when multiplied by ten.
        Assert.InRange(shares[player.Id] - (10 * shares[friend.Id]), 0, 0.1m);
        // Winnings and jackpot share arrive as one ledger entry, and the two losing horses add
        // none beyond their stakes.
        Assert.Equal(
            [10_000, -50, -1000, -50, (1000 * odds) + shares[player.Id]],
            test.Hall.LedgerOf(player.Id).Select(entry => entry.Amount));
    }

    [Fact]
    public void ChatGoesOutUnderTheSendersOwnIdAndIsCounted()
    {
        var friend = test.Guest("friend");
        var online = (int)friend.Ask(Prefix + "GAME_INFO")["online_users_count"]!;
        // The message names the player as its sender, but it must go out with the friend's ID in
        // both fields.
        friend.Send(Prefix + "CHAT", $$"""{"s_id":"{{player.Id}}","r_id":"x","image":"","text":"Hi","send":false}""");
        friend.Ask(Prefix + "CLOSE_GAME");

        Assert.Equal(
            $$"""{"s_id":"{{friend.Id}}","r_id":"{{friend.Id}}","image":"","text":"Hi","send":false}""",
            player.Last(Prefix + "CHAT").ToJsonString());
        Assert.Equal(online, (int)player.Last(Prefix + "JOIN_USERS")["online_users_count"]!);
        Assert.Equal(online - 1, (int)player.Last(Prefix + "LEAVE_USERS")["online_users_count"]!);
    }

    /// <summary>
    /// ME becomes the player's own ID, so those chat cases name somebody present and fail for the
    /// picture alone.
    /// </summary>
    [Theory]
    [InlineData("CHAT", """{"r_id":"ME","image":"7","text":"","send":true}""", "no such picture")]
    [InlineData("CHAT", """{"r_id":"ME","image":"../x","text":"","send":false}""", "a number")]
    [InlineData("CHAT", """{"r_id":"gone","image":"1","text":"","send":true}""", "has left")]
    [InlineData("ONLINE_USERS_HISTORY", """{"page":-1}""", "no such page")]
    [InlineData("ONLINE_USERS_HISTORY", """{"page":9}""", "no such page")]
    public void NonsenseIsRefused(string name, string data, string reason) =>
        Assert.Contains(reason, player.Refused(Prefix + name, data.Replace("ME", player.Id)));

    public void Dispose() => test.Dispose();

    /// <summary>
    /// With three dollar signs a value needs three braces, which leaves the double closing braces
    /// of the JSON as plain text.
    /// </summary>
    static string Bet(int horse, int amount) => $$$"""{"card_details":{"{{{horse}}}":{{{amount}}}}}""";
}
