/*
 * Pushes server events, written as text, at a scripted guest and checks what the roulette scene
 * shows, plays and sends back. The constructor enters the game, and nearly every test then calls
 * Join, which delivers the state of a running round; Declare and Echo build the later events from
 * the few values a test varies. Time moves only when a test waits or looks for a text, so the
 * order of pushes, taps and waits is part of each case. Stakes read as own bet over table bet,
 * starting from the 160/900 that Join sends.
 */
using System.Globalization;
using System.Xml.Linq;
using GameHall.Client.Games.Roulette;
using GameHall.Client.Games.Shared;
using GameHall.Dev;
using GameHall.PracticeServer;

namespace GameHall.Tests.Games.Roulette;

/// <summary>Roulette against envelopes written by hand.</summary>
public sealed class RouletteTests : WorldTest
{
    const string TooManyAreas = "Players cannot bet more then the maximum betting area";

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no round, sound list or
    /// sent request carries over between cases.
    /// </summary>
    readonly Player player;

    public RouletteTests() => player = World.Guest().EnterScripted("Roulette", "Roulette");

    /// <summary>
    /// Looked up on every access, so it finds the new scene after a test leaves the game and enters
    /// again.
    /// </summary>
    RouletteScene Table => player.Core.Find<RouletteScene>()!;

    /// <summary>
    /// Finds the sprite by its picture even while it is hidden, which lets tests check Visible on
    /// it; Single fails unless there is exactly one.
    /// </summary>
    Sprite Ball => Pictured("roulette/ball").Single();

    /// <summary>
    /// Reads the glow of a tapped area, which is separate from the light that a declared result
    /// switches on.
    /// </summary>
    IEnumerable<string> Marked => Table.Areas.Cast<RouletteArea>().Where(area => area.Glow.Visible).Select(area => area.Id);

    /// <summary>
    /// Counts over the whole life of the link, so the expected figures in a test add up from one
    /// step to the next.
    /// </summary>
    int BetsSent => player.Link.Sent.Count(request => request.Contains("ROULETTE_PLACE_BET"));

    [Fact]
    public void TheBallHopsIntoThePocketThatShowsItsNumberAndRidesThere()
    {
        Join();
        var rotor = Pictured("roulette/rotor").Single();
        // The expected angles come from the numbers printed in the wheel's drawing, so the ball is
        // checked against what the player sees and not against a table in the client.
        var printed = XElement.Load(Path.Combine(Repository.Content, "roulette", "wheel.svg")).Descendants()
            .Where(element => element.Name.LocalName == "text").ToList();
        Assert.Equal(37, printed.Count);
        foreach (var number in printed)
        {
            // Cuts "rotate(" and the closing bracket away, so "rotate(90)" leaves "90"; only the
            // form with a single angle can be parsed here.
            var turn = number.Parent!.Attribute("transform")!.Value["rotate(".Length..^1];
            var angle = float.DegreesToRadians(float.Parse(turn, CultureInfo.InvariantCulture));
            // Starts 126 units straight above the hub and turns clockwise on screen: 90 degrees
            // gives (126, 0).
            var pocket = Vector2.Transform(new(0, -126), Matrix3x2.CreateRotation(angle));
            player.Push("ROULETTE_START_SPIN", $"{{'win_card':{number.Value},'timer':20}}", null);

            // Just before the ball is laid to rest, so that a jump would show; and again while its number is up.
            foreach (var seconds in (double[])[6.7, 1])
            {
                player.Wait(seconds);
                // Measured in the rotor's own coordinates, so the wheel's turning cancels out and
                // only the ball's place relative to its pocket counts.
                Assert.InRange(Vector2.Distance(pocket, rotor.ToLocal(Ball.WorldPosition)), 0, 3);
            }

            Assert.Equal($"roulette/number-{number.Value}", player.SoundsPlayed[^1]);
        }
    }

