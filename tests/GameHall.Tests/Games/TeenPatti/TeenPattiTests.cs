using GameHall.Client.Games.Shared;
using GameHall.Client.Games.TeenPatti;
using GameHall.PracticeServer;
using TeenPattiSeat = GameHall.Client.Games.TeenPatti.TeenPattiSeat;

namespace GameHall.Tests.Games.TeenPatti;

/// <summary>The Teen Patti client against envelopes written by hand. I have seat 2, between "a" and "b".</summary>
public sealed class TeenPattiTests : WorldTest
{
    const string Hand = "['s-1','H-13','D-10']";
    const string Texts = "{'user':'I ask','opponent':'I am asked','other_user':'They ask'}";

    static readonly string[] Faces = ["common/card-S-1", "common/card-H-13", "common/card-D-10"];
    static readonly string[] Backs = [Card.Back, Card.Back, Card.Back];

    readonly Player player;

    public TeenPattiTests()
    {
        player = World.Guest();
        player.Link.Scripted = true;
    }

    TeenPattiScene Table => player.Core.Find<TeenPattiScene>()!;

    TeenPattiSeat Mine => Table.Seats.Mine;

    [Fact]
    public void TheListSkipsABadRowAndPlaysPublicOrPrivate()
    {
        player.Tap("TeenPatti");
        AssertSent("BetList", "{'game_type':'teenpatti','sub_type':'simple'}");
        ShowList();
        Assert.Equal(2, player.Nodes<Button>().Count(button => button.Name == "PlayNow"));

        // Only a request clears the rows: an answer that comes without one adds its own after them. The count of
        // players is that answer's, and each row shows its players as sent.
        ShowList();
        player.See("Online 7");
        player.See("07");
        Assert.Equal(4, player.Nodes<Button>().Count(button => button.Name == "PlayNow"));
        player.Tap("Close");
        player.Tap("TeenPatti");
        Assert.DoesNotContain(player.Nodes<Button>(), button => button.Name == "PlayNow");
        ShowList();
        Assert.Equal(2, player.Nodes<Button>().Count(button => button.Name == "PlayNow"));

        player.Tap("PrivateTable");
        foreach (var typed in (string[])["", " "])
        {
            player.Fill("RoomCode", typed);
            player.Tap("JoinTable");
            Assert.DoesNotContain("JoinPrivateTable", player.Link.Sent[^1]);
        }

        foreach (var typed in (string[])["  ", " 42 "])
        {
            player.Fill("RoomCode", typed);
            player.Tap("JoinTable");
            AssertSent("JoinPrivateTable", $"{{'private_game_id':'{typed}'}}");
            player.Push("TEENPATTI_JoinPrivateTable", err: true, msg: "Unknown");
        }

        player.Tap("CreateTable");
        player.Tap("PlayNow", 1);
        AssertSent("PrivateTable", "{'bet_id':'c'}");

        ShowList();
        player.Tap("PlayNow");
        AssertSent("JoinTable", "{'bet_id':'a'}");

        void ShowList() => Push("BetList", """
            {'List':[{'boot_id':'a','max_seat':5,'boot':0.1,'min_entry':1,'active_player':'07'},{'boot_id':'b'},
                     {'boot_id':'c','max_seat':5,'boot':2,'min_entry':9,'active_player':0}]}
            """);
    }

    [Fact]
    public void EveryListAnswerShowsItsOwnPlayersFromTheTop()
    {
        string Rows(int from) => "{'List':[" + string.Join(',', Enumerable.Range(from, 20).Select(id =>
            $"{{'boot_id':'{id}','max_seat':5,'boot':{id},'min_entry':1,'active_player':2}}")) + "]}";
        player.Tap("TeenPatti");
        Push("BetList", Rows(0));
        player.Wait(0.6);
        var view = player.Nodes<ScrollView>().Single(view => view is { Name: "TableList", IsShown: true });
        view.Offset = 300;
        Push("BetList", Rows(20));
        player.Wait(0.6);
        Assert.Equal((0, true), (view.Offset, view.Enabled));
        player.See("Online 40");

        // A new request shows only its own rows.
        view.Offset = 300;
        player.Tap("Close");
        player.Tap("TeenPatti");
        Push("BetList", Rows(40));
        player.Wait(0.6);
        Assert.Equal(0, view.Offset);
        player.See("Online 40");
        view.Offset = view.ContentLength;
        player.Wait(0.1);
        player.See("59");
    }

    [Fact]
    public void EventsThatArriveDuringTheDownloadReachTheTable()
    {
        player.Link.Delay = 1;
        Push("TableInfo", TableRecord("", Entry(2, player.Id), Entry(1, "a"), "{}", Entry(9, "x")));
        Push("NewUserJoin", Entry(3, "b"));
        Push("NewUserJoin", Entry(4, "a"));
        Push("GameTimerStart", "{}");
        Push("UserWalletUpdate", "{'seat_index':2,'total_wallet':16777217.25}");
        Push("UserWalletUpdate", "{'seat_index':3,'total_wallet':1}");
        Assert.Equal(SceneNames.Lobby, player.Scene);
        player.WaitForScene("TeenPatti");

        Assert.Equal([2, 3, 4, 5, 6, 0, 1], Table.Seats.All.Select(seat => seat.SeatIndex));
        Assert.Equal([player.Id, "b", "a", null, null, null, null], Table.Seats.All.Select(seat => seat.PlayerId));
        Assert.Equal(16_777_217.25m, player.Core.User.Chips);
        player.See("16777217.25");
    }

