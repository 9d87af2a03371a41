using System.Text.Json;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>The chips shown in the running round, kept on the device: a join tells only the totals.</summary>
/// <remarks>Both games store under one key, so the game and the round that wrote it are stored beside it.</remarks>
sealed class BetLedger(StoredSettings settings, string game)
{
    const string DataKey = "betdata";
    const string RoundKey = "betdata_round";
    const int MostChipsOfAPile = 100;

    static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    UserBetData data = Empty;

    public int MyUserBetCounter => data.MyUserBetCounter;

    /// <summary>One entry for each chip to draw.</summary>
    public IEnumerable<(int Side, UserStatus Owner, int Value)> Chips =>
        from area in data.Areas
        from owner in area.Owners
        from pile in owner.Piles
        where pile.Value > 0
        from chip in Enumerable.Range(0, Math.Clamp(pile.Total / pile.Value, 0, MostChipsOfAPile))
        select (area.Side, owner.Status, pile.Value);

    static UserBetData Empty => new(0, [], []);

    public bool HoldsMyChip(int side) => data.MyAreas.Contains(side);

    /// <summary>Takes up what is stored for this round of this game, and discards anything else.</summary>
    public void OpenRound(string gameId)
    {
        var round = game + gameId;
        if (settings.Text(RoundKey) == round)
        {
            data = Load();
        }
        else
        {
            Reset();
            settings.Set(RoundKey, round);
        }
    }

    /// <param name="value">0 for a chip that cannot be drawn again.</param>
    public void Record(int side, int value, UserStatus status)
    {
        var area = FindOrAdd(data.Areas, each => each.Side == side, new(side, []));
        var owner = FindOrAdd(area.Owners, each => each.Status == status, new(status, []));
        var pile = FindOrAdd(owner.Piles, each => each.Value == value, new(value));
        pile.Total = int.CreateSaturating((long)pile.Total + value);
        if (status == UserStatus.MyUser && !HoldsMyChip(side))
        {
            data.MyAreas.Add(side);
            data = data with { MyUserBetCounter = data.MyAreas.Count };
        }

        Save();
    }

    public void Reset()
    {
        data = Empty;
        Save();
    }

    static T FindOrAdd<T>(List<T> entries, Predicate<T> matches, T fresh) where T : class
    {
        if (entries.Find(matches) is { } found)
        {
            return found;
        }

        entries.Add(fresh);
        return fresh;
    }

    /// <summary>A missing list is read as an empty one; a null element makes the whole ledger unreadable.</summary>
    /// <remarks>The reader leaves a missing member and a list's null element null, whatever the record says.</remarks>
    static UserBetData? Whole(UserBetData? stored)
    {
        List<UserBetData.Area> areas = [];
        foreach (var area in stored?.Areas ?? [])
        {
            List<UserBetData.Owner> owners = [];
            foreach (var owner in area?.Owners ?? [])
            {
                if (owner is null || owner.Piles?.Contains(null!) == true)
                {
                    return null;
                }

                owners.Add(owner with { Piles = owner.Piles ?? [] });
            }

            if (area is null)
            {
                return null;
            }

            areas.Add(area with { Owners = owners });
        }

        return stored is null ? null : stored with { MyAreas = stored.MyAreas ?? [], Areas = areas };
    }

    UserBetData Load()
    {
        try
        {
            return Whole(JsonSerializer.Deserialize<UserBetData>(settings.Text(DataKey), Format)) ?? Empty;
        }
        catch (JsonException)
        {
            return Empty;
        }
    }

    void Save() => settings.Set(DataKey, JsonSerializer.Serialize(data, Format));
}
