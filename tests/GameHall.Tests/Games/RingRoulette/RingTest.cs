/*
 * Holds the tests that run for each ring game and the helpers its derived classes write theirs
 * with. The constructor enters the game as a scripted guest, and the prefix it keeps turns a bare
 * message name into that game's own. Tests normally call Join first, push further messages through
 * the helpers, let time pass with Player.Wait, and read the outcome from the table, the texts, the
 * sounds or the sent messages.
 */
using System.Text.RegularExpressions;
using GameHall.Client.Games.RingRoulette;

namespace GameHall.Tests.Games.RingRoulette;

/// <summary>A ring game that is fed envelopes written by hand, none of which carries "err" unless it must.</summary>
public abstract class RingTest : WorldTest
{
    readonly string prefix;

    protected RingTest(string tile, string scene, string prefix) =>
        (Player, this.prefix) = (World.Guest().EnterScripted(tile, scene), prefix);

    protected Player Player { get; }

    protected RingScene Table => Player.Core.Find<RingScene>()!;

    protected int ChipCount => Table.Chips.Children.Count;

    protected List<string?> ChipFaces => Table.Chips.Children.Select(chip => ((Sprite)chip).Picture?.Name).ToList();

    /// <summary>
    /// Lazy, so the lights are read when a test enumerates it.
    /// </summary>
    protected IEnumerable<int> LitAreas =>
        Table.RingAreas.Where(area => area.Light.Visible).Select(area => area.Symbol.Id);

    /// <summary>Each as "area:amount".</summary>
    protected List<string> BetsSent =>
    [
        .. Player.Link.Sent
            .Select(sent => Regex.Match(sent, prefix + """PLACE_BET","data":{"card_details":{"(\d+)":(\d+)}}"""))
            .Where(bet => bet.Success).Select(bet => $"{bet.Groups[1]}:{bet.Groups[2]}"),
    ];

    /// <summary>The music and bells of two rounds' betting, as far as the second round's start.</summary>
    protected abstract string[] BettingSounds { get; }

    /// <summary>The join states for which the game restores nothing.</summary>
    protected abstract string[] StatesLeftAlone { get; }

    [Fact]
    public void EachRoundsBannersSoundAsTheGameHasThem()
    {
        Join();
        OpenBetting("R-2");
        // Outlasts the 15-second countdown, so whatever sounds at the end of betting is heard
        // before the next round opens.
        Player.Wait(15.5);
        OpenBetting("R-3");
        Assert.Equal(BettingSounds, Player.SoundsPlayed.Where(sound => sound == Sounds.Bell || sound.EndsWith("roulette/music")));
    }

    [Fact]
    public void AChosenChipRisesOverASecondWhileTheOtherSinks()
    {
        Join();
        var (first, chosen) = (Chip("Coin_10"), Chip("Coin_100"));
        Player.Tap("Coin_100");
        // Caught mid-move: up is negative, so the chosen chip is heading for -8 while the one
        // chosen before returns to 0.
        Player.Wait(0.3);
        Assert.InRange(chosen.Y, -7.9f, -1);
        Assert.InRange(first.Y, -7, -0.1f);
        Player.Wait(0.8);
        Assert.Equal((-8, 0), (chosen.Y, first.Y));

        Node Chip(string name) => Player.Nodes<Button>().Single(button => button.Name == name);
    }

    [Fact]
    public void ANewSpinOrTheIdleEndsARunningLight()
    {
        Join();
        Push("START_SPIN", "{'win_card':'3','timer':23}");
        Player.Wait(2);
        Push("START_SPIN", "{'win_card':'5','timer':23}");
        // A run at timer 23 lasts about 13 seconds, so the first one, had it survived, would also
        // have landed by now, 16 seconds after its start.
        Player.Wait(14);
        Assert.Equal(5, Table.Ring.WinItem?.Id);
        Assert.Single(Table.Ring.Slots, slot => slot.IsLit);

        Push("START_SPIN", "{'win_card':'3','timer':23}");
        Player.Wait(2);
        Push("INIT_GAME", "{'timer':5,'game_start_time':5,'user_lists':[]}");
        Player.Wait(14);
        Assert.Null(Table.Ring.WinItem);
        Assert.DoesNotContain(Table.Ring.Slots, slot => slot.IsLit);
    }

    [Fact]
    public void AJoinInAStateLeftAloneKeepsThePhasesPlateAndItsCount()
    {
        foreach (var state in StatesLeftAlone)
        {
            Join(timer: 9, totals: "{'3':60}");
            Player.Wait(2.05);
            // This answer carries the default timer of 15, yet the count goes on from the first
            // join: 9 less 2 is 7.
            Join(state, totals: "{'3':60}");
            Player.See("Betting : 7");
            Player.Wait(1);
            Player.See("Betting : 6");
            Assert.DoesNotContain("00 / 60", Player.Texts);
            Assert.Equal((0, false), (ChipCount, Table.WaitForNewRound.IsOpen));
        }
    }

    /// <summary>
    /// The null keeps "err" out of the envelope; Accept calls Player.Push directly and takes its
    /// default instead.
    /// </summary>
    protected void Push(string name, string data) => Player.Push(prefix + name, data, null);

    /// <summary>
    /// The texts go in raw, so more must begin with a comma. The history mixes in 99, x and null,
    /// so each join also meets entries that name no area.
    /// </summary>
    protected void Join(
        string state = "game_timer_start", int timer = 15, string card = "3", string mine = "{}", string totals = "{}",
        string round = "R-1", string more = "") =>
        Push("GAME_INFO", $$"""
            {'game_state':'{{state}}','timer':{{timer}},'game_id':'{{round}}','win_card':'{{card}}',
             'user_info':{{Record(Player.Id)}},'last_win_cards':['1','99','x',null,'2'],'disp_user_total_bet':70,
             'card_details':{{mine}},'dis_total_bet_on_cards':{{totals}} {{more}} }
            """);

    /// <summary>
    /// Without a bettor the bet is the player's own. The amount goes in raw, so it may be quoted or
    /// malformed, while the total stays 900 whatever is bet.
    /// </summary>
    protected void Echo(int side, string amount, string? bettor = null) => Push(
        "BET_INFO",
        $"{{'user_id':'{bettor ?? Player.Id}','side':'{side}','user_bet':{amount},'user_total_bet_amount':900}}");

    protected void Accept() => Player.Push(prefix + "PLACE_BET");

    protected void OpenBetting(string round) => Push("TIMER_START", $"{{'game_id':'{round}','timer':15}}");

    protected void Declare(string card) =>
        Push("WINNER_DECLARE", $"{{'win_card':'{card}','last_win_cards':['1','{card}']}}");
}
