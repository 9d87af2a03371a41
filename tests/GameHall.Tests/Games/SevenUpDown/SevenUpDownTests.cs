/*
 * Feeds server events to a scripted guest at the Seven Up Down table and checks the texts,
 * pictures, sounds and dice that follow. Each test starts with Join, which sets the seats, the
 * result strip, the seconds left and the opening stakes of 120 for the player and 150 for the
 * table. Spin, Echo and the raw pushes then move the round on, while waits let the countdown, the
 * roll and the payout run. Several tests check the same value before and after a wait, so their
 * durations are tied to the scene's timing.
 */
using GameHall.Client.Games.SevenUpDown;

namespace GameHall.Tests.Games.SevenUpDown;

/// <summary>Seven Up Down against envelopes written by hand.</summary>
public sealed class SevenUpDownTests : WorldTest
{
    readonly Player player;

    public SevenUpDownTests() => player = World.Guest().EnterScripted("SevenUpDown", "7UpDown");

    /// <summary>
    /// Fetched anew on each access, so a test holds no reference to a scene of its own.
    /// </summary>
    SevenUpDownScene Table => player.Core.Find<SevenUpDownScene>()!;

    IEnumerable<string> LitAreas => Table.Areas.Where(area => area.Light.Visible).Select(area => area.Id);

    IEnumerable<string> Popping => player.Nodes<Sprite>()
        .Where(sprite => sprite.IsShown && sprite.Picture?.Name.Contains("/count-") == true)
        .Select(sprite => sprite.Picture!.Name);

    [Fact]
    public void AJoinShowsTheStakeAndSkipsBadStripEntries()
    {
        // Two of the five entries are dropped: one has no dice and one has a letter for a die. The
        // unknown winner odd is kept and takes the picture for seven, and the figure on each cell
        // is the sum of its dice, here 7, 3 and 12.
        Join(strip: "'seven|3&4','seven','two_six|x&1','two_six|1&2','odd|6&6'");

        Assert.Superset(new HashSet<string> { "120", "150" }, player.Texts.ToHashSet());
        Assert.Equal(
            ["seven-up-down/result-seven 7", "seven-up-down/result-two-six 3", "seven-up-down/result-seven 12"],
            Table.Strip.Cells.Select(cell => $"{((Sprite)cell).Picture!.Name} {((Label)cell.Children[0]).Text}"));
        player.Tap("Seven");
        Assert.Equal(Json("{'en':'SEVEN_UP_PLACE_BET','data':{'card_details':{'seven':10}}}"), player.Link.Sent[^1]);
    }

    [Fact]
    public void TheStripKeepsEveryRollWithTheNewestInView()
    {
        // The second die runs through 2, 3, 4, 5, 1, so each entry is valid and none is dropped
        // from the twenty.
        Join(strip: string.Join(',', Enumerable.Range(1, 20).Select(index => $"'two_six|1&{(index % 5) + 1}'")));
        Assert.Equal(20, Table.Strip.Cells.Count);
        Assert.All(Table.Strip.Cells, cell => Assert.IsType<Label>(Assert.Single(cell.Children)));

        // The strip shows 360 units to either side of its centre; the newest cell, the last in the
        // list, must lie inside and the oldest must have moved out to the left.
        var (left, right) = (Table.Strip.WorldPosition.X - 360, Table.Strip.WorldPosition.X + 360);
        Assert.InRange(Table.Strip.Cells[^1].WorldPosition.X, left, right);
        Assert.True(Table.Strip.Cells[0].WorldPosition.X < left);
    }

    [Fact]
    public void TheLastSecondsPopInTurnAndEndInFreeTime()
    {
        // The whole seconds left choose the picture: after 1.1 seconds 2.4 remain and show 2,
        // after 2.1 seconds 1.4 remain and show 1, and after 3.1 seconds 0.4 remain, where the
        // pictures end and the bell rings.
        Join(timer: "3.5");
        player.Wait(1.1);
        Assert.Equal(["common/count-2"], Popping);
        Assert.Equal(Sounds.Warning, player.SoundsPlayed[^1]);
        player.Wait(1);
        Assert.Equal(["common/count-1"], Popping);
        player.Wait(1);
        Assert.Empty(Popping);
        Assert.Equal(Sounds.Bell, player.SoundsPlayed[^1]);
        Assert.DoesNotContain("Free Time", player.Texts);
        player.See("Free Time", 1);
    }

