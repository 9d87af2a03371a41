namespace GameHall.Client.Games.Shared;

/// <summary>What a game's shell says in its rules, and how the exit popup's Yes leaves the game.</summary>
public sealed class ShellRules
{
    ShellRules(string text) => Text = text;

    /// <summary>
    /// The rules, a paragraph to a line. A line that starts with "# " is a heading; one indented by two runs on.
    /// </summary>
    public string Text { get; }

    /// <summary>Sent by Yes; null for a game that leaves by an action of its own.</summary>
    public string? CloseRequest { get; private init; }

    /// <summary>False for a game that stays until the close answer loads the lobby.</summary>
    public bool LeavesAtOnce { get; private init; }

    /// <summary>What Yes does for a game that leaves in a way of its own.</summary>
    public Action? Leave { get; private init; }

    /// <summary>Yes sends the close request and, where the game leaves at once, goes back to the lobby.</summary>
    public static ShellRules Closing(string closeRequest, string text, bool leavesAtOnce = true) =>
        new(text) { CloseRequest = closeRequest, LeavesAtOnce = leavesAtOnce };

    /// <summary>Yes does what the game says, and nothing else.</summary>
    public static ShellRules Leaving(Action leave, string text) => new(text) { Leave = leave };
}
