/*
 * Lets the player move a typed amount into or out of the safe. The two tabs set the direction
 * through SetMode, and Confirm sends the matching request unless a move is still unanswered. Open
 * asks for both balances, and SetSafeData shows them when the server's data arrives.
 */
namespace GameHall.Client.Wallet;

/// <summary>Moves chips between the playing balance and the safe.</summary>
sealed class Safe : HallPanel
{
    const float SideX = 250;

    readonly Tabs tabs;
    readonly Sprite arrow;
    readonly Readout safeAmount;
    readonly Readout currentAmount;
    readonly Field amount;
    /// <summary>
    /// The direction Confirm will use: true puts chips into the safe, false takes them out. SetMode
    /// keeps it in step with the tab and the arrow.
    /// </summary>
    bool saving;

    public Safe(ClientCore core)
        : base(core, "SafePanel", "Safe", 900, 570)
    {
        tabs = Body.Add(new Tabs(200, 50, new(216, 0)), -108, -214);
        tabs.AddTab("SaveTab", "Save", () => PickMode(save: true));
        tabs.AddTab("TakeOutTab", "Take Out", () => PickMode(save: false));
        Body.Add(new Sprite("wallet/safe"), -SideX, -62);
        Body.Add(new Sprite("wallet/purse", 0.95f), SideX, -62);
        arrow = Body.Add(new Sprite(), 0, -50);

        // Across the pictures, and not over the amount, Reset or Confirm.
        NoticeY = arrow.Y;

        safeAmount = Body.Add(new Readout("In the safe", 310), -SideX, 104);
        currentAmount = Body.Add(new Readout("Playing balance", 310), SideX, 104);
        amount = Body.Add(new Field("Amount", "Amount to move", 420, 56), -195, 210);
        Body.Add(new JewelButton("Reset", "Reset", Jewel.Sapphire, 150, 56, Reset), 110, 210);
        var confirm = Body.Add(new JewelButton("Yes", "Confirm", Jewel.Emerald, 200, 56, Confirm), 305, 210);

        // A move waits for its answer however long that takes.
        Add(new AnswerWait(confirm, () => IsMoving));
    }

    /// <summary>
    /// Both names are checked, so a move in one direction also holds back a move in the other.
    /// </summary>
    bool IsMoving => Core.Socket.OneOff.IsWaiting(WalletRequests.SafeTakeInName)
        || Core.Socket.OneOff.IsWaiting(WalletRequests.SafeTakeOutName);

    public override void Open()
    {
        // SetMode and not PickMode, since opening is no tap on a tab and should not click.
        SetMode(save: true);
        base.Open();
        Core.Send(WalletRequests.SafeInfo());
    }

    public void SetSafeData(Message data)
    {
        currentAmount.Show(Money.Balance(data.Money("chips")));
        safeAmount.Show(Money.Balance(data.Money("safe_wallet")));
        amount.Text = "";
        // The balance shown elsewhere comes from Core.User, not from this message, and is skipped
        // when nothing that shows a balance is found.
        Core.Find<IShowsBalance>()?.ShowBalance(Core.User.Chips);
    }

    void PickMode(bool save)
    {
        Core.Sound.Click();
        SetMode(save);
    }

    void SetMode(bool save)
    {
        saving = save;
        tabs.Select(save ? 0 : 1);
        // The safe stands on the left and the purse on the right, so saving points left.
        arrow.Picture = save ? "wallet/flow-left" : "wallet/flow-right";
    }

    void Reset()
    {
        Core.Sound.Click();
        amount.Text = "";
    }

    void Confirm()
    {
        Core.Sound.Click();
        if (!IsMoving)
        {
            Core.Socket.SendUntilAnswered(
                saving ? WalletRequests.SafeTakeIn(amount.Text) : WalletRequests.SafeTakeOut(amount.Text));
        }
    }
}
