/*
 * Plays the server's side of an Andar Bahar table and checks what the scene shows. The constructor
 * logs a guest in and enters the game; Join then pushes a snapshot of a round in a chosen state,
 * while Echo and Declare push another player's bet and a result. Rows, Amounts, LitAreas and
 * LastCards turn the scene into short texts to compare. A push acts at once, but dealing, payouts
 * and countdowns need player.Wait.
 */
using GameHall.Client.Games.AndarBahar;
using GameHall.Client.Games.Shared;

namespace GameHall.Tests.Games.AndarBahar;

/// <summary>Andar Bahar against envelopes written by hand.</summary>
public sealed class AndarBaharTests : WorldTest
{
    /// <summary>
    /// Cards go to the two rows in turn, andar first, so these end as S-1 D-3 H-12 and H-2 C-4.
    /// </summary>
    const string FiveCards = "['S-1','H-2','D-3','C-4','H-12']";

    /// <summary>
    /// Only the part after the bar names a last card: 11 shows as J and 13 as K, even behind the
    /// unknown side x, while the entry without a bar leaves its label blank.
    /// </summary>
    const string Probability = """
        {'andar':48,'bahar':52,'blud_pro':45,'red_pro':55,'last_win_cards':['andar|S-11','bad','x|H-13'],
         'history':['blue','red','blue']}
        """;

    readonly Player player;

    public AndarBaharTests() => player = World.Guest().EnterScripted("AndarBahar", "AndarBahar");

    AndarBaharScene Table => player.Core.Find<AndarBaharScene>()!;

    string Rows => $"{Faces(Table.Dealer.AndarRow)} / {Faces(Table.Dealer.BaharRow)}";

    IEnumerable<string> LitAreas => Table.Areas.Where(area => area.Light.Visible).Select(area => area.Id);

    /// <summary>
    /// The last cards, as many as remain, are dealt one by one with a sound each, and the others
    /// are laid at once. With 2 remaining, three lie open and the fourth is already there showing
    /// its back. Below zero counts as none, and 99 as all five.
    /// </summary>
    [Theory]
    [InlineData(0, "S-1 D-3 H-12 / H-2 C-4", 0)]
    [InlineData(-3, "S-1 D-3 H-12 / H-2 C-4", 0)]
    [InlineData(2, "S-1 D-3 / H-2 back", 2)]
    [InlineData(99, "back / ", 5)]
    public void AJoinLaysWhatWasDealtAndDealsTheRest(int remaining, string atOnce, int sounds)
    {
        // What is laid at once shows its face from the start; the joker too.
        Join("start_spin", remaining);
        Assert.Equal(atOnce, Rows);
        Assert.Equal("common/card-S-12", Table.Dealer.Joker.Shown?.Name);

        var chips = Table.Chips.Children.Count;
        // A bet echoed while the cards are being dealt must add no chips.
        Echo("1-5", "'1-5':40");
        player.Wait(3.3);
        Assert.Equal("S-1 D-3 H-12 / H-2 C-4", Rows);
        Assert.Equal(sounds, player.SoundsPlayed.Count(sound => sound == Sounds.Card));
        Assert.Equal(chips, Table.Chips.Children.Count);
    }

    [Fact]
    public void ADealtCardLiesInItsPlaceAndShowsItsFaceNearTheEndOfItsTurn()
    {
        Join("game_timer_start");
        player.Push("ANDAR_BAHAR_START_SPIN", "{'deal_card':['S-1','h-2']}", null);
        // The card belongs to its row, at the row's origin, from the moment its deal begins.
        Assert.Equal(Vector2.Zero, Table.Dealer.AndarRow.Children.Single().Position);
        player.Wait(0.4);
        Assert.Equal("back / ", Rows);
        player.Wait(0.1);
        Assert.Equal("S-1 / ", Rows);
        player.Wait(0.2);
        Assert.Equal(Vector2.Zero, Table.Dealer.BaharRow.Children.Single().Position);

        // The pictures are named in upper case, and a text is matched as it stands.
        player.Wait(1);
        // No picture matches h-2 in lower case, so that card keeps its back.
        Assert.Equal("S-1 / back", Rows);
    }

    [Fact]
    public void AListLongerThanADeckIsLaidWhole()
    {
        // Sixty cards repeat the 13 ranks, so the rows cannot count on at most 52 cards or on
        // different ones.
        var cards = string.Join(',', Enumerable.Range(0, 60).Select(index => $"'S-{(index % 13) + 1}'"));
        Join("start_spin", cards: $"[{cards}]");
        Assert.Equal((30, 30), (Table.Dealer.AndarRow.Children.Count, Table.Dealer.BaharRow.Children.Count));
    }