    /// <param name="seats">The server's seat numbers in the record, mine first.</param>
    [Theory]
    [InlineData("2 1 3", "2 3 4 5 6 0 1")]
    [InlineData("1 5", "1 2 3 4 5 6 0")]
    [InlineData("5 6 0 3", "5 6 0 1 2 3 4")]
    [InlineData("0 6 9 -1", "0 1 2 3 4 5 6")]
    public void TheRingHasAPlaceForEverySeatNumberedFromMine(string seats, string ring)
    {
        var numbers = seats.Split(' ').Select(int.Parse).ToList();
        var entries = numbers.Select((seat, i) => Entry(seat, i == 0 ? player.Id : $"p{seat}"));
        Push("TableInfo", TableRecord("", [.. entries]));
        player.WaitForScene("TeenPatti");

        Assert.Equal(ring, string.Join(' ', Table.Seats.All.Select(seat => seat.SeatIndex)));
        Assert.Equal(player.Id, Mine.PlayerId);
        var others = numbers.Skip(1).Where(seat => seat is >= 0 and < SeatRing.MostSeats);
        Assert.All(others, seat => Assert.Equal($"p{seat}", Seat(seat).PlayerId));
        AssertPlacesApart();
    }

    [Fact]
    public void AJoinAtTheLastSeatMovesNobody()
    {
        Deal();
        var (left, right) = (Seat(1), Seat(3));
        var places = Table.Seats.All.Select(seat => seat.Position).ToList();
        Push("NewUserJoin", Entry(6, "c"));
        Push("Chal", "{'seat_index':6,'chal_value':10,'pot_value':10.3}");

        Assert.Equal([2, 3, 4, 5, 6, 0, 1], Table.Seats.All.Select(seat => seat.SeatIndex));
        Assert.Equal(places, Table.Seats.All.Select(seat => seat.Position));
        Assert.Equal((left, right, "c"), (Seat(1), Seat(3), Seat(6).PlayerId));
        Assert.Equal(("a", true, "b", true), (left.PlayerId, left.Hand.Visible, right.PlayerId, right.Hand.Visible));
        Assert.Single(Table.Flights.Children);
        AssertPlacesApart();
    }

    [Fact]
    public void ARecordWithoutMyEntryNumbersTheRingFromMyLastSeat()
    {
        Push("TableInfo", TableRecord("", Entry(6, player.Id)));
        player.WaitForScene("TeenPatti");
        var first = player.Core.Scenes.Active;
        Push("TableInfo", TableRecord("", Entry(3, "a")));
        player.WaitUntil(() => player.Core.Scenes.Active != first && !player.Core.Loader.Visible);

        Assert.Equal([6, 0, 1, 2, 3, 4, 5], Table.Seats.All.Select(seat => seat.SeatIndex));
        Assert.Equal("a", Seat(3).PlayerId);
    }

    [Fact]
    public void AKeptSeatThatThisTableHasGivenAwayLeavesMyPlaceOutOfItsPlayersEvents()
    {
        SitAtFullTableFrom(keptSeat: 6);
        Push("CardDeal", "{'cardDealIndexs':[0,1,2,3,4]}");
        player.Wait(2);
        var caption = Table.Actions.Chaal.Caption.Text;
        player.SoundsPlayed.Clear();

        Push("ViewCard", "{'seat_index':1,'is_show':true}");
        Push("TurnStart", "{'next_turn':1,'is_show':true,'chal_value':10,'turn_timer':15}");
        player.Wait(0.5);
        var myBar = (player.Controls.Contains("Chaal"), Table.Actions.Chaal.Enabled);
        Push("SideShowRequest", $"{{'side_show_details':{{'request_index':0,'opponent_index':1}},'msgs':{Texts}}}");
        player.Wait(0.4);
        var asked = (player.Texts.Contains("They ask"), player.Controls.Contains("Accept"));
        Push("SideShowRequestAccept", $"{{'winner':{Result(1, "")},'losser':{Result(0, "")}}}");
        Push("CardPack", "{'seat_index':1}");
        Push("Winners", $"{{'user_info':[{Result(1, "win")},{Result(0, "lost")}]}}");
        Push("LeaveTable", "{'seat_index':1,'reason':'leave'}");

        Assert.Equal(((false, false), (true, false)), (myBar, asked));
        Assert.Equal("TeenPatti", player.Scene);
        Assert.Equal((caption, false, false), (Table.Actions.Chaal.Caption.Text, Mine.Hand.Visible, Mine.IsWinning));
        Assert.DoesNotContain(Sounds.Win, player.SoundsPlayed);
        Assert.Equal((false, HandStatus.Blind), (Seat(1).IsSeated, Mine.Hand.Status));
        Assert.Equal(-1, Mine.SeatIndex);
        Assert.Equal(["p0", null, "p2", "p3", "p4", "p5"], Enumerable.Range(0, 6).Select(seat => Seat(seat).PlayerId));
    }

    [Fact]
    public void AJoinAtTheNumberOfMyPlaceMovesItAndMyOwnJoinGivesItMine()
    {
        SitAtFullTableFrom(keptSeat: 2, free: [2, 5]);
        Assert.Equal(2, Mine.SeatIndex);
        var left = Seat(1);
        Push("NewUserJoin", Entry(2, "c"));
        Assert.Equal(("c", left), (Seat(2).PlayerId, Seat(1)));
        Assert.Equal(5, Mine.SeatIndex);
        Assert.Null(Mine.PlayerId);

        Push("NewUserJoin", Entry(6, player.Id));
        Assert.Equal((6, player.Id, "c"), (Mine.SeatIndex, Mine.PlayerId, Seat(2).PlayerId));
        Push("UserWalletUpdate", "{'seat_index':6,'total_wallet':77}");
        player.See("77");
        AssertPlacesApart();
    }

