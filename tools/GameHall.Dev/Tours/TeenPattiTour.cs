/*
 * Plays Teen Patti against practice players whose moves the tour dictates, and checks the client's
 * seats and cards against the server's table. Hands are rigged before they are dealt, Puppets
 * decide what the others do, and the Wait helpers line the tour up with the server's phase or
 * turn. The steps build on one another: the first three share one table, Switch moves to a new
 * one, and PrivateTable seats the two guests that CutInEachState and RunOutOfChips go on with.
 * SevenSeats stands apart, with a fresh guest and a table that is pushed as a written record.
 */
using System.Globalization;
using GameHall.Client.Games.Shared;
using GameHall.Client.Games.TeenPatti;
using GameHall.PracticeServer;
using ServerModule = GameHall.PracticeServer.TeenPattiModule;
using ServerSeat = GameHall.PracticeServer.TeenPattiSeat;

namespace GameHall.Dev.Tours;

/// <summary>Teen Patti from its tile: hands, side shows, a private table for two, and a cut in each state.</summary>
public sealed class TeenPattiTour() : Tour("teen-patti"), IHasBusiestMoment
{
    const string SceneName = "TeenPatti";
    const string Trail = "S-1 H-1 D-1";
    const string WorstHand = "S-2 H-3 D-5";
    /// <summary>
    /// Says which of the PlayNow buttons to tap, not an amount. The name tells the boot of the
    /// table that it opens.
    /// </summary>
    const int BootOfTen = 2;
    const int BootOfFiveHundred = 5;

    public override void Play(World world)
    {
        var player = world.Guest();
        player.Tap(SceneName);
        player.Shot("table-list", 0.7);
        player.Tap("PlayNow", BootOfFiveHundred);
        player.See("You need at least 25,000 chips for this table.");
        Sit(player);
        var others = new Puppets();
        // Tactics belong to one table, so these puppets lose their hold once Switch has moved the
        // player.
        TableOf(player).Tactics = others;
        HandToAShow(player, others);
        SideShows(player, others);
        TimeoutAndPanels(player, others);
        Switch(player);
        var friend = world.Guest();
        Watch(player, friend);
        PrivateTable(player, friend);
        CutInEachState(player, friend);
        RunOutOfChips(player, friend);
        SevenSeats(world.Guest());
    }

    public void ReachBusiestMoment(Player player)
    {
        player.Tap(SceneName);
        Sit(player);
        WaitFor(player, TeenPattiPhase.Boot);
    }

    /// <summary>
    /// Looks the seat up afresh on each call, so it stays right after a rejoin or a change of
    /// table. The player must be seated, or the helpers built on it fail on null.
    /// </summary>
    static ServerSeat SeatOf(Player player) => player.Hall.Module<ServerModule>().SeatOf(player.Id)!;

    static TeenPattiTable TableOf(Player player) => SeatOf(player).Table;

    static SeatRing SeatsOf(Player player) => player.Core.Find<TeenPattiScene>()!.Seats;

    static void Sit(Player player)
    {
        player.Tap("PlayNow", BootOfTen);
        player.WaitForScene(SceneName);
    }

    /// <summary>
    /// Reads the phase from the server, then waits a moment more so that the client can catch up.
    /// </summary>
    static void WaitFor(Player player, TeenPattiPhase phase)
    {
        player.WaitUntil(() => TableOf(player).Phase == phase, 120, $"the phase {phase}");
        player.Wait(0.05);
    }

    static void WaitForTurn(Player player)
    {
        player.WaitUntil(() => TableOf(player).Turn == SeatOf(player));
        player.Wait(0.4);
    }

    /// <summary>
    /// Fixes the cards of a coming deal, so call it before or during the countdown.
    /// </summary>
    static void Rig(Player player, string cards) => TableOf(player).Rig(SeatOf(player).Player, cards);

