/*
 * Adapts the shared ring round to Car Roulette. RingManager calls the overrides as messages and
 * taps come in, and they act on the scene's ring, timer, history and popups. Beside the round, a
 * timer asks for the player list every second, and SetOnlineUserList turns the answer into a count
 * or, while the list is open, leaves it to the base class.
 */
namespace GameHall.Client.Games.RingRoulette;

/// <summary>Car Roulette's round, with its limit of four areas and its count of the players.</summary>
public sealed class CarRouletteManager : RingManager
{
    public const int MostAreas = 4;

    const float RunSeconds = 9;
    const int Laps = 3;
    const float CountRefreshSeconds = 1;

    readonly CarRouletteScene scene;

    public CarRouletteManager(CarRouletteScene scene)
        : base(scene, RingRouletteModule.CarPrefix)
    {
        this.scene = scene;
        scene.Every(CountRefreshSeconds, RefreshPlayerCount);
    }

    protected override string IdleTimerKey => "game_start_time";

    protected override float WinLightSeconds => 3;

    protected override int ReadResultId(Message card) => card.Int();

    protected override void RunRing(Message data, bool rejoin) => scene.Ring.Play(ResultId, RunSeconds, Laps);

    /// <summary>
    /// Joining during the run does not replay it: the board is restored with the result already
    /// lit, and the player sits the round out. Any other state is left alone here.
    /// </summary>
    protected override void JoinDrawing(string state, Message data)
    {
        if (state == "start_spin")
        {
            scene.Timer.Enter(TimerStatus.Drawing, Idle);
            RestoreBoard(data, withResult: true);
            SitOutRound();
        }
    }

    protected override void RestoreBoard(Message data, bool withResult)
    {
        RestoreStakesAndChips(data);
        RestoreTotals(data);
        if (withResult)
        {
            LightResult(data);
        }
    }

    protected override void OpenBetting(Message data)
    {
        scene.Sound.PlayMusic("car-roulette/music");
        base.OpenBetting(data);
    }

    protected override bool TakeTap(RingArea area)
    {
        // The counter holds distinct areas, not chips. With four cars backed, a tap on one of them
        // still adds a chip, while a tap on a fifth is refused and shows the popup.
        var isAllowed = Ledger.MyUserBetCounter < MostAreas || Ledger.HoldsMyChip(area.Symbol.Id);
        if (!isAllowed)
        {
            scene.MaxBetArea.Show();
        }

        return isAllowed;
    }

    protected override void AddToHistory(RingSymbol result) => scene.History.AddNewest(result, blinks: false);

    protected override void SetOnlineUserList(Message data)
    {
        if (scene.OnlinePlayers.IsOpen)
        {
            base.SetOnlineUserList(data);
        }
        else
        {
            // The player's own entry is left out, so a list of 12 that includes this user reads
            // "11 Players".
            var others = data.Items("user_joins", player => player.Text("_id")).Count(id => id != Core.User.Id);
            scene.OthersPile.Caption.Text = $"{others} Players";
        }
    }

    // An answer would rebuild the open list under the player's finger; the list's own button asks once as it opens.
    void RefreshPlayerCount()
    {
        if (!scene.OnlinePlayers.IsOpen)
        {
            Core.Send(Request.Plain(RingRouletteModule.CarPrefix + "JOINED_USER_LISTS"));
        }
    }
}
