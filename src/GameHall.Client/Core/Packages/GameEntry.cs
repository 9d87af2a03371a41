namespace GameHall.Client.Core;

/// <summary>What a game tells the lobby about itself.</summary>
/// <param name="Key">Names its content folder, its package and its tile: "dragon-tiger".</param>
/// <param name="GameType">What the login answer calls it where it is to be rejoined; null if it never is.</param>
public sealed record GameEntry(string Key, string SceneName, string? GameType)
{
    /// <summary>False for a game whose content is part of the app.</summary>
    public bool IsPackaged { get; init; } = true;

    /// <summary>What its tile does in place of loading the scene, such as opening a list of tables.</summary>
    public Action? Play { get; init; }

    /// <summary>What a rejoin does in place of loading the scene.</summary>
    public Action? Rejoin { get; init; }

    /// <summary>False for a game whose way in makes no sound of its own.</summary>
    public bool ClicksOnEntry { get; init; } = true;
}