    /// <summary>
    /// Compares the server's balance straight after the tap, before another payment can blur it,
    /// and only then waits for the seat on screen to follow.
    /// </summary>
    static void Pay(Player player, string button, decimal amount)
    {
        var before = player.Balance;
        player.Tap(button);
        player.Expect(player.Balance == before - amount, $"{button} to cost {amount}, not {before - player.Balance}");
        SeeMyChips(player);
    }

    /// <summary>Waits until my seat shows the server's ledger, written as the server sends it.</summary>
    static void SeeMyChips(Player player) => player.WaitUntil(
        () => decimal.TryParse(
            SeatsOf(player).Mine.ChipsText, NumberStyles.Number, CultureInfo.InvariantCulture, out var chips)
            && chips == player.Balance,
        5,
        "my chips");

    /// <summary>
    /// Turns the server's cards into the client's by way of their text and compares face names in
    /// order. The screen gets a second to show them.
    /// </summary>
    static void ExpectMyCards(Player player) => player.WaitUntil(
        () => SeatsOf(player).Mine.Hand.Shown.SequenceEqual(
            SeatOf(player).Hand!.Cards.Select(card => new Card($"{card}").Face.Name)),
        1);

    /// <summary>
    /// A hand counts as open only if it is shown without a single back, so packed or unseen hands
    /// do not count.
    /// </summary>
    static int OpenHands(Player player) =>
        SeatsOf(player).All.Count(seat => seat.Hand.IsShown && !seat.Hand.Shown.Contains(Card.Back));

    static void HandToAShow(Player player, Puppets others)
    {
        Rig(player, Trail);
        player.Shot("countdown", 1.8);
        WaitFor(player, TeenPattiPhase.Boot);
        player.Shot("boot", 0.15);
        // The guest began with 10,000, and the boot of 10 is gone.
        player.Expect(player.Balance == 9_990);
        WaitFor(player, TeenPattiPhase.Playing);
        player.Shot("deal", 0.6);
        WaitForTurn(player);
        player.Shot("my-turn", 2);
        Pay(player, "Blind", 10);

        player.Tap("Tip");
        player.Tap("TipPlus");
        player.Shot("tip-box");
        Pay(player, "TipOk", 20);
        player.Shot("tip", 0.35);

        WaitForTurn(player);
        // This tap comes before the cards are seen and must not add to the later one: a seen Chaal
        // costs 20, as in SideShows, and doubled once it is 40, not 80.
        player.Tap("Plus");
        player.Tap("See");
        ExpectMyCards(player);
        player.Tap("Plus");
        player.Shot("seen-and-doubled");
        Pay(player, "Chaal", 40);
        // The others pack until the table allows a show. Whoever is left then plays on, so that
        // the hand does not end before the player can ask for it.
        others.Move = seat => seat.Table.AllowsShow ? TeenPattiMove.Chaal : TeenPattiMove.Pack;
        WaitForTurn(player);
        player.Shot("two-left");
        // The price of the show need not be known: it leaves the balance, enters the pot and comes
        // back with the win. With 9,900 chips and a pot of 200, the winner ends at 10,100 whatever
        // the show costs.
        var expected = player.Balance + TableOf(player).Pot;
        player.Tap("Show");
        player.See("Trail");
        player.Shot("show", 0.6);
        player.Expect(player.Balance == expected && OpenHands(player) == 2 && SeatsOf(player).Mine.IsWinning);
        SeeMyChips(player);
    }

