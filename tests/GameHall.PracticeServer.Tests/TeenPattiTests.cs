/*
 * Plays Teen Patti on a practice hall and checks how hands rank, what each move costs, who sees
 * which cards and how a pot is paid. Most tests start with Deal, which seats guests with chosen
 * hands at one private table and fills the shared clients and table fields. From then on OnTurn
 * finds the client to move and Play makes a move for it. OnTurn reads the table afresh at each
 * use, so a test that needs the same player later keeps it in a local first. Balances start at
 * 10,000, and each game takes a boot of 10 from every hand.
 */
using System.Text.Json.Nodes;

namespace GameHall.PracticeServer.Tests;

/// <summary>Teen Patti's ranking, stakes and secrets, at a boot of 10.</summary>
public sealed class TeenPattiTests : IDisposable
{
    const string Prefix = "TEENPATTI_";
    const string BootOfTen = """{"bet_id":"boot-10"}""";
    const string Single = """{"is_increment":false}""";
    const string Doubled = """{"is_increment":true}""";

    readonly TestHall hall = new();
    readonly Dictionary<string, TestClient> clients = [];
    /// <summary>
    /// Null until Deal, or the test with practice players, sets it; OnTurn and Play cannot be used
    /// before that.
    /// </summary>
    TeenPattiTable table = null!;

    TestClient OnTurn => clients[table.Turn!.Player.Id];

    TeenPattiModule Module => hall.Hall.Module<TeenPattiModule>();

    public void Dispose() => hall.Dispose();

    [Fact]
    public void HandsRankInTheStandardOrder()
    {
        // Strongest first, with 1 as the ace. The ace ends two runs: 1-13-12 is the best, 1-2-3
        // comes second and 13-12-11 only third. 1-13-2 is no run, so in one suit it is a plain
        // Color.
        string[] descending =
        [
            "S-1 H-1 D-1", "S-2 H-2 D-2", "S-1 S-13 S-12", "S-1 S-2 S-3", "S-13 S-12 S-11", "S-4 S-3 S-2",
            "S-1 H-13 D-12", "S-3 H-1 D-2", "S-13 H-12 D-11", "S-2 H-3 D-4", "S-1 S-13 S-2", "S-5 S-3 S-2",
            "S-1 H-1 D-2", "S-13 H-13 D-1", "S-13 H-13 D-12", "S-2 H-2 D-1", "S-1 H-13 D-11", "S-13 H-1 D-2",
            "S-5 H-3 D-2",
        ];
        var hands = descending.Select(TeenPattiHand.Parse).ToList();

        // Each hand is compared with its neighbour, and the strict sign also rules out ties
        // between different ranks.
        Assert.All(hands.Zip(hands.Skip(1)), pair => Assert.True(pair.First.Score > pair.Second.Score));
        // Distinct keeps the order of first appearance, so this checks the order of the six names
        // too.
        Assert.Equal(
            ["Trail", "Pure Sequence", "Sequence", "Color", "Pair", "High Card"],
            hands.Select(hand => hand.Name).Distinct());
    }

    [Fact]
    public void ASeenPlayerPaysDoubleAndAnEqualHandLosesTheShowItCalls()
    {
        // Both hands are 9-7-2 in different suits, so they tie and only the rule about who called
        // the show can decide.
        Deal("S-9 H-7 D-2", "H-9 D-7 C-2");
        var first = OnTurn;
        Assert.Equal(20, (int)Play("Chal", Doubled)["chal_value"]!);
        var second = OnTurn;
        second.Ask(Prefix + "ViewCard");
        // The blind raise took the stake from 10 to 20, and a player who has looked pays twice
        // that.
        Assert.Equal(40, (int)second.Last(Prefix + "ViewCardInfo")["chalvalue"]!);
        Assert.Empty(first.All(Prefix + "ViewCardInfo"));
        second.Ask(Prefix + "Show", Single);

        // The pot is 10 + 10 + 20 + 40 = 80. The first player paid 30 and takes it, ending at
        // 10,050; the second paid 10 + 40 and ends at 9,950.
        Assert.Equal((10_050, 9_950), (Balance(first), Balance(second)));
        Assert.Equal(10_050, (int)first.Last(Prefix + "UserWalletUpdate")["total_wallet"]!);
        AssertNoStakeIsOpen();
    }