    [Fact]
    public void EveryNumberLightsItselfItsColumnItsDozenAndItsColour()
    {
        Join();
        // The practice server's payout rules serve as the reference: an area must light exactly
        // when a bet on it would pay for that number.
        var server = player.Hall.Module<RouletteTable>();
        Assert.Equal(server.Rules.Areas.Select(area => area.Id).Order(), Table.Areas.Select(area => area.Id).Order());
        for (var number = 0; number <= 36; number++)
        {
            var codes = server.Rules.Areas.Select(area => area.Id).Where(id => server.Pays(new(number), id) > 0);
            player.Push("ROULETTE_GAME_TIMER_START", "{'game_id':'R-2','timer':20}", null);
            // The extra code names no area and must be passed over without stopping the others
            // from lighting.
            Declare($"{number}", $"'{string.Join("','", codes)}','nowhere'", "");

            var lit = Table.Areas.Where(area => area.Light.Visible).ToList();
            Assert.Equal(codes.Order(), lit.Select(area => area.Id).Order());
            // Zero belongs to no colour, column or dozen, so the Single calls below would throw
            // for it.
            if (number > 0)
            {
                // The checks below take lit[0] to be the number's own cell, which holds as long as
                // Table.Areas lists numbers before the outside bets.
                var colour = lit.Single(area => area.Id is "red" or "black").Id;
                Assert.Contains(Pictured($"roulette/cell-{colour}"), cell => cell.Parent == lit[0].Face);
                Assert.Equal(lit[0].Y, lit.Single(area => area.Id.StartsWith('c')).Y);
                Assert.InRange(lit[0].X - lit.Single(area => area.Id is [_, _, _, '1', '2']).X, -134, 134);
            }
        }
    }

    /// <summary>
    /// The first two rows pin the limit for joining a spin: with 18 seconds left the ball still
    /// runs and its number is called, with 17 the player is told to wait for a new round.
    /// </summary>
    [Theory]
    [InlineData("start_spin", 18, "Free Time : 18s", false, true)]
    [InlineData("start_spin", 17, "Free Time : 17s", true, false)]
    [InlineData("winner_declare_done", 4, "Open Time", true, false)]
    [InlineData("init_game", 4, "Please Wait", false, false)]
    public void AJoinRestoresItsPhaseAndThePlayersChips(string state, int timer, string status, bool waits, bool spins)
    {
        // Six entries give five chips, because the bare 3 is no pair of area and amount and is
        // skipped.
        Join(state, timer, "'7'", "[{'7':50},{'red':'100'},{'7_b':10},{'7':'?'},3,{'7':10}]");

        // A number's code may also come as the name of its area; an amount that is no number lies there blank.
        Assert.Superset(new HashSet<string> { status, "160/900", "R-1" }, player.Texts.ToHashSet());
        Assert.Equal(5, Table.Chips.Children.Count);
        Assert.Single(Table.Chips.Children, chip => ((Sprite)chip).Picture!.Name.EndsWith("chip-blank", StringComparison.Ordinal));
        Assert.True(Ball.Visible);
        // Another player's bet adds a sixth chip, with its sound, only in the spin phase; in the
        // other phases it is ignored.
        Echo("x", "odd", 10);
        Assert.Equal(state == "start_spin" ? 6 : 5, Table.Chips.Children.Count);
        Assert.Equal(state == "start_spin" ? 1 : 0, player.SoundsPlayed.Count(sound => sound == Sounds.Chip));

        player.Wait(7.6);
        Assert.Equal(waits, Table.WaitForNewRound.IsOpen);
        Assert.Equal(spins, player.SoundsPlayed.Contains("roulette/number-7"));
        Assert.Contains("Menu", player.Controls);
    }

    /// <summary>
    /// The rows are one past the last pocket, an empty text and a negative number. Status, stakes
    /// and round id still appear because they are written before the number is read, while chips
    /// and ball come after it and stay away.
    /// </summary>
    [Theory]
    [InlineData("37")]
    [InlineData("''")]
    [InlineData("-1")]
    public void ANumberThatNamesNoPocketEndsTheJoinAndTheSpinWhereItIsRead(string number)
    {
        Join("start_spin", 19, number, "[{'7':50}]");
        Assert.Superset(new HashSet<string> { "Free Time : 19s", "160/900", "R-1" }, player.Texts.ToHashSet());
        Assert.Empty(Table.Chips.Children);
        Assert.False(Ball.Visible);

        // The same order holds for a spin: its plain status is set first, and the countdown from
        // 12 is never reached.
        player.Push("ROULETTE_START_SPIN", $"{{'win_card':{number},'timer':12}}", null);
        player.See("Free Time");
        Assert.DoesNotContain("Free Time : 12s", player.Texts);
    }

