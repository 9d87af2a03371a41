/*
 * Shows one VIP level at a time, with the climb to the next level and the four bonuses, and lets
 * the player browse the levels with two arrows. Open and Refresh ask the server through AskAgain;
 * SetVipData stores the answer as the ladder and starts at the player's own level. Browse then
 * changes only the level, without a new request. ShowLevel draws from these two fields, so code
 * that changes either should call it to bring the panel up to date.
 */
using System.Globalization;

namespace GameHall.Client.Wallet;

/// <summary>The player's VIP level, the bonuses of each level, and the claims of three of them.</summary>
sealed class Vip : HallPanel
{
    /// <summary>
    /// The right arrow goes no further than this level.
    /// </summary>
    const int LastBrowsed = 19;
    const float BoxSlide = 60;
    const float BoxSeconds = 0.35f;
    const float BarWidth = 420;

    // In the order of BonusKind.
    static readonly Picture[] BonusPictures =
        ["wallet/riches-2", "wallet/riches-3", "wallet/riches-6", "wallet/level-crown"];

    readonly VipEmblem emblem;
    readonly VipEmblem nextEmblem;
    readonly Label upgradeAmount;
    readonly Label progressText;
    readonly ProgressBar progress;
    readonly Label header;
    readonly Node box;
    readonly Dictionary<BonusKind, Label> bonuses;
    readonly Button left;
    readonly Button right;
    /// <summary>
    /// Null until the first readable answer; the amounts stay empty and the bar at zero until then.
    /// </summary>
    VipLadder? ladder;
    /// <summary>
    /// The level on view, not always the player's own: an answer sets it to the player's level and
    /// the arrows move it from there.
    /// </summary>
    int level;

    public Vip(ClientCore core, Action buy, Action openInfo)
        : base(core, "VipPanel", "VIP Club", 1100, 610)
    {
        // The node is not added to this panel's Body, but its captions are registered in this
        // panel's Labels, so the LanguageSetup call in AskAgain covers them too.
        FirstStep = LadderStart();
        var strip = Body.Add(new Sprite(Skins.Inset(1020, 144)), 0, -190);
        emblem = strip.Add(new VipEmblem(), -428, 0);
        nextEmblem = strip.Add(new VipEmblem(), 168, 0);
        strip.Add(
            Labels.Add(new Label("", Styles.Secondary(19), 280) { Align = Align.Right }, VipTexts.Recharge), -64, -24);
        upgradeAmount = strip.Add(new Label("", Styles.Money(24), 130) { Align = Align.Left }, -54, -25);
        progress = strip.Add(
            new ProgressBar(Skins.Well(BarWidth + 8, 34), Skins.Bar(BarWidth, 26, Jewel.Emerald)), -130, 20);
        progressText = progress.Add(new Label("", Styles.Outlined(18), BarWidth - 20));
        strip.Add(new JewelButton("BuyVip", "Add Chips", Jewel.Emerald, 220, 60, Buy, "common/icon-plus"), 376, 0);

        header = Body.Add(new Sprite(Skins.Band(760, 50)), 0, -76).Add(new Label("", Styles.Gold(28), 520));
        Body.Add(new RoundButton("VipInfo", "common/icon-info", openInfo, 0.85f), 420, -76);
        box = Body.Add(new Node());
        // AddCard puts its cards into box, so box must exist first. What is kept for each kind is
        // the label of its amount, which ShowLevel fills.
        bonuses = Enum.GetValues<BonusKind>().ToDictionary(kind => kind, AddCard);

        // Across the pictures of the bonuses, and not over their amounts and Claim buttons.
        NoticeY = 70;

        left = Body.Add(new RoundButton("LeftArrow", "common/icon-left", () => Browse(-1), 1.15f), -500, 120);
        right = Body.Add(new RoundButton("RightArrow", "common/icon-right", () => Browse(1), 1.15f), 500, 120);
        // With no ladder yet, this shows VIP0 with empty amounts. It needs the labels, emblems and
        // bonuses made above.
        ShowLevel();

        void Buy()
        {
            Core.Sound.Click();
            buy();
        }
    }

    /// <summary>The foot of the ladder in the player's language, for the explanation of the levels.</summary>
    public Node FirstStep { get; }

    /// <remarks>What the panel showed stays until the answer; the arrows keep their states, but the left one.</remarks>
    public override void Open()
    {
        AskAgain();
        OpenPanel();
    }

    public override void Close()
    {
        // Only the number is reset; the texts are not redrawn here.
        level = 0;
        base.Close();
    }

