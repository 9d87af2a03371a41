/*
 * Fits the shared ring round of RingManager to Zoo Roulette by overriding its steps. The server's
 * messages reach the overrides through the base class, and ResultId, which the base holds, ties
 * the run, the winner's popup and the crocodile's payout together. A player who joins while the
 * light is running gets a shortened run, and one who joins later only the timer and the restored
 * board.
 */
using System.Globalization;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>Zoo Roulette's round, with its groups, its crocodile and a run that a latecomer still sees.</summary>
public sealed class ZooRouletteManager(ZooRouletteScene scene) : RingManager(scene, RingRouletteModule.ZooPrefix)
{
    const float RunSeconds = 13;
    const int Laps = 4;

    /// <summary>The part of the spin's timer that follows the run.</summary>
    const float AfterRunSeconds = 10;

    /// <summary>A player who joins with no more than this left on the spin's timer has missed the run.</summary>
    const float RunMissedSeconds = 17;

    protected override string IdleTimerKey => "timer";

    protected override float WinLightSeconds => 5;

    /// <summary>
    /// The id is the part before the first "|". Text that is no number gives 0, an id that no
    /// symbol in Animals has.
    /// </summary>
    protected override int ReadResultId(Message card) =>
        int.TryParse(card.Text().Split('|')[0], CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>
    /// A live run lasts 13 seconds. A rejoined one gets what the timer leaves before the last 10:
    /// with 20 left, it runs for 10 seconds. JoinDrawing asks for one only above 17, so it has more
    /// than 7.
    /// </summary>
    protected override void RunRing(Message data, bool rejoin) => scene.Ring.Play(
        ResultId, rejoin ? data.Number("timer") - AfterRunSeconds : RunSeconds, Laps);

    protected override void JoinOldGame(Message data)
    {
        // Set before the base call, so that the restoring done there already sees the id from this
        // message.
        Core.User.Id = data["user_info"].Text("_id");
        base.JoinOldGame(data);
    }

    protected override void JoinDrawing(string state, Message data)
    {
        if (state == "start_spin")
        {
            scene.Timer.Enter(TimerStatus.Drawing, Drawing);
            switch (data.Number("timer"))
            {
                case > RunMissedSeconds:
                    Spin(data, rejoin: true);
                    break;
                // At 17 the run is skipped and only the countdown starts; at 1 or less there is no
                // countdown either, just the phase.
                case > 1:
                    StartTimer(data);
                    break;
            }

            RestoreBoard(data, withResult: false);
            scene.WaitForNewRound.Open();
        }
        else if (state == "winner_declare")
        {
            scene.Timer.Enter(TimerStatus.Drawing, "DRAWING");
            StartTimer(data);
            RestoreBoard(data, withResult: true);
            SitOutRound();
        }
    }

    protected override void RestoreBoard(Message data, bool withResult)
    {
        RestoreStakesAndChips(data);
        if (withResult)
        {
            LightResult(data);
        }

        RestoreTotals(data);
    }

    /// <summary>
    /// The cast holds because the scene's AddGroup adds only ZooAreas to the board.
    /// </summary>
    protected override bool TakeTap(RingArea area)
    {
        ((ZooArea)area).Flash();
        return true;
    }

    protected override void ClearTable()
    {
        base.ClearTable();
        // Otherwise a popup still within its 8 seconds would stand over the cleared table.
        scene.WinRays.Hide();
    }

    protected override void WinnerDeclare(Message data)
    {
        base.WinnerDeclare(data);
        // An id without a symbol ends here, after the base's work but before any popup.
        if (scene.FindSymbol(ResultId) is not { } animal)
        {
            return;
        }

        if (scene.FindArea(ResultId)?.Sum > 0 && Animals.GroupOf(animal) is { } group)
        {
            LightWinningArea(scene.FindArea(group.Id));
        }

        scene.WinRays.Show(animal);
    }

    protected override void AddToHistory(RingSymbol result) => scene.History.AddNewest(result, blinks: true);

    protected override void WinCoinMoveToWinner(Message data)
    {
        base.WinCoinMoveToWinner(data);
        if (ResultId == Animals.Crocodile.Id)
        {
            scene.Hub.CoinKill.Raise();
        }
    }

    protected override void SeatUser(Message data)
    {
        scene.OthersPile.Caption.Text = $"({data.Text("online_users_count")})";
        base.SeatUser(data);
    }
}
