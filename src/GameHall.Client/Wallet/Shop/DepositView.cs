namespace GameHall.Client.Wallet;

/// <summary>The shop's first view: payment channels, the packs of one, and the sum of the chosen pack.</summary>
sealed class DepositView : Node
{
    const int MostChannels = 4;
    const int FirstChannelNumber = 11;
    const float SummaryWidth = 250;

    readonly ClientCore core;
    readonly Tabs channels;
    readonly RowList packs;
    readonly Label principal;
    readonly Label bonus;
    readonly Label newAmount;
    readonly Label payAmount;
    readonly Node referralBox;
    readonly Field referralCode;
    List<string> titles = [];
    string storeId = "";
    string boundCode = "";
    Pack? selected;
    string selectedStore = "";
    bool isAmountShown;

    public DepositView(ClientCore core)
    {
        this.core = core;
        Add(new Sprite("wallet/stall"), -452, 192);
        channels = Add(new Tabs(164, 54, new(0, 64)), -452, -136);
        foreach (var index in Enumerable.Range(0, MostChannels))
        {
            channels.AddTab($"BTN_UPI-{FirstChannelNumber + index}", "", () => OpenChannel(index)).Visible = false;
        }

        packs = Add(new RowList("Packs", 628, 446, PackCard.Height + 10, 3), -42, 58);

        var summary = Add(new Sprite(Skins.Inset(SummaryWidth, 446)), 410, 58);
        summary.Add(new Label("Your Pack", Styles.Gold(24)), 0, -194);
        summary.Add(new Sprite(Skins.Rule(220)), 0, -170);
        principal = AddLine(summary, "Amount", Styles.Body(20), -144);
        bonus = AddLine(summary, "Bonus", Styles.Body(20), -110);
        summary.Add(new Sprite(Skins.Rule(220)), 0, -86);
        newAmount = AddLine(summary, "You get", Styles.Money(24), -60);

        referralBox = summary.Add(new Node(), 0, 22);
        referralBox.Add(new Label("Referral code", Styles.Secondary(15)), 0, -36);
        referralCode = referralBox.Add(new Field("ReferralCode", "Optional", 214, 44));

        summary.Add(new Label("You pay", Styles.Secondary(15)), 0, 80);
        payAmount = summary.Add(new Label("", Styles.Gold(32), 220), 0, 112);
        summary.Add(new JewelButton("Buy", "Add Chips", Jewel.Emerald, 214, 58, Buy, "common/icon-plus"), 0, 178);
    }

    /// <summary>What a purchase asks for: the last list's store, and the pack chosen last if it is of it.</summary>
    public Order Purchase => new(
        storeId, selected?.Name ?? "", selected?.AmountText ?? "", boundCode.Length > 0 ? boundCode : referralCode.Text);

    /// <summary>
    /// What a receipt claims; null until a pack is chosen after the shop opened or a receipt was sent.
    /// </summary>
    public Order? Claim => isAmountShown ? Purchase : null;

    /// <summary>"Rs." and the amount to pay; empty while none is shown.</summary>
    public string PayAmount => payAmount.Text;

    /// <summary>The shop has opened: a receipt waits until a pack is chosen again, though the choice stays.</summary>
    public void ForgetAmount() => isAmountShown = false;

    /// <summary>A receipt has gone for the pack: it cannot claim it a second time.</summary>
    public void ResetAfterSubmit() => (isAmountShown, payAmount.Text) = (false, "");

    public void OpenDefaultChannel()
    {
        channels.Select(0);
        core.Send(WalletRequests.DepositLists(""));
    }

    public void SetDepositData(Message data)
    {
        // A new list stands where the last one was scrolled to, as far as it reaches.
        var place = packs.View.Offset;
        ClearPacks();
        (boundCode, referralCode.Text) = (data.Text("refferal_code"), "");
        referralBox.Visible = boundCode.Length == 0;
        var store = data["store_details"];

        // The store and its packs are read before either is taken, so that an answer that ends half read leaves
        // the last store with its own choice.
        var (id, offers) = (store.Text("_id"), store.Items("stores", Pack.Read));
        titles = data.Items("titles", title => title.Text());
        foreach (var (index, tab) in channels.Buttons.Index())
        {
            (tab.Visible, tab.Caption.Text) = (index < titles.Count, titles.ElementAtOrDefault(index) ?? "");
        }

        storeId = id;
        packs.Show(offers.Index(), offer => Card(offer.Item, offer.Index));

        // An empty list leaves the pack chosen before, and its sum, only where that pack is of this store: a
        // purchase never pairs one store with another's pack.
        if (packs.View.Content.Children.OfType<PackCard>().FirstOrDefault() is { } first)
        {
            Select(first);
        }
        else if (selectedStore != storeId)
        {
            Unselect();
        }

        // Only the cards near the view are built: the first pack is chosen before the list goes back to its place.
        packs.View.ScrollTo(place);
    }

    /// <summary>Takes the cards away; the chosen pack stays chosen.</summary>
    public void ClearPacks() => packs.Clear();

    /// <summary>A card scrolled away and back is built again: it glows if its pack is the one chosen.</summary>
    PackCard Card(Pack pack, int index)
    {
        var card = new PackCard(pack, index, packs.RowWidth, Choose);
        card.Glow.Visible = ReferenceEquals(pack, selected);
        return card;
    }

    void Select(PackCard chosen)
    {
        foreach (var card in packs.View.Content.Children.OfType<PackCard>())
        {
            card.Glow.Visible = card == chosen;
        }

        var pack = selected = chosen.Pack;
        selectedStore = storeId;
        var hasExtra = pack.ExtraText != "0";
        (principal.Text, payAmount.Text) = (pack.AmountText, "Rs." + pack.AmountText);
        (bonus.Text, newAmount.Text) = hasExtra
            ? (Money.Plain(pack.Bonus), Money.Plain(pack.Amount + pack.Bonus))
            : ("0", pack.AmountText);
        isAmountShown = true;
    }

    void Unselect()
    {
        (selected, selectedStore, isAmountShown) = (null, "", false);
        (principal.Text, bonus.Text, newAmount.Text, payAmount.Text) = ("", "", "", "");
    }

    static Label AddLine(Node summary, string caption, TextStyle style, float y)
    {
        const float Edge = (SummaryWidth / 2) - 18;
        summary.Add(new Label(caption, Styles.Secondary(17)) { Align = Align.Left }, -Edge, y);
        return summary.Add(new Label("", style, 136) { Align = Align.Right }, Edge, y);
    }

    void OpenChannel(int index)
    {
        core.Sound.Click();
        channels.Select(index);
        core.Send(WalletRequests.DepositLists(titles.ElementAtOrDefault(index) ?? ""));
    }

    void Choose(PackCard card)
    {
        core.Sound.Click();
        Select(card);
    }

    /// <summary>
    /// The server decides on every purchase, one with no pack chosen too. A press waits for the last one's answer,
    /// since each purchase that goes out is credited; but not for ever, or an answer that never comes over a link
    /// that stays up would leave Add Chips dead until the next login.
    /// </summary>
    void Buy()
    {
        core.Sound.Click();
        core.Socket.SendUntilAnswered(WalletRequests.SuccessDeposit(Purchase), OneOffRequests.TimeoutSeconds);
    }
}
