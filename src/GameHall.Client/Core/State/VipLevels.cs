namespace GameHall.Client.Core;

/// <summary>The rings and badges of the VIP levels. A level that has none counts as 0.</summary>
public static class VipLevels
{
    public const int Highest = 21;

    /// <summary>Reads a level that may be missing, null or anything else.</summary>
    public static int Read(Message record, string key = "vip_level") => Known(record.Find(key)?.TryInt() ?? 0);

    public static Picture Ring(int level) => $"common/ring-{Known(level)}";

    public static Picture Badge(int level) => $"common/vip-{Known(level)}";

    static int Known(int level) => level is >= 0 and <= Highest ? level : 0;
}
