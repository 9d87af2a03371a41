namespace GameHall.Client.Games.Table;

/// <summary>What differs from game to game in the <see cref="GameShell"/>.</summary>
/// <param name="Text">
/// The rules, a paragraph to a line. A line that starts with "# " is a heading; one indented by two runs on.
/// </param>
public sealed record ShellRules(string CloseRequest, string Text)
{
    /// <summary>False for a game that stays until the close answer loads the lobby.</summary>
    public bool LeavesAtOnce { get; init; } = true;

    public bool MenuClicks { get; init; } = true;
}