    [Fact]
    public void DiceThatBeatTheLastTickLeaveTheCountRunningToItsStop()
    {
        Join(timer: "2");
        player.Wait(1.5);
        Assert.Equal(["common/count-1"], Popping);
        // The dice arrive with half a second left on the count. Drawing appears at once, but the
        // old countdown still reaches 0, rings its bell and passes through Stop Betting to Free
        // Time.
        Spin("3", "4", total: 7);
        Assert.Contains("Drawing", player.Texts);
        Assert.Contains("SEVEN_UP_START_SPIN & Timer: 12", player.Texts);

        player.See("0", 0.6);
        Assert.Equal(Sounds.Bell, player.SoundsPlayed[^1]);
        player.See("Stop Betting", 0.3);
        player.See("Free Time", 1);
    }

    /// <summary>
    /// Each row lacks the timer or next_deal_time that its log line prints. The event must then
    /// change nothing at all: no text, no strip cell and no lit area, even though the rest of its
    /// data is complete.
    /// </summary>
    [Theory]
    [InlineData("SEVEN_UP_GAME_TIMER_START", "{'game_id':'R-2'}")]
    [InlineData("SEVEN_UP_START_SPIN", "{'win_card':'seven','win_info':{'first_card':3,'second_card':4}}")]
    [InlineData("SEVEN_UP_WINNER_DECLARE", "{'win_card':'seven','last_win_cards':['seven|3&4']}")]
    public void AnEventWithoutTheFigureOfItsLogLineIsNotHandled(string name, string data)
    {
        Join(timer: "9");
        var (texts, strip) = (player.Texts, Table.Strip.Cells.Count);
        player.Push(name, data, null);
        Assert.Equal(texts, player.Texts);
        Assert.Equal(strip, Table.Strip.Cells.Count);
        Assert.Empty(LitAreas);
    }