    /// <summary>
    /// Sixteen different areas may be bet on in a round. The taps use red, 1 to 14 and 20, which
    /// makes sixteen, so odd is the seventeenth and is held back without a request. The fourteen
    /// restored chips do not add to that count, or the taps would stop sooner.
    /// </summary>
    [Fact]
    public void AJoinCountsAreasAfreshWhileUnansweredAndRefusedBetsUseThemUp()
    {
        var restored = Enumerable.Range(1, 14).Select(number => $"{number}_b").ToList();
        Join(chips: $"[{string.Join(',', Enumerable.Range(1, 14).Select(number => $"{{'{number}':10}}"))}]");
        Assert.Equal(14, Table.Chips.Children.Count);
        Assert.Equal(10, Table.FindArea("14")!.Stake);
        foreach (var area in restored.Prepend("red").Append("20_b"))
        {
            player.Tap(area);
        }

        // The control is named 20_b, but the request carries the area's code, 20.
        Assert.Equal(Json("{'en':'ROULETTE_PLACE_BET','data':{'card_details':{'20':10}}}"), player.Link.Sent[^1]);
        player.Tap("odd");
        player.See(TooManyAreas);
        Assert.Equal(16, BetsSent);

        // The answers come in the order of the bets: the first, on red, is refused, and red still counts.
        player.Push("ROULETTE_PLACE_BET", err: true, msg: "Refused");
        player.See("Refused");
        player.Push("ROULETTE_PLACE_BET");
        player.Tap("odd");
        Assert.Equal(16, BetsSent);
        // Areas already in use take further bets at the limit, which brings the count from 16 to
        // 18.
        player.Tap("2_b");
        player.Tap("1_b");
        Assert.Equal(18, BetsSent);

        // Between rounds the tap on 36 sends nothing and raises no limit message. Once the next
        // countdown opens, the same tap goes out as the nineteenth request, so the used areas have
        // been cleared.
        player.Push("ROULETTE_INIT_GAME", "{'timer':5,'user_lists':[]}", null);
        player.Wait(2);
        player.Tap("36_b");
        Assert.DoesNotContain(TooManyAreas, player.Texts);
        player.Push("ROULETTE_GAME_TIMER_START", "{'game_id':'R-2','timer':20}", null);
        player.Tap("36_b");
        Assert.Equal(19, BetsSent);
    }

    /// <summary>
    /// One tap before the closing warning is sent and one after Stop Betting is refused, which
    /// leaves one request. The spin then brings a countdown of its own, and the same tap goes out
    /// as the second.
    /// </summary>
    [Fact]
    public void BetsCloseAtFiveUntilTheNextCountdown()
    {
        Join(timer: 7);
        player.See("Start Betting : 6s");
        player.Tap("even");
        player.See("Start Betting : 5s");
        Assert.Equal("roulette/closing", player.SoundsPlayed[^1]);
        player.See("Start Betting : 2s");
        player.Wait(0.5);
        Assert.True(Pictured("common/count-2").Single().IsShown);
        player.See("Stop Betting");
        player.Wait(3);
        player.Tap("even");
        player.See("Please wait while game round start!");
        Assert.Equal(1, BetsSent);

        player.Push("ROULETTE_START_SPIN", "{'win_card':'3','timer':20}", null);
        player.Tap("even");
        Assert.Equal(2, BetsSent);
    }

    [Fact]
    public void ACountdownUnderASecondStillClosesTheBetsAndAnOpeningWithoutItsIdKeepsTheTotals()
    {
        Join();
        // Without its game_id the opening leaves the old 160/900 standing; the next push has the
        // id and zeroes both figures.
        player.Push("ROULETTE_GAME_TIMER_START", "{'timer':20}", null);
        player.See("160/900");

        player.Push("ROULETTE_GAME_TIMER_START", "{'game_id':'R-2','timer':0.5}", null);
        player.See("0/0", 0);
        player.See("Stop Betting", 1.1);
        player.Tap("even");
        player.See("Please wait while game round start!");
        Assert.Equal(0, BetsSent);
    }

