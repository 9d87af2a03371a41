/*
 * Shows the balance and the saved payout account of the chosen kind, and sends withdrawals to that
 * kind. Choosing a tab or opening the panel sets the kind and asks the server; SetWithdrawInfo
 * takes the answer only if it fits the kind still chosen, and ShowAccount then decides whether a
 * withdrawal can be placed. The field kind says where money would go and shownKind whose account
 * is on display, and the two must agree before the Withdraw button may be used.
 */
namespace GameHall.Client.Wallet;

/// <summary>Cashes chips out to the saved bank account or UPI id.</summary>
sealed class Withdraw : HallPanel
{
    const string NoAccount = "Nothing at all";
    const float FormX = 150;

    readonly Readout total;
    readonly Readout withdrawable;
    readonly Tabs tabs;
    readonly Sprite accountPicture;
    readonly Label accountName;
    readonly Label accountDetails;
    readonly Button add;
    readonly Button edit;
    readonly Field amount;
    readonly AnswerWait withdraw;
    PayoutKind kind = PayoutKind.Bank;
    /// <summary>
    /// The kind of the saved account on display, or null while none is shown. Only ShowAccount sets
    /// it.
    /// </summary>
    PayoutKind? shownKind;

    public Withdraw(ClientCore core, Action<PayoutKind> openForm, Action openRecords)
        : base(core, "WithdrawPanel", "Withdraw", 1000, 540)
    {
        // A notice speaks of the amount or of the answer, so it lies outside the panel, clear of all that it holds.
        NoticeY = BelowFrame;
        Body.Add(new Sprite("wallet/purse", 1.15f), -320, -40);
        Body.Add(
            new JewelButton("Records", "Records", Jewel.Amethyst, 200, 52, openRecords, "common/icon-rules"),
            -320,
            200);
        total = Body.Add(new Readout("Total balance", 292, "common/chip-crown"), FormX - 154, -176);
        withdrawable = Body.Add(new Readout("Withdrawable", 292, "common/icon-withdraw"), FormX + 154, -176);
        tabs = Body.Add(new Tabs(292, 50, new(308, 0)), FormX - 154, -92);
        foreach (var offered in PayoutKind.All)
        {
            tabs.AddTab(offered.Caption + "Tab", offered.Caption, () => OpenKind(offered));
        }

        var account = Body.Add(new Sprite(Skins.Row(600, 104)), FormX, 4);
        accountPicture = account.Add(new Sprite(zoom: 0.44f), -236, 0);
        accountName = account.Add(new Label("", Styles.Secondary(19), 310) { Align = Align.Left }, -170, -18);
        accountDetails = account.Add(new Label("", Styles.Body(24), 310) { Align = Align.Left }, -170, 16);
        add = account.Add(
            new JewelButton("AddAccount", "Add", Jewel.Emerald, 130, 48, OpenForm, "common/icon-plus"), 218, 0);
        edit = account.Add(
            new JewelButton("EditAccount", "Edit", Jewel.Sapphire, 130, 48, OpenForm, "common/icon-edit"), 218, 0);

        amount = Body.Add(new Field("Amount", "Amount to withdraw", 600, 56), FormX, 130);
        var place = Body.Add(new JewelButton("PlaceWithdrawal", "Withdraw", Jewel.Amber, 280, 60, Place), FormX, 200);

        // A withdrawal waits for its answer however long that takes.
        withdraw = Add(new AnswerWait(place, () => Core.Socket.OneOff.IsWaiting(WalletRequests.WithdrawPlaceName)));
        accountPicture.Picture = kind.Picture;
        // Must come after the labels, both account buttons and the AnswerWait exist, as
        // ShowAccount touches them all. The panel thus starts with no account and no usable
        // Withdraw button.
        ShowAccount(null);

        void OpenForm()
        {
            Core.Sound.Click();
            openForm(kind);
        }
    }

    /// <remarks>The account shown stays until the answer.</remarks>
    public override void Open()
    {
        base.Open();
        kind = PayoutKind.Bank;
        // Tab 0 is the bank, because the tabs are added in the order of PayoutKind.All.
        tabs.Select(0);

        // Money must not go to the bank while a UPI id is still shown.
        if (shownKind != kind)
        {
            withdraw.Usable = false;
        }

        Core.Send(WalletRequests.WithdrawInfo(kind));
    }

    /// <summary>
    /// Asks again for the chosen kind and leaves what is shown in place until the answer.
    /// </summary>
    public void UpdateDetails()
    {
        Core.Sound.Click();
        Core.Send(WalletRequests.WithdrawInfo(kind));
    }

    public void SetWithdrawInfo(Message data)
    {
        // A late answer of the other kind would show one account while the money went to another.
        var isBank = data.Text("type") == PayoutKind.Bank.Type;
        // Any type other than "bank" counts as UPI. If the player asks for the bank and then taps
        // the UPI tab, the bank's answer gives true against false and is dropped.
        if (isBank != (kind == PayoutKind.Bank))
        {
            return;
        }

        total.Show(Money.Balance(data.Money("chips")));
        withdrawable.Show(Money.Balance(data.Money("withdrawable_chips")));
        accountPicture.Picture = kind.Picture;
        // An account counts as saved only when its number, or its UPI id below, is there and not
        // empty. Otherwise the panel offers Add.
        if (isBank && data["bank_info"].Text("account_no") is { Length: > 0 } number)
        {
            ShowAccount((data["bank_info"].Text("bank_name"), number));
        }
        else if (!isBank && data["upi_info"].Find("upi_id")?.Text() is { Length: > 0 } id)
        {
            ShowAccount(("UPI", id));
        }
        else
        {
            ShowAccount(null);
        }
    }

    void OpenKind(PayoutKind chosen)
    {
        // The kind changes first, because UpdateDetails sends it. Clearing the account before
        // asking keeps the Withdraw button unusable until the new kind's own account has arrived.
        kind = chosen;
        tabs.Select(kind == PayoutKind.Bank ? 0 : 1);
        accountPicture.Picture = kind.Picture;
        ShowAccount(null);
        UpdateDetails();
    }

    void ShowAccount((string Name, string Details)? saved)
    {
        (accountName.Text, accountDetails.Text) = saved ?? (NoAccount, NoAccount);
        shownKind = saved is null ? null : kind;
        // Edit and Add lie on the same spot, so exactly one of them is visible. The Withdraw
        // button is usable only together with Edit.
        withdraw.Usable = edit.Visible = saved is not null;
        add.Visible = saved is null;
    }

    void Place()
    {
        Core.Sound.Click();
        // Only an empty text or a single space is stopped here; other text goes out as typed.
        if (amount.Text is "" or " ")
        {
            Core.Alert.Show("Please enter proper withdrawal amount.!");
        }
        else
        {
            Core.Socket.SendUntilAnswered(WalletRequests.WithdrawPlace(kind, amount.Text));
        }
    }
}
