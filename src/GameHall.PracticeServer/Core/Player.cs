namespace GameHall.PracticeServer.Core;

/// <summary>Anyone who can sit at a table: an <see cref="Account"/> or a <see cref="PracticePlayer"/>.</summary>
public abstract class Player(string id)
{
    /// <summary>The "_id" of every message.</summary>
    public string Id => id;

    public abstract string Name { get; set; }

    /// <summary>The picture's path under the base address.</summary>
    public abstract string Picture { get; set; }

    public abstract int VipLevel { get; set; }

    public abstract decimal Chips { get; }

    /// <summary>The record by which games describe a player at the table.</summary>
    public Payload ToRecord() => new()
    {
        ["_id"] = Id,
        ["user_name"] = Name,
        ["wallet"] = Chips,
        ["is_robot"] = this is PracticePlayer,
        ["profile_url"] = Picture,
        ["vip_level"] = VipLevel,
    };
}
