namespace GameHall.Client.Games.Shared;

/// <summary>
/// Everything a game's scene does otherwise than the usual one, grouped by concern. The defaults are the usual game's,
/// so that a game names only where it differs.
/// </summary>
public record GameStyle
{
    /// <summary>What loops from the start; null for a game that starts its music later.</summary>
    public string? Music { get; init; }

    public MusicOnSwitch MusicWhenSwitchedOn { get; init; } = MusicOnSwitch.Waits;

    /// <summary>Whether leaving by the exit popup stops the music at once, or lets it play until the lobby comes.</summary>
    public bool MusicStopsOnLeaving { get; init; } = true;

    public GameClicks Clicks { get; init; } = new();

    public MenuStyle Menu { get; init; } = new();

    /// <summary>The player's own panel, and at a table the seats of the others.</summary>
    public SeatStyle Seats { get; init; } = new();
}

/// <summary>Which of the shared controls click, and how often.</summary>
public sealed record GameClicks
{
    /// <summary>The menu button, the menu's entries, its switches and the rules.</summary>
    public bool Menu { get; init; } = true;

    /// <summary>The menu's Lobby entry itself, before the exit popup that it opens; only where the menu clicks.</summary>
    public bool LobbyEntry { get; init; } = true;

    /// <summary>The exit popup: as it opens, and each of its answers.</summary>
    public bool Exit { get; init; } = true;

    /// <summary>How many clicks a tap on a chip of the chip row plays.</summary>
    public int Chip { get; init; } = 1;

    /// <summary>The arrow that slides a long chip row.</summary>
    public bool ChipArrow { get; init; }
}

/// <summary>How the side menu and the rules behave.</summary>
public sealed record MenuStyle
{
    public MenuLobbyEntry LobbyEntry { get; init; } = MenuLobbyEntry.FoldsAway;

    public RulesOpening Rules { get; init; } = RulesOpening.TopAfterOpening;

    /// <summary>How long the side menu takes to slide in and out.</summary>
    public float SlideSeconds { get; init; } = 0.3f;

    /// <summary>How the side menu slides out.</summary>
    public Ease Closing { get; init; } = Ease.InExpo;
}

/// <summary>Where the rules stand when they open again.</summary>
public enum RulesOpening
{
    /// <summary>Where the player left them.</summary>
    KeepsPlace,

    /// <summary>Held still where the player left them while the popup opens, then at their top.</summary>
    TopAfterOpening,

    /// <summary>Hidden while the popup opens, then shown at their top.</summary>
    ShownAtTopAfterOpening,
}
