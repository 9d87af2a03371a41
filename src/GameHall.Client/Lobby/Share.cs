/*
 * Shows the player's referral code and invitation progress, and offers four buttons that pass the
 * referral link on. The constructor lays the panel out with empty texts; Open asks the server for
 * the figures, and SetData fills them in from the answer. AddWay builds the buttons, which read
 * the link from the shared GlobalState only when tapped, so they use whatever link is stored at
 * that moment.
 */
namespace GameHall.Client.Lobby;

/// <summary>The player's referral code, how many friends have used it, and the ways to pass the link on.</summary>
sealed class Share : HallPanel
{
    const float CopyNoticeSeconds = 0.5f;
    const float BarWidth = 440;

    /// <summary>
    /// The index is the number of invited friends, 0 to 3, and the value is the filled part of the
    /// bar. The gift marks are placed from the same values, so a change here moves both, and a
    /// further entry raises the count at which the bar is full.
    /// </summary>
    static readonly float[] FillByFriends = [0, 0.26f, 0.59f, 1];

    static readonly Translated Pitch = new(
        "Win bonus for each friend joining the game",
        "खेलमा सामेल हुने प्रत्येक साथीको लागि बोनस जित्नुहोस्",
        "گیم میں شامل ہونے والے ہر دوست کے لیے بونس جیتیں۔",
        "গেমে যোগদানকারী প্রতিটি বন্ধুর জন্য বোনাস জিতুন",
        "गेममध्ये सामील होणाऱ्या प्रत्येक मित्रासाठी बोनस जिंका",
        "గేమ్\u200Cలో చేరిన ప్రతి స్నేహితుడికి బోనస్ గెలుచుకోండి");

    static readonly Translated CodeLabel =
        new("Your Code", "तपाईंको कोड", "آپ کا کوڈ", "তোমার গোপন সংকেত", "तुमचा कोड", "మీ కోడ్");

    static readonly Translated CopyLabel = new(
        "Copy Link",
        "लिङ्क प्रतिलिपि गर्नुहोस्",
        "لنک کاپی کریں۔",
        "লিংক কপি করুন",
        "लिंक कॉपी करा",
        "లింక్ను కాపీ చేయండి");

    readonly Label code;
    readonly Label friends;
    readonly Label startDate;
    readonly ProgressBar progress;
    readonly CopyNotice copyNotice;

    public Share(ClientCore core)
        : base(core, "SharePanel", ShareTexts.Header, 980, 540)
    {
        NoticeY = BelowFrame;
        Labels.KeepForOtherLanguages = true;
        Body.Add(new Sprite("common/ray-burst", 0.9f) { Opacity = 0.45f }, -300, -40).TurnBy(360, 40).Loop();
        Body.Add(new Sprite("lobby/art-share"), -300, -40);
        Body.Add(Labels.Add(new Label("", Styles.Body(22), 540) { Lines = 2 }, Pitch), 160, -182);
        Body.Add(new Sprite(Skins.Inset(560, 76)), 160, -104);
        Body.Add(Labels.Add(new Label("", Styles.Secondary(20), 190), CodeLabel), 0, -104);
        code = Body.Add(new Label("", Styles.Gold(36), 300), 260, -104);
        Body.Add(new Sprite(Skins.Inset(560, 170)), 160, 34);
        friends = Body.Add(new Label("", Styles.Body(18), 230) { Align = Align.Left }, -96, -22);
        startDate = Body.Add(new Label("", Styles.Secondary(16), 270) { Align = Align.Right }, 416, -22);
        progress = Body.Add(
            new ProgressBar(Skins.Well(BarWidth + 6, 22), Skins.Bar(BarWidth, 16, Jewel.Emerald)), 150, 66);
        // Entry 0 is the empty bar and gets no mark. The others are measured from the bar's
        // middle: 0.26 gives (0.26 - 0.5) * 440 = -105.6, and 1 gives 220, the right end.
        foreach (var (count, fill) in FillByFriends.Index().Skip(1))
        {
            var mark = progress.Add(new Sprite("common/icon-gift", 0.8f), (fill - 0.5f) * BarWidth, -30);
            mark.Add(new Label(count == 1 ? "1 friend" : $"{count} friends", Styles.Secondary(14)), 0, 58);
        }

        var sharing = new ShareController(core.Desk, core.Alert);
        Labels.Add(AddWay(0, "WhatsApp", Jewel.Emerald, "chat", sharing.WhatsAppShare), ShareTexts.WhatsApp);
        Labels.Add(AddWay(1, "Facebook", Jewel.Sapphire, "players", sharing.FacebookShare), ShareTexts.Facebook);
        AddWay(2, "ShareAll", Jewel.Amethyst, "link", sharing.AllShare).Text = "Share";
        Labels.Add(AddWay(3, "CopyLink", Jewel.Amber, "copy", CopyLink), CopyLabel);
        copyNotice = Body.Add(new CopyNotice(core.Desk, "Link copied", 150, 36, CopyNoticeSeconds), 342, 144);
    }

    public override void Open()
    {
        // A notice left from an earlier visit must not show when the panel opens again.
        copyNotice.Visible = false;
        base.Open();
        Core.Send(LobbyRequests.ReferInfo());
    }

    public void SetData(Message data)
    {
        var referralCode = code.Text = data.Text("refferal_code");
        friends.Text = "Friend invited:" + data.Text("user_counter");
        startDate.Text = "Start time : " + data.Text("date");
        // The clamp keeps the index inside the table: 7 friends give index 3 and a full bar, and a
        // negative count gives an empty one.
        progress.Value = FillByFriends[Math.Clamp(data.Int("user_counter"), 0, FillByFriends.Length - 1)];
        // Every answer copies the bare code without a tap, while Copy Link copies the whole link.
        Core.Desk.CopyQuietly(referralCode);
    }

    /// <summary>
    /// Returns the button's caption, still empty, for the caller to fill: three go through Labels
    /// with their translations, and Share gets a fixed text.
    /// </summary>
    Label AddWay(int index, string name, Jewel jewel, string icon, Action<string> share)
    {
        var button = new JewelButton(name, "", jewel, 214, 56, Tapped, $"common/icon-{icon}");
        return Body.Add(button, -342 + (228 * index), 198).Caption;

        void Tapped()
        {
            Core.Sound.Click();
            share(Core.GlobalState.ReferralLink);
        }
    }

    void CopyLink(string link) => copyNotice.Copy(link);
}