    [Fact]
    public void TheJokerAlwaysEndsFaceUpAndANewRoundEndsTheDeal()
    {
        Join("game_timer_start");
        player.Push("ANDAR_BAHAR_START_SPIN", "{'deal_card':['S-1','?','D-3','C-4']}", null);
        player.Wait(1.9);
        // The unreadable second card still takes its turn and place, with its back showing. The
        // fourth is yet to come when the new round arrives and must not appear after it.
        Assert.Equal("S-1 D-3 / back", Rows);

        // No free time has turned the last joker back.
        player.Push("ANDAR_BAHAR_GAME_TIMER_START", "{'game_id':'R-2','timer':10,'joker_cards':'D-1'}", null);
        player.See("Start Betting 10", 0);
        player.Wait(1.9);
        Assert.DoesNotContain("A", player.Texts);
        // The new joker, an ace, gets its A only about two seconds into the round.
        player.See("A", 0.4);
        Assert.Equal(("common/card-D-1", " / "), (Table.Dealer.Joker.Shown?.Name, Rows));
        Assert.Contains("Start Betting 08", player.Texts);
    }

    [Fact]
    public void AmountsShowFromAboveZeroUntilTheTableIsClearedAndAnEchoTouchesOnlyItsArea()
    {
        Join("init_game");
        Assert.Equal(25 + 5, Table.Chips.Children.Count);
        // Amounts come area by area, the stake before the total: andar's 120 and 75, then 30 on
        // 1-5. Zeros and the unreadable total stay hidden.
        Assert.Equal(["120", "75", "30"], Amounts());

        // The echo also carries a figure for andar, but only the side it names is updated, so 75
        // stays.
        Echo("16-25", "'16-25':1200,'andar':999");

        // No bet was sent, so the chip chosen, 10, counts and not the amounts answered.
        player.Push("ANDAR_BAHAR_PLACE_BET", "{'card_details':{'1-5':50,'bahar':20}}");
        // The answer names two areas, yet only one amount, 10, is added.
        Assert.Equal(["120", "75", "10", "30", "1200"], Amounts());

        // Betting finds the table as the free time left it.
        player.Push("ANDAR_BAHAR_GAME_TIMER_START", "{'game_id':'R-2','timer':10,'joker_cards':'D-1'}", null);
        Assert.Equal(["120", "75", "10", "30", "1200"], Amounts());

        // A total or a stake once shown stays on show, at 0 too, until the table is cleared.
        Echo("16-25", "'16-25':0");
        Assert.Equal(["120", "75", "10", "30", "0"], Amounts());
        Join("game_timer_start", stakes: "'andar':0,'bahar':0");
        Assert.Equal(["0", "75", "0", "30", "0"], Amounts());
        player.Push("ANDAR_BAHAR_INIT_GAME", "{'user_lists':[],'timer':5}", null);
        Assert.Empty(Amounts());
        // Hidden labels are checked too: clearing must empty the text and not merely hide it.
        Assert.All(AmountLabels, label => Assert.Equal("", label.Text));
    }

    [Fact]
    public void ATotalThatIsNoWholeNumberEndsItsEchoAndCostsAJoinOnlyItsOwnArea()
    {
        Join("init_game");
        // A fraction is refused whole, not rounded, so the total of 30 stays.
        Echo("1-5", "'1-5':'12.5'");
        Echo("andar", "'andar':'lots'");
        Assert.Equal(["120", "75", "30"], Amounts());

        Join("game_timer_start", totals: "'andar':'80.5','1-5':40");
        // The bad andar total leaves the earlier 75 in place, while 1-5 is still read and becomes
        // 40.
        Assert.Equal(["120", "75", "40"], Amounts());
        // A second join starts the chips over instead of piling them on the first join's 30.
        Assert.Equal(5, Table.Chips.Children.Count);
        // The countdown running shows that the join was carried through to its end.
        player.See("Start Betting 08", 1.1);
    }

    [Fact]
    public void EachLastCardKeepsItsOwnLabelAndEveryRoundItsDotInsideThePanel()
    {
        Join("winner_declare");
        Assert.Superset(new HashSet<string> { "48%", "52%", "45%", "55%" }, player.Texts.ToHashSet());
        Assert.Equal(["J", "", "K", "", "", "", "", ""], LastCards);
        Assert.Equal(3, Table.Statistics.Dots.Children.Count);

        var history = string.Join(',', Enumerable.Repeat("'blue'", 100));
        Declare("andar", "1-5", $"{{'andar':1,'bahar':2,'blud_pro':3,'red_pro':4,'last_win_cards':['?','andar|C-1'],'history':[{history}]}}");
        // An unreadable entry blanks its own label, and labels past the end of a shorter list keep
        // what they had, so K stays.
        Assert.Equal(["", "A", "K", "", "", "", "", ""], LastCards);
        // The history replaces the three earlier dots; all hundred must still fit an area of 260
        // by 45.
        Assert.Equal(100, Table.Statistics.Dots.Children.Count);
        Assert.All(Table.Statistics.Dots.Children, dot =>
        {
            Assert.InRange(dot.X, 0, 13 * 20);
            Assert.InRange(dot.Y, 0, 15 * 3);
        });
    }

