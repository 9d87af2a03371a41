namespace GameHall.Client.Wallet;

/// <summary>The three lucky wheels. The server picks the slot; the wheel only turns until it shows it.</summary>
sealed class SpinnerHandler : HallPanel
{
    public const float WinSeconds = 5;

    // The turn's own measure of time, and how far it moves on in each frame, whatever that frame took; at 60
    // frames a second the wheel turns for 5.625 s, and it turns for longer where frames come more slowly.
    const float TurnLength = 75;
    const float TurnStep = 2 / 9f;
    const int WholeTurns = 5;
    const float SideX = 440;

    static readonly string[] Captions = ["Silver", "Gold", "Diamond"];

    readonly Action<string> showWin;
    readonly List<Sprite> kindBoxes = [];
    readonly WheelFace[] faces;
    readonly Sprite background;
    readonly Node disc;
    readonly Readout points;
    WheelFace shown;
    Activity? turn;
    double askedAt;

    public SpinnerHandler(
        ClientCore core, LiveWins liveWins, Action openRules, Action openRecords, Action<string> showWin)
        : base(core, "SpinnerPanel", "Lucky Wheel", 1200, 630)
    {
        NoticeY = BelowFrame;
        this.showWin = showWin;
        background = Body.Add(new Sprite(), 0, 12);
        var wheel = Body.Add(new Node(), 0, 14);
        disc = wheel.Add(new Node());
        faces = Array.ConvertAll(Captions, caption => disc.Add(new WheelFace(caption.ToLowerInvariant())));
        shown = faces[0];
        wheel.Add(new Sprite("wallet/wheel-rim"));
        wheel.Add(new Sprite("wallet/wheel-lamps"));
        wheel.Add(new Sprite("wallet/wheel-pointer"), 0, -238);
        var spin = wheel.Add(new Button("Spin", 120, 120, CentreSpin));
        spin.Face.Add(new Sprite("wallet/wheel-hub")).Add(new Label("SPIN", Styles.Gold(30)));

        foreach (var (index, face) in faces.Index())
        {
            var button = Body.Add(
                new Button(Captions[index], 250, 96, () => OpenKind(face)) { Give = 0.03f },
                -SideX,
                -212 + (110 * index));
            kindBoxes.Add(button.Face.Add(new Sprite()));
            button.Face.Add(new Sprite($"wallet/token-{face.Type}"), -76, 0);
            button.Face.Add(new Label(Captions[index], Styles.Gold(28), 140), 42, 0);
        }

        points = Body.Add(new Readout("Wheel points", 250, "common/icon-wheel"), -SideX, 116);
        Body.Add(
            new JewelButton("WheelRules", "Rules", Jewel.Amethyst, 250, 50, openRules, "common/icon-rules"),
            -SideX,
            196);
        Body.Add(
            new JewelButton("WheelRecords", "Records", Jewel.Amethyst, 250, 50, openRecords, "common/icon-ranking"),
            -SideX,
            258);
        Body.Add(liveWins, SideX, 12);
    }

    bool IsSpinning => turn?.IsRunning == true;

    bool IsAsking => Core.Socket.OneOff.IsWaiting(WalletRequests.SpinnerStartName);

    // While the answer is on its way, however long it takes, another kind would turn to a slot not won on it.
    bool IsBusy => IsSpinning || IsAsking;

    // An answer that is long late may never come while the link stays up: the wheel then lets the lobby go, though
    // the kind it was asked for stays shown until the answer turns it.
    bool IsLate => IsAsking && Core.Stage.Clock.RealTime - askedAt > OneOffRequests.TimeoutSeconds;

    public override void Open()
    {
        base.Open();
        ShowKind(IsBusy ? shown : faces[0]);
    }

    public override void Close()
    {
        if (PassesGuard(IsBusy && !IsLate))
        {
            ClosePanel();
        }
    }

    public void SetSpinnerData(Message data)
    {
        points.Show(data.Text("spinner_points"));
        var type = data.Text("type");
        (Array.Find(faces, face => face.Type == type) ?? faces[0]).ShowPrizes(data.Items("spin_slot"));
    }

    public void SpinnerStartData(Message data)
    {
        var (slot, prize) = (data.Int("win_index"), data.Text("win_nu"));
        points.Show(data.Text("user_points"));

        // A slot off the wheel would leave it resting on one that the server did not name.
        if (slot is < 0 or >= WheelFace.Slots)
        {
            throw data["win_index"].Unreadable();
        }

        disc.Rotation = -((360 - (disc.Rotation % 360)) % 360);
        var target = (WholeTurns * 360) - (slot * WheelFace.AnglePerItem);
        turn = this.Run(Turn(disc.Rotation, target, prize));
    }

    IEnumerable<Wait> Turn(float start, float target, string prize)
    {
        for (var t = 0f; t < TurnLength; t += TurnStep)
        {
            disc.Rotation = start + ((target - start) * Ease.OutCubic.Apply(t / TurnLength));
            yield return Wait.NextFrame;
        }

        disc.Rotation = target;
        showWin(prize);
    }

    bool PassesGuard(bool blocked)
    {
        Core.Sound.Click();
        if (blocked)
        {
            Core.Alert.Show("Let finish spin first");
        }

        return !blocked;
    }

    void OpenKind(WheelFace face)
    {
        if (PassesGuard(IsBusy))
        {
            ShowKind(face);
        }
    }

    void ShowKind(WheelFace chosen)
    {
        shown = chosen;
        background.Picture = $"wallet/stage-{chosen.Type}";
        foreach (var (face, box) in faces.Zip(kindBoxes))
        {
            face.Visible = face == chosen;
            box.Picture = face == chosen ? "wallet/kind-blue" : "wallet/kind-pink";
        }

        Core.Send(WalletRequests.SpinnerInfo(chosen.Type));
    }

    void CentreSpin()
    {
        if (PassesGuard(IsSpinning) && Core.Socket.SendUntilAnswered(WalletRequests.SpinnerStart(shown.Type)))
        {
            askedAt = Core.Stage.Clock.RealTime;
        }
    }
}
