namespace GameHall.Client.Games.Shared;

/// <summary>What becomes of the side menu when its Lobby entry opens the exit popup.</summary>
public enum MenuLobbyEntry
{
    /// <summary>The menu folds away.</summary>
    FoldsAway,

    /// <summary>The popup opens over the menu, which is still there when the popup closes.</summary>
    StaysOpen,
}