    [Fact]
    public void TheWinnerGlowsUntilThePayoutIsOver()
    {
        Join("winner_declare");
        Declare("andar", "26-30");
        Assert.Equal(["andar", "26-30"], LitAreas);
        // A side other than andar counts as bahar, and a box that names no range lights nothing.
        // The lights of the earlier result go out.
        Declare("other", "andar");
        Assert.Equal(["bahar"], LitAreas);
        // Declaring the same history again redraws its three dots instead of adding more.
        Assert.Equal(3, Table.Statistics.Dots.Children.Count);

        player.Push("ANDAR_BAHAR_WINNERS_INFO", $"{{'users_bets':{{'{player.Id}':108}}}}", null);
        player.See("+108", 0.6);
        player.Wait(2.5);

        // The result stays on show after the chips have gone.
        Assert.Contains("+108", player.Texts);
        Assert.Equal(["bahar"], LitAreas);
        player.Wait(0.8);
        Assert.Empty(LitAreas);
        // The join had put 120 on andar, so the end of the payout must clear the stakes as well as
        // the lights.
        Assert.All(Table.Areas, area => Assert.Equal(0, area.Stake));
    }

    [Fact]
    public void FreeTimeCountsBehindALeadingZeroAndInSilence()
    {
        Join("start_spin");
        player.Push("ANDAR_BAHAR_INIT_GAME", "{'user_lists':[],'timer':12}", null);
        // The zero is put in front of the number whatever its length, giving 012 and later 09.
        player.See("Free Time 012", 0);
        player.See("Free Time 09", 3.1);
        // Free time puts 50% in place of figures from the last round.
        Assert.Equal(2, player.Texts.Count(text => text == "50%"));
        Assert.Equal((" / ", false), (Rows, Table.Dealer.Joker.Visible));
        // Runs well past the twelve seconds: the count stops at 00 and does not go below.
        player.Wait(14);
        Assert.Contains("Free Time 00", player.Texts);
        Assert.DoesNotContain(Sounds.Warning, player.SoundsPlayed);
    }

    IEnumerable<string> LastCards => Table.Statistics.LastCards.Select(label => label.Text);

    /// <summary>
    /// An empty text passes the digit test, so cleared labels are included, while names such as 1-5
    /// are left out.
    /// </summary>
    IEnumerable<Label> AmountLabels => Table.Areas.SelectMany(area => area.Descendants().OfType<Label>())
        .Where(label => label.Text.All(char.IsDigit));

    /// <summary>
    /// Cuts the common prefix off the picture's name, leaving S-1 or back. A card without a picture
    /// fails the test here.
    /// </summary>
    static string Faces(Node row) =>
        string.Join(' ', row.Children.Cast<CardView>().Select(card => card.Shown!.Name["common/card-".Length..]));

    IEnumerable<string> Amounts() => AmountLabels.Where(label => label.IsShown).Select(label => label.Text);

    /// <summary>
    /// Pushes the full snapshot that a joining player receives; a test overrides only the members
    /// it is about. Stakes are the player's own bets by area, and totals are the table's.
    /// </summary>
    void Join(
        string state,
        int remaining = 0,
        string stakes = "'andar':120,'bahar':0",
        string totals = "'andar':75,'bahar':'?','1-5':30,'6-10':0",
        string cards = FiveCards) => player.Push(
        "ANDAR_BAHAR_GAME_INFO",
        $$"""
        {'game_state':'{{state}}','timer':9,'game_id':'R-1','remaining_deal_cards':{{remaining}},'join_robots':[],
         'user_info':{{Record(player.Id)}},'win_probability':{{Probability}},'joker_cards':'S-12',
         'current_bets':{ {{stakes}} },'dis_total_bet_on_cards':{ {{totals}} },
         'win_info':{'cards':{{cards}} } }
        """);

    /// <summary>
    /// Comes from user x, not from this player. The amount shown is the total under the side's
    /// name, not the 10 in user_total_bet.
    /// </summary>
    void Echo(string side, string totals) =>
        player.Push("ANDAR_BAHAR_BET_INFO", $"{{'user_id':'x','side':'{side}','user_total_bet':10,{totals}}}", null);

    void Declare(string side, string range, string probability = Probability) => player.Push(
        "ANDAR_BAHAR_WINNER_DECLARE",
        $"{{'win_card':'{side}','win_box':'{range}','win_probability':{probability}}}",
        null);
}
