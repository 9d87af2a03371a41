namespace GameHall.Client.Games.HorseRacing;

/// <summary>The sounds of the racecourse.</summary>
static class RaceSounds
{
    /// <summary>A whinny and a few steps, while the horses wait.</summary>
    public const string Paddock = "horse-racing/paddock";
    public const string Bugle = "horse-racing/bugle";
    public const string Gallop = "horse-racing/gallop";
    public const string PhotoFinish = "horse-racing/photo-finish";
}
