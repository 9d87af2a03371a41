using GameHall.PracticeServer;

namespace GameHall.Tests.Games.RingRoulette;

/// <summary>Where Car Roulette differs from Zoo Roulette.</summary>
public sealed class CarRouletteTests() : RingTest("CarRoulette", "CarRouletteScene", "CAR_GAME_")
{
    // Silent banners, and the music from its beginning at each start of betting.
    protected override string[] BettingSounds => ["car-roulette/music", "car-roulette/music"];

    protected override string[] StatesLeftAlone => ["winner_declare", "paused"];

    int ListRequests => Player.Link.Sent.Count(sent => sent.Contains("CAR_GAME_JOINED_USER_LISTS"));

    [Fact]
    public void TheBoardPromisesWhatThePracticeServerPays() => Assert.Equal(
        Player.Hall.Module<CarRouletteTable>().Symbols.Select(marque => (marque.Id, marque.Multiplier)),
        Table.RingAreas.Select(area => (area.Symbol.Id, area.Symbol.Multiplier)));

    [Fact]
    public void AFifthAreaIsRefusedUntilTheResult()
    {
        Join();
        Array.ForEach([1, 2, 3, 4], side => Echo(side, "10"));
        Player.Tap("Lehar");
        Assert.Contains("Limit Reached", Player.Texts);
        Player.Tap("Maharaja");
        Assert.Equal(["1:10"], BetsSent);

        // A refusal while the notice is up leaves it the time it had.
        Player.Wait(1);
        Player.Tap("Shikhar");
        Player.Wait(1);
        Assert.DoesNotContain("Limit Reached", Player.Texts);

        Declare("2");
        Player.Tap("Lehar");
        Assert.Equal(["1:10", "7:10"], BetsSent);
    }

    [Fact]
    public void TheOtherGamesLedgerIsDiscarded()
    {
        Join();
        Echo(1, "10");
        Player.LeaveGame();
        Player.EnterScripted("ZooRoulette", "ZooRoulette");
        Player.Push("ZOO_GAME_GAME_INFO", $$"""
            {'game_state':'game_timer_start','timer':9,'game_id':'R-1','user_info':{{Record(Player.Id)}},
             'last_win_cards':[],'disp_user_total_bet':0,'dis_total_bet_on_cards':null}
            """);
        Player.See("Betting : 9");
        Assert.Equal(0, ChipCount);
    }

    [Fact]
    public void AJoinInTheSpinShowsTheResultAndTheNextRoundBringsSeatsAndMusic()
    {
        Join("start_spin", 22, "5");
        Assert.Equal(5, Table.Ring.WinItem?.Id);
        Player.See("Idle");

        Push("INIT_GAME", $"{{'timer':9,'game_start_time':4,'user_lists':{Records(Player.Id, "a")}}}");
        Player.See("Idle : 4");
        Player.Wait(0.3);
        Assert.DoesNotContain(Table.Ring.Slots, slot => slot.IsLit || slot.Scale != Vector2.One);
        Assert.DoesNotContain("car-roulette/music", Player.SoundsPlayed);

        OpenBetting("R-2");
        Echo(2, "100", "a");
        Assert.Contains("car-roulette/music", Player.SoundsPlayed);
        Assert.Equal(900, Table.Seats.Seats[0].Chips);
    }

    [Fact]
    public void ThePlayersAreCountedEverySecondWhileTheirListIsClosed()
    {
        Join();
        Player.Wait(3.1);
        Assert.Equal(3, ListRequests);
        Push("JOINED_USER_LISTS", $"{{'user_joins':{Records("a", Player.Id, "b")}}}");
        Player.See("2 Players");

        Player.Tap("Players");
        Push("JOINED_USER_LISTS", $"{{'user_joins':{Records("c")}}}");
        Player.Wait(3);
        Player.See("Name c");
        Assert.Equal(4, ListRequests);

        Player.Tap("Close");
        Player.Wait(1.5);
        Assert.Equal(5, ListRequests);
    }

    [Fact]
    public void AnOpenListKeepsItsPlaceAndItsRowsWhileEveryRequestIsAnswered()
    {
        Join();
        var (answered, players) = (0, Records([.. Enumerable.Range(1, 24).Select(number => $"p{number}")]));
        Player.Tap("Players");
        AnswerEachRequestFor(1);
        var view = Player.Nodes<ScrollView>().Single(view => view is { Name: "PlayerList", IsShown: true });
        view.Offset = 300;
        Player.Wait(0.1);
        var rows = view.Content.Children.ToList();

        AnswerEachRequestFor(3);
        Assert.Equal(300, view.Offset);
        Assert.Equal(rows, view.Content.Children);

        void AnswerEachRequestFor(double seconds)
        {
            for (var waited = 0.0; waited < seconds; waited += 0.1)
            {
                Player.Wait(0.1);
                for (; answered < ListRequests; answered++)
                {
                    Push("JOINED_USER_LISTS", $"{{'user_joins':{players}}}");
                }
            }
        }
    }
}