    [Fact]
    public void WhenMyPlaceMovesToAFreeSeatTheDealerMarkStaysWithTheSeatNumber()
    {
        SitAtFullTableFrom(keptSeat: 2, free: [2, 4]);
        Push("BootCollect", "{'game_id':'G-2','bet':0.1,'dealer_seat_index':4}");
        Push("LeaveTable", "{'seat_index':4,'reason':'leave'}");
        Push("NewUserJoin", Entry(2, "c"));

        Assert.Equal((4, "c"), (Mine.SeatIndex, Seat(2).PlayerId));
        Assert.Equal((false, true), (Seat(2).DealerIcon.Visible, Mine.DealerIcon.Visible));
    }

    [Fact]
    public void SevenOthersLeaveMyPlaceWithoutANumberUntilTheServerSeatsMe()
    {
        Push("TableInfo", TableRecord(
            "", [.. Enumerable.Range(0, SeatRing.MostSeats).Select(seat => Entry(seat, $"p{seat}"))]));
        player.WaitForScene("TeenPatti");
        Push("BootCollect", "{'game_id':'G-2','bet':0.1,'dealer_seat_index':'-1'}");
        Push("TurnStart", "{'next_turn':-1,'is_show':true,'chal_value':10,'turn_timer':15}");
        player.Wait(0.5);

        Assert.Equal((-1, false, false), (Mine.SeatIndex, Mine.DealerIcon.Visible, Table.Actions.Chaal.Enabled));
        Assert.Equal(6, Table.Seats.All.Count(seat => seat.IsSeated));

        // The ring goes on from my last seat, which no place carries now.
        Push("NewUserJoin", Entry(0, player.Id));
        Assert.Equal(player.Id, Mine.PlayerId);
        Assert.Equal(Enumerable.Range(0, SeatRing.MostSeats), Table.Seats.All.Select(seat => seat.SeatIndex).Order());
    }

    [Fact]
    public void AFailedDownloadGivesTheSeatUpAndAJoinElsewhereIsIgnored()
    {
        player.Link.Intercept = path => path.Contains("teen-patti") ? HttpReply.NotFound : null;
        Push("TableInfo", TableRecord("", Entry(2, player.Id)));
        player.See("Download failed, please try again");
        AssertSent("LeaveTable", "['']");

        player.EnterScripted("DragonTiger", "DragonTiger");
        Push("NewUserJoin", Entry(3, "b"));
        player.Wait(2);
        Assert.Equal("DragonTiger", player.Scene);
    }

    [Fact]
    public void TheCountdownTicksOnceASecondAndStopsAWaitMessage()
    {
        Sit();
        Push("WaittingOppoMsg", "{'msg':'First'}");
        Push("WaittingOppoMsg", "{'msg':'Second'}");
        Push("GameTimerStart", "{'timer':9}");
        player.SoundsPlayed.Clear();
        Push("GameTimerStart", "{'timer':'3'}");
        player.See("New Game Start In 1 second(s)", 2.1);
        player.Wait(0.4);

        Assert.Equal(3, player.SoundsPlayed.Count(sound => sound == Sounds.Tick));
        Assert.DoesNotContain(player.Texts, text => text is "First" or "Second" || text.Contains("New Game"));
    }

    [Fact]
    public void ACountdownOfAFractionOfASecondIsNoCountdown()
    {
        Sit();
        Push("GameTimerStart", "{'timer':'2.5'}");
        player.Wait(0.5);
        Assert.DoesNotContain(player.Texts, text => text.Contains("New Game"));
    }

    [Fact]
    public void InTheLobbyARefusedOrBrokenRejoinChangesNothingAWalletPushSetsMyChipsAndAListWithoutRowsOpens()
    {
        var state = player.Core.GlobalState;
        state.Rejoin = true;
        player.Push("TEENPATTI_ReJoinTable", err: true, msg: "No running table");
        player.See("No running table");
        Push("ReJoinTable", TableRecord("RoundStated", Entry(2, player.Id)).Replace("'is_private':false,", ""));
        Push("UserWalletUpdate", "{'seat_index':2,'total_wallet':77}");
        player.Wait(1);
        Assert.Equal((SceneNames.Lobby, true, 77m), (player.Scene, state.Rejoin, player.Core.User.Chips));

        Push("BetList", "{}");
        player.See("SELECT TABLE");
        Assert.DoesNotContain(player.Nodes<Button>(), button => button.Name == "PlayNow");
    }

    [Fact]
    public void NeitherTheBootNorAWaitMessageEndsTheCountdown()
    {
        Sit();
        Push("GameTimerStart", "{'timer':4}");
        player.SoundsPlayed.Clear();
        Push("WaittingOppoMsg", "{'msg':'Waiting'}");
        Push("BootCollect", "{'game_id':'G-2','bet':0.1,'dealer_seat_index':1}");
        Assert.False(player.Core.Find<TeenPattiScene>()!.Descendants().OfType<Figure>()
            .Single(figure => figure.Name == "MatchMaking").Visible);
        player.See("Waiting", 2.1);
        player.See("New Game Start In 1 second(s)", 1.1);

        Assert.Equal(3, player.SoundsPlayed.Count(sound => sound == Sounds.Tick));
    }

