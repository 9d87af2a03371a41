using GameHall.Client.Games.HorseRacing;
using GameHall.Client.Games.Shared;
using GameHall.Dev;

namespace GameHall.Tests.Games.HorseRacing;

/// <summary>Horse Racing against envelopes written by hand.</summary>
public sealed class HorseRacingTests : WorldTest
{
    const string Limit = "Players cannot bet more then the maximum betting area";

    readonly Player player;

    public HorseRacingTests() => player = World.Guest().EnterScripted("HorseRacing", "HorsRacing");

    HorseRacingScene Table => player.Core.Find<HorseRacingScene>()!;

    IEnumerable<string?> SeatIds => Table.Seats.Seats.Select(seat => seat.Id);

    [Theory]
    [InlineData("game_timer_start", "15", 11)]
    [InlineData("game_timer_start", "6.5", 2)]
    [InlineData("game_timer_start", "5", 0)]
    [InlineData("bet_timer_start", "10", 6)]
    [InlineData("bet_timer_start", "2", 0)]
    [InlineData("start_race", "9", 0)]
    public void TheHorsesStartOnceWheneverThePlayerJoins(string state, string timer, int startsAfter)
    {
        Join(state, timer);
        player.Wait(startsAfter - 0.1);
        Assert.Equal(startsAfter == 0, Table.Course.IsRunning);
        player.Wait(0.2);
        Assert.True(Table.Course.IsRunning);
        player.Wait(6);
        Assert.Single(player.SoundsPlayed, "horse-racing/gallop");
    }

    /// <remarks>The jackpot is counted up only early in a race, but a race joined without its news is not taken up.</remarks>
    [Fact]
    public void ARaceJoinedWithoutItsJackpotNewsGoesNoFurtherThanTheStart()
    {
        Join("start_race", "3", winInfo: "");
        Assert.True(Table.Course.IsRunning);
        Assert.Empty(Table.Strip.Cells);
    }

    [Fact]
    public void FarMarksBreakAwayFirstAndTheFinishIsSlowedOnce()
    {
        Join("game_timer_start", "6");
        Push("SPEED_UPDATE", "{'speed_info':[5,2,4,1,9,99]}");
        player.Wait(3.3);
        Assert.Equal([1, 3, 5], Moved());
        player.Wait(0.4);
        Assert.Equal([1, 2, 3, 4, 5], Moved());

        player.WaitUntil(() => Table.Course.AtTheLine.Any());
        Assert.Equal([5], Table.Course.AtTheLine);
        player.Wait(3);
        Push("WINNERS_INFO", "{'is_jackport':false,'users_bets':{}}");
        player.Wait(3);
        Assert.Single(player.SoundsPlayed, "horse-racing/photo-finish");

        IEnumerable<int> Moved() => Table.Course.Runners.Where(runner => runner.X != 0).Select(runner => runner.Number);
    }

    /// <remarks>The hooves sound once, from the start to the camera at the line, also behind the slowest field.</remarks>
    [Fact]
    public void TheGallopLastsUntilThePhotoFinish()
    {
        Join("game_timer_start", "5", speeds: "[0,0,0,0,0,0]");
        Assert.True(Table.Course.IsRunning);
        var start = World.Clock.GetUtcNow();
        player.WaitUntil(() => player.SoundsPlayed.Contains("horse-racing/photo-finish"), 30);
        var race = (World.Clock.GetUtcNow() - start).TotalSeconds;

        var gallop = SoundClip.Read(File.ReadAllBytes(Path.Combine(Repository.Content, "horse-racing/sounds/gallop.wav")));
        Assert.InRange(race, 15, 25);
        Assert.True((double)gallop.Samples.Length / gallop.Rate > race, $"a gallop of {gallop.Samples.Length / gallop.Rate} s");
        Assert.Single(player.SoundsPlayed, "horse-racing/gallop");
    }

