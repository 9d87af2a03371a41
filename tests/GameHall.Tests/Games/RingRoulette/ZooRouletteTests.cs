using GameHall.Client.Games.RingRoulette;
using GameHall.PracticeServer;

namespace GameHall.Tests.Games.RingRoulette;

/// <summary>Zoo Roulette, and with it all that the ring games share.</summary>
public sealed class ZooRouletteTests() : RingTest("ZooRoulette", "ZooRoulette", "ZOO_GAME_")
{
    // The music from the scene's start, and a bell for each banner: start, stop and start.
    protected override string[] BettingSounds => ["zoo-roulette/music", Sounds.Bell, Sounds.Bell, Sounds.Bell];

    protected override string[] StatesLeftAlone => ["paused"];

    Rebet Rebet => Player.Core.Find<RingManager>()!.Rebet;

    [Fact]
    public void TheBoardPromisesWhatThePracticeServerPays()
    {
        var server = Player.Hall.Module<ZooRouletteTable>();
        Assert.Equal(
            server.Rules.Areas.Select(area => (area.Id, server.Symbols.Max(won => server.Pays(won, area.Id)))).Order(),
            Table.RingAreas.Select(area => (area.Id, (decimal)area.Symbol.Multiplier)).Order());
        Assert.Equal(
            server.Symbols.Select(each => each.Id), Table.Ring.Slots.Select(slot => slot.Id).Distinct().Order());
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(18, 8)]
    public void ALateJoinerSeesAShorterRun(int timer, int seconds)
    {
        Join("start_spin", timer, "6|peacock");
        Player.Wait(seconds - 0.1);
        Assert.Null(Table.Ring.WinItem);
        Player.Wait(0.2);
        Assert.Equal(6, Table.Ring.WinItem?.Id);
    }

    [Theory]
    [InlineData("game_timer_start", 9, "Betting : 9", false, null)]
    [InlineData("start_spin", 17, "Drawing : 17", true, null)]
    [InlineData("start_spin", 1, "Drawing", true, null)]
    [InlineData("winner_declare", 6, "DRAWING : 6", true, 3)]
    [InlineData("winner_declare_done", 6, "Idle", true, 3)]
    [InlineData("finish_state", 6, "Idle", true, null)]
    public void AJoinTakesThePhaseFromTheState(string state, int timer, string status, bool waits, int? lit)
    {
        Join(state, timer, "3|panda");
        Player.Wait(0.5);
        Assert.Contains(status, Player.Texts);
        Assert.Equal(waits, Table.WaitForNewRound.IsOpen);
        Assert.Equal(lit, Table.Ring.Slots.SingleOrDefault(slot => slot.IsLit)?.Id);
    }

    [Fact]
    public void SeatsFillAtIdleAndFromJoinsButNotFromTheJoinAnswer()
    {
        Join(timer: 9, mine: "{'3':50}", totals: "{'3':60}", more: $",'join_robots':{Records("r", "s")}");
        Assert.Superset(new HashSet<string> { "Betting : 9", "50 / 60" }, Player.Texts.ToHashSet());
        Assert.All(Table.Seats.Seats, seat => Assert.Null(seat.Id));

        Push("INIT_GAME", $"{{'timer':5,'user_lists':{Records("a", Player.Id, "a", "b")}}}");
        foreach (var (id, robot) in new[] { ("c", ",'is_robot':false"), ("d", ""), ("e", ",'is_robot':true") })
        {
            Push("JOIN_USERS", $"{{'_id':'{id}','user_name':'C','wallet':10,'profile_url':'','vip_level':0{robot},"
                + "'online_users_count':4}");
        }

        Assert.Equal(["a", "b", "c", null, null, null], Table.Seats.Seats.Select(seat => seat.Id));
        Echo(2, "100", "b");
        Echo(99, "100", "b");
        Echo(2, "-300", "b");
        Assert.Equal(1100, Table.Seats.Seats[1].Chips);

        // A chip of 0 or less, or of no number, flies blank and counts nothing.
        Echo(2, "'abc'", "stranger");
        Assert.Equal(3, ChipCount);
        Assert.Equal(["common/chip-100", "common/chip-blank", "common/chip-blank"], ChipFaces);
        Assert.Equal(100, Table.RingAreas.Single(area => area.Symbol.Id == 2).Sum);
    }

    [Fact]
    public void ASlotStaysLitAStepAfterTheLightAndTheIdleStopsThePulseWhereItStands()
    {
        Join();
        Push("START_SPIN", "{'win_card':'3','timer':23}");
        Player.Wait(1);
        var lit = Table.Ring.Slots.Where(slot => slot.IsLit).ToList();
        Assert.InRange(lit.Count, 1, 2);
        Player.Wait(12.5);
        var pulsing = Table.Ring.WinItem!;
        Player.Wait(0.1);
        Push("INIT_GAME", "{'timer':5,'user_lists':[]}");
        var size = pulsing.Scale;
        Assert.NotEqual(Vector2.One, size);
        Player.Wait(0.5);
        Assert.Equal(size, pulsing.Scale);
        Assert.DoesNotContain(Table.Ring.Slots, slot => slot.IsLit);
    }