    [Fact]
    public void TheChaalShownIsTheChaalSent()
    {
        Deal();
        Assert.Equal("0.3", Table.PotLabel.Text);
        Assert.Empty(Table.Flights.Children);
        Turn(value: 10);
        AssertChaal("10", doubled: false);
        Assert.False(Table.Actions.Minus.Enabled);
        player.Tap("Plus");
        AssertChaal("20", doubled: true);

        Push("ViewCard", "{'seat_index':2,'is_show':false}");
        Push("ViewCardInfo", $"{{'cards':{Hand},'chalvalue':20}}");
        AssertChaal("20", doubled: false);
        player.Tap("Plus");
        AssertChaal("40", doubled: true);
        player.Tap("Minus");
        AssertChaal("20", doubled: false);

        foreach (var value in (int[])[40, 50])
        {
            Turn(value);
            player.TapAt(Table.Actions.Plus.WorldPosition);
            AssertChaal($"{value}", doubled: false);
        }

        // The labels show what the server writes. My own doubled chaal leaves the doubling where it was until the
        // next turn starts, and neither control works outside my turn.
        Turn(10);
        player.Tap("Plus");
        Push("Chal", "{'seat_index':2,'chal_value':'20.00','pot_value':'50.50'}");
        Assert.Equal(("20.00", "50.50"), (Table.Actions.ChaalAmount.Text, Table.PotLabel.Text));
        Assert.Equal((true, false), (player.Controls.Contains("Minus"), player.Controls.Contains("Plus")));
        Push("TurnStart", "{'next_turn':3,'is_show':false,'chal_value':20,'turn_timer':15}");
        player.TapAt(Table.Actions.Minus.WorldPosition);
        Assert.Equal("20", Table.Actions.ChaalAmount.Text);
        Assert.True(Table.Actions.Minus.Enabled);

        // My cards that come with a part of the message unreadable still end the doubling.
        foreach (var cards in (string[])["{'chalvalue':20}", $"{{'cards':{Hand}}}"])
        {
            Turn(10);
            player.Tap("Plus");
            Push("ViewCardInfo", cards);
            player.Tap("Chaal");
            AssertSent("Chal", "{'is_increment':false}");
        }

        void Turn(int value) =>
            Push("TurnStart", $"{{'next_turn':2,'is_show':false,'chal_value':{value},'turn_timer':3}}");

        void AssertChaal(string shown, bool doubled)
        {
            player.Tap("Chaal");
            Assert.Equal(shown, Table.Actions.ChaalAmount.Text);
            AssertSent("Chal", doubled ? "{'is_increment':true}" : "{'is_increment':false}");
        }
    }

    [Fact]
    public void AChaalThatIsNoNumberGivesPlusAndMinusNothingToWorkOn()
    {
        Deal();
        Push("TurnStart", "{'next_turn':2,'is_show':false,'chal_value':'ten','turn_timer':15}");
        Assert.Equal(("ten", false), (Table.Actions.ChaalAmount.Text, Table.Actions.Plus.Enabled));

        // My doubled chaal comes back unreadable: minus undoes the doubling and makes up no figure.
        Push("TurnStart", "{'next_turn':2,'is_show':false,'chal_value':10,'turn_timer':15}");
        player.Tap("Plus");
        Push("Chal", "{'seat_index':2,'chal_value':'x','pot_value':'50.50'}");
        player.Tap("Minus");
        player.Tap("Chaal");
        Assert.Equal(("x", false), (Table.Actions.ChaalAmount.Text, Table.Actions.Minus.Enabled));
        AssertSent("Chal", "{'is_increment':false}");
    }

    [Theory]
    [InlineData("{'next_turn':2,'is_show':true,'chal_value':10}", false, false, false)]
    [InlineData("{'next_turn':2,'chal_value':10,'turn_timer':15}", true, true, false)]
    [InlineData("{'next_turn':2,'is_show':true,'chal_value':10,'turn_timer':15,'is_side_details':{}}", true, false, false)]
    [InlineData("{'next_turn':2,'is_show':true,'chal_value':10,'turn_timer':15}", true, true, true)]
    [InlineData("{'next_turn':2,'is_show':true,'chal_value':'ten','turn_timer':15}", true, true, true)]
    public void ATurnStartGoesAsFarAsItsKeys(string turn, bool runs, bool isMine, bool slides)
    {
        Deal();
        Push("TurnStart", "{'next_turn':3,'is_show':false,'chal_value':5,'turn_timer':15}");
        player.SoundsPlayed.Clear();
        Push("TurnStart", turn);
        player.Wait(0.5);

        Assert.False(Seat(3).Timer.Visible);
        Assert.Equal(runs, Mine.Timer.Visible);
        Assert.Equal(isMine, player.SoundsPlayed.Contains("teen-patti/turn"));
        Assert.Equal(isMine, Table.Actions.Chaal.Enabled);
        Assert.Equal(slides, Table.Actions.Chaal.WorldPosition.Y < 700);
    }

    [Theory]
    [InlineData(6, 0.6, 0.75)]
    [InlineData(20, 0, 0)]
    public void ARejoinedFillRunsFromTheTimeLeftAndGoesTheFrameAfterItIsFull(int secondsLeft, float atStart, float later)
    {
        player.Core.GlobalState.Rejoin = true;
        var record = TableRecord("RoundStated", Entry(2, player.Id, "Blind"), Entry(1, "a", "Blind"));
        Push("ReJoinTable", record.Replace("'timer':6", $"'timer':{secondsLeft}"));
        player.WaitForScene("TeenPatti");
        Assert.Equal(atStart, Math.Max(0, Mine.Timer.Share), 0.01);
        player.Wait(2.25);
        Assert.Equal(later, Math.Max(0, Mine.Timer.Share), 0.01);

        player.WaitUntil(() => Mine.Timer.Share > 1);
        Assert.True(Mine.Timer.Visible);
        player.Wait(0.02);
        Assert.False(Mine.Timer.Visible);
    }