    static void SideShows(Player player, Puppets others)
    {
        WaitFor(player, TeenPattiPhase.Countdown);
        Rig(player, Trail);
        (others.Move, others.Look, others.Accept) = (_ => TeenPattiMove.Chaal, true, false);
        WaitForTurn(player);
        player.Tap("See");
        Pay(player, "Chaal", 20);

        // Only the player after me asks, so that it is me who is asked.
        var table = TableOf(player);
        // Takes the first seat with a higher index and otherwise wraps round to the first. With
        // seats 0, 2 and 5, the one after 2 is 5, and the one after 5 is 0. This relies on the
        // seats being in index order.
        var next = table.Seats.FirstOrDefault(seat => seat.Index > SeatOf(player).Index) ?? table.Seats[0];
        others.Move = seat => seat == next ? TeenPattiMove.SideShow : TeenPattiMove.Chaal;
        player.SeePart("asks you for a side show");
        player.Shot("side-show-asked");
        // Cuts the line while the question is open. Reject can be tapped afterwards only if the
        // rejoin brings the question back.
        player.CutAndRejoin();
        player.Tap("Reject");
        player.See("You refused the side show");

        WaitForTurn(player);
        Pay(player, "SideShow", 20);
        player.Shot("side-show-asking");
        player.SeePart("refused your side show");
        // The puppet asks again on its next turn. The player holds a trail and accepts this time,
        // so the one who asked has to pack.
        player.SeePart("asks you for a side show", 10);
        player.Tap("Accept");
        player.Shot("side-show-won", 0.8);
        player.Expect(next.HasPacked && OpenHands(player) == 2);
        // The loser's cards are open only for a while, after which just the player's own hand
        // still shows its faces.
        player.WaitUntil(() => OpenHands(player) == 1, 3);
        player.Expect(!SeatsOf(player).Find(next.Index)!.Hand.IsGrey, "the loser's backs turn white again");

        others.Accept = true;
        WaitForTurn(player);
        Pay(player, "SideShow", 20);
        player.WaitUntil(() => OpenHands(player) == 2, 5);
        player.Tap("Pack");
        player.Shot("packed", 3.2);
        player.Expect(SeatOf(player).HasPacked && SeatsOf(player).Mine.Hand.IsGrey);
        player.Expect(player.Controls.Contains("Pack") && !player.Controls.Contains("See"), "Pack to stay, See to go");
        // With the rest packing, one player is left and wins without a show, so no faces may be
        // revealed.
        others.Move = _ => TeenPattiMove.Pack;
        WaitFor(player, TeenPattiPhase.Result);
        var winner = SeatsOf(player).All.Single(seat => seat.IsWinning);
        player.Expect(winner.Hand.Shown.All(card => card == Card.Back), "the last player's cards to stay secret");
    }

    static void TimeoutAndPanels(Player player, Puppets others)
    {
        // The puppets were packing at the end of the last hand. They must play on now, or the hand
        // could end before the player's turn runs out.
        others.Move = _ => TeenPattiMove.Chaal;
        WaitForTurn(player);
        player.Shot("time-running-out", 12);
        // The hurry sound must come once for the turn, not on each tick of the clock.
        player.Expect(player.SoundsPlayed.Count(sound => sound == "teen-patti/hurry") == 1);
        player.SeePart("ran out of time");
        player.Expect(SeatsOf(player).Mine.Hand.Status == HandStatus.Packed);
        ShellSteps.ShowMenuAndRules(player);
        player.Tap("TableMenu");
        player.Shot("table-menu");
        player.Tap("TableLimits");
        player.See("10240");
        player.Shot("limits");
        player.Tap("Ok");
    }

    static void Switch(Player player)
    {
        // The new table has the same scene name, so the old scene and table objects are kept to
        // tell that both were really replaced.
        var (table, scene) = (TableOf(player), player.Core.Scenes.Active);
        player.Tap("TableMenu");
        player.Tap("SwitchTable");
        player.Shot("switch");
        player.Tap("Yes");
        player.WaitUntil(() => player.Core.Scenes.Active != scene && !player.Core.Loader.Visible, 5);
        player.Expect(player.Scene == SceneName && TableOf(player) != table);
        // Fresh puppets with their default answers keep betting without looking, so the hand is
        // still going when Watch needs it.
        TableOf(player).Tactics = new Puppets();
    }

