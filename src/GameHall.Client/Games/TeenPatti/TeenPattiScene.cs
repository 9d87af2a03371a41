/*
 * Builds the whole Teen Patti table in its constructor and exposes the parts that change during
 * play as properties. The scene decides little itself: TeenPattiManager makes the requests behind
 * the menu and the popups, and TurnHandler listens to the seats and action buttons and updates
 * them. GameShell supplies the exit popup that the menu, the back key and ConfirmLeave share.
 * Start runs on the finished layout and lets the entrance bring the player to the table.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>The Teen Patti table: a palace card room, the dealer, a ring of seats and the tray of actions.</summary>
public sealed class TeenPattiScene : GameScene
{
    internal static readonly Vector2 DealerHands = new(640, 228);
    /// <summary>
    /// Coins paid by the seats fly to this point, and the pot label is placed relative to it, so
    /// moving it moves both.
    /// </summary>
    internal static readonly Vector2 PotPosition = new(640, 300);

    // Every table sets its own limits, which Table Limits in the table's menu shows; the rules name none of them.
    const string Rules = """
        # The game
        Everybody pays the boot and gets three cards face down. The last player left in the game, or the best hand at a
          show, wins the whole pot.
        # Hands, from the best down
        Trail: three of a kind. Pure Sequence: a run in one suit. Sequence: a run. Color: three of one suit. Pair. High
          Card.
        The ace is the highest card. A-K-Q is the best run and A-2-3 the second best. Suits never break a tie.
        # Your turn
        Play Blind without looking and pay the stake, which starts at the boot, or See your cards and pay twice the
          stake as a Chaal. Once you have played as many blind turns as the table allows, your cards are opened for
          you.
        Plus doubles the stake for everybody, until a Chaal reaches the table's chaal limit. Pack gives up the game and
          what you have paid.
        The ring round your picture shows the time left for your turn. When it runs out, your cards are packed, and a
          player who keeps missing turns leaves the table.
        # Show and Side Show
        When two players are left, either may pay for a turn and call a Show.
        With three or more, a seen player may pay a Chaal and ask the seen player before them for a Side Show. If it is
          accepted, the two compare their cards in private and the lower hand is packed.
        Between equal hands, the player who asked loses.
        # Good to know
        When the pot reaches the table's pot limit, all hands are shown and the best one wins; equal hands share the
          pot. Table Limits, in the table's menu, shows the boot, the blind turns, the chaal limit and the pot limit of
          the table you sit at.
        Leaving or switching tables packs your cards. A tip goes to the dealer and changes nothing in the game.
        """;

    static readonly GameStyle Differences = new()
    {
        Music = "teen-patti/music",

        // The menu's Lobby opens the leave popup as the table's own exit control does, with one click.
        Clicks = new() { LobbyEntry = false },
        Menu = new() { Rules = RulesOpening.KeepsPlace },
    };

    readonly TableEntrance entrance;
    readonly TeenPattiManager manager;
    readonly GameShell shell;

    /// <summary>
    /// The order of these steps matters. A handler such as TipBox.Open or RoomCode.OpenPanel is
    /// bound to its object when the button is made, so that object must exist first.
    /// </summary>
    internal TeenPattiScene(ClientCore core, TableEntrance entrance)
        : base(core, Differences)
    {
        this.entrance = entrance;
        Add(new Sprite("teen-patti/room"));
        Add(new Dealer(), 640, 200);
        Add(new Sprite("teen-patti/pot-plate"), PotPosition);
        PotLabel = Add(new Label("0", Styles.Money(27), 130), PotPosition + new Vector2(22, 0));
        MatchMaking = AddMatchMaking();
        Seats = Add(new SeatRing(core, entrance.KeptSeat));
        // The button is a child of my hand, so its place is relative to the cards: 100 above their
        // origin. Its own tap action is empty because TurnHandler subscribes to Tapped and sends
        // ViewCard.
        See = Seats.Mine.Hand.Add(
            new JewelButton("See", "See", Jewel.Emerald, 132, 46, () => { }, "teen-patti/icon-eye") { Visible = false },
            0,
            -100);
        Actions = Add(new ActionBar());
        ActivityBox = Add(new MessageBand(), 640, 390);
        RoundTimer = Add(new MessageBand(), 640, 440);
        Flights = Add(new Flights());
        TipBox = Add(new TipBox(core), 640, 346);
        SideShowBox = Add(new SideShowBox(), 640, 408);
        // Off until TurnHandler.AllButtonsActive turns it on together with Pack.
        Tips = Add(
            new JewelButton("Tip", "Tip", Jewel.Amber, 96, 38, TipBox.Open, "common/coin") { Enabled = false },
            792,
            192);

        GameId = Add(new Sprite(Skins.Well(150, 26)), 92, 94).Add(new Label("", Styles.Secondary(13), 136));
        // Made here so that the manager and the menu button can reach it, but added to the scene
        // only after the popups.
        SlideMenu = new SlideMenu(Sound.Click);
        Add(new RoundButton("TableMenu", "common/icon-settings", () => SlideMenu.Visible = true, 1.15f), 110, 44);
        AddSoundButton();
        RoomCode = new RoomCodeShare(core);
        RoomCodeButton = Add(
            new JewelButton("ShareCode", "Invite", Jewel.Sapphire, 156, 46, RoomCode.OpenPanel, "common/icon-link"),
            1188,
            100);
        RoomCodeButton.Visible = false;

        // The manager receives a scene that is only partly built. The parts above are ready, but
        // SwitchPopup, BalanceWarning, TableInfo and SwitchTable are still null, so its
        // constructor must not use them. It cannot simply move down, because the popups and menu
        // entries below bind to its methods.
        manager = Provide(new TeenPattiManager(this));
        shell = Add(new GameShell(this, ShellRules.Leaving(ConfirmLeave, Rules)));
        SwitchPopup = Add(AskToSwitch());
        BalanceWarning = Add(AskForChips());
        TableInfo = Add(new TableInfoPopup());
        Add(RoomCode);
        Add(SlideMenu);
        SlideMenu.AddEntry("TableLimits", "Table Limits", "common/icon-info", manager.RequestTableInfo);
        // This entry is kept in a property so that other code can reach it; the entries for the
        // limits and for leaving are not.
        SwitchTable =
            SlideMenu.AddEntry("SwitchTable", "Switch Table", "teen-patti/icon-switch", SwitchPopup.OpenPanel);
        SlideMenu.AddEntry("LeaveTable", "Leave Table", "common/icon-exit", shell.Exit.OpenPanel);
    }

    public SeatRing Seats { get; }

    public ActionBar Actions { get; }

    /// <summary>It lies on my cards, and is there only while I may look at them.</summary>
    public Button See { get; }

    public Button Tips { get; }

    public Label PotLabel { get; }

    public Flights Flights { get; }

    internal Node MatchMaking { get; }

    internal Label GameId { get; }

    internal MessageBand ActivityBox { get; }

    internal MessageBand RoundTimer { get; }

    internal SideShowBox SideShowBox { get; }

    internal TipBox TipBox { get; }

    internal SlideMenu SlideMenu { get; }

    internal Button SwitchTable { get; }

    internal Popup SwitchPopup { get; }

    internal Popup BalanceWarning { get; }

    internal TableInfoPopup TableInfo { get; }

    internal RoomCodeShare RoomCode { get; }

    internal Button RoomCodeButton { get; }

    /// <summary>
    /// TableSetup is created here rather than in the constructor, so it finds every property of the
    /// scene set.
    /// </summary>
    protected override void Start() => entrance.Arrive(new TableSetup(this, manager), manager);

    /// <summary>
    /// The back key never leaves the table by itself: it opens the exit popup, or hides it when it
    /// is already open.
    /// </summary>
    protected override void OnBackKey()
    {
        if (shell.Exit.IsOpen)
        {
            shell.Exit.HidePanel();
        }
        else
        {
            shell.Exit.ShowPanel();
        }
    }

    /// <summary>
    /// Runs when the player confirms in the exit popup. The popup goes first, then the manager asks
    /// to leave.
    /// </summary>
    void ConfirmLeave()
    {
        shell.Exit.HidePanel();
        manager.RequestLeave();
    }

    /// <summary>A fan of cards that opens and closes while the next game is prepared.</summary>
    Figure AddMatchMaking()
    {
        var fan = Add(new Figure("MatchMaking") { Visible = false }, 716, 600);
        var clip = new Clip(1.4f);
        // Seven cards turn round one shared pivot. Card i rests at i, spreads to 13 * i after 0.7
        // seconds and is back at i after 1.4, so the outermost cards swing between 3 and 39 on
        // either side. The first and last poses are equal, which keeps the loop free of a jump.
        for (var i = -3; i <= 3; i++)
        {
            var card = fan.Add(new Sprite(Card.Back, 0.66f) { Pivot = new(0, 76) });
            clip.Turn(card, (0, i), (0.7f, i * 13), (1.4f, i));
        }

        fan.Define("Shuffle", clip);
        fan.Play("Shuffle", loop: true);
        return fan;
    }

    void AddSoundButton()
    {
        var settings = Core.SoundSettings;
        var button = Add(new RoundButton("TableSound", Icon(), Sound.Click), 1072, 44);
        // The tap changes only the setting. The picture follows from Changed below, so it also
        // stays right when the sound is switched somewhere else, such as in a settings panel.
        button.Tapped += () => settings.Sound = !settings.Sound;
        settings.Changed.Subscribe(button, () => button.Icon.Picture = Icon());

        string Icon() => settings.Sound ? "common/icon-sound" : "teen-patti/icon-muted";
    }

    Question AskToSwitch()
    {
        const string Text = "Do you want to move to another table?\nA hand that you are playing is packed.";
        var popup = new Question("SwitchPopup", "Switch Table", Text);
        popup.AddAnswer("No", "No", Jewel.Sapphire, Sound.Click + new Action(() => popup.ClosePanel()));
        // Combined actions run from left to right: the click sounds, the popup hides, and only
        // then is the switch requested.
        popup.AddAnswer("Yes", "Yes", Jewel.Emerald, Sound.Click + new Action(popup.HidePanel) + manager.RequestSwitch);
        return popup;
    }

    Question AskForChips()
    {
        const string Text = "You do not have enough chips\nfor the next game at this table.";
        var popup = new Question("BalanceWarning", "Low Balance", Text, "common/art-empty", Close);
        // Both answers close the popup before the manager acts. They differ only in the request: a
        // plain leave, or a leave that goes on to the shop.
        popup.AddAnswer("WarningLeave", "Leave Table", Jewel.Ruby, Close + new Action(manager.RequestLeave));
        popup.AddAnswer("WarningShop", "Go to Shop", Jewel.Emerald, Close + new Action(manager.RequestLeaveForShop));
        return popup;

        void Close()
        {
            Sound.Click();
            // Reads the property and not the local popup, which has no value yet when Close is
            // passed to its constructor. The property is set long before anybody can tap.
            BalanceWarning.ClosePanel();
        }
    }
}
