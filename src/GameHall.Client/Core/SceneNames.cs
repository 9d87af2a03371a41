namespace GameHall.Client.Core;

/// <summary>The scenes that the core itself leads through.</summary>
public static class SceneNames
{
    public const string Splash = "Splace";
    public const string Login = "Login";
    public const string Lobby = "Dashboard";
    public const int LobbyBuildIndex = 2;
}
