/*
 * Runs the betting, side shows and payout of one game on the table's single timer. PassTurn plans
 * StartTurn, which gives a player the turn and plans what happens if they do nothing; a request or
 * a practice player's delayed move then leads through Play to the next PassTurn or to Finish.
 * DropOut takes players out and ends the game when one is left. Turn and Asked tell whose action
 * is awaited, and EndTurn clears both together. Finish pays out and plans EndGame, so its callers
 * must stop there: a further step would replace that plan.
 */
namespace GameHall.PracticeServer;

/// <summary>This file plays a game, from the first turn to the payout.</summary>
public sealed partial class TeenPattiTable
{
    const double TurnSeconds = 15;
    const double BetweenTurnsSeconds = 0.6;
    const double SideShowAnswerSeconds = 10;
    const double SideShowSeconds = 3.2;
    const double RejectionSeconds = 1.6;
    const double ResultSeconds = 5;

    IDisposable? thinking;

    public decimal Pot { get; private set; }

    /// <summary>What a blind player pays for a turn. A seen player pays twice as much.</summary>
    public decimal Stake { get; private set; }

    /// <summary>Null between turns.</summary>
    public TeenPattiSeat? Turn { get; private set; }

    /// <summary>Who must answer the side show that the player on turn has asked for.</summary>
    public TeenPattiSeat? Asked { get; private set; }

    public bool AllowsShow => InHand.Count == 2;

    /// <summary>
    /// Built anew on each read and in seat order, which NextAfter and Before rely on.
    /// </summary>
    List<TeenPattiSeat> InHand => seats.FindAll(seat => seat.IsInHand);

    /// <summary>
    /// After doubling, a seen player pays 2 * 2 * Stake, which must stay within the limit. At boot
    /// 1 the limit is 128, so a stake of 32 may still double, but 64 may not.
    /// </summary>
    bool AllowsRaise => 4 * Stake <= Stakes.ChaalLimit;

    public bool AllowsSideShow(TeenPattiSeat seat) => InHand.Count > 2 && seat.HasSeen && Before(seat).HasSeen;

    /// <summary>
    /// Allowed out of turn while the game is being played. The table learns only that the player
    /// looked; the cards go to that player alone, with a price that has doubled because HasSeen is
    /// set first.
    /// </summary>
    internal void See(TeenPattiSeat seat)
    {
        RequireInHand(seat);
        Refusal.If(seat.HasSeen, "You have already seen your cards.");
        seat.HasSeen = true;
        Broadcast("ViewCard", new { seat_index = seat.Index, is_show = Turn == seat && AllowsShow });
        seat.Push("ViewCardInfo", new { cards = seat.Cards(open: true), chalvalue = ChaalOf(seat) });
    }

    internal void Pack(TeenPattiSeat seat)
    {
        RequireInHand(seat);
        // Packing by choice shows that the player is present, so the count of missed turns starts
        // again.
        seat.TurnsMissed = 0;
        DropOut(seat);
    }

    internal void Chaal(TeenPattiSeat seat, bool doubled)
    {
        RequireTurn(seat);
        if (Play("Chal", seat, doubled))
        {
            PassTurn(seat.Index, BetweenTurnsSeconds);
        }
    }

    internal void Show(TeenPattiSeat seat, bool doubled)
    {
        RequireTurn(seat);
        Refusal.If(!AllowsShow, "A show needs exactly two players in the game.");
        // If this payment reaches the pot limit, Play has settled the game and equal hands share
        // the pot. Otherwise the two hands are compared here, and a tie goes to the other player.
        if (Play("Show", seat, doubled))
        {
            Finish([Compare(seat, Before(seat)).Winner], showdown: true);
        }
    }

    internal void AskSideShow(TeenPattiSeat seat, bool doubled)
    {
        RequireTurn(seat);
        Refusal.If(!AllowsSideShow(seat), "A side show needs three players, and both of you must have seen.");
        if (Play("Chal", seat, doubled))
        {
            // The question follows once the asker has paid an ordinary chaal. It replaces the
            // turn's time limit with 10 seconds, after which silence counts as a refusal.
            var asked = Asked = Before(seat);
            Broadcast("SideShowRequest", new { side_show_details = SideShowSeats(), msgs = SideShowQuestion() });
            Plan(SideShowAnswerSeconds, RejectSideShow);
            Think(asked, () => AnswerSideShow(asked, Tactics.Accepts(asked)));
        }
    }

    internal void AnswerSideShow(TeenPattiSeat seat, bool accept)
    {
        Refusal.If(Asked != seat, "Nobody is asking you for a side show.");
        if (accept)
        {
            AcceptSideShow(Turn!, seat);
        }
        else
        {
            RejectSideShow();
        }
    }

