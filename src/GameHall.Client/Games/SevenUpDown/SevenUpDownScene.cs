/*
 * Builds the table and gives the manager the parts it drives. During a round the manager sets the
 * timer, rolls the dice, lights the areas and writes the log line through this scene. ShowHistory
 * turns the parsed rolls into cells of the strip.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The Seven Up Down table: a stall at the fair, with the bowl of dice above three areas.</summary>
public sealed class SevenUpDownScene : TableScene
{
    const float AreaY = 431;
    const float LogWidth = 296;

    /// <summary>
    /// The ranges and odds are written again on the three areas in the constructor, so a change has
    /// to reach both places.
    /// </summary>
    const string Rules = """
        # The game
        Two dice are rolled and their faces are added. Will the total be down (2 to 6), exactly 7, or up (8 to 12)?
        # How to bet
        Choose a chip, then tap 2-6, 7 or 8-12 while the timer runs. Each tap adds one chip, and you may bet on more
          than one area. Each area shows your own stake in gold and the whole table's beside it.
        # Payouts
        2-6 pays 1 to 1. 8-12 pays 1 to 1.
        7 pays 4 to 1. On a 7, the stakes on 2-6 and on 8-12 are lost.
        # Good to know
        The strip shows the last totals, the newest on the right; it tells nothing about the next roll. If you leave
          or lose the connection, your bets stay in the round and are paid.
        """;

    static readonly TableStyle Differences = new()
    {
        Music = "seven-up-down/music",
        Clicks = new() { Chip = 2 },
        Menu = new() { LobbyEntry = MenuLobbyEntry.StaysOpen },
        Chips = new() { FlightSeconds = 0.5f, SeatChipsLandOnBox = true },

        // The pause and the payout's clean-up clear the table; betting finds it cleared.
        Betting = new() { ClearsTable = false },
        Seats = new() { Inks = new(Win: new(0, 255, 0), Loss: new(255, 0, 0)), KeepsResult = true },
    };

    readonly SevenUpDownManager manager;
    readonly Label textLogMessage;

    public SevenUpDownScene(ClientCore core)
        : base(core, Differences)
    {
        // Rings for both ribbons, because Played is raised at the start and at the stop of
        // betting.
        Banners.Played += () => Sound.PlayEffect(Sounds.Bell);
        // Made early because the timer needs it to pop the 3, 2 and 1, but added only after the
        // dice, so that the numbers lie on top.
        var placeTexts = new PlaceTexts(startScale: 2, endScale: 0.5f, seconds: 1, Ease.Linear);

        Add(new Fairground());
        Add(new Sprite("seven-up-down/sign"), 526, 90);
        Timer = Add(new SevenUpDownTimer(Sound, Banners, placeTexts), 272, 241);
        Strip = Add(new RollStrip(room: 16, spacing: 44, height: 40), 742, 241);
        // The positions are centres: this area ends at 334 + 172 = 506 and the next begins at 640
        // - 124 = 516. A new width therefore means new positions if the gaps of 10 are to stay.
        AddArea(new SevenUpDownArea("Down", Side.Down, 344, "2-6", "1 : 1"), new(334, AreaY));
        AddArea(new SevenUpDownArea("Seven", Side.Seven, 248, "7", "1 : 4"), new(640, AreaY));
        AddArea(new SevenUpDownArea("Up", Side.Up, 344, "8-12", "1 : 1"), new(946, AreaY));

        AddFurniture();
        var log = Add(new Node { Visible = false }, 84, 73);
        log.Add(new Box(LogWidth + 12, 19, new SKColor(0xB81C0740), 9.5f), (LogWidth / 2) - 6, 0);
        // SetLogMessage shows and hides this label's parent, so the label has to stay directly
        // under the log node.
        textLogMessage = log.Add(new Label("", Styles.Secondary(11), LogWidth) { Align = Align.Left });
        Dice = Add(new DiceAnimation(Sound, core.Random), 646, 360);
        Add(placeTexts, 640, 400);
        AddShell(ShellRules.Closing(SevenUpDownModule.Prefix + "CLOSE_GAME", Rules));
        // Comes after the parts above, because the manager reaches the timer, dice, strip and
        // areas through the scene.
        manager = Provide(new SevenUpDownManager(this));
    }

    public RollStrip Strip { get; }

    public DiceAnimation Dice { get; }

    internal SevenUpDownTimer Timer { get; }

    /// <summary>Names the last event of the round, with the figure that came with it.</summary>
    internal void SetLogMessage(string eventName) =>
        (textLogMessage.Text, textLogMessage.Parent!.Visible) = (eventName, eventName != "");

    /// <summary>
    /// Expects the oldest roll first, since the strip fills from the left and scrolls to its end.
    /// An empty list leaves the strip empty.
    /// </summary>
    internal void ShowHistory(List<Roll> rolls)
    {
        Strip.Show(rolls, roll =>
        {
            // The picture follows the winner's name and not the total; a name other than the two
            // outer sides gets the seven's picture.
            var cell = new Sprite(Side.Art("result", roll.Winner));
            cell.Add(new Label($"{roll.Total}", Styles.Outlined(17), 28));
            return cell;
        });
    }

    protected override void Start() => manager.Start();
}
