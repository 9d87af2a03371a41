namespace GameHall.Client.Wallet;

/// <summary>The deposit shop, which switches between its packs, the support contacts and manual payment.</summary>
sealed class Shop : HallPanel
{
    const float TabsY = -238;
    const float HeaderY = -188;
    const string DepositHeader = "Please select the amount! कृपया राशि का चयन करें!";
    const string SupportHeader = "If you have anything unsure, please contact the customer support.   "
        + "यदि आपके पास कोई अन्य समस्या है, तो कृपया ग्राहक सहायता से संपर्क करें!";

    readonly Action afterManualPayment;
    readonly Tabs tabs;
    readonly Label balance;
    readonly Label header;
    readonly DepositView deposit;
    readonly SupportView support;
    readonly ManualPaymentView manual;
    readonly ScreenshotUpload upload;

    /// <param name="openRecords">Null leaves the records button out.</param>
    public Shop(ClientCore core, Action afterManualPayment, Action? openRecords)
        : base(core, "ShopPanel", "Shop", 1130, 616)
    {
        this.afterManualPayment = afterManualPayment;
        tabs = Body.Add(new Tabs(164, 48, new(176, 0)), -452, TabsY);
        tabs.AddTab("DepositTab", "Deposit", OpenDeposit);
        tabs.AddTab("SupportTab", "Support", OpenSupport);
        Body.Add(
            new JewelButton("ManualTab", "Manual Payment", Jewel.Sapphire, 220, 48, OpenManualPayment), -68, TabsY);
        if (openRecords is not null)
        {
            Body.Add(
                new JewelButton("Records", "Records", Jewel.Amethyst, 160, 48, openRecords, "common/icon-rules"),
                192,
                TabsY);
        }

        var purse = Body.Add(new Sprite(Skins.Well(230, 42)), 414, TabsY);
        purse.Add(new Sprite("common/chip-crown", 0.66f), -104, 0);
        balance = purse.Add(new Label("", Styles.Money(21), 170), 14, 0);
        header = Body.Add(new Label("", Styles.Secondary(17), 1070), 0, HeaderY);

        // Lower down, a notice would lie over Add Chips or Upload; the hint under the tabs can be spared.
        NoticeY = HeaderY;

        deposit = Body.Add(new DepositView(core));
        support = Body.Add(new SupportView(core));
        manual = Body.Add(new ManualPaymentView(core, UploadScreenshot));
        upload = Add(new ScreenshotUpload(core, ResetDataAfterSubmit));
    }

    public override void Open()
    {
        deposit.ForgetAmount();
        manual.ClearScreenshot();
        balance.Text = Money.Balance(Core.User.Chips);
        base.Open();
        OpenDeposit();
    }

    public void SetDepositData(Message data)
    {
        support.ClearContacts();
        deposit.SetDepositData(data);
    }

    public void AddChipsSuccess(Message data)
    {
        Close();
        var pack = data.Items("stores") is [var first, ..] ? first : throw data["stores"].Unreadable();
        Core.Alert.Show(
            $"Deposit successful with amount Rs.{pack.Text("amount")} with extra bonus {pack.Text("extra_per")}");
    }

    public void SetSupportData(Message data)
    {
        deposit.ClearPacks();
        support.SetSupportData(data);
    }

    public void SetManualPaymentData(Message data) => manual.Details.SetManualPaymentData(data);

    public void ManualPaymentAccepted()
    {
        OpenDeposit();
        upload.ClaimAnswered();
    }

    public void ManualPaymentRefused() => upload.ClaimAnswered();

    void OpenDeposit()
    {
        Show(deposit, DepositHeader);
        tabs.Select(0);

        // The picked screenshot stays for the upload; only its label is reset.
        manual.ResetScreenshotLabel();
        deposit.OpenDefaultChannel();
    }

    void OpenSupport()
    {
        Show(support, SupportHeader);
        tabs.Select(1);
        Core.Send(WalletRequests.Supports());
    }

    void OpenManualPayment()
    {
        Show(manual, SupportHeader);
        manual.Details.OpenFirstMethod();
        Core.Send(WalletRequests.ManualPaymentInfo());
    }

    void Show(Node view, string headerText)
    {
        Core.Sound.Click();
        header.Text = headerText;
        (deposit.Visible, support.Visible) = (view == deposit, view == support);
        manual.Visible = view == manual;
    }

    void UploadScreenshot()
    {
        Core.Sound.Click();
        if (deposit.Claim is { } order && manual.FilePath.Length > 0)
        {
            upload.Start(manual.FilePath, order);
        }
        else
        {
            Core.Alert.Show("Please select payment screenshot first.");
        }
    }

    void ResetDataAfterSubmit()
    {
        deposit.ResetAfterSubmit();
        manual.ClearScreenshot();
        afterManualPayment();
    }
}