    /// <summary>Between equal hands, the player who asked loses.</summary>
    static (TeenPattiSeat Winner, TeenPattiSeat Loser) Compare(TeenPattiSeat asker, TeenPattiSeat other) =>
        asker.Hand!.Score > other.Hand!.Score ? (asker, other) : (other, asker);

    decimal ChaalOf(TeenPattiSeat seat) => seat.HasSeen ? 2 * Stake : Stake;

    /// <summary>
    /// Wraps around: with 0, 2 and 4 in the hand, 2 is followed by 4, and 4 by 0. The index itself
    /// may belong to someone who has packed or left, but at least one player must be in the hand.
    /// </summary>
    TeenPattiSeat NextAfter(int index) => InHand.Find(seat => seat.Index > index) ?? InHand[0];

    TeenPattiSeat Before(TeenPattiSeat seat) => InHand.FindLast(other => other.Index < seat.Index) ?? InHand[^1];

    void RequireInHand(TeenPattiSeat seat)
    {
        Refusal.If(Phase != TeenPattiPhase.Playing, "Please wait for the next deal.");
        Refusal.If(!seat.IsInHand, "You are not in this game.");
    }

    /// <summary>
    /// Turn is null outside play, so the phase needs no check. While a side show is open, the asker
    /// cannot act a second time.
    /// </summary>
    void RequireTurn(TeenPattiSeat seat) => Refusal.If(Turn != seat || Asked is not null, "It is not your turn.");

    void EndTurn()
    {
        // Stops a practice player's pending move, which would otherwise arrive after the turn is
        // over.
        thinking?.Dispose();
        (Turn, Asked) = (null, null);
    }

    void PassTurn(int fromIndex, double seconds)
    {
        EndTurn();
        // The next player is looked up when the wait ends, so whoever packs or leaves in the
        // meantime is skipped.
        Plan(seconds, () => StartTurn(NextAfter(fromIndex)));
    }

    void StartTurn(TeenPattiSeat seat)
    {
        // Four turns may be played blind; the fifth is played seen. Looking comes before the turn
        // details are built, so that they quote the doubled price.
        if (!seat.HasSeen && seat.TurnsPlayed >= TeenPattiStakes.MaxBlinds)
        {
            See(seat);
            Say($"{seat.Player.Name} has reached the blind limit.");
        }

        Turn = seat;
        var details = TurnDetails(seat);
        (details["next_turn"], details["turn_timer"]) = (seat.Index, TurnSeconds);
        Broadcast("TurnStart", details);
        Plan(TurnSeconds, () =>
        {
            // Running out of time also packs the hand, so the count grows by at most one in a
            // game. EndGame sends the player away when it reaches two.
            seat.TurnsMissed++;
            Say($"{seat.Player.Name} ran out of time.");
            DropOut(seat);
        });
        Think(seat, () => PlayPracticeTurn(seat));
    }

    void Think(TeenPattiSeat seat, Action act)
    {
        thinking?.Dispose();
        // The longest delay of 2.8 seconds stays below the limits of 10 and 15 seconds, so a
        // practice player acts before the table's timer does.
        thinking = seat.Player is PracticePlayer ? hall.Scheduler.After(random.Between(1.2, 2.8), act) : null;
    }

    void PlayPracticeTurn(TeenPattiSeat seat)
    {
        // Looking comes first because it doubles the price that the chip check below goes by.
        if (!seat.HasSeen && Tactics.Looks(seat))
        {
            See(seat);
        }

        var (move, chips) = (Tactics.Choose(seat), seat.Player.Chips);
        if (move == TeenPattiMove.Pack || chips < ChaalOf(seat))
        {
            Pack(seat);
        }
        else if (move == TeenPattiMove.Show && AllowsShow)
        {
            Show(seat, doubled: false);
        }
        else if (move == TeenPattiMove.SideShow && AllowsSideShow(seat))
        {
            AskSideShow(seat, doubled: false);
        }
        else
        {
            // A show or side show that the rules do not allow now becomes a plain chaal, and so
            // does a raise beyond the limit or the player's chips.
            Chaal(seat, move == TeenPattiMove.Raise && AllowsRaise && chips >= 2 * ChaalOf(seat));
        }
    }