    [Fact]
    public void TheLimitsOpenBlindHandsCapTheChaalAndEndTheGame()
    {
        Deal("S-9 H-7 D-2", "H-9 D-7 C-2");
        // Eight turns are four blind ones for each player. Six raises take the stake from 10 to
        // 640 and the last two turns only match it, which leaves 2,560 in the pot.
        for (var turn = 0; turn < 8; turn++)
        {
            Assert.False(table.Turn!.HasSeen);
            Play("Chal", turn < 6 ? Doubled : Single);
        }

        // Nobody asked for ViewCard; the hand is opened by the fifth turn itself. Seen play at 640
        // costs 1,280, and a raise beyond that is refused.
        Assert.True(table.Turn!.HasSeen);
        Assert.Contains("chaal limit", OnTurn.Refused(Prefix + "Chal", Doubled));
        // Six payments of 1,280 lift the pot from 2,560 to 10,240, where the game ends by itself.
        // The hands tie, so each player gets 5,120.
        while (table.Phase == TeenPattiPhase.Playing)
        {
            Assert.Equal(1280, (int)Play("Chal", Single)["chal_value"]!);
        }

        // Both have paid in turn until the pot was full, and they share it.
        Assert.InRange(table.Pot, 10_240, 10_240 + 1279);
        Assert.Equal(20_000, clients.Values.Sum(Balance));
        Assert.All(clients.Values, client => Assert.Equal(table.Pot / 2, hall.Hall.LedgerOf(client.Id)[^1].Amount));
    }

    [Fact]
    public void RefusedRequestsCostNothing()
    {
        Deal("S-9 H-7 D-2", "H-9 D-7 C-2", "S-3 H-3 D-3");
        // One client on turn and one off turn are kept, because some requests are refused for the
        // wrong moment and others for their content.
        var (player, other) = (OnTurn, clients.Values.First(client => client != OnTurn));
        other.Refused(Prefix + "Chal", Single);
        other.Refused(Prefix + "SideShowRequestAccept", "null");
        other.Refused(Prefix + "SwitchTable");
        other.Refused(Prefix + "JoinTable", """{"bet_id":"boot-500"}""");
        other.Refused(Prefix + "DealerTip", """{"tip_amount":"11"}""");
        player.Refused(Prefix + "Chal", """{"is_increment":"perhaps"}""");
        player.Refused(Prefix + "Show", Single);
        player.Refused(Prefix + "SideShowRequest", Single);
        // With 15 left, a raise to 20 is too dear while the plain 10 is still within reach, as the
        // last assertion shows.
        hall.Hall.SetBalance(player.Id, 15);
        player.Refused(Prefix + "Chal", Doubled);
        hall.Guest("stranger").Refused(Prefix + "CardPack");

        // Three boots make the pot of 30, and neither stake nor pot has moved after all the
        // refusals.
        Assert.Equal((15, 9_990, 30, 10), (Balance(player), Balance(other), table.Pot, table.Stake));
        Assert.Equal(3, table.Seats.Count(seat => seat.IsInHand));
        Assert.Equal(10, (int)Play("Chal", Single)["chal_value"]!);
    }

    [Fact]
    public void NobodyLearnsACardThatWasNotShownToThem()
    {
        // The three hands share no card, so a single card found in a client's frames tells whose
        // hand was sent.
        Deal("S-9 H-7 D-2", "H-11 D-6 C-2", "S-3 H-3 D-3");
        clients.Values.ToList().ForEach(client => client.Ask(Prefix + "ViewCard"));
        // Who moves first is left to the table, so the roles are read from it and not from the
        // order of seating.
        var asker = table.Turn!;
        OnTurn.Ask(Prefix + "SideShowRequest", Single);
        var asked = table.Asked!;
        var third = table.Seats.Single(seat => seat != asker && seat != asked);
        var outsider = clients[third.Player.Id];
        // Rejoining brings a fresh picture of the table. It is asked for while the side show is
        // pending and again after the result, since either one could give cards away.
        outsider.Ask(Prefix + "ReJoinTable");
        clients[asked.Player.Id].Ask(Prefix + "SideShowRequestAccept", "null");
        // The side show has already packed its loser, so this pack leaves one hand and ends the
        // game.
        outsider.Ask(Prefix + "CardPack");
        outsider.Ask(Prefix + "ReJoinTable");

        Assert.True(asker.Hand!.Score > asked.Hand!.Score ? asked.HasPacked : asker.HasPacked);
        Assert.Equal(TeenPattiPhase.Result, table.Phase);
        Assert.True(Knows(asker, asked) && Knows(asked, asker));
        Assert.False(Knows(third, asker) || Knows(third, asked) || Knows(asker, third) || Knows(asked, third));

        // Searches all frames the viewer has received for the holder's first card in quotes.
        bool Knows(TeenPattiSeat viewer, TeenPattiSeat holder) =>
            clients[viewer.Player.Id].Frames.Exists(frame => frame.Contains($"\"{holder.Hand!.Cards[0]}\""));
    }

