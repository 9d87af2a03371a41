namespace GameHall.Client.Lobby;

/// <summary>One mail in full, with the bonus that it may still hold.</summary>
sealed class MailPopup : HallPanel
{
    readonly Label header;
    readonly TextPage page;
    readonly Node claim;
    readonly Label bonus;
    string claimId = "";

    // Content asked for and not yet answered. Answers come in the order asked and carry no id, so only the answer
    // to the last mail opened may fill the popup: an earlier one would set another mail's bonus under its id.
    int awaited;

    public MailPopup(ClientCore core)
        : base(core, "MailPopup", "Letter", 720, 480)
    {
        NoticeY = BelowFrame;
        header = Body.Add(new Label("", Styles.Money(24), 620), 0, -176);
        page = Body.Add(new TextPage("MailText", 640, 270), 0, -12);
        claim = Body.Add(new Node(), 0, 176);
        claim.Add(new Sprite(Skins.Well(200, 48)), -116, 0);
        claim.Add(new Sprite("common/icon-gift"), -206, -2);
        bonus = claim.Add(new Label("", Styles.Money(24), 140), -100, 0);
        claim.Add(new JewelButton("Claim", "Claim", Jewel.Emerald, 210, 56, Claim), 120, 0);
    }

    /// <summary>Opens empty: the content follows with the server's answer, which the caller asks for.</summary>
    public void OpenFor(string mailId)
    {
        (claimId, header.Text, claim.Visible) = (mailId, "", false);
        awaited++;
        page.Clear();
        Open();
    }

    /// <summary>An answer about a mail's content came, whatever it says.</summary>
    public void Answered() => awaited = Math.Max(0, awaited - 1);

    public void SetPopupData(Message data)
    {
        Answered();
        if (awaited > 0)
        {
            return;
        }

        header.Text = data.Text("title");
        var (text, spans) = RichText.Parse(data.Text("description").Replace('|', '\n'));
        page.Clear();
        page.Write(text, null, spans);
        var offered = data.Flag("is_bonus") && !data.Flag("is_claim");
        bonus.Text = offered ? data.Text("bonus") : "0";
        claim.Visible = offered;
    }

    /// <summary>Clicks, and clicks again as the popup closes.</summary>
    void Claim()
    {
        Core.Sound.Click();
        Close();
        Core.Send(LobbyRequests.MailBonusClaim(claimId));
    }
}