    [Fact]
    public void ThePlayersAreAskedForOnlyWhenTheirListIsOpened()
    {
        Join();
        Player.Wait(3.1);
        Assert.DoesNotContain(Player.Link.Sent, sent => sent.Contains("ZOO_GAME_JOINED_USER_LISTS"));
        Player.Tap("Players");
        Player.Wait(3.1);
        Assert.Single(Player.Link.Sent, sent => sent.Contains("ZOO_GAME_JOINED_USER_LISTS"));
    }

    [Fact]
    public void TheTicksOfTheLastSecondsAreCutByTheNextCountdown()
    {
        Join(timer: 4);
        Player.Wait(1.05);
        Assert.Equal(Sounds.Tick, Player.SoundsPlayed[^1]);
        var playing = Playing();
        Push("START_SPIN", "{'win_card':'2','timer':12}");
        Assert.Equal(playing - 1, Playing());

        int Playing() => Player.Nodes<AudioSource>().Count(source => source.IsPlaying);
    }

    [Fact]
    public void ARefusedJoinLeadsBackToTheLobby()
    {
        Player.Push("ZOO_GAME_GAME_INFO", "{}", true, "Table is full");
        Player.See("Table is full");
        Player.WaitUntil(() => Player.Scene == SceneNames.Lobby);
    }

    [Fact]
    public void TheTickRisesAndFallsOverARunOfThirteenSeconds()
    {
        Join();
        Push("START_SPIN", "{'win_card':'12','timer':23}");
        Assert.DoesNotContain(Table.Ring.Slots, slot => slot.IsLit);

        var pitches = new List<float>();
        Push("START_SPIN", "{'win_card':'14|x','timer':23}");
        Player.App.Stage.Mixer.Started += _ => pitches.Add(Player.Nodes<AudioSource>().Max(source => source.Pitch));
        Player.Wait(12.9);
        Assert.Null(Table.Ring.WinItem);
        Assert.InRange(pitches.Max(), 1.28f, 1.29f);
        Assert.Equal(0.02, pitches[^2] - pitches[^1], 3);
        Player.Wait(0.2);
        Assert.Equal(14, Table.Ring.WinItem?.Id);
    }

    [Fact]
    public void AmountsStayExactAndMyStakeCountsOnce()
    {
        Join(mine: "{'3':10.5,'10':50,'77':5,'5':-50}", totals: "{'3':110.5,'10':50,'4':0,'5':-50}");
        Echo(3, "100");
        Echo(10, "35", "stranger");
        Echo(1, "10");
        Echo(0, "10");
        Assert.Superset(
            new HashSet<string> { "110.5 / 210.5", "50 / 85", "10 / 10", "00 / 0", "900" }, Player.Texts.ToHashSet());
        Assert.Equal((0, 0), Table.RingAreas.Where(area => area.Symbol.Id == 5).Select(area => (area.Stake, area.Sum)).Single());
        Assert.Equal(3, ChipCount);
    }

    [Fact]
    public void TheLedgerKeepsItsFormatAndServesOnlyItsOwnRound()
    {
        Join();
        Echo(5, "100");
        Echo(5, "100");
        Echo(5, "500", "stranger");
        Echo(2, "10");
        Assert.Equal(
            Json("{'myUserBetCounter':2,'betPlaceIndexLst':[5,2],'betDataClassLst':[{'side':5,'userStatusBetClassLst':["
                + "{'userStatus':1,'betValueLst':[{'betValue':100,'totalBetValue':200}]},"
                + "{'userStatus':2,'betValueLst':[{'betValue':500,'totalBetValue':500}]}]},{'side':2,"
                + "'userStatusBetClassLst':[{'userStatus':1,'betValueLst':[{'betValue':10,'totalBetValue':10}]}]}]}"),
            Player.Core.Settings.Text("betdata"));

        Join();
        Assert.Equal(4, ChipCount);
        Join(round: "R-2");
        Assert.Equal(0, ChipCount);
    }

    [Theory]
    [InlineData("{broken", 0)]
    [InlineData("{'myUserBetCounter':1,'betPlaceIndexLst':[],'betDataClassLst':[null]}", 0)]
    [InlineData("{'myUserBetCounter':1,'betDataClassLst':[{'side':3,'userStatusBetClassLst':[{'userStatus':2,"
        + "'betValueLst':[{'betValue':10,'totalBetValue':20},null]}]}]}", 0)]
    [InlineData("{'myUserBetCounter':1}", 0)]
    [InlineData("{'betDataClassLst':[{'side':3,'userStatusBetClassLst':[{'userStatus':2,"
        + "'betValueLst':[{'betValue':10,'totalBetValue':20}]},{'userStatus':1}]},{'side':4}]}", 2)]
    public void ADamagedLedgerIsAnEmptyOneAndAMissingListAnEmptyList(string stored, int redrawn)
    {
        Join();
        Player.Core.Settings.Set("betdata", Json(stored));
        Join();
        Assert.Equal(redrawn, ChipCount);
        Echo(1, "10");
        Assert.Equal(redrawn + 1, ChipCount);
    }