    [Fact]
    public void ALeaverForfeitsTheBootAndAnIdlePlayerIsSentAway()
    {
        Deal("S-9 H-7 D-2", "H-9 D-7 C-2");
        var leaver = OnTurn;
        var stayer = clients.Values.Single(client => client != leaver);
        leaver.Ask(Prefix + "LeaveTable", """[""]""");
        // Only the boot changes hands: the leaver is 10 down and the one who stays is 10 up.
        Assert.Equal((9_990, 10_010), (Balance(leaver), Balance(stayer)));
        Assert.Equal("leave_table", (string?)stayer.Last(Prefix + "Winners")["user_info"]![1]!["play_status"]);

        // The leaver now sits at an open table while the other is alone at the private one, so the
        // long wait tests idleness in both places.
        leaver.Ask(Prefix + "JoinTable", BootOfTen);
        hall.Wait(900);
        Assert.All(clients.Values, client => Assert.Null(Module.SeatOf(client.Id)));
        Assert.Equal("time_out", (string?)leaver.Last(Prefix + "LeaveTable")["reason"]);
        AssertNoStakeIsOpen();
    }

    [Fact]
    public void PracticePlayersPlayEveryMoveAndEachPotIsPaidOnce()
    {
        var client = hall.Guest();
        client.Ask(Prefix + "JoinTable", BootOfTen);
        var me = Module.SeatOf(client.Id)!;
        table = me.Table;
        for (var game = 0; game < 40; game++)
        {
            hall.WaitUntil(() => table.Phase == TeenPattiPhase.Playing);
            // Keeps the players and not their seats, so chips are still counted if someone leaves
            // the table as the game ends.
            var players = table.Seats.Select(seat => seat.Player).ToList();
            // During play some chips lie in the pot. Adding it gives a total that must come back
            // to the players exactly once when the pot is paid.
            var chips = players.Sum(player => player.Chips) + table.Pot;
            client.Send(Prefix + "CardPack");
            while (table.Phase == TeenPattiPhase.Playing)
            {
                hall.Wait(1);
            }

            Assert.Equal(chips, players.Sum(player => player.Chips));
        }

        string[] moves = ["Chal", "ViewCard", "Show", "SideShowRequestAccept", "SideShowRequestReject", "NewUserJoin"];
        // The client packs every game, so the other moves seen here come from the practice players
        // over all forty games.
        Assert.Superset(moves.Select(move => Prefix + move).ToHashSet(), client.Names.ToHashSet());
        Assert.Equal(10_000 - (40 * 10), Balance(client));
    }

    decimal Balance(TestClient client) => hall.Hall.BalanceOf(client.Id);

    /// <summary>
    /// A stake left open after a game would mean that money was taken and neither paid out nor
    /// closed.
    /// </summary>
    void AssertNoStakeIsOpen() => Assert.All(
        clients.Keys, id => Assert.Equal(0, hall.Hall.Bank.OpenStake(hall.Hall.Accounts[id], Module.GameType)));

    /// <summary>Seats a player for each hand at a private table, and waits for the first turn.</summary>
    void Deal(params string[] hands)
    {
        // The first guest opens the table; later ones join with the room code of the table stored
        // in the round before. Each hand is rigged right after its player sits down, before the
        // cards are dealt.
        foreach (var hand in hands)
        {
            var client = hall.Guest($"device-{clients.Count}");
            _ = clients.Count == 0
                ? client.Ask(Prefix + "PrivateTable", BootOfTen)
                : client.Ask(Prefix + "JoinPrivateTable", $$"""{"private_game_id":"{{table.RoomCode}}"}""");
            clients[client.Id] = client;
            var seat = Module.SeatOf(client.Id)!;
            table = seat.Table;
            table.Rig(seat.Player, hand);
        }

        hall.WaitUntil(() => table.Turn is not null);
    }

    /// <summary>
    /// Returns the answer to the move, then lets the clock run on by one so that the turn has
    /// passed before OnTurn is read again.
    /// </summary>
    JsonNode Play(string move, string data)
    {
        var answer = OnTurn.Ask(Prefix + move, data);
        hall.Wait(1);
        return answer;
    }
}
