/*
 * Builds the hall's modules once, while the hall itself is being constructed. The hall keeps the
 * array and passes its news, such as a new connection, to the modules in this order. Hall.Module
 * finds a module by type and throws unless exactly one matches, so list a type only once.
 */
namespace GameHall.PracticeServer;

/// <summary>Everything the hall offers. A new subsystem adds its one line here.</summary>
static class ModuleList
{
    /// <summary>
    /// The constructors may use the hall's scheduler, database, accounts, bank and roster, but not
    /// its Modules, which is set only after this returns.
    /// </summary>
    public static HallModule[] Create(Hall hall) =>
    [
        new StartUpModule(hall),
        new PagesModule(hall),
        new PackagesModule(hall),
        new OneTimeCodeModule(hall),
        new LoginModule(hall),
        new ProfileModule(hall),
        new MailModule(hall),
        new NoticesModule(hall),
        new RankingModule(hall),
        new ReferralModule(hall),
        new WinnerNewsModule(hall),
        new ShopModule(hall),
        new ManualPaymentModule(hall),
        new SupportModule(hall),
        new RecordsModule(hall),
        new WithdrawModule(hall),
        new SafeModule(hall),
        new VipModule(hall),
        new DailyBonusModule(hall),
        new LuckyWheelModule(hall),
        new ReferralEarningsModule(hall),
        new DragonTigerTable(hall),
        new SevenUpDownTable(hall),
        new AndarBaharTable(hall),
        new RouletteTable(hall),
        new ZooRouletteTable(hall),
        new CarRouletteTable(hall),
        new TeenPattiModule(hall),
        new HorseRacingTable(hall),
        new MinesGame(hall),
        new SlotGame(hall),
        new CrashTable(hall),
        new FishRushModule(hall),
    ];
}