    /// <remarks>A place list is kept whatever it is; the horses are sent as far as its first entry that is no whole number.</remarks>
    [Theory]
    [InlineData("'none'", "")]
    [InlineData("[4,'x',4,4,4,4]", "1")]
    [InlineData("[4,4.5,4,4,4,4]", "1")]
    public void APlaceListIsReadAsFarAsItGoesAndTheRaceRunsAllTheSame(string speeds, string moved)
    {
        Join();
        Push("GAME_TIMER_START", $"{{'game_id':'R-2','timer':6,'win_xs':[2,3,4,5,6,7],'speed_info':{speeds}}}");
        player.Wait(3.7);
        Assert.True(Table.Course.IsRunning);
        Assert.Equal(moved, string.Join(' ', Moved()));

        Push("SPEED_UPDATE", "{'speed_info':[8,8,8,'?',8,8]}");
        player.Wait(0.2);
        Assert.Equal("1 2 3", string.Join(' ', Moved()));

        IEnumerable<int> Moved() => Table.Course.Runners.Where(runner => runner.X != 0).Select(runner => runner.Number);
    }

    /// <remarks>A game-info answer can come while the race runs on, after the link was lost and found again.</remarks>
    [Fact]
    public void ARaceTakenUpAgainWhileRunningSendsTheHorsesToTheNewMarksAtOnce()
    {
        Join("start_race", "9");
        player.Wait(2);
        var before = Table.Course.Runners.Select(runner => runner.X).ToList();
        Join("start_race", "8", speeds: "[10,0,10,0,10,0]");
        player.Wait(0.5);
        Assert.All(
            Table.Course.Runners.Zip(before),
            pair => Assert.True(pair.First.Number % 2 == 1 ? pair.First.X > pair.Second : pair.First.X < pair.Second));
    }

    [Fact]
    public void RestoredPendingAndRefusedHorsesAllCountTowardsTheThree()
    {
        Join(stakes: "{'3':50,'4':'10','5':0}");
        player.Tap("Horse1");
        Assert.Equal(Json("{'en':'HORSE_RACING_PLACE_BET','data':{'card_details':{'1':10}}}"), player.Link.Sent[^1]);
        Assert.False(Sends("Horse2"));
        player.See(Limit, 0);

        // A refused horse keeps its place until the next round.
        player.Push("HORSE_RACING_PLACE_BET", err: true, msg: "Too poor");
        Assert.False(Sends("Horse2"));
        Assert.True(Sends("Horse1"));
        Push("BET_INFO", $"{{'user_id':'{player.Id}','sides':'1','user_total_bet':100,'collected_jackpot_amount':7}}");
        Assert.Equal([100, 0, 50, 10, 0, 0], Table.Areas.Select(area => area.Stake));
        Assert.False(Sends("Horse2"));
        Assert.True(Sends("Horse3"));

        Push("GAME_TIMER_START", "{'game_id':'R-2','timer':15,'win_xs':[2,3,4,5,6,7],'speed_info':[]}");
        Assert.True(Sends("Horse2"));

        bool Sends(string horse)
        {
            var before = Bets();
            player.Tap(horse);
            return Bets() > before;
        }

        int Bets() => player.Link.Sent.Count(frame => frame.Contains("PLACE_BET", StringComparison.Ordinal));
    }

    /// <remarks>A seat shows what its bets leave, below 0 too; a chip's face is named by the amount as sent.</remarks>
    [Fact]
    public void EchoesTakeTheirBetsOffTheSeatAndShowTheFaceTheirAmountNames()
    {
        Join(seats: $"[{Record("a", wallet: "40")}]");
        (string Bettor, string Amount)[] echoes =
            [("a", "50"), ("a", "'10.0'"), ("x", "10.0"), ("x", "'010'"), ("ME", "'500'"), ("x", "'ten'"), ("a", "'ten'")];
        foreach (var (bettor, amount) in echoes)
        {
            Push("BET_INFO", $"{{'user_id':'{bettor.Replace("ME", player.Id)}','sides':'1','user_total_bet':{amount},"
                + "'collected_jackpot_amount':7,'dis_total_bet_on_cards':{'1':100}}");
        }

        // An amount that is no number flies a blank chip from the others' pile; a seat cannot pay it.
        player.See("-20.00", 0);
        Assert.Equal(
            ["chip-50", "chip-blank", "chip-blank", "chip-blank", "chip-500", "chip-blank"],
            Table.Chips.Children.TakeLast(6).Select(chip => ((Sprite)chip).Picture!.Name.Split('/')[^1]));
    }

