namespace GameHall.Client.Games.TeenPatti;

/// <summary>Whose turn it is, what I may do with mine, and what every player does with theirs.</summary>
/// <remarks>Sending changes no button; the server's broadcasts do.</remarks>
sealed class TurnHandler
{
    readonly TeenPattiScene scene;
    readonly TeenPattiManager table;
    decimal chaalValue;
    bool isIncrementChaal;
    bool isMyTurn;
    bool isDealtIn;
    bool isGameOver;

    public TurnHandler(TeenPattiScene scene, TeenPattiManager table)
    {
        (this.scene, this.table) = (scene, table);
        var (core, sound) = (scene.Core, scene.Sound);
        scene.See.Tapped += () => core.Send(TeenPattiRequests.ViewCard());
        Bar.Chaal.Tapped += () => core.Send(TeenPattiRequests.Chaal(isIncrementChaal));
        Bar.Show.Tapped += () => core.Send(TeenPattiRequests.Show());
        foreach (var button in (Button[])[Bar.Pack, Bar.SideShow, Bar.Plus, Bar.Minus])
        {
            button.Tapped += sound.Click;
        }

        Bar.Pack.Tapped += () => core.Send(TeenPattiRequests.CardPack());
        Bar.SideShow.Tapped += () => core.Send(TeenPattiRequests.SideShowRequest(isIncrementChaal));
        Bar.Plus.Tapped += () => Offer(chaalValue, doubled: isMyTurn && chaalValue < ChaalLimitAmount);
        Bar.Minus.Tapped += () => Offer(chaalValue);
        Mine.Hand.StatusChanged += ShowMyStatus;
        Mine.Timer.Warned += () => sound.PlayEffect("teen-patti/hurry");
    }

    public decimal ChaalLimitAmount { get; set; }

    ActionBar Bar => scene.Actions;

    TeenPattiSeat Mine => scene.Seats.Mine;

    /// <summary>See, Pack and Tip, which do not wait for my turn: on from the deal until the next countdown.</summary>
    public void AllButtonsActive(bool active)
    {
        isDealtIn = scene.Tips.Enabled = Bar.Pack.Enabled = active;
        Bar.Show.Enabled &= active;
        scene.See.Visible = active && Mine.Hand.Status is HandStatus.Blind or HandStatus.See;
        ShowMyStatus();
    }

    public void BeginGame() => isGameOver = false;

    public void UserTurnStart(Message data)
    {
        table.SideShow.CloseSideShowBox();
        BeginTurn(data.Int("next_turn"), data, TimerFiller.TurnSeconds);
        if (isMyTurn)
        {
            scene.Sound.PlayEffect("teen-patti/turn");
            scene.SlideMenu.CloseSlideMenu();
            scene.SwitchPopup.HidePanel();
        }
    }

    /// <param name="details">Holds "chal_value", "is_show" and perhaps "is_side_details".</param>
    public void BeginTurn(int seatIndex, Message details, float secondsLeft)
    {
        var seat = scene.Seats.Find(seatIndex);
        scene.Seats.ForEach(other => other.Timer.ResetTurnTimer());
        seat?.Timer.StartTimerAnimation(secondsLeft);
        var value = details.Money("chal_value");
        Bar.Chaal.Enabled = isMyTurn = seat == Mine;
        Offer(value);
        Bar.Slide(isMyTurn);
        if (!isMyTurn)
        {
            return;
        }

        Bar.Show.Enabled = details.Flag("is_show");
        Bar.Show.Visible |= Bar.Show.Enabled;
        if (details.Find("is_side_details") is { IsObject: true } side)
        {
            Bar.SideShow.Visible = side.Flag("flag");
            Bar.Show.Visible = !Bar.SideShow.Visible;
        }
    }

    /// <summary>The game is decided: no fill runs and my panel goes. See and Pack stay until the countdown.</summary>
    public void EndTurns()
    {
        scene.Seats.ForEach(seat => seat.Timer.ResetTurnTimer());
        Bar.Chaal.Enabled = isMyTurn = false;
        isGameOver = true;
        Bar.Slide(shown: false);
    }

    public void UserChaal(Message data)
    {
        var amount = data.Money("chal_value");
        if (scene.Seats.Occupied(data) is { } seat)
        {
            scene.Sound.PlayEffect(Sounds.Chip, scene.Sound.Others);
            seat.ShowPaid(amount);
            scene.Flights.Coin(amount, seat.Position, TeenPattiScene.PotPosition);
        }

        table.SetPot(data.Money("pot_value"));
        Offer(amount);
    }

    public void UserCardSee(Message data)
    {
        var seat = scene.Seats.Occupied(data);
        seat?.Hand.SetStatus(HandStatus.Seen);
        if (seat == Mine)
        {
            scene.Sound.PlayEffect(Sounds.Card);
            Offer(chaalValue);
            Bar.Show.Enabled = data.Flag("is_show");
        }
    }

    public void UserCardSeeData(Message data)
    {
        if (Mine.Hand.Status != HandStatus.Packed)
        {
            Mine.Hand.SetStatus(HandStatus.Seen);
            Mine.Hand.ShowFaces(data);
        }

        Offer(data.Money("chalvalue"));
    }

    public void UserCardPack(Message data) => scene.Seats.Occupied(data)?.Pack();

    /// <summary>The one place that writes the chaal label, so that what is shown is what is sent.</summary>
    void Offer(decimal value, bool doubled = false)
    {
        (chaalValue, isIncrementChaal) = (value, doubled);
        Bar.ChaalAmount.Text = Money.Plain(doubled ? 2 * value : value);

        // The limit is on a seen player's chaal, which is twice a blind player's.
        var atLimit = ChaalLimitAmount == (Mine.Hand.Status == HandStatus.Seen ? value : 2 * value);
        (Bar.Plus.Enabled, Bar.Minus.Enabled) = (!doubled && !atLimit, doubled);
    }

    void ShowMyStatus()
    {
        var status = Mine.Hand.Status;
        Bar.Chaal.Caption.Text = status switch
        {
            HandStatus.Seen => "Chaal",
            HandStatus.Packed => "Packed",
            _ => "Blind",
        };
        scene.See.Visible &= status is HandStatus.Blind or HandStatus.See;
        if (isDealtIn && !isGameOver)
        {
            Bar.Hint.Text = status == HandStatus.Packed ? ActionBar.NextGameHint : "Please wait for your turn";
        }
    }
}
