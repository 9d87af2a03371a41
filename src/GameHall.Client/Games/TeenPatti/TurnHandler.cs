namespace GameHall.Client.Games.TeenPatti;

/// <summary>Whose turn it is, what I may do with mine, and what every player does with theirs.</summary>
/// <remarks>Sending changes no button; the server's broadcasts do.</remarks>
sealed class TurnHandler
{
    readonly TeenPattiScene scene;
    readonly TeenPattiManager table;

    /// <summary>The figure the chaal label shows.</summary>
    // Null while the label holds a text that is no number: plus then has nothing to double.
    decimal? shownChaal;

    /// <summary>The figure the label showed before the doubling.</summary>
    decimal lastChaalAmount = 0.1m;

    bool isDoubled;
    bool isIncrementChaal;
    bool isMyTurn;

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
        Bar.Plus.Tapped += Double;
        Bar.Minus.Tapped += Undouble;
        Mine.Hand.StatusChanged += ShowMyStatus;
        Mine.Timer.Warned += () => sound.PlayEffect("teen-patti/hurry");
    }

    public decimal ChaalLimitAmount { get; set; }

    ActionBar Bar => scene.Actions;

    TeenPattiSeat Mine => scene.Seats.Mine;

    /// <summary>See, Pack and Tip, which do not wait for my turn: on from the deal until the next countdown.</summary>
    public void AllButtonsActive(bool active)
    {
        scene.Tips.Enabled = Bar.Pack.Enabled = active;
        Bar.Show.Enabled &= active;
        scene.See.Visible = active;
        scene.See.Enabled = active && Mine.Hand.Status is HandStatus.Blind or HandStatus.See;
        ShowMyStatus();
    }

    public void UserTurnStart(Message data)
    {
        StopAllPlayerTimers();
        isIncrementChaal = false;
        table.SideShow.CloseSideShowBox();

        // The fill runs its whole time from empty, whatever time the server gives.
        var seat = scene.Seats.Find(data.Int("next_turn"));
        data.Require("turn_timer", static timer => timer.Number());
        seat?.Timer.StartTimerAnimation();
        TakeTurn(seat, data, testsLimit: true, () =>
        {
            scene.Sound.PlayEffect("teen-patti/turn");
            scene.SlideMenu.CloseSlideMenu();
            scene.SwitchPopup.HidePanel();
        });
    }

    /// <summary>Takes up the turn of a table built from its record: the side show it holds stays open.</summary>
    /// <param name="details">Holds "chal_value", "is_show" and perhaps "is_side_details".</param>
    /// <param name="testsLimit">False for a rejoined turn: plus is simply on.</param>
    public void BeginTurn(int seatIndex, Message details, float secondsLeft, bool testsLimit)
    {
        StopAllPlayerTimers();
        isIncrementChaal = false;
        var seat = scene.Seats.Find(seatIndex);
        seat?.Timer.StartTimerAnimation(secondsLeft);
        TakeTurn(seat, details, testsLimit, opensMine: null);
    }

    /// <summary>The game is decided: no fill runs and my panel goes. See and Pack stay until the countdown.</summary>
    public void EndTurns()
    {
        StopAllPlayerTimers();
        Bar.Chaal.Enabled = isMyTurn = false;
        Bar.Slide(shown: false);
    }

    public void UserChaal(Message data)
    {
        var amount = data.Text("chal_value");
        if (scene.Seats.Find(data) is { } seat)
        {
            scene.Sound.PlayEffect(Sounds.Chip, scene.Sound.Others);
            seat.ShowPaid(amount);
            scene.Flights.Coin(amount, seat.Position, TeenPattiScene.PotPosition);
        }

        table.SetPot(data["pot_value"]);
        ShowChaal(data["chal_value"]);
    }

    public void UserCardSee(Message data)
    {
        var seat = scene.Seats.Find(data);
        seat?.Hand.SetStatus(HandStatus.Seen);
        if (seat == Mine)
        {
            scene.Sound.PlayEffect(Sounds.Card);
            Bar.Show.Enabled = data.Flag("is_show");
        }
    }

    public void UserCardSeeData(Message data)
    {
        // My new chaal as a seen player replaces the doubled one, so the doubling goes with it: kept, Chaal would
        // ask the server to double what the label shows. It goes first, since the server now charges me as seen
        // even when the rest of the message cannot be read.
        if (isMyTurn && isDoubled)
        {
            SetDoubling(false);
        }

        if (Mine.Hand.Status != HandStatus.Packed)
        {
            Mine.Hand.SetStatus(HandStatus.Seen);
            Mine.Hand.ShowFaces(data);
        }

        ShowChaal(data["chalvalue"]);
    }

    public void UserCardPack(Message data) => scene.Seats.Find(data)?.Pack();

    void StopAllPlayerTimers() => scene.Seats.ForEach(seat => seat.Timer.ResetTurnTimer());

    void TakeTurn(TeenPattiSeat? seat, Message details, bool testsLimit, Action? opensMine)
    {
        ShowChaal(details["chal_value"]);
        var side = details.Find("is_side_details") is { IsObject: true } sideDetails ? sideDetails.Flag("flag") : (bool?)null;
        isMyTurn = seat == Mine;
        if (!isMyTurn)
        {
            Bar.Slide(shown: false);
            Bar.Chaal.Enabled = false;
            return;
        }

        opensMine?.Invoke();
        Bar.Chaal.Enabled = true;
        SetDoubling(false);

        // The limit is on a seen player's chaal, which is twice a blind player's.
        // A chaal that is no number leaves plus off: it would have nothing to double.
        Bar.Plus.Enabled &= shownChaal is { } value
            && (!testsLimit || ChaalLimitAmount != (Mine.Hand.Status == HandStatus.Seen ? value : 2 * value));
        Bar.Show.Enabled = details.Flag("is_show");
        Bar.Show.Visible |= Bar.Show.Enabled;
        Bar.Slide(shown: true);
        if (side is { } isSideShow)
        {
            Bar.SideShow.Visible = isSideShow;
            Bar.Show.Visible = !isSideShow;
            Bar.Show.Enabled &= !isSideShow;
        }
    }

    void ShowChaal(Message sent)
    {
        Bar.ChaalAmount.Text = sent.Text();
        shownChaal = sent.TryMoney();
    }

    void Double()
    {
        if (isMyTurn && !isDoubled && shownChaal is { } value && value < ChaalLimitAmount)
        {
            SetDoubling(true);
            lastChaalAmount = value;
            ShowChaal(value + value);
        }
    }

    void Undouble()
    {
        if (isMyTurn)
        {
            SetDoubling(false);

            // Over a label that is no number the doubling is undone and the server's text stays.
            if (shownChaal is { } value)
            {
                ShowChaal(value - lastChaalAmount);
            }
        }
    }

    void ShowChaal(decimal value) => (shownChaal, Bar.ChaalAmount.Text) = (value, Money.Plain(value));

    void SetDoubling(bool doubled)
    {
        isDoubled = isIncrementChaal = doubled;
        (Bar.Plus.Enabled, Bar.Minus.Enabled) = (!doubled, doubled);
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
        scene.See.Enabled &= status is HandStatus.Blind or HandStatus.See;
    }
}