    [Theory]
    [InlineData("'a':75.5,'x':100,'y':250,'b':-10,'ME':-50", "+75.5 +350")]
    [InlineData("'a':-10,'x':0", "")]
    public void APayoutShowsOnlyRealWins(string results, string shown)
    {
        Join(seats: Records("a", "b"));
        Push("WINNER_DECLARE", "{'win_card':'4|5.5','last_win_cards':[2,9,5,4]}");
        player.See("WIN x5.5");
        player.See("5.5X");
        Assert.Equal("4 5 2", string.Join(' ', Table.Strip.Cells.Select(cell => ((Sprite)cell).Picture!.Name[^1])));

        Push("WINNERS_INFO", $"{{'is_jackport':false,'users_bets':{{{results.Replace("ME", player.Id)}}}}}");
        player.Wait(2.7);
        Assert.Equal(shown, string.Join(' ', player.Texts.Where(text => text[0] is '+' or '-')));
        Assert.Equal(10, Table.Chips.Children.Count);
        player.Wait(0.4);
        Assert.Empty(Table.Chips.Children);
    }

    [Fact]
    public void AJackpotCountsOutOfThePoolAndNamesItsWinner()
    {
        const string Jackpot = "'is_jackport':true,'curr_jackport_amount':5001";
        Join();
        Push("START_RACE", $"{{'timer':12,'win_card':'1|2','win_info':{{{Jackpot}}}}}");
        player.Wait(3 * World.FrameSeconds);
        var coin = player.Nodes<Sprite>().First(sprite => sprite.Picture?.Name == "common/coin");
        var from = coin.Parent!.Children.Last().WorldPosition;
        var to = from;
        while (!coin.IsDestroyed)
        {
            to = coin.WorldPosition;
            player.Wait(World.FrameSeconds);
        }

        player.Wait(1.1);
        Assert.Superset(new HashSet<string> { "5,001", "JACKPOT : 16,772,216" }, player.Texts.ToHashSet());

        // The coins fly from the pool's amount to the prize's.
        Assert.Equal(Shown("JACKPOT : 16,772,216").WorldPosition, from);
        Assert.True(Vector2.Distance(Shown("5,001").WorldPosition, to) < 1);

        Push("WINNERS_INFO", $$"""
            {{{Jackpot}},'users_bets':{},
             'jackport_users':[{'user_id':'z','user_name':'Zoya','win_amount':4000.5,'profile_url':''}]}
            """);
        player.Wait(1.2);
        Assert.Superset(new HashSet<string> { "₹5001", "Zoya", "4000.5" }, player.Texts.ToHashSet());
        player.Wait(3);
        Assert.DoesNotContain("Zoya", player.Texts);
        Assert.NotEmpty(Table.Chips.Children);
        Assert.Single(player.SoundsPlayed, Sounds.Coins);
    }

    [Fact]
    public void AJackpotThatCannotBeReadEndsThePayout()
    {
        Join();
        Push("WINNERS_INFO", "{'is_jackport':true,'users_bets':{},'jackport_users':'none'}");
        player.Wait(1);
        Assert.DoesNotContain(Sounds.Coins, player.SoundsPlayed);
    }

    [Fact]
    public void MyShareNeedsOnlyMyIdAndMyAmount()
    {
        Join();
        Push("WINNERS_INFO", $$"""
            {'is_jackport':true,'curr_jackport_amount':999,'users_bets':{},
             'jackport_users':[{'user_id':'z','user_name':'Zoya','win_amount':666,'profile_url':''},
                               {'user_id':'{{player.Id}}','win_amount':333}]}
            """);
        player.Wait(0.5);
        Assert.Equal(2, player.Texts.Count(text => text == "333"));
        Assert.DoesNotContain("Zoya", player.Texts);
    }

    /// <remarks>The pool is shown whole; a join or a bet does not end at a pool that is not.</remarks>
    [Fact]
    public void APoolThatIsNotWholeIsShownWholeAndTheMessageGoesOn()
    {
        Join(pool: "1234.75");
        player.See("JACKPOT : 1,234", 0);
        Assert.Equal("R-1", Table.GameId.Text);
        Push("BET_INFO", "{'user_id':'x','sides':'2','user_total_bet':100,'collected_jackpot_amount':1334.75,"
            + "'dis_total_bet_on_cards':{'2':100}}");
        Assert.Equal("100", Table.Areas[1].Total);
        player.See("JACKPOT : 1,334", 0);
    }