    [Fact]
    public void SoundSwitchedOnInTheGameReachesTheClosingWarningToo()
    {
        // Sound must be off before the scene is entered, so that the scene starts muted and the
        // switch in its menu has to reach sounds already set up.
        player.Core.SoundSettings.Sound = false;
        player.LeaveGame();
        player.EnterScripted("Roulette", "Roulette");
        Join(timer: 7);
        player.Tap("Menu");
        player.Tap("Sound");
        player.See("Start Betting : 5s");
        Assert.Equal("roulette/closing", player.SoundsPlayed[^1]);
        Assert.False(Table.Sound.Others.Muted);
    }

    /// <summary>
    /// No winner is declared between the spin and the idle phase, so the idle event alone has to
    /// shrink the wheel from full size to 0.55 and move it back.
    /// </summary>
    [Fact]
    public void TheWheelGoesBackAtIdleWhenNoDeclarationBroughtItBack()
    {
        Join();
        player.Push("ROULETTE_START_SPIN", "{'win_card':7,'timer':20}", null);
        player.Wait(1);
        Assert.Equal(1, Table.Wheel.Scale.X);
        player.Push("ROULETTE_INIT_GAME", "{'timer':5,'user_lists':[]}", null);
        player.Wait(1);
        Assert.Equal((new Vector2(640, 150), 0.55f), (Table.Wheel.Position, Table.Wheel.Scale.X));
    }

    [Fact]
    public void EchoesAddTheirOwnAmountsAndHiddenChipsComeBackForThePayout()
    {
        Join();
        player.Tap("Coin_5000");

        // The chosen chip is told by its colour, ring and tick; it stays in line with the others.
        Assert.All(player.Nodes<Button>().Where(chip => chip.Name.StartsWith("Coin_")), chip => Assert.Equal(0, chip.Y));
        // Own stake becomes 160 + 50 = 210. The seated player's 100 comes off the wallet, shown as
        // 900.00, and the bet on 99 names no area and lays no chip, so two chips remain.
        Echo(player.Id, "1", 50);
        Echo("a", "column2", 100);
        Echo("x", "99", 10);
        player.Wait(1.2);
        Assert.Superset(new HashSet<string> { "210/2500", "900.00" }, player.Texts.ToHashSet());
        Assert.Equal([true, false], Table.Chips.Children.Select(chip => chip.IsShown));

        player.Push("ROULETTE_WINNERS_INFO", $"{{'users_bets':{{'a':200,'{player.Id}':-50}}}}", null);
        Assert.All(Table.Chips.Children, chip => Assert.True(chip.IsShown));
        // Stakes still read 210/2500 while the results are up; they go to 0/0 together with the
        // chips shortly afterwards. The wallet rises from 900 by 200 to 1100.
        player.Wait(2.9);
        Assert.Superset(new HashSet<string> { "+200", "-50", "1100", "210/2500" }, player.Texts.ToHashSet());
        player.See("0/0", 0.2);
        Assert.Empty(Table.Chips.Children);

        // The finished round's stake is gone with its chips.
        Echo(player.Id, "1", 10);
        player.See("10/2500");
    }

    [Fact]
    public void TheLastTappedAreaStaysMarkedThroughTheResultUntilBettingOpens()
    {
        Join();
        player.Tap("red");
        player.Tap("7_b");
        // Red wins as well, yet only the area tapped last keeps its mark.
        Declare("7", "'7','red'", "'7'");
        Assert.Equal(["7"], Marked);

        player.Push("ROULETTE_GAME_TIMER_START", "{'game_id':'R-2','timer':20}", null);
        Assert.Empty(Marked);
    }

