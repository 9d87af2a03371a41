namespace GameHall.Client.Games.Table;

/// <summary>What differs from game to game in the <see cref="GameShell"/>.</summary>
/// <param name="Text">
/// The rules, a paragraph to a line. A line that starts with "# " is a heading; one indented by two runs on.
/// </param>
public sealed record ShellRules(string CloseRequest, string Text)
{
    /// <summary>False for a game that stays until the close answer loads the lobby.</summary>
    public bool LeavesAtOnce { get; init; } = true;

    /// <summary>What the exit popup's Yes does, for a game that leaves in a way of its own.</summary>
    public Action? Leave { get; init; }

    public bool MenuClicks { get; init; } = true;

    public bool ExitClicks { get; init; } = true;

    public MenuLobbyEntry LobbyEntry { get; init; } = MenuLobbyEntry.ClicksAndFolds;

    /// <summary>The rules open where the player left them, not at their top.</summary>
    public bool RulesKeepPlace { get; init; }

    /// <summary>How long the side menu takes to slide, and how it leaves.</summary>
    public (float Seconds, Ease Closing) MenuSlide { get; init; } = (0.3f, Ease.InExpo);
}