    /// <remarks>The pool is news beside the bet: a bet whose pool cannot be read still counts in the totals.</remarks>
    [Fact]
    public void AnEchoWithoutItsPoolStillWritesTheTotals()
    {
        Join();
        Push("BET_INFO", $"{{'user_id':'{player.Id}','sides':'2','user_total_bet':100,'collected_jackpot_amount':'?'}}");
        Push("BET_INFO", "{'user_id':'x','sides':'2','user_total_bet':50,'dis_total_bet_on_cards':{'2':150}}");
        Assert.Equal((100m, "150"), (Table.Areas[1].Stake, Table.Areas[1].Total));
    }

    [Fact]
    public void AnAnswerThatBreaksOffLeavesItsListEmptyAndTheLuckyAndGamePlayersShareTheirRows()
    {
        const string Win = "'user_name':'Zoya','win_amount':35,'profile_url':''";
        Join();
        player.Tap("Lucky");
        Push("LUCKY_USERS_HISTORY", $"{{'user_list':[{{'result':'2|3.5','createdAt':'10:00','bet_amount':10,{Win}}}]}}");
        Assert.Equal(1, Rows("LuckyList"));
        player.Tap("GameTab");
        Push("ONLINE_USERS_HISTORY", $"{{'total':14,'total_page':2,'user_joins':[{{{Win}}},{{{Win}}}]}}");
        Assert.Equal((0, 2), (Rows("LuckyList"), Rows("GamePlayers")));

        // Without its totals a page is not taken, and the rows stay.
        Push("ONLINE_USERS_HISTORY", $"{{'total_page':2,'user_joins':[{{{Win}}}]}}");
        Assert.Equal(2, Rows("GamePlayers"));
        player.Tap("LuckyTab");
        Push("LUCKY_USERS_HISTORY", "{'user_list':[]}");
        Assert.Equal(0, Rows("GamePlayers"));

        player.Tap("Close");
        player.Tap("Trend");
        var results = string.Join(',', Enumerable.Repeat("'2|3.5|true'", 30));
        Push("TREND_REPORTS", "{'game_lists':[{'fr_h':10,'se_h':20,'th_h':30,'fo_h':10,'fi_h':20,'si_h':10,"
            + $"'results':[{results}]}}]}}");
        var races = player.Nodes<ScrollView>().Single(view => view.Name == "Races");
        Assert.True(races.CanScroll);
        Push("TREND_REPORTS", "{'game_lists':[{'fr_h':10}]}");
        Assert.Equal((0, 0, false), (Rows("Races"), races.ContentLength, races.CanScroll));

        int Rows(string list) =>
            player.Nodes<ScrollView>().Single(view => view.Name == list).Content.Children.Count(row => !row.IsDestroyed);
    }

    [Fact]
    public void BadgesFollowTheListAndStayWhenTheirPlayerLeaves()
    {
        Join(seats: Records("a", player.Id, "c", "d", "e", "f", "g", "h"));
        Assert.Equal(["a", null, "c", "d", "e", "f"], SeatIds);
        Assert.Equal(("Winner", "Lucky"), (BadgeOf(Table.Seats.Seats[0]), BadgeOf(Table.Seats.Own)));

        // The seats after the last one filled keep their players; nobody sits twice.
        Push("INIT_GAME", $"{{'user_lists':{Records(player.Id, "f", "a")}}}");
        Assert.Equal(["f", "a", "c", "d", "e", null], SeatIds);
        Assert.Equal(("Lucky", "Winner"), (BadgeOf(Table.Seats.Seats[0]), BadgeOf(Table.Seats.Own)));

        Push("LEAVE_USERS", "{'_id':'f','online_users_count':2}");
        Assert.Null(SeatIds.First());
        Assert.Equal("Lucky", BadgeOf(Table.Seats.Seats[0]));

        // The list the server sends is left unread: the panel shows who sits at the table.
        player.Tap("Players");
        Push("JOINED_USER_LISTS", $"{{'user_joins':{Records("z")}}}");
        Assert.Equal(
            ["Name a", "Name c", "Name d", "Name e"],
            Table.OnlinePlayers.Descendants().OfType<Label>().Select(label => label.Text)
                .Where(text => text.StartsWith("Name ", StringComparison.Ordinal)));
    }

