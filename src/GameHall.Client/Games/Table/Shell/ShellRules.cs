namespace GameHall.Client.Games.Table;

/// <summary>What differs from game to game in the <see cref="GameShell"/>.</summary>
/// <param name="Text">The rules, a paragraph to a line; a line that starts with "# " is a heading.</param>
public sealed record ShellRules(string CloseRequest, string Text)
{
    /// <summary>False for a game that stays until the close answer loads the lobby.</summary>
    public bool LeavesAtOnce { get; init; } = true;

    public bool MenuClicks { get; init; } = true;
}
