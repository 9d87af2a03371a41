namespace GameHall.Client.Wallet;

/// <summary>Where to pay the house: a tab and a box for each of five methods.</summary>
sealed class PaymentDetails : Node
{
    const float Width = 690;
    const float BoxY = 28;

    readonly ClientCore core;
    readonly Tabs tabs;
    readonly List<Node> boxes = [];
    readonly List<Action> taps = [];
    readonly List<(string Key, Readout Readout)> bankLines = [];
    readonly ImageLoader upiCode;
    readonly ImageLoader cryptoCode;
    readonly Readout upiIdReadout;
    readonly Readout cryptoIdReadout;
    string upiId = "";
    string cryptoId = "";

    public PaymentDetails(ClientCore core)
    {
        this.core = core;
        Add(new Sprite(Skins.Inset(Width, 390)), 0, BoxY);
        tabs = Add(new Tabs(132, 44, new(139, 0)), -278, -200);
        upiCode = AddCode(AddMethod("BTN_UPI_QR", "UPI QR"), "Scan this code with your UPI app");
        AddBankLines(AddMethod("BTN_BANK_DETAILS", "Bank"));
        upiIdReadout = AddId(AddMethod("BTN_UPI_ID", "UPI ID", () => upiId), "UPI ID", "wallet/phone");
        cryptoCode = AddCode(AddMethod("BTN_Crypto_QR", "Crypto QR"), "Scan this code with your crypto wallet");
        cryptoIdReadout = AddId(AddMethod("BTN_Crypto_ID", "Crypto ID", () => cryptoId), "Crypto ID", "wallet/token");
    }

    /// <summary>Opens on the UPI code, as a tap on its tab would.</summary>
    public void OpenFirstMethod() => taps[0]();

    public void SetManualPaymentData(Message data)
    {
        bankLines.ForEach(line => line.Readout.Show(data["bank_info"].Text(line.Key)));
        upiIdReadout.Show(upiId = data.Text("upi_id"));
        cryptoIdReadout.Show(cryptoId = data.Text("crypto_id"));
        upiCode.LoadImage(data.Text("qr_code_url"), fromStore: true);
        cryptoCode.LoadImage(data.Text("crypto_qr_code_url"), fromStore: true);
        foreach (var (tab, title) in tabs.Buttons.Zip(data.Items("titles")))
        {
            tab.Caption.Text = title.Text();
        }
    }

    static Readout AddId(Node box, string caption, Picture picture)
    {
        box.Add(new Sprite(picture), 0, -76);
        box.Add(new Label("Tap the tab above to copy this ID", Styles.Secondary(17)), 0, 156);
        return box.Add(new Readout(caption, Width - 80), 0, 86);
    }

    /// <param name="id">What a tap on the tab copies: every time, and empty until it has been received.</param>
    Node AddMethod(string name, string caption, Func<string>? id = null)
    {
        var index = boxes.Count;
        taps.Add(() =>
        {
            core.Sound.Click();
            Show(index);
            if (id is not null)
            {
                core.Desk.CopyQuietly(id());
            }
        });
        tabs.AddTab(name, caption, taps[index]);
        boxes.Add(Add(new Node(), 0, BoxY));
        return boxes[index];
    }

    ImageLoader AddCode(Node box, string advice)
    {
        box.Add(new Label(advice, Styles.Secondary(17)), 0, 166);
        return box.Add(new Sprite("wallet/code-stand"), 0, -20).Add(new ImageLoader(core, 270, 270));
    }

    void AddBankLines(Node box)
    {
        (string Key, string Caption)[] lines =
        [
            ("account_number", "Account number"), ("bank_name", "Bank name"),
            ("ifsc_code", "IFSC code"), ("user_name", "Account holder"),
        ];
        box.Add(new Sprite("wallet/bank"), -222, 0);
        foreach (var (index, (key, caption)) in lines.Index())
        {
            bankLines.Add((key, box.Add(new Readout(caption, 420), 112, (index - 1.5f) * 90)));
        }
    }

    void Show(int method)
    {
        tabs.Select(method);
        foreach (var (index, box) in boxes.Index())
        {
            box.Visible = index == method;
        }
    }
}