    /// <remarks>A repeated id takes no seat, and the badges still go by the place in the list as it came.</remarks>
    [Fact]
    public void ARepeatedIdTakesNoSeatAndMovesNobodysBadge()
    {
        Join(seats: Records("a", "a", "b", "c"));
        Assert.Equal(["a", null, "b", "c", null, null], SeatIds);
        Assert.Equal(["Winner", null, null, null], Table.Seats.Seats.Take(4).Select(BadgeOf));

        Join(seats: Records("a", "b", "a", "c"));
        Assert.Equal(["a", "b", null, "c", null, null], SeatIds);
        Assert.Equal(["Winner", "Lucky", null, null], Table.Seats.Seats.Take(4).Select(BadgeOf));

        Push("INIT_GAME", $"{{'user_lists':{Records("d", "d", "e", player.Id, player.Id, "f")}}}");
        Assert.Equal(["d", "e", "f", "c", null, null], SeatIds);
        Assert.Equal(["Winner", null, null, null], Table.Seats.Seats.Take(4).Select(BadgeOf));
        Assert.Null(BadgeOf(Table.Seats.Own));
    }

    /// <remarks>Seats and badges go by the place in the list: nobody after a record that cannot be read moves up.</remarks>
    [Fact]
    public void ARecordThatCannotBeReadStopsTheSeatingThere()
    {
        Join(seats: $"[{Record("a")},{{'_id':'bad','wallet':5}},{Record("c")}]");
        Assert.Equal(["a", null, null, null, null, null], SeatIds);

        Push("INIT_GAME", $"{{'user_lists':[{Record("b")},{{'_id':'bad'}},{Record(player.Id)},{Record("c")}]}}");
        Assert.Equal(["b", null, null, null, null, null], SeatIds);
        Assert.Equal("Winner", BadgeOf(Table.Seats.Seats[0]));
        Assert.Null(BadgeOf(Table.Seats.Own));
    }

    [Fact]
    public void AnAnswerThatIsNoPageLeavesTheListAsItWas()
    {
        const string Page = "{'total':14,'total_page':2,'user_joins':[]}";
        Join();
        player.Tap("Lucky");
        player.Tap("GameTab");
        Push("ONLINE_USERS_HISTORY", Page);
        player.Tap("NextPage");
        Push("ONLINE_USERS_HISTORY", Page);
        player.Tap("NextPage");
        player.Tap("NextPage");
        Assert.Equal(Json("{'en':'HORSE_RACING_ONLINE_USERS_HISTORY','data':{'page':2}}"), player.Link.Sent[^1]);
        player.See("2/2", 0);

        player.Push("HORSE_RACING_ONLINE_USERS_HISTORY", err: true, msg: "Busy");
        player.See("2/2", 0);
        Assert.DoesNotContain("Busy", player.Texts);
    }

    [Fact]
    public void ChatChecksItsPicturesAndShowsOnlyThoseWhoHaveAPlace()
    {
        Join(seats: Records("a"));
        foreach (var image in (string[])["0", "7", "-1", "../x", ""])
        {
            Chat("a", image, "", send: true);
        }

        Chat("a", "9", "", send: false);
        Chat("stranger", "", "Unseen", send: false);
        Chat("a", "", "Hello", send: false);
        Chat("stranger", "6", "", send: true);
        Assert.Equal(Table.OthersPile.X, player.Nodes<Sticker>().Single().X, 150f);
        Assert.Equal(["Hello"], player.Texts.Where(text => text is "Hello" or "Unseen"));

        player.SoundsPlayed.Clear();
        player.Tap("Seat0");
        Assert.Empty(player.SoundsPlayed);
        player.Tap("Sticker3");
        Assert.Equal(
            Json($"{{'en':'HORSE_RACING_CHAT','data':{{'s_id':'{player.Id}','r_id':'a','image':'3','text':'',"
                + "'send':true}}"),
            player.Link.Sent[^1]);
        Push("LEAVE_USERS", "{'_id':'a','online_users_count':3}");
        Assert.DoesNotContain("Hello", player.Texts);
        player.Wait(3.1);
        Assert.Empty(player.Nodes<Sticker>());

        void Chat(string from, string image, string text, bool send) =>
            Push("CHAT", $"{{'s_id':'{from}','r_id':'{player.Id}','image':'{image}','text':'{text}','send':'{send}'}}");
    }