    /// <summary>
    /// Results outlive the idle phase and ten seconds of the next countdown. Each is replaced only
    /// when a later payout names its player, or removed when that player leaves.
    /// </summary>
    [Fact]
    public void TheResultsStayOnShowUntilTheNextPayoutWritesThem()
    {
        Join(seats: Records("a", "b"));
        player.Push("SEVEN_UP_WINNERS_INFO", $"{{'users_bets':{{'a':150,'b':-20,'{player.Id}':-120}}}}", null);
        player.Wait(1.5);
        player.Push("SEVEN_UP_INIT_GAME", "{'user_lists':[]}", null);
        Assert.Contains("SEVEN_UP_INIT_GAME", player.Texts);
        player.Push("SEVEN_UP_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);
        Assert.Contains("SEVEN_UP_GAME_TIMER_START & Timer: 15", player.Texts);
        player.Wait(10);
        Assert.Superset(new HashSet<string> { "+150", "-20", "-120" }, player.Texts.ToHashSet());

        // A result belongs to the player who won it, not to the seat.
        player.Push("SEVEN_UP_LEAVE_USERS", "{'_id':'b'}", null);
        Assert.DoesNotContain("-20", player.Texts);

        player.Push(
            "SEVEN_UP_BET_INFO", $"{{'user_id':'{player.Id}','side':'seven','user_total_bet':10,'seven':10}}", null);
        // Only the guest is named here, so -120 gives way to +40 while the other seat keeps its
        // +150.
        player.Push("SEVEN_UP_WINNERS_INFO", $"{{'users_bets':{{'{player.Id}':40}}}}", null);
        player.See("+40", 2);
        Assert.DoesNotContain("-120", player.Texts);

        // A seat left out of this payout keeps the result that it won before; one never paid shows no +0.
        Assert.Contains("+150", player.Texts);
        Assert.DoesNotContain("+0", player.Texts);
    }

    /// <summary>
    /// The own stake and the table's stakes are cleared at different moments. A new countdown
    /// clears neither, the payout clears the table's 150 but leaves the own 120, and the idle event
    /// zeroes both.
    /// </summary>
    [Fact]
    public void BettingLeavesTheTableAsItWasAndOnlyThePauseZeroesTheStakes()
    {
        Join();
        player.Push("SEVEN_UP_GAME_TIMER_START", "{'game_id':'R-2','timer':15}", null);
        Assert.Superset(new HashSet<string> { "120", "150" }, player.Texts.ToHashSet());

        player.Push("SEVEN_UP_WINNERS_INFO", "{'users_bets':{}}", null);
        player.Wait(1.6);
        Assert.DoesNotContain("150", player.Texts);
        // The bet comes from another player, so it changes the table's figure and leaves the own
        // stake alone.
        Echo("two_six", 200);
        Assert.Superset(new HashSet<string> { "120", "200" }, player.Texts.ToHashSet());

        player.Push("SEVEN_UP_INIT_GAME", "{'user_lists':[]}", null);
        Assert.DoesNotContain("200", player.Texts);
        Echo("two_six", 300);
        Assert.Superset(new HashSet<string> { "0", "300" }, player.Texts.ToHashSet());
        Assert.DoesNotContain("120", player.Texts);
    }

    [Fact]
    public void TheDiceLandOnTheFacesSentAndTheTotalIsTheServers()
    {
        Join(timer: "0");
        player.See("Free Time", 1.1);
        // A 0 for the first die is shown as face 1. The total of 77 cannot be thrown with two
        // dice, so seeing it proves that the figure is the server's and not a sum made by the
        // client.
        foreach (var (first, second) in new[] { (1, 6), (2, 5), (3, 4), (0, 2) })
        {
            Spin($"{first}", $"'{second}'", total: 77);
            player.Wait(2);
            Assert.Contains("Drawing", player.Texts);
            Assert.DoesNotContain("77", player.Texts);
            // While the roll runs neither settled die may show; just after two seconds both appear
            // together with the total.
            Assert.Equal((true, false), (Table.Dice.IsRolling, Table.Dice.First.IsShown || Table.Dice.Second.IsShown));
            player.See("77", 0.2);
            Assert.Equal((false, true), (Table.Dice.IsRolling, Table.Dice.First.IsShown && Table.Dice.Second.IsShown));
            Assert.Equal((Math.Max(1, first), second), (Table.Dice.First.Shown, Table.Dice.Second.Shown));
        }

        player.Wait(1.9);
        Assert.DoesNotContain("77", player.Texts);
        // No die has a 9, so this roll never comes to a total, even after the time an ordinary one
        // needs.
        Spin("9", "1", total: 77);
        player.Wait(2.5);
        Assert.DoesNotContain("77", player.Texts);
    }

    /// <summary>
    /// Only win_card is missing. The status is set before it is needed, but no roll starts: the
    /// total 11 stays away and the dice keep their opening faces, 3 and 4.
    /// </summary>
    [Fact]
    public void ARollWithoutItsWinnerSaysDrawingAndRollsNothing()
    {
        Join(timer: "0");
        player.Push(
            "SEVEN_UP_START_SPIN", "{'timer':12,'win_info':{'first_card':6,'second_card':5,'win_card_number':11}}", null);
        Assert.Contains("Drawing", player.Texts);
        player.Wait(2.5);
        Assert.DoesNotContain("11", player.Texts);
        Assert.Equal((3, 4), (Table.Dice.First.Shown, Table.Dice.Second.Shown));
    }

    /// <summary>
    /// Strips sent with a join or a declaration carry other dice, and none of them may reach the
    /// table. The dice keep 3 and 4 until the spin, then 2 and 2 through a further declaration and
    /// a second join.
    /// </summary>
    [Fact]
    public void OnlyARollChangesTheDice()
    {
        Join(strip: "'two_six|1&2'", timer: "0");
        Assert.Equal((3, 4), (Table.Dice.First.Shown, Table.Dice.Second.Shown));
        Declare("'two_six|1&2','eight_twelve|6&5'");
        Assert.Equal((3, 4), (Table.Dice.First.Shown, Table.Dice.Second.Shown));

        Spin("2", "'2'", total: 4);
        player.Wait(4.5);
        Declare("'two_six|2&2'");
        Join(strip: "'two_six|1&2','eight_twelve|6&5'", timer: "0");
        Assert.Equal((2, 2), (Table.Dice.First.Shown, Table.Dice.Second.Shown));

        void Declare(string strip) => player.Push(
            "SEVEN_UP_WINNER_DECLARE", $"{{'next_deal_time':7,'win_card':'two_six','last_win_cards':[{strip}]}}", null);
    }

    [Fact]
    public void OneAreaLightsAndThePayoutClearsTheTable()
    {
        Join();
        // A winner that names no area lights seven, the same fallback as in the strip. The next
        // declaration must put that light out before its own area is lit.
        player.Push("SEVEN_UP_WINNER_DECLARE", "{'next_deal_time':7,'win_card':'odd','last_win_cards':[]}", null);
        Assert.Equal(["seven"], LitAreas);
        player.Push(
            "SEVEN_UP_WINNER_DECLARE", "{'next_deal_time':'6','win_card':'eight_twelve','last_win_cards':[]}", null);
        Assert.Equal(["eight_twelve"], LitAreas);
        Assert.Contains("SEVEN_UP_WINNER_DECLARE & next_deal_time: 6", player.Texts);

        player.Push("SEVEN_UP_WINNERS_INFO", $"{{'users_bets':{{'{player.Id}':-120}}}}", null);
        player.Wait(0.6);
        // The third area is the winning one, and 0.6 seconds into the payout the chips must have
        // gathered inside it; a second later they are gone, along with the light and the table's
        // stake.
        var up = Table.Areas[2];
        Assert.All(Table.Chips.Children, chip => Assert.True(up.Contains(up.ToLocal(chip.Position))));
        player.Wait(1);
        Assert.Equal(SkiaSharp.SKColors.Red, player.Nodes<Label>().Single(label => label.Text == "-120").Color);
        Assert.Empty(LitAreas);
        Assert.Empty(Table.Chips.Children);
        Assert.DoesNotContain("150", player.Texts);
    }

    /// <summary>
    /// The timer is passed as text so that a test can send fractions such as 3.5, and the strip
    /// must already be quoted and separated by commas.
    /// </summary>
    void Join(string strip = "", string timer = "15", string seats = "[]") => player.Push("SEVEN_UP_GAME_INFO", $$"""
        {'game_id':'R-1','join_robots':{{seats}},'user_info':{{Record(player.Id)}},'last_win_cards':[{{strip}}],
         'dis_total_bet_on_cards':{'two_six':150},'current_bets':{'two_six':120},'timer':{{timer}}}
        """);

    /// <summary>
    /// The area's new total travels under a key named after the area itself, so side is used both
    /// as a value and as a key.
    /// </summary>
    void Echo(string side, int total) => player.Push(
        "SEVEN_UP_BET_INFO", $"{{'user_id':'x','side':'{side}','user_total_bet':10,'{side}':{total}}}", null);

    /// <summary>
    /// The dice are inserted unquoted, so a caller can send either a number or, with its own
    /// quotes, a text. The winner is always seven whatever the dice say, which keeps faces, winner
    /// and total independent of each other.
    /// </summary>
    void Spin(string first, string second, int total) => player.Push(
        "SEVEN_UP_START_SPIN",
        $"{{'timer':12,'win_card':'seven','win_info':{{'first_card':{first},'second_card':{second},"
        + $"'win_card_number':{total}}}}}",
        null);
}
