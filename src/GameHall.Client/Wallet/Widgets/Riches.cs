namespace GameHall.Client.Wallet;

/// <summary>Pictures of ever greater wealth, from a few coins to a crowned chest.</summary>
static class Riches
{
    const int Steps = 7;

    /// <param name="step">From 0; every step beyond the last looks like the last.</param>
    public static Picture At(int step) => $"wallet/riches-{Math.Min(step + 1, Steps)}";
}
