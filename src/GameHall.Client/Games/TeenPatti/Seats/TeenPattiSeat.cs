namespace GameHall.Client.Games.TeenPatti;

/// <summary>One place at the table: a player's picture, name, chips, cards, turn timer and win effect.</summary>
public sealed class TeenPattiSeat : Node
{
    const float PortraitZoom = 1.25f;

    // A frame's step, whatever the frame lasts: 300 degrees a second at sixty frames.
    const float WinDegreesPerFrame = 5;

    readonly bool isMine;
    readonly Node occupant;
    readonly Avatar portrait;
    readonly Label nameLabel;
    readonly Label chipsLabel;
    readonly Sprite winRays;
    readonly Sprite winBanner;
    Activity? winSpin;

    /// <remarks>The ring places the seat, and its cards beside the picture.</remarks>
    public TeenPattiSeat(ClientCore core, bool isMine)
    {
        this.isMine = isMine;
        Add(new Sprite("teen-patti/free-seat"));
        occupant = Add(new Node());
        winRays = occupant.Add(new Sprite("teen-patti/win-rays"));
        occupant.Add(new Sprite("teen-patti/name-plate"));
        portrait = occupant.Add(new Avatar(core, PortraitZoom));
        Timer = occupant.Add(new TimerFiller(Avatar.Radius * PortraitZoom));
        nameLabel = occupant.Add(new Label("", Styles.Body(15), 128), 0, 63);
        chipsLabel = occupant.Add(new Label("", Styles.Money(17), 106), 10, 83);
        Hand = occupant.Add(new HandView(isMine ? 1.08f : 0.7f));
        DealerIcon = occupant.Add(new Sprite("teen-patti/dealer-mark") { Visible = false }, -52, 30);
        winBanner = occupant.Add(new Sprite("teen-patti/win-banner"), 0, 34);
        winBanner.Add(new Label("WINNER", Styles.Gold(19)), 0, -1);
        SeatReset();
    }

    /// <summary>The server's number for this place.</summary>
    public int SeatIndex { get; set; }

    /// <summary>Null while nobody sits here.</summary>
    public string? PlayerId { get; private set; }

    public bool IsSeated => PlayerId is not null;

    /// <summary>The player sat down during a game and takes no part in it.</summary>
    public bool IsWatchMode { get; private set; }

    public bool IsWinning => winBanner.Visible;

    public HandView Hand { get; }

    public TimerFiller Timer { get; }

    public Node DealerIcon { get; }

    /// <summary>Fills the seat from a seat entry; an unreadable one changes nothing.</summary>
    public void SetInfo(Message entry)
    {
        var (id, name, picture) = (entry.Text("_id"), entry.Text("username"), entry.Text("profile"));
        var (playStatus, status) = (entry.Text("play_status"), entry.Text("status"));
        ShowChips(entry.Text(isMine ? "total_wallet" : "last_chal_value"));
        (PlayerId, nameLabel.Text, Visible, occupant.Visible, Hand.Visible) = (id, name, true, true, false);
        portrait.Show(picture, VipLevels.Read(entry));
        if (playStatus != "")
        {
            Hand.SetStatus(playStatus == "Chaal" ? HandStatus.Seen : HandStatus.Blind);
        }

        SetWatchMode(status == "");
    }

    public void SetWatchMode(bool watches) => IsWatchMode = watches;

    public string ChipsText => chipsLabel.Text;

    /// <summary>My seat shows my wallet, any other the last amount that its player put in, as the server writes it.</summary>
    public void ShowChips(string amount) => chipsLabel.Text = amount;

    public void ShowPaid(string amount)
    {
        if (!isMine)
        {
            ShowChips(amount);
        }
    }

    public void Pack()
    {
        Hand.Pack();
        Timer.ResetTurnTimer();
    }

    /// <remarks>
    /// A place that shows nobody lights nothing: the effect would stay hidden with it and come up on whoever sat
    /// down there next.
    /// </remarks>
    public void Win()
    {
        winRays.Visible = winBanner.Visible = IsSeated;
        winBanner.SetScale(0.3f);
        winBanner.ScaleTo(1, 0.4f, Ease.OutBack);
        winSpin ??= IsSeated ? winRays.EveryFrame(_ => winRays.Rotation = (winRays.Rotation + WinDegreesPerFrame) % 360) : null;
    }

    public void StopWinAnimation()
    {
        winRays.Visible = winBanner.Visible = false;
        winSpin?.Cancel();
        winSpin = null;
    }

    /// <summary>A place that has been left goes from the table, free-seat picture and all, until it is taken.</summary>
    public void Leave()
    {
        SeatReset();
        Visible = false;
    }

    /// <summary>Nobody sits here; a place that nobody has taken yet shows that it is free.</summary>
    /// <remarks>The dealer mark belongs to the place, and stays with it until the next boot.</remarks>
    void SeatReset()
    {
        (PlayerId, occupant.Visible) = (null, false);
        SetWatchMode(false);
        portrait.ShowEmpty();
        Hand.Hide();
        Timer.ResetTurnTimer();
        StopWinAnimation();
    }
}
