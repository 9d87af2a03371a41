namespace GameHall.Client.Core;

/// <summary>The effects that every screen and game may play.</summary>
public static class Sounds
{
    public const string Click = "common/click";
    public const string Chip = "common/chip";
    public const string Card = "common/card";
    public const string Coins = "common/coins";
    public const string Warning = "common/warning";
    public const string Tick = "common/tick";
    public const string Bell = "common/bell";
    public const string Win = "common/win";
    public const string Lose = "common/lose";
}
