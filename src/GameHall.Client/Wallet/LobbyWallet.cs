/*
 * Builds each lobby panel when something first asks for it, adds it to the scene and hands out
 * that same one afterwards. Open turns a wallet page into its panel and opens it, while the panels
 * reach one another through lambdas given to their constructors. News of a claimed bonus or a
 * manual payment also comes through here, to close or refresh a panel.
 */
namespace GameHall.Client.Wallet;

/// <summary>The wallet as the lobby has it: every panel, and the ways from one to another.</summary>
sealed class LobbyWallet(ClientCore core, Scene scene) : SceneWallet(core, scene)
{
    /// <summary>
    /// These two have named fields so that other methods can look at them without going through the
    /// property, which would build the panel just to refresh or close it.
    /// </summary>
    Vip? vip;
    DailyBonus? dailyBonus;

    public ShopRecord Records => field ??= Scene.Add(new ShopRecord(Core));

    /// <summary>
    /// The lambdas put off building AddBank and Records until the player goes there.
    /// </summary>
    public Withdraw Withdraw => field ??= Scene.Add(
        new Withdraw(Core, kind => AddBank.OpenAddAccount(kind), () => Records.OpenWithdrawRecord()));

    public AddBank AddBank => field ??= Scene.Add(new AddBank(Core));

    public Safe Safe => field ??= Scene.Add(new Safe(Core));

    public Vip Vip => vip ??= Scene.Add(new Vip(Core, () => Shop.Open(), () => VipInfo.Open()));

    public DailyBonus DailyBonus => dailyBonus ??= Scene.Add(new DailyBonus(Core));

    public SpinnerHandler Spinner => field ??= Scene.Add(
        new SpinnerHandler(Core, LiveWins, () => SpinnerRules.Open(), () => SpinnerRecords.Open(), ShowSpinWin));

    public SpinnerRecords SpinnerRecords => field ??= Scene.Add(new SpinnerRecords(Core));

    /// <summary>Gathers wins whether or not the wheel, which shows it, has been opened yet.</summary>
    public LiveWins LiveWins => field ??= new();

    public ReferAndEarn ReferAndEarn => field ??= Scene.Add(new ReferAndEarn(Core));

    /// <summary>
    /// Replaces the base's null, so the shop is given a way to the records panel.
    /// </summary>
    protected override Action OpenRecords => () => Records.OpenRecord();

    RulesPanel VipInfo => field ??= Scene.Add(RulesPanel.ForVip(Core, Vip.FirstStep));

    RulesPanel SpinnerRules => field ??= Scene.Add(RulesPanel.ForWheel(Core));

    PrizePopup ClaimedBonus => field ??= Scene.Add(new PrizePopup(Core, "BONUS_CLAIM_POP", "Bonus Claimed"));

    // It sits low, so that the slot that won shows above it.
    PrizePopup SpinWin => field ??= Scene.Add(PrizePopup.Low(Core, "Spinner_Win_POP", "You Won", 170));

    public override void Open(WalletPage page)
    {
        HallPanel panel = page switch
        {
            WalletPage.Withdraw => Withdraw,
            WalletPage.Safe => Safe,
            WalletPage.Vip => Vip,
            WalletPage.DailyBonus => DailyBonus,
            WalletPage.LuckyWheel => Spinner,
            WalletPage.ReferAndEarn => ReferAndEarn,
            _ => Shop,
        };
        panel.Open();
    }

    public void OpenClaimedMessage(string amount)
    {
        ClaimedBonus.Show(amount);
        dailyBonus?.ClosePanel();
    }

    /// <summary>
    /// Does not call the base, which would reload a game; here an open VIP panel is refreshed
    /// instead.
    /// </summary>
    protected override void AfterManualPayment()
    {
        if (vip?.IsOpen == true)
        {
            vip.Refresh();
        }
    }

    void ShowSpinWin(string amount) => SpinWin.Show(amount, SpinnerHandler.WinSeconds);
}
