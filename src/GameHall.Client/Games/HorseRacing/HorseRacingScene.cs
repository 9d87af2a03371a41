/*
 * Lays out the table, connects its parts and hands the round to the manager. The constructor
 * builds from back to front, since nodes added later lie over earlier ones. Parts passed to
 * Provide are those that the dispatcher rows in HorseRacingModule look for by type. The manager
 * reaches the other parts through the properties below, and Start sets it going.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>The racecourse, seen through a pavilion's arch, above the six bet boxes.</summary>
public sealed class HorseRacingScene : TableScene
{
    /// <summary>
    /// The text repeats rules kept in code: the three horses are the mostAreas of
    /// HorseRacingManager's Limit, so change both together.
    /// </summary>
    const string Rules = """
        # The game
        Six horses race, and the first at the line wins. Every race has new odds: the lower a horse's multiplier, the
          likelier it is to win.
        # How to bet
        Choose a chip, then tap a horse's box while the stopwatch runs. You may back up to three horses in a race.
          A box shows your own stake in gold and the whole table's beside it.
        # Payouts
        A stake on the winner comes back times its multiplier: 100 at 3.5x brings 350, your stake included. Stakes on
          the other horses are lost.
        # The jackpot
        Every bet feeds the jackpot. Now and then a race is a jackpot race: its prize, counted out of the jackpot, is
          shared among those who backed the winner.
        # At the table
        Tap a seated player to throw a sticker at them. The Winner badge marks the table's biggest winner of late,
          the Lucky badge its luckiest player.
        # Good to know
        The horses set off four seconds before betting closes, and the early lead tells nothing about the winner.
        """;

    const float BoxSpacing = 168;
    const float StripY = 425;

    static readonly TableStyle Differences = new()
    {
        Music = "horse-racing/music",
        Clicks = new() { Chip = 2 },
        Menu = new() { Rules = RulesOpening.KeepsPlace },
        Chips = new() { Zoom = 0.44f, DecorativeValues = [10, 50, 100, 500] },
        Seats = new() { SeatLabelSeconds = 2 },
    };

    readonly HorseRacingManager manager;

    public HorseRacingScene(ClientCore core)
        : base(core, Differences)
    {

        // The horses' start and the stopwatch tell this game's phases; a ribbon would only cover the field.
        Banners.Visible = false;

        // Across the stands, and not over the stakes on the horses.
        Provide(new NoticePlace(190));

        var jackpotList = Provide(new JackpotList(core, Sound.Click));
        var luckyPlayers = Provide(new LuckyPlayerPanel(core));
        var trend = Provide(new TrendPanel(core, Sound.Click));
        Provide(luckyPlayers.GamePlayers);

        // The course comes before the stopwatch and the win box, which are its children and take
        // their positions from it. The wall is added after all three, so that they are seen
        // through its arch.
        Course = Provide(Add(new Racecourse(Sound, core.Random)));
        Timer = Course.Add(new RaceTimer(Sound, Course), 900, 300);
        WinBox = Course.Add(new WinBox());
        Add(new Sprite("horse-racing/pavilion-wall"));
        Jackpot = Add(new JackpotMeter(jackpotList), 640, 42);

        Strip = Add(new ResultStrip(capacity: 20, spacing: 34, height: 36), 640, StripY);
        Add(new JewelButton("Lucky", "Lucky", Jewel.Sapphire, 144, 36, luckyPlayers.Open, "horse-racing/icon-lucky"),
            212, StripY - 1);
        Add(new JewelButton("Trend", "Trend", Jewel.Amber, 144, 36, trend.Open, "common/icon-trend"), 1068, StripY - 1);
        // The centres run from 220 for horse 1 to 1060 for horse 6, around the middle at 640. Keep
        // the list in the order of the numbers: WinMove finds the winner's box at horse - 1, and
        // SetMultipliers pairs odds with boxes by position.
        Boxes = [.. Horses.Numbers.Select(n => AddArea(new HorseBox(n), new(640 + ((n - 3.5f) * BoxSpacing), 534)))];

        AddFurniture();
        Players = new RacePlayers(core, Seats);
        OthersWin = Add(new OthersWin(), OthersPile.Position);
        WinTag = Add(new WinTag());
        // TableChat reads the seats in its constructor and needs the boxes' top edge in screen
        // coordinates, so both must exist by now.
        Chat = Provide(Add(new TableChat(this, Boxes[0].ToWorld(new(0, Boxes[0].Bounds.Top)).Y)));
        Add(new JewelButton("Chat", "Chat", Jewel.Sapphire, 130, 44, Chat.Panel.Open, "horse-racing/icon-chat"),
            1040, 684);
        AddShell(ShellRules.Closing(HorseRacingModule.Prefix + "CLOSE_GAME", Rules));
        // The panels are added after the shell, so that they open over it, and the jackpot popup
        // after them, so that it covers them all.
        Add(Chat.Panel);
        Add(jackpotList);
        Add(luckyPlayers);
        Add(trend);
        JackpotPopup = Add(new JackpotPopup(core, Sound.Click));
        // Made once the parts are in place, because the manager takes the whole scene and reads
        // them from it.
        manager = Provide(new HorseRacingManager(this));

        // The server's answer to the list request goes unread here: the panel lists who sits at the table.
        PlayersTapped += () => OnlinePlayers.Show(Players.Seated);
    }

    public Racecourse Course { get; }

    public ResultStrip Strip { get; }

    internal IReadOnlyList<HorseBox> Boxes { get; }

    internal RaceTimer Timer { get; }

    internal WinBox WinBox { get; }

    internal WinTag WinTag { get; }

    internal OthersWin OthersWin { get; }

    internal RacePlayers Players { get; }

    internal JackpotMeter Jackpot { get; }

    internal JackpotPopup JackpotPopup { get; }

    internal TableChat Chat { get; }

    protected override void Start() => manager.Start();
}