    /// <summary>Opens the panel again where it stands in the stack: it grows once more from nothing.</summary>
    public void Refresh()
    {
        AskAgain();
        Body.SetScale(0);
        Body.ScaleTo(1, OpenSeconds, Ease.OutExpo);
    }

    void AskAgain()
    {
        // The left arrow stays hidden until an answer or a step to the right brings it back.
        left.Visible = false;
        Core.Sound.Click();
        Labels.LanguageSetup();
        Core.Send(WalletRequests.VipInfo());
    }

    public void SetVipData(Message data)
    {
        var shown = data.Int("level");
        // Checked before anything is stored, so a level out of range leaves the former ladder and
        // level in place. The same holds if building the new ladder throws, since both values are
        // made before either is assigned.
        if (shown is < 0 or > VipLevels.Highest)
        {
            throw data["level"].Unreadable();
        }

        (ladder, level) = (new(data), shown);
        ShowLevel();
        if (level < LastBrowsed)
        {
            left.Visible = true;
            SlideBoxIn(1);
        }
    }

    static string Named(int shown) => "VIP" + shown.ToString(CultureInfo.InvariantCulture);

    Node LadderStart()
    {
        var step = new Node();
        step.Add(Labels.Add(new Label("", Styles.Gold(24), 280), VipTexts.BoxHeader), 0, -64);
        (int Level, Translated Caption, float X)[] ends = [(0, VipTexts.Level, -72), (1, VipTexts.NextLevel, 72)];
        // The captions are registered after Show, which is given an empty text, so that the
        // translations name the two emblems rather than VIP0 and VIP1.
        foreach (var (shown, caption, x) in ends)
        {
            var emblem = step.Add(new VipEmblem(), x, 20);
            emblem.Show(shown, "");
            Labels.Add(emblem.Caption, caption);
        }

        step.Add(new Sprite("common/icon-right", 1.2f), 0, 10);
        return step;
    }

    Label AddCard(BonusKind kind)
    {
        // Spreads the four cards evenly about the middle: kinds 0 to 3 stand at -345, -115, 115
        // and 345.
        var card = box.Add(new Sprite("wallet/vip-card"), ((int)kind - 1.5f) * 230, 120);
        card.Add(new Label($"{kind} Bonus", Styles.Outlined(21)), 0, -126);
        card.Add(new Sprite(BonusPictures[(int)kind]), 0, -36);
        // The daily bonus has no Claim here, only a hint that it is collected in the lobby.
        if (kind == BonusKind.Daily)
        {
            card.Add(new Label("Collect it in the lobby", Styles.Secondary(16), 190), 0, 118);
        }
        else
        {
            card.Add(new JewelButton($"Claim{kind}", "Claim", Jewel.Amber, 160, 46, () => Claim(kind)), 0, 118);
        }

        return card.Add(new Label("", Styles.Gold(30), 190), 0, 68);
    }

    void Claim(BonusKind kind)
    {
        Core.Sound.Click();
        Core.Send(WalletRequests.BonusCollect(kind));
    }

    /// <summary>Moves one level within 0 to 19; a press at either end only hides that end's arrow.</summary>
    void Browse(int step)
    {
        Core.Sound.Click();
        // At level 19 a step of 1 hides the right arrow and moves nothing. A step of -1 from there
        // shows the right arrow again, goes to 18 and slides the box in from the left.
        if (step > 0 ? level >= LastBrowsed : level <= 0)
        {
            (step > 0 ? right : left).Visible = false;
        }
        else
        {
            (step > 0 ? left : right).Visible = true;
            level += step;
            SlideBoxIn(step);
        }

        ShowLevel();
    }

    /// <summary>
    /// The sign of side picks where the box comes from: 1 starts it 60 to the right, -1 as far to
    /// the left. It starts nearly clear and reaches its place and full opacity together, after 0.35
    /// seconds.
    /// </summary>
    void SlideBoxIn(int side)
    {
        (box.X, box.Opacity) = (side * BoxSlide, 0.2f);
        box.MoveTo(Vector2.Zero, BoxSeconds, Ease.OutCubic);
        box.FadeTo(1, BoxSeconds);
    }

    void ShowLevel()
    {
        var next = VipLadder.Next(level);
        header.Text = Named(level) + " Privileges";
        emblem.Show(level, Named(level));
        nextEmblem.Show(next, Named(next));
        (upgradeAmount.Text, progressText.Text, progress.Value) = ladder?.ClimbFrom(level) ?? ("", "", 0);
        // Every label is written each time, so no amount of the level shown before remains.
        foreach (var (kind, label) in bonuses)
        {
            label.Text = ladder?.Bonus(level, kind) ?? "";
        }
    }
}
