namespace GameHall.Client.Core;

/// <summary>What one run of the client is set up with.</summary>
/// <param name="BaseAddress">Where "chooseServer" is asked; it ends with a slash.</param>
/// <param name="ContentLocation">Where the game packages are: an http(s) address or a folder.</param>
public sealed record ClientOptions(Uri BaseAddress, Uri ContentLocation, string DataDirectory, decimal Version)
{
    /// <summary>Fetched once at start-up, only to log whether the internet can be reached.</summary>
    public Uri? InternetProbe { get; init; }

    /// <summary>How the game server is found; only by "chooseServer" does the client start.</summary>
    public ConnectionType ConnectionType { get; init; }
}