    [Fact]
    public void AChipWithNoFaceIsShownButNotDrawnAgain()
    {
        Join();
        Echo(3, "30");
        Echo(3, "30");
        Echo(3, "10");
        Assert.Equal(3, ChipCount);
        Assert.Contains(
            Json("[{'betValue':0,'totalBetValue':0},{'betValue':10,'totalBetValue':10}]"),
            Player.Core.Settings.Text("betdata"));
        Join();
        Assert.Equal(1, ChipCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARebetSendsEveryChipAfterTheEchoOfTheLastAndEndsAtARefusal(bool echoFirst)
    {
        Join();
        Bet(8, "500");
        OpenBetting("R-2");
        Bet(1, "10");
        Bet(10, "50");
        Bet(4, "100");
        OpenBetting("R-3");
        Player.Tap("Rebet");
        Player.Tap("Owl");
        Assert.Equal(["1:10"], BetsSent);
        Bet(1, "10");
        Player.Push("ZOO_GAME_PLACE_BET", "{}", true, "Too few chips");

        // A refused rebet sends nothing more, and the areas take no taps until the table is reset.
        Player.Tap("Owl");
        Assert.Equal(["1:10", "10:50"], BetsSent);
        Assert.True(Rebet.IsRebet);
        Push("INIT_GAME", "{'timer':5,'user_lists':[]}");
        Assert.False(Rebet.IsRebet);

        // An echo worth nothing stands for the chip that was sent, and the rebet goes on.
        OpenBetting("R-4");
        Player.Tap("Rebet");
        Bet(1, "10");
        Bet(10, "0");
        Bet(4, "'100.0'");
        Assert.Equal(["1:10", "10:50", "4:100"], BetsSent[2..]);
        Assert.False(Rebet.IsRebet);

        void Bet(int side, string amount)
        {
            Action[] steps = [Accept, () => Echo(side, amount)];
            Array.ForEach(echoFirst ? [steps[1], steps[0]] : steps, step => step());
        }
    }

    [Fact]
    public void AResultWithoutAnAreaPaysNothingTowardsTheLastRoundsWinner()
    {
        Join();
        Declare("4|a");
        Push("INIT_GAME", "{'timer':5,'user_lists':[]}");
        OpenBetting("R-2");
        Echo(4, "10");
        Declare("nothing");
        Push("WINNERS_INFO", $"{{'users_bets':{{'{Player.Id}':-10}}}}");
        Player.Wait(3);
        Assert.Equal(1, ChipCount);
    }

    [Theory]
    [InlineData("4|a", new[] { 4, 9 }, 6 + 5)]
    [InlineData("5|a", new[] { 5, 10 }, 5 + 5)]
    [InlineData("2|a", new[] { 2 }, 5 + 5)]
    [InlineData("14|a", new int[0], 0)]
    [InlineData("nothing", new int[0], 6 + 8)]
    public void AResultLightsItsAreasAndMovesTheChips(string card, int[] lit, int chipsLeft)
    {
        Join();
        Enumerable.Repeat(4, 6).ToList().ForEach(side => Echo(side, "10"));
        Enumerable.Repeat(5, 8).ToList().ForEach(side => Echo(side, "10", "stranger"));
        Declare(card);
        Assert.Equal(lit, LitAreas);

        Push("WINNERS_INFO", $"{{'users_bets':{{'{Player.Id}':-60,'a':25.5,'b':-5}}}}");
        Assert.Equal(chipsLeft, ChipCount);
        Assert.Superset(new HashSet<string> { "-60", "+20.5" }, Player.Texts.ToHashSet());
        Player.Wait(5);
        Assert.Empty(LitAreas);
        Assert.Equal(lit.Length > 0 ? 0 : chipsLeft, ChipCount);

        // Whatever a payout leaves, betting starts on a bare table.
        OpenBetting("R-2");
        Assert.Equal(0, ChipCount);
    }

    [Fact]
    public void APayoutShowsEachOfMyResultsAndEndsAtOneThatCannotBeRead()
    {
        Join();
        Echo(4, "10");
        Echo(5, "10", "stranger");
        Declare("4|a");
        var before = Player.SoundsPlayed.Count;
        Push("WINNERS_INFO", $"{{'users_bets':{{'{Player.Id}':-10,'a':5,'{Player.Id}':30,'b':'x','c':7}}}}");
        Assert.Equal([Sounds.Lose, Sounds.Win], Player.SoundsPlayed[before..].Where(sound => sound is Sounds.Lose or Sounds.Win));
        Assert.DoesNotContain(Player.Texts, text => text is "+5" or "+12");

        // Both of my results stay readable, one above the other.
        var mine = Player.Nodes<Label>().Where(label => label is { IsShown: true, Text: "-10" or "+30" }).ToList();
        Assert.Equal(["-10", "+30"], mine.Select(label => label.Text));
        Assert.True(mine[0].WorldPosition.Y - mine[1].WorldPosition.Y >= 38);

        Player.Wait(5);
        Assert.Equal(2, ChipCount);
        OpenBetting("R-2");
        Assert.Equal(0, ChipCount);
    }
}