    [Fact]
    public void MyTurnClosesTheTableMenuWithItsClickAndShowChangesNoButton()
    {
        Deal();
        player.Tap("TableMenu");
        player.SoundsPlayed.Clear();
        Push("TurnStart", "{'next_turn':2,'is_show':true,'chal_value':10,'turn_timer':15}");
        Assert.Equal(1, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
        Assert.DoesNotContain("TableLimits", player.Controls);

        player.Tap("Plus");
        player.Tap("Show");
        AssertSent("Show", "{'is_increment':false}");
        Assert.Equal("20", Table.Actions.ChaalAmount.Text);
        Assert.Equal((true, false), (player.Controls.Contains("Minus"), player.Controls.Contains("Plus")));
    }

    [Fact]
    public void TheRulesOpenWhereTheyWereLeft()
    {
        Sit();
        player.Tap("Menu");
        player.Tap("Rules");
        var page = player.Nodes<ScrollView>().Single(view => view.Name == "RulesText");
        player.Wait(0.5);
        page.Offset = 120;
        player.Tap("Close");
        player.Wait(0.5);

        // The menu is still open behind the rules.
        player.Tap("Rules");
        player.Wait(0.5);

        Assert.Equal(120, page.Offset);
    }

    [Fact]
    public void ACardIsFoundByItsCodeInUpperCaseAndAnUnknownOneShowsNoPicture()
    {
        Deal();
        Push("ViewCard", "{'seat_index':2,'is_show':false}");
        Push("ViewCardInfo", "{'cards':['s-1','X-77','D-10'],'chalvalue':20}");
        player.Wait(0.5);
        Assert.Equal(["common/card-S-1", "", "common/card-D-10"], Mine.Hand.Shown);
    }

    [Fact]
    public void ASideShowOfOthersStaysSecretAndNeverUndoesTheResult()
    {
        Deal();
        Push("SideShowRequest", $"{{'side_show_details':{{'request_index':3,'opponent_index':1}},'msgs':{Texts}}}");
        player.See("They ask");
        Assert.DoesNotContain("Accept", player.Controls);
        SideShow(winner: 3, loser: 1);
        Push("CardPack", "{'seat_index':1}");
        player.Wait(1);
        Assert.Equal(Backs, Seat(3).Hand.Shown);
        Assert.True(Seat(3).IsWinning);
        player.Wait(2.1);
        Assert.Equal((false, false), (Seat(1).Hand.IsGrey, Seat(3).IsWinning));

        SideShow(winner: 3, loser: 2);
        Push("Winners", $"{{'user_info':[{{}},{Result(3, "win")},{Result(1, "lost")}]}}");
        player.Wait(3.5);
        Assert.Equal(Faces, Seat(3).Hand.Shown);
        Assert.Equal(Backs, Seat(1).Hand.Shown);
        Assert.True(Seat(3).IsWinning);
        player.See("Best hand", 0);

        void SideShow(int winner, int loser) => Push(
            "SideShowRequestAccept", $"{{'winner':{Result(winner, "")},'losser':{Result(loser, "")}}}");
    }

    [Fact]
    public void ASideShowLeavesAPackedHandPackedAndCrownsNobodyWhoSitsDownAfterIt()
    {
        Deal();
        Push("CardPack", "{'seat_index':1}");
        Push("SideShowRequestAccept", $"{{'winner':{Result(3, "")},'losser':{Result(1, "")}}}");
        Assert.Equal((HandStatus.Packed, true), (Seat(1).Hand.Status, Seat(1).Hand.IsGrey));
        Assert.Equal(HandStatus.Seen, Seat(3).Hand.Status);

        Push("SideShowRequestAccept", $"{{'winner':{Result(4, "")},'losser':{Result(3, "")}}}");
        Push("NewUserJoin", Entry(4, "c"));
        Assert.False(Seat(4).IsWinning);
        Push("Winners", $"{{'user_info':[{Result(0, "win")},{Result(3, "lost")}]}}");
        Push("NewUserJoin", Entry(0, "d"));
        Assert.False(Seat(0).IsWinning);
    }

    [Fact]
    public void AChaalOrATipFromAPlaceThatLooksFreeStillFliesFromIt()
    {
        Sit();
        player.SoundsPlayed.Clear();
        Push("Chal", "{'seat_index':4,'chal_value':10,'pot_value':10}");
        Push("DealerTip", "{'seat_index':0,'tip_amount':10}");

        Assert.Equal(2, Table.Flights.Children.Count);
        Assert.Contains(Sounds.Chip, player.SoundsPlayed);
        Assert.Equal("10", Table.PotLabel.Text);
    }

    [Fact]
    public void EveryNumberOfTheDealListGetsItsThreeCardsInTurn()
    {
        Sit();
        Push("CardDeal", "{'cardDealIndexs':[2,3,9,3]}");
        player.Wait(1.4);
        Assert.False(Mine.Hand.Visible);
        player.Wait(0.2);

        Assert.True(Mine.Hand.Visible && Seat(3).Hand.Visible);
    }

    [Fact]
    public void ARejectionShowsForOneAndAHalfSecondsUnlessARequestFollowsAndTheResultLeavesTheBox()
    {
        Deal();
        const string Details = "'side_show_details':{'request_index':3,'opponent_index':1}";
        Push("SideShowRequestReject", $"{{{Details},'msgs':{{'user':'','opponent':'','other_user':'First no'}}}}");
        player.Wait(1);
        Push("SideShowRequestReject", $"{{{Details},'msgs':{{'user':'','opponent':'','other_user':'Second no'}}}}");
        player.Wait(0.8);
        Assert.DoesNotContain("Second no", player.Texts);

        Push("SideShowRequestReject", $"{{{Details},'msgs':{Texts}}}");
        player.Wait(1);
        Push("SideShowRequest", $"{{{Details},'msgs':{Texts}}}");
        Push("Winners", $"{{'is_card_pack_last_user':true,'user_info':[{Result(3, "win")}]}}");
        player.Wait(1);
        player.See("They ask", 0);
    }

    [Fact]
    public void TheCountdownStopsEveryFillAndLeavesMyTurnsButtonsToTheTurns()
    {
        Deal();
        Push("TurnStart", "{'next_turn':2,'is_show':false,'chal_value':10,'turn_timer':15}");
        Push("GameTimerStart", "{'timer':5}");
        player.Wait(0.5);

        Assert.False(Mine.Timer.Visible);
        Assert.Contains("Chaal", player.Controls);
    }

    [Fact]
    public void AWinOverALeaverShowsOnlyMyCardsAndIsClearedAfterTwoSeconds()
    {
        Deal();
        var entries = $"[{Result(2, "win")},{Result(3, "leave_table")}]";
        Push("Winners", $"{{'is_card_pack_last_user':true,'user_info':{entries}}}");
        player.Wait(1);
        Assert.Equal(Faces, Mine.Hand.Shown);
        Assert.Equal(Backs, Seat(3).Hand.Shown);
        Assert.DoesNotContain("Best hand", player.Texts);
        player.Wait(1.1);
        Assert.Equal((false, false, "0"), (Mine.IsWinning, Mine.Hand.Visible, Table.PotLabel.Text));
    }

    [Fact]
    public void ADealThatTheResultOvertakesLeavesTheResultShownAndStillOffersItsButtons()
    {
        Sit();
        Push("CardDeal", "{'cardDealIndexs':[2,3]}");
        Push("Winners", $"{{'is_card_pack_last_user':true,'user_info':[{Result(2, "win")}]}}");
        player.Wait(1.5);

        Assert.Equal(Faces, Mine.Hand.Shown);
        Assert.Contains("See", player.Controls);
        Assert.Contains("Pack", player.Controls);
        Assert.DoesNotContain("Chaal", player.Controls);
    }

    [Fact]
    public void PackStaysUntilTheCountdownAndSeeUntilILookOrPack()
    {
        Deal();
        Assert.Equal(["See", "Pack", "Tip"], player.Controls.Intersect(["See", "Pack", "Tip"]));
        Push("CardPack", "{'seat_index':2}");
        Assert.Equal(["Pack", "Tip"], player.Controls.Intersect(["See", "Pack", "Tip"]));
        Assert.True(Table.See.Visible);

        // A split pot: each winner is crowned, and no coin carries an amount that the table added up itself.
        Push("Winners", $"{{'user_info':[{Result(1, "win")},{Result(3, "win")},{Result(2, "lost")}]}}");
        Assert.Equal((true, true), (Seat(1).IsWinning, Seat(3).IsWinning));
        Assert.Empty(Table.Flights.Children);
        Assert.Contains("Pack", player.Controls);
        Push("GameTimerStart", "{'timer':5}");
        Assert.Empty(player.Controls.Intersect(["See", "Pack", "Tip"]));

        Push("BootCollect", "{'game_id':'G-3','bet':0.1,'dealer_seat_index':1}");
        Push("CardDeal", "{'cardDealIndexs':[2,3,1]}");
        player.Wait(1.6);
        Push("ViewCard", "{'seat_index':2,'is_show':false}");
        Assert.Equal(["Pack", "Tip"], player.Controls.Intersect(["See", "Pack", "Tip"]));
    }

    [Fact]
    public void AWatcherSeesPackedHandsInGreyAndTheDealOfOthersOffersPackAndTips()
    {
        var me = Entry(2, player.Id, status: "");
        var (left, right) = (Entry(1, "a", "Blind"), Entry(3, "b", "Blind"));
        var record = TableRecord("RoundStated", me, left, right, Entry(4, "c", "Pack"));
        Push("TableInfo", record.Replace("'turn_seat_index':2", "'turn_seat_index':-1"));
        player.WaitForScene("TeenPatti");
        Assert.Equal((HandStatus.Packed, true), (Seat(4).Hand.Status, Seat(4).Hand.IsGrey));
        Push("CardDeal", "{'cardDealIndexs':[3,1]}");
        player.Wait(1.5);

        Assert.Equal(["Pack", "Tip"], player.Controls.Intersect(["See", "Pack", "Tip"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARejoinRestoresMyTurnAndPackedHands(bool hasSeen)
    {
        player.Core.GlobalState.Rejoin = true;
        Push("ReJoinTable", TableRecord(
            "RoundStated", Entry(2, player.Id, "Blind", hasSeen), Entry(1, "a", "Pack"), Entry(3, "b", "Chaal", true)));
        player.WaitForScene("TeenPatti");
        Assert.Equal(0.6, Mine.Timer.Share, 0.01);
        player.Wait(0.4);

        Assert.False(player.Core.GlobalState.Rejoin);
        Assert.Equal(hasSeen ? Faces : Backs, Mine.Hand.Shown);
        Assert.Equal(Backs, Seat(3).Hand.Shown);
        Assert.Equal((HandStatus.Packed, false), (Seat(1).Hand.Status, Seat(1).Hand.IsGrey));
        Assert.Equal(Backs, Seat(1).Hand.Shown);
        Assert.Equal((HandStatus.Seen, false), (Seat(3).Hand.Status, Seat(3).Hand.Eye.IsShown));
        Assert.Equal(!hasSeen, player.Controls.Contains("See"));
        Assert.DoesNotContain("Show", player.Controls);
        player.Tap("SideShow");
        AssertSent("SideShowRequest", "{'is_increment':false}");
        player.Tap("Pack");
        AssertSent("CardPack", "''");
        foreach (var button in (string[])["Tip", "TipMinus", "TipPlus", "TipPlus", "TipPlus", "TipMinus", "TipOk"])
        {
            player.Tap(button);
        }

        AssertSent("DealerTip", "{'tip_amount':'50'}");
    }

    [Fact]
    public void ATableThatOffersNoTipsSendsTheTipAsTheBoxShowsIt()
    {
        Push("TableInfo", TableRecord("", Entry(2, player.Id), Entry(3, "b")).Replace("[10,50,100]", "[]"));
        player.WaitForScene("TeenPatti");
        Push("CardDeal", "{'cardDealIndexs':[2,3]}");
        player.Wait(1);
        player.Tap("Tip");
        player.Tap("TipPlus");
        player.Tap("TipOk");

        AssertSent("DealerTip", "{'tip_amount':''}");
    }

    [Fact]
    public void ARejoinedTurnOffersPlusWithoutTheTestOfATurnsStart()
    {
        player.Core.GlobalState.Rejoin = true;
        var record = TableRecord("RoundStated", Entry(2, player.Id, "Blind"), Entry(1, "a", "Blind"));
        Push("ReJoinTable", record.Replace("'chal_value':10", "'chal_value':20"));
        player.WaitForScene("TeenPatti");
        player.Wait(0.4);
        player.Tap("Plus");
        player.Tap("Chaal");

        Assert.Equal("40", Table.Actions.ChaalAmount.Text);
        AssertSent("Chal", "{'is_increment':true}");
    }

    [Fact]
    public void ARejoinDuringMySideShowRequestShowsMyPanelAndMyPackedCardsStayGrey()
    {
        player.Core.GlobalState.Rejoin = true;
        var record = TableRecord("RoundStated", Entry(2, player.Id, "Chaal", true), Entry(1, "a", "Chaal", true))
            .Replace("'side_show_details':{}", $"'side_show_details':{{'request_index':2,'opponent_index':1,'msg':{Texts}}}");
        Push("ReJoinTable", record);
        player.WaitForScene("TeenPatti");
        player.Wait(0.4);
        player.See("I ask", 0);
        Assert.Contains("Chaal", player.Controls);

        var first = player.Core.Scenes.Active;
        player.Core.GlobalState.Rejoin = true;
        Push("ReJoinTable", TableRecord("RoundStated", Entry(2, player.Id, "Pack", true), Entry(1, "a", "Blind")));
        player.WaitUntil(() => player.Core.Scenes.Active != first && !player.Core.Loader.Visible);
        player.Wait(0.4);
        Assert.Equal(Faces, Mine.Hand.Shown);
        Assert.True(Mine.Hand.IsGrey);
        Assert.DoesNotContain("See", player.Controls);

        // Only a hand that reads "Seen" keeps its faces when it is packed.
        Push("CardPack", "{'seat_index':2}");
        Assert.Equal(Backs, Mine.Hand.Shown);
        Assert.True(Mine.Hand.IsGrey);
    }

    [Fact]
    public void AWatcherOfTheResultSeesOnlyTheHandsThatWereShown()
    {
        var me = Entry(2, player.Id, status: "");
        Push("TableInfo", TableRecord("RoundWinState", me, Entry(1, "a", "Pack", true), Entry(3, "b", "Winner", true)));
        player.WaitForScene("TeenPatti");
        player.Wait(0.3);

        Assert.Equal(Faces, Seat(3).Hand.Shown);
        Assert.Equal(Backs, Seat(1).Hand.Shown);
        Assert.Equal((true, true), (Seat(3).IsWinning, Mine.IsWatchMode));
        Assert.Equal((HandStatus.Packed, false), (Seat(1).Hand.Status, Seat(1).Hand.IsGrey));
    }

    [Fact]
    public void TheRoomCodeIsSharedInItsTwoTexts()
    {
        Push("TableInfo", TableRecord("", Entry(2, player.Id)).Replace("'is_private':false", "'is_private':'true'"));
        player.Core.GlobalState.GameDownloadUrl = "https://hall.example/app";
        const string Short = "You are invited to play Teen Patti game [Point Value: 0.1] | [Minimum Entry: 5] "
            + "Room Code: A&1";
        player.Tap("WhatsApp");
        player.Tap("Telegram");
        Assert.All(player.Shell.OpenedLinks, link => Assert.Equal(Short, Uri.UnescapeDataString(link.Split('=')[1])));
        Assert.Equal(2, player.Shell.OpenedLinks.Count);

        player.Tap("Share");
        Assert.Equal(
            "I want to play TeenPatti game with you! Please install from Android: https://hall.example/app "
            + "Point Value:0.1 Minimum Entry:5 Start game and go to Private Table and enter Room code A&1",
            player.Shell.Clipboard);
        player.Shell.IsAvailable = false;
        player.Tap("Messenger");
        player.See("Facebook Messenger is not install on Your Device!");
    }

    [Fact]
    public void ARefusedLeaveKeepsTheShopForTheLobbyAndASwitchStaysUnderTheLoader()
    {
        Sit();
        Push("LowWalletPopup", "{}");
        player.Tap("Go to Shop");
        AssertSent("LeaveTable", "['']");
        player.Push("TEENPATTI_LeaveTable", err: true, msg: "Not now");
        Assert.Equal(("TeenPatti", true), (player.Scene, player.Core.GlobalState.LowBalanceWarning));

        Push("LeaveTable", "{'seat_index':3,'reason':'leave'}");
        Assert.Equal((false, false, true), (Seat(3).IsSeated, Seat(3).Visible, Seat(4).Visible));
        Push("LeaveTable", "{'seat_index':2,'reason':'switch_table'}");
        Assert.Equal(("TeenPatti", true), (player.Scene, player.Core.Loader.Visible));
        Push("LeaveTable", "{'seat_index':2,'reason':'leave'}");
        Assert.Equal(SceneNames.Lobby, player.Scene);
        player.Wait(1);
        Assert.True(player.Core.Find<IWallet>()!.IsShopOpen);
        Assert.False(player.Core.GlobalState.LowBalanceWarning);
    }

    [Fact]
    public void AClosingTipBoxSendsOneTipAndALeaverTakesTheirTurnsFillAlong()
    {
        Deal();
        Push("TurnStart", "{'next_turn':3,'is_show':false,'chal_value':10,'turn_timer':15}");
        player.Tap("Tip");
        player.Tap("TipOk");
        player.TapAt(player.Nodes<Button>().Single(button => button.Name == "TipOk").WorldPosition);
        Assert.Single(player.Link.Sent, sent => sent.Contains("TEENPATTI_DealerTip"));

        Push("LeaveTable", "{'seat_index':3,'reason':'leave'}");
        Push("NewUserJoin", Entry(3, "c"));
        player.Wait(0.5);
        Assert.False(Seat(3).Timer.Visible);
    }

    [Fact]
    public void CreateTableFromFishRushsListOpensTheBootsOfAPrivateTable()
    {
        player.Tap("FishRush");
        player.Push("FISH_RUSH_BetList", "{'List':[]}");
        player.Tap("PrivateTable");
        player.Tap("CreateTable");
        AssertSent("BetList", "{'game_type':'teenpatti','sub_type':'simple'}");
        Push("BetList", "{'List':[{'boot_id':'c','max_seat':5,'boot':2,'min_entry':9,'active_player':0}]}");
        player.See("SELECT PRIVATE TABLE");
        player.Tap("PlayNow");
        AssertSent("PrivateTable", "{'bet_id':'c'}");
    }

    [Fact]
    public void ATableWithABrokenRecordCanStillBeLeft()
    {
        Push("TableInfo", "{'player_info':7}");
        player.WaitForScene("TeenPatti");
        player.Press(Key.Escape);
        player.Tap("Yes");
        Push("LeaveTable", "{'seat_index':3,'reason':'leave'}");
        Assert.Equal(SceneNames.Lobby, player.Scene);
    }

    static string Entry(int seat, string id, string playStatus = "", bool hasSeen = false, string status = "play") =>
        $"{{'seat_index':{seat},'_id':'{id}','username':'Name {id}','total_wallet':500,'last_chal_value':0,"
        + $"'profile':'','vip_level':99,'play_status':'{playStatus}','status':'{status}','is_see':'{hasSeen}',"
        + $"'cards':{(playStatus == "" ? "[]" : Hand)}}}";

    static string Result(int seat, string status) =>
        $"{{'seat_index':{seat},'play_status':'{status}','cards':{Hand},'card_status':'Best hand'}}";

    static string TableRecord(string state, params string[] entries) => $$"""
        {'game_state':'{{state}}','is_private':false,'private_game_id':'A&1','game_id':'G-1','pot_value':0,
         'chal_limit':40,'boot':0.1,'min_entry':5,'dealer_seat_index':'-1','timer':6,'turn_seat_index':2,
         'turn_details':{'is_show':false,'is_side_details':{'flag':true},'chal_value':10},'side_show_details':{},
         'dealer_tip_slot':[10,50,100],'player_info':[{{string.Join(',', entries)}}]}
        """;

    TeenPattiSeat Seat(int index) => Table.Seats.Find(index)!;

    /// <summary>No seat stands on another, and each lies wholly on the screen.</summary>
    void AssertPlacesApart()
    {
        var places = Table.Seats.All.Select(seat => seat.Position).ToList();
        Assert.All(places, place => Assert.True(
            place.X is > 80 and < 1200 && place.Y is > 90 and < 560, $"{place} lies off the table"));
        Assert.All(places.SelectMany(place => places.Where(other => other != place), Vector2.Distance), distance =>
            Assert.True(distance > 220, $"two seats stand {distance:0} apart"));
    }

    void Push(string name, string data) => player.Push("TEENPATTI_" + name, data);

    void AssertSent(string name, string data) =>
        Assert.Equal(Json($"{{'en':'TEENPATTI_{name}','data':{data}}}"), player.Link.Sent[^1]);

    void Sit()
    {
        Push("TableInfo", TableRecord("", Entry(1, "a"), Entry(2, player.Id), Entry(3, "b")));
        player.WaitForScene("TeenPatti");
    }

    /// <summary>I sat at seat <paramref name="keptSeat"/> of another table; this one has others at every seat.</summary>
    /// <param name="free">Seats that nobody holds.</param>
    void SitAtFullTableFrom(int keptSeat, int[]? free = null)
    {
        Push("TableInfo", TableRecord("", Entry(keptSeat, player.Id)));
        player.WaitForScene("TeenPatti");
        var first = player.Core.Scenes.Active;
        var others = Enumerable.Range(0, SeatRing.MostSeats).Except(free ?? []).Select(seat => Entry(seat, $"p{seat}"));
        Push("TableInfo", TableRecord("", [.. others]));
        player.WaitUntil(() => player.Core.Scenes.Active != first && !player.Core.Loader.Visible);
    }

    void Deal()
    {
        Sit();
        Push("BootCollect", "{'game_id':'G-2','bet':0.1,'dealer_seat_index':1}");
        Push("CardDeal", "{'cardDealIndexs':[2,3,1]}");
        player.Wait(1.1);
        Assert.False(Mine.Hand.Visible);
        player.Wait(0.5);
        Assert.Equal(HandStatus.See, Mine.Hand.Status);
    }
}
