namespace GameHall.Client.Games.Table;

/// <summary>What the side menu's Lobby entry does before it opens the exit popup.</summary>
public enum MenuLobbyEntry
{
    /// <summary>Clicks and folds the menu away.</summary>
    ClicksAndFolds,

    /// <summary>Folds the menu away in silence: only what it opens clicks.</summary>
    Folds,

    /// <summary>Clicks and opens the popup over the menu, which is still there when the popup closes.</summary>
    ClicksOverMenu,
}