    /// <summary>Takes the player's chaal and announces it.</summary>
    /// <returns>Whether the game goes on, which it does not at the pot limit.</returns>
    bool Play(string announcement, TeenPattiSeat seat, bool doubled)
    {
        Refusal.If(doubled && !AllowsRaise, "The chaal limit has been reached.");
        var factor = doubled ? 2 : 1;
        // Paid from the stake before it doubles: at a stake of 4, a seen player who raises pays 2
        // * 8 = 16. The stake then becomes 8, so the next seen player owes 16 as well.
        Pay(seat, factor * ChaalOf(seat));
        Stake *= factor;
        (seat.TurnsPlayed, seat.TurnsMissed) = (seat.TurnsPlayed + 1, 0);
        Broadcast(announcement, new { seat_index = seat.Index, chal_value = seat.LastPaid, pot_value = Pot });
        if (Pot < Stakes.PotLimit)
        {
            return true;
        }

        var best = InHand.Max(other => other.Hand!.Score);
        Finish(InHand.FindAll(other => other.Hand!.Score == best), showdown: true);
        return false;
    }

    void Pay(TeenPattiSeat seat, decimal amount)
    {
        if (seat.Player is Account account)
        {
            hall.Bank.Stake(account, TeenPattiModule.Game, amount);
        }

        (seat.Player as PracticePlayer)?.AddChips(-amount);
        (Pot, seat.LastPaid) = (Pot + amount, amount);
    }

    /// <summary>
    /// A payout of 0 records a loss. DropOut settles those who pack and Finish those still in the
    /// hand; as Finish skips packed seats, nobody is settled by both.
    /// </summary>
    void Settle(TeenPattiSeat seat, decimal payout)
    {
        if (seat.Player is Account account)
        {
            hall.Bank.Settle(account, TeenPattiModule.Game, payout);
        }

        (seat.Player as PracticePlayer)?.AddChips(payout);
    }

    void AcceptSideShow(TeenPattiSeat asker, TeenPattiSeat asked)
    {
        var (winner, loser) = Compare(asker, asked);
        foreach (var viewer in seats)
        {
            // The two players involved see both hands; the rest of the table gets blanks.
            var open = viewer == asker || viewer == asked;
            viewer.Push("SideShowRequestAccept", new
            {
                winner = new { seat_index = winner.Index, cards = winner.Cards(open) },
                losser = new { seat_index = loser.Index, cards = loser.Cards(open) },
            });
        }

        // Passing the turn first clears Turn and Asked, so DropOut does not replace this pause
        // with its shorter one. If a third player packed while the question was open, the loser's
        // exit leaves one player, and Finish then replaces the planned turn.
        PassTurn(asker.Index, SideShowSeconds);
        DropOut(loser);
    }

    void RejectSideShow()
    {
        var (asker, asked) = (Turn!.Player.Name, Asked!.Player.Name);
        Broadcast("SideShowRequestReject", new
        {
            side_show_details = SideShowSeats(),
            msgs = new
            {
                user = $"{asked} refused your side show",
                opponent = "You refused the side show",
                other_user = $"{asked} refused a side show with {asker}",
            },
        });
        PassTurn(Turn.Index, RejectionSeconds);
    }

    /// <summary>Takes a player out of the game, in turn or not. What they have paid stays in the pot.</summary>
    void DropOut(TeenPattiSeat seat, bool hasLeft = false)
    {
        seat.HasPacked = true;
        Settle(seat, 0);
        if (!hasLeft)
        {
            Broadcast("CardPack", new { seat_index = seat.Index });
        }

        if (InHand.Count == 1)
        {
            // Someone who has left is no longer among the seats, so Finish is told of them in
            // order to list them in the result.
            Finish(InHand, showdown: false, hasLeft ? seat : null);
        }
        else if (seat == Turn || seat == Asked)
        {
            // A player who drops out while others are awaited leaves the timer alone. If either
            // side of an open side show drops out, the asker's turn is over, as they have already
            // paid.
            PassTurn(Turn!.Index, BetweenTurnsSeconds);
        }
    }

    void Finish(List<TeenPattiSeat> winners, bool showdown, TeenPattiSeat? leaver = null)
    {
        EndTurn();
        Phase = TeenPattiPhase.Result;
        // What rounding leaves over goes to the first winner, who has the lowest seat, so that the
        // payouts add up to the pot. Should a pot of 100 give three shares of 33, the first winner
        // gets 34.
        var share = Bank.RoundDown(Pot / winners.Count);
        var remainder = Pot - (share * winners.Count);
        foreach (var seat in InHand)
        {
            (seat.HasWon, seat.IsShown) = (winners.Contains(seat), showdown);
            Settle(seat, !seat.HasWon ? 0 : seat == winners[0] ? share + remainder : share);
        }

        seats.ForEach(viewer => viewer.Push("Winners", new
        {
            is_card_pack_last_user = !showdown,
            user_info = InHand.Append(leaver).OfType<TeenPattiSeat>().Select(seat => DescribeResult(seat, viewer)),
        }));
        Plan(ResultSeconds, EndGame);
    }
}