    /// <remarks>An empty id is that of the first empty seat, unless the player's own id is empty too.</remarks>
    [Theory]
    [InlineData("someone", 1)]
    [InlineData("", -1)]
    public void ALineFromAnEmptyIdShowsOverTheFirstEmptySeatOrThePlayersOwnName(string ownId, int seat)
    {
        Join(seats: Records("a"));
        player.Core.User.Id = ownId;
        Push("CHAT", "{'s_id':'','r_id':'','image':'','text':'Whose','send':false}");
        var line = Shown("Whose").WorldPosition;
        var nearest = Table.Seats.Seats.Append<PlayerSpot>(Table.Seats.Own)
            .MinBy(spot => Vector2.Distance(line, spot.WorldPosition));
        Assert.Same(seat < 0 ? Table.Seats.Own : Table.Seats.Seats[seat], nearest);
    }

    /// <remarks>Each part is hidden when the older of the two is due, not when the newer is.</remarks>
    [Fact]
    public void ALineAfterAnEmojiShowsBesideItAndGoesWithIt()
    {
        Join(seats: Records("a"));
        foreach (var id in (string[])["a", player.Id])
        {
            Push("CHAT", $"{{'s_id':'{id}','r_id':'{id}','image':'4','text':'','send':false}}");
        }

        player.Wait(4);
        foreach (var id in (string[])["a", player.Id])
        {
            Push("CHAT", $"{{'s_id':'{id}','r_id':'{id}','image':'','text':'Hello {id}','send':false}}");
        }

        player.Wait(0.5);
        Assert.Equal(2, Shown().Count(sprite => sprite.Picture?.Name == "horse-racing/emoji-4"));
        Assert.Equal(2, Shown().Count(sprite => sprite.Picture?.Name == "horse-racing/bubble-text"));
        player.Wait(0.6);
        Assert.DoesNotContain(Shown(), sprite => sprite.Picture?.Name is "horse-racing/emoji-4" or "horse-racing/bubble-text");

        IEnumerable<Sprite> Shown() => player.Nodes<Sprite>().Where(sprite => sprite.IsShown);
    }

    [Fact]
    public void BubblesAndStickerRowsLeaveTheBoxesClear()
    {
        string[] seated = ["a", "b", "c", "d", "e", "f"];
        Join(seats: Records(seated));
        foreach (var (index, id) in seated.Append(player.Id).Index())
        {
            Push("CHAT", $"{{'s_id':'{id}','r_id':'{id}','image':'','text':'Hello there','send':false}}");
            if (index < seated.Length)
            {
                player.Tap($"Seat{index}");
            }
        }

        player.Wait(0.3);
        var bubbles = player.Nodes<Sprite>().Where(sprite => sprite.Picture?.Name == "horse-racing/bubble-text");
        var pickers = player.Nodes<Button>().Where(button => button.Name == "Sticker1").Select(button => button.Parent!);
        var shown = bubbles.Concat(pickers).Where(part => part.IsShown).ToList();
        Assert.Equal(7 + 6, shown.Count);
        var boxes = Table.Areas.Select(OnScreen).ToList();
        Assert.All(shown, part => Assert.DoesNotContain(boxes, box => box.IntersectsWith(OnScreen(part))));

        static SKRect OnScreen(Node node)
        {
            var from = node.ToWorld(new(node.Bounds.Left, node.Bounds.Top));
            var to = node.ToWorld(new(node.Bounds.Right, node.Bounds.Bottom));
            return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
        }
    }

    static string? BadgeOf(PlayerSpot spot) => spot.Descendants().OfType<Label>()
        .SingleOrDefault(label => label is { IsShown: true, Text: "Winner" or "Lucky" })?.Text;

    void Push(string name, string data) => player.Push("HORSE_RACING_" + name, data, err: null);

    Label Shown(string text) => player.Nodes<Label>().Single(label => label.IsShown && label.Text == text);

    void Join(
        string state = "game_timer_start",
        string timer = "15",
        string seats = "[]",
        string stakes = "{}",
        string winInfo = "'win_info':{'is_jackport':false},",
        string speeds = "[1,2,3,4,5,6]",
        string pool = "16777217") =>
        player.Push("HORSE_RACING_GAME_INFO", $$"""
            {'game_state':'{{state}}','game_id':'R-1','win_card':'','timer':{{timer}},'user_joins':{{seats}},
             'user_info':{{Record(player.Id)}},'collected_jackpot_amount':{{pool}},'online_users_count':9,
             {{winInfo}}'speed_info':{{speeds}},'win_xs':['2','3.5',4,5,6,7],
             'last_win_cards':[1],'dis_total_bet_on_cards':{'1':'0','3':150},'card_details':{{stakes}}}
            """);
}
