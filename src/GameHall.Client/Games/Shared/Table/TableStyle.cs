namespace GameHall.Client.Games.Shared;

/// <summary>What a live table does otherwise than the usual one, beside what every game may.</summary>
public sealed record TableStyle : GameStyle
{
    public ChipStyle Chips { get; init; } = new();

    public BettingStyle Betting { get; init; } = new();

    /// <summary>The list of players numbers its rows.</summary>
    public bool PlayersNumbered { get; init; } = true;
}

/// <summary>The chip row, and the chips that fly onto the table.</summary>
public sealed record ChipStyle
{
    /// <summary>The chips of the row; the first is chosen until the player picks another.</summary>
    public IReadOnlyList<int> Values { get; init; } = ChipRow.UsualValues;

    /// <summary>The chosen chip wears a tick.</summary>
    public bool HasTick { get; init; } = true;

    /// <summary>The arrow of a row that slides nudges to and fro.</summary>
    public bool ArrowBeckons { get; init; }

    /// <summary>Whether the chosen chip stands above the others; otherwise only its colour and markers tell it.</summary>
    public bool RaisesChosen { get; init; }

    /// <summary>How long a chip takes to rise when it is chosen, and to sink when another is; 0 for at once.</summary>
    public float RiseSeconds { get; init; }

    public Ease RiseEase { get; init; } = Ease.Linear;

    /// <summary>The size of a chip on the table against one in the chip row.</summary>
    public float Zoom { get; init; } = 0.58f;

    /// <summary>What the chips are drawn from that make an area look played.</summary>
    public IReadOnlyList<int> DecorativeValues { get; init; } = [10, 50, 100, 500, 10, 50, 50, 1000, 10, 10, 100, 100];

    /// <summary>How long a chip takes from its bettor to the area.</summary>
    public float FlightSeconds { get; init; } = 1;

    /// <summary>A seat's chip comes down around the middle of its area rather than anywhere on it.</summary>
    public bool SeatChipsLandOnBox { get; init; }

    /// <summary>How long after the payout has begun its chips are taken off the table.</summary>
    public float RemovedSeconds { get; init; } = 1.5f;
}

/// <summary>What opening the betting does.</summary>
public sealed record BettingStyle
{
    /// <summary>It clears the table; a game that clears it at other times says no.</summary>
    public bool ClearsTable { get; init; } = true;

    /// <summary>It cuts off what the ordinary effects source is playing.</summary>
    public bool StopsEffects { get; init; } = true;
}

/// <summary>How the seats and the player's own panel show a payout's result.</summary>
public sealed record SeatStyle
{
    /// <summary>
    /// The inks of a result written without a plate; null puts it on a plate, blue for a loss and yellow otherwise,
    /// in plain ink.
    /// </summary>
    public ResultInks? Inks { get; init; }

    public WinEffect WinEffect { get; init; } = WinEffect.Ring;

    public float SeatLabelSeconds { get; init; } = 2.5f;

    public float OwnLabelSeconds { get; init; } = 2.5f;

    /// <summary>The player's own result rises again with every chip of the payout, not only with the first.</summary>
    public bool OwnResultReplays { get; init; }

    /// <summary>The result stays on show after it has risen, until the next payout writes another.</summary>
    public bool KeepsResult { get; init; }

    /// <summary>The player's own panel writes the player's name.</summary>
    public bool OwnName { get; init; } = true;

    /// <summary>The ring round the player's own picture shows their VIP level, rather than the plain one.</summary>
    public bool OwnVipRing { get; init; } = true;

    /// <summary>The player's own picture is loaded by the game's join answer, not as the panel is built.</summary>
    public bool OwnPictureAtJoin { get; init; }
}

/// <summary>The colours of a result that is written without a plate.</summary>
public sealed record ResultInks(SKColor Win, SKColor Loss);

/// <summary>What plays around the picture of a player who has not lost.</summary>
public enum WinEffect
{
    None,

    /// <summary>A ring that turns for 3 s.</summary>
    Ring,

    /// <summary>A starburst that pulses for 2.3 s.</summary>
    Halo,
}