    /// <summary>
    /// The friend sits down during the player's turn, too late for the hand, and so only watches
    /// it. Nobody has looked at their cards, so the four hands must show as backs.
    /// </summary>
    static void Watch(Player player, Player friend)
    {
        WaitForTurn(player);
        friend.Tap(SceneName);
        Sit(friend);
        friend.Shot("watching", 2);
        friend.Expect(TableOf(friend) == TableOf(player) && SeatsOf(friend).Mine.IsWatchMode);
        friend.Expect(SeatsOf(friend).All.Count(seat => seat.Hand.IsShown) == 4 && OpenHands(friend) == 0);
        friend.LeaveGame();
        player.Tap("TableMenu");
        player.Tap("LeaveTable");
        player.Tap("Yes");
        player.WaitForScene(SceneNames.Lobby);
        player.SeeBalance();
    }

    static void PrivateTable(Player player, Player friend)
    {
        player.Tap(SceneName);
        player.Tap("PrivateTable");
        player.Shot("private-table");
        player.Tap("CreateTable");
        player.See("SELECT PRIVATE TABLE");
        Sit(player);
        // The cut comes before the code is read, so the checks below also prove that the room
        // survives a rejoin.
        player.CutAndRejoin();
        var code = TableOf(player).RoomCode!;
        player.See(code);
        player.Tap("Copy");
        player.Shot("room-code", 0.1);
        player.Expect(player.Shell.Clipboard.EndsWith($"Room Code: {code}", StringComparison.Ordinal));
        player.Tap("Close");
        player.SeePart("Waiting for other players");
        player.Shot("waiting");

        friend.Tap(SceneName);
        friend.Tap("PrivateTable");
        friend.Fill("RoomCode", "x");
        friend.Tap("JoinTable");
        friend.See("No table has this room code.");
        // Spaces around the code, as a paste may bring them, must not keep the friend out.
        friend.Fill("RoomCode", $" {code} ");
        friend.Tap("JoinTable");
        friend.WaitForScene(SceneName);
        // Exactly two seats shows that no practice player has joined the private table.
        friend.Expect(TableOf(friend) == TableOf(player) && TableOf(player).Seats.Count == 2);
    }

    static void CutInEachState(Player player, Player friend)
    {
        Rig(player, WorstHand);
        Rig(friend, Trail);
        // Only these two play, so chips just pass between them and their sum has to be the same
        // after the hand.
        var total = player.Balance + friend.Balance;
        Cut(player, TeenPattiPhase.Countdown);
        player.SeePart("New Game Start In", 0);

        player.WaitUntil(() => TableOf(player).Turn is not null);
        // Either of them may open. If it is the friend, a blind of 10 passes the turn on to the
        // player.
        if (TableOf(player).Turn == SeatOf(friend))
        {
            Pay(friend, "Blind", 10);
        }

        WaitForTurn(player);
        Cut(player, TeenPattiPhase.Playing);
        player.Tap("See");
        // The cards were seen before this cut, and must still be known after it. The Show then
        // costs 20, the price for a seen hand.
        player.CutAndRejoin();
        player.Tap("Close");
        ExpectMyCards(player);
        Pay(player, "Show", 20);

        Cut(player, TeenPattiPhase.Result);
        player.Expect(OpenHands(player) == 2 && SeatsOf(player).Find(SeatOf(friend).Index)!.IsWinning);
        player.Expect(player.Balance + friend.Balance == total);
        SeeMyChips(friend);
    }

    /// <summary>
    /// Waits for the phase, rejoins, and clears popups that would cover the picture. The name comes
    /// from the phase, so Playing gives "rejoin-playing".
    /// </summary>
    static void Cut(Player player, TeenPattiPhase phase)
    {
        WaitFor(player, phase);
        player.CutAndRejoin();
        player.ClosePopups();
        player.Shot($"rejoin-{phase}".ToLowerInvariant(), 0);
        SeeMyChips(player);
    }

