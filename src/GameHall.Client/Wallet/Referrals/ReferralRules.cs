namespace GameHall.Client.Wallet;

/// <summary>The first refer-and-earn tab: the server's rules picture, the bonus to claim, and ways to share.</summary>
sealed class ReferralRules : Node
{
    const float PictureHeight = 330;

    readonly ClientCore core;
    readonly ImageLoader picture;
    readonly Readout friends;
    readonly Readout yesterday;
    readonly Readout current;
    readonly Button claim;
    string currentBonus = "";

    public ReferralRules(ClientCore core, LanguageLabels labels)
    {
        this.core = core;
        var frame = Add(new Sprite(Skins.Inset(ReferAndEarn.PageWidth, PictureHeight)), 0, -100);
        frame.Add(new Sprite(Riches.At(4), 1.6f));
        picture = frame.Add(
            new ImageLoader(core, ReferAndEarn.PageWidth, PictureHeight) { CornerRadius = 14, LogsAddress = true });

        friends = Add(new Readout("Referrals", 200), -320, 126);
        yesterday = Add(new Readout("Yesterday's Bonus", 200), -106, 126);
        current = Add(new Readout("Current Bonus", 200), 108, 126);
        claim = Add(new JewelButton("ClaimReferral", "Claim", Jewel.Amber, 194, 62, ClaimBonus), 322, 126);
        claim.Enabled = false;

        var sharing = new ShareController(core.Desk, core.Alert);
        labels.Add(AddWay(-1, "WhatsApp", Jewel.Emerald, "chat", sharing.WhatsAppShare), ReferralTexts.WhatsApp);
        labels.Add(AddWay(0, "Facebook", Jewel.Sapphire, "players", sharing.FacebookShare), ShareTexts.Facebook);
        labels.Add(AddWay(1, "ShareAll", Jewel.Amethyst, "link", sharing.AllShare), ReferralTexts.Share);
    }

    public void SetReferRulesData(Message data)
    {
        friends.Show(data.Text("user_counter"));
        yesterday.Show(data.Text("yesterday_bonus"));
        current.Show(currentBonus = data.Text("bonus"));
        // Read as an amount: a bonus with paise in it is there to claim, and the rules picture still loads.
        claim.Enabled = data.Money("bonus") > 0;
        if (data.Text("rule_url") is { Length: > 0 } path)
        {
            picture.LoadImage(path);
        }
    }

    /// <remarks>The button stays as the rules left it; what is left to claim decides a further press.</remarks>
    public void BonusClaimed(Message data)
    {
        core.Alert.Show(data.Text("msg"));
        current.Show(currentBonus = data.Text("bonus"));
    }

    void ClaimBonus()
    {
        if (currentBonus is not ("" or "0"))
        {
            core.Sound.Click();
            core.Send(WalletRequests.ReferBonusClaim());
        }
    }

    Label AddWay(int place, string name, Jewel jewel, string icon, Action<string> share)
    {
        var button = Add(new JewelButton(name, "", jewel, 266, 58, core.Sound.Click, $"common/icon-{icon}"));
        button.Position = new(286 * place, 226);
        button.Tapped += () => share(core.GlobalState.ReferralLink);
        return button.Caption;
    }
}