    /// <summary>
    /// The flag must be present and false: d, without it, and e, with true, both leave their seats
    /// empty.
    /// </summary>
    [Fact]
    public void OnlyANewcomerWhoIsSaidToBeNoRobotTakesASeat()
    {
        Join();
        foreach (var (id, robot) in new[] { ("c", ",'is_robot':false"), ("d", ""), ("e", ",'is_robot':true") })
        {
            player.Push(
                "ROULETTE_JOIN_USERS", $"{{'_id':'{id}','user_name':'C','wallet':10,'profile_url':''{robot}}}", null);
        }

        Assert.Equal(["a", "c", null, null, null, null], Table.Seats.Seats.Select(seat => seat.Id));
    }

    [Fact]
    public void ANumberLiesOverTheChipsAndDarkensWithTheTable()
    {
        Join(chips: "[{'7':50}]");
        Echo(player.Id, "7", 10);
        var area = (RouletteArea)Table.FindArea("7")!;
        // Taken after the echo on purpose: a chip missing from this list would have index -1 and
        // pass the order checks below. Later nodes are drawn over earlier ones, so the order is
        // chips, lettering, wheel.
        var drawn = Table.Descendants().ToList();
        Assert.Equal(area.WorldPosition, area.Lettering.WorldPosition);
        Assert.Equal(["7"], area.Lettering.Descendants().OfType<Label>().Select(label => label.Text));
        Assert.Equal(2, Table.Chips.Children.Count);
        Assert.All(Table.Chips.Children, chip => Assert.True(drawn.IndexOf(chip) < drawn.IndexOf(area.Lettering)));
        Assert.True(drawn.IndexOf(area.Lettering) < drawn.IndexOf(Table.Wheel));

        player.Push("ROULETTE_START_SPIN", "{'win_card':7,'timer':20}", null);
        player.Wait(1);
        Assert.InRange(area.Lettering.Parent!.Tint.Red, 100, 130);
        Declare("7", "'7'", "'7'");
        player.Wait(1);
        Assert.Equal(SKColors.White, area.Lettering.Parent!.Tint);
    }

    /// <summary>
    /// Two entries arrive for three balls, so the third keeps the 36 from the join. The x is no
    /// number and is shown as it is on a black ball.
    /// </summary>
    [Fact]
    public void AShortHistoryLeavesTheOtherBallsAsTheyAre()
    {
        Join();
        Declare("0", "'0'", "'0','x'");

        var balls = player.Nodes<ResultStrip>().Single().Cells.Cast<Sprite>()
            .Select(ball => $"{((Label)ball.Children[0]).Text} {ball.Picture!.Name}");
        Assert.Equal(["0 roulette/result-green", "x roulette/result-black", "36 roulette/result-red"], balls);
    }

    IEnumerable<Sprite> Pictured(string name) => player.Nodes<Sprite>().Where(sprite => sprite.Picture?.Name == name);

    /// <summary>
    /// The number and the chips are inserted as they stand, so callers choose the JSON type: '7' in
    /// quotes is a text, 37 without them a number. The doubled braces mark inserted values, and
    /// single ones belong to the JSON.
    /// </summary>
    void Join(string state = "game_timer_start", int timer = 20, string number = "'12'", string chips = "[]") =>
        player.Push("ROULETTE_GAME_INFO", $$"""
            {'game_state':'{{state}}','timer':{{timer}},'game_id':'R-1','win_card':{{number}},'total_bet':160,
             'disp_user_total_bet':900,'join_robots':{{Records("a")}},'last_win_cards':['5','8','36'],
             'user_info':{'user_name':'Me','wallet':500,'profile_url':''},'card_details':{{chips}}}
            """);

    /// <summary>
    /// Quotes the number itself, whereas codes and history must arrive already quoted and separated
    /// by commas; an empty string gives an empty list.
    /// </summary>
    void Declare(string number, string codes, string history) => player.Push(
        "ROULETTE_WINNER_DECLARE",
        $"{{'win_card':'{number}','all_winner_slots':[{codes}],'last_win_cards':[{history}]}}",
        null);

    /// <summary>
    /// The table's total is fixed at 2500, so after an echo the second stake figure says nothing
    /// about the amount passed in.
    /// </summary>
    void Echo(string id, string side, int amount) => player.Push(
        "ROULETTE_BET_INFO", $"{{'user_id':'{id}','side':'{side}','user_total_bet':{amount},'total_bet':2500}}", null);
}