    static void RunOutOfChips(Player player, Player friend)
    {
        // Five chips do not cover the boot of 10, so the player cannot stay for another hand.
        player.Hall.SetBalance(player.Id, 5);
        player.See("Low Balance", 10);
        player.Shot("low-wallet");
        Cut(friend, TeenPattiPhase.Ended);
        player.Tap("Go to Shop");
        player.WaitForScene(SceneNames.Lobby);
        player.Shot("shop-after-low-wallet");
        player.Tap("Buy");
        // The 5 chips left and the 100 just bought.
        player.See("105.00");
        friend.SeePart("Waiting for other players", 15);
        friend.LeaveGame();
        friend.SeeBalance();
    }

    /// <summary>A full table of seven, as another server may seat it, back in a game under way.</summary>
    static void SevenSeats(Player player)
    {
        // Both arrays go by seat index and must keep the same length. Seat 3 is the player's own
        // and gets an entry of its own below, so its name here is not used.
        string[] names = ["Manoj G.", "Nisha S.", "Suresh R.", "", "Kavya Iyer", "Farhan Q.", "Lakshmi Narayanan"];
        string[] plays = ["Blind", "Chaal", "Pack", "Chaal", "Blind", "Chaal", "Blind"];
        const string Hand = "['S-12','H-12','D-7']";
        // Only the player's entry carries real cards; the others have three empty ones. Their last
        // bets grow with the seat, from 20 at seat 0 to 140 at seat 6.
        var entries = names.Select((name, seat) => seat == 3
            ? $"{{'seat_index':3,'_id':'{player.Id}','username':'You','total_wallet':48250.5,'last_chal_value':0,"
                + $"'profile':'','vip_level':2,'play_status':'Chaal','status':'play','is_see':true,'cards':{Hand}}}"
            : $"{{'seat_index':{seat},'_id':'guest-{seat}','username':'{name}','total_wallet':0,"
                + $"'last_chal_value':{20 * (seat + 1)},'profile':'','vip_level':{seat % 4},'play_status':'{plays[seat]}',"
                + $"'status':'play','is_see':{(plays[seat] == "Chaal" ? "true" : "false")},'cards':['','','']}}");
        // Doubled braces mark the inserted values here, so the single ones are part of the record.
        var record = $$"""
            {'game_state':'RoundStated','is_private':false,'private_game_id':'','game_id':'7004512','pot_value':910,
             'chal_limit':1280,'boot':10,'min_entry':500,'dealer_seat_index':'5','timer':9,'turn_seat_index':4,
             'turn_details':{'is_show':false,'chal_value':40},'side_show_details':{},'dealer_tip_slot':[10,20,50],
             'player_info':[{{string.Join(',', entries)}}]}
            """;

        // The practice server holds no such table, so from here on only the client's seats may be
        // asked, not SeatOf or TableOf.
        player.Link.Scripted = true;
        player.Core.GlobalState.Rejoin = true;
        player.Push("TEENPATTI_ReJoinTable", record);
        player.WaitForScene(SceneName);
        player.Shot("seven-seats", 1);
        var seats = SeatsOf(player).All;
        player.Expect(seats.Count == SeatRing.MostSeats && seats.All(seat => seat.IsSeated), "seven seated places");
        // Places are counted from the player's own seat and wrap round: 3, 4, 5, 6, 0, 1, 2.
        player.Expect(seats[0].SeatIndex == 3 && seats[1].SeatIndex == 4 && seats[^1].SeatIndex == 2);
    }

    /// <summary>Practice players who do as the tour says.</summary>
    sealed class Puppets() : TeenPattiTactics(new Random(0))
    {
        /// <summary>
        /// Asked anew for each move, so a change in the middle of a hand counts from the next turn.
        /// </summary>
        public Func<ServerSeat, TeenPattiMove> Move { get; set; } = _ => TeenPattiMove.Chaal;

        public bool Look { get; set; }

        public bool Accept { get; set; }

        public override bool Looks(ServerSeat seat) => Look;

        public override TeenPattiMove Choose(ServerSeat seat) => Move(seat);

        public override bool Accepts(ServerSeat seat) => Accept;
    }
}
