using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>
/// Fills the seats, and pins the Winner and Lucky badges on the first two of the server's list. A badge stays where
/// it was pinned until the seat is filled again, also when its player leaves.
/// </summary>
sealed class RacePlayers
{
    readonly ClientCore core;
    readonly SeatManager manager;
    readonly Dictionary<PlayerSpot, Node[]> badges = [];
    readonly Dictionary<Seat, PlayerRecord> seated = [];

    public RacePlayers(ClientCore core, SeatManager manager)
    {
        (this.core, this.manager) = (core, manager);
        foreach (var spot in manager.Seats.Append<PlayerSpot>(manager.Own))
        {
            var at = spot == manager.Own ? new Vector2(100, -26) : new Vector2(0, 28);
            badges[spot] = [spot.Add(Badge("Winner", Jewel.Amber), at), spot.Add(Badge("Lucky", Jewel.Emerald), at)];
        }

        foreach (var seat in Seats)
        {
            seat.OccupantChanged += () => seated.Remove(seat);
        }
    }

    /// <summary>The players in the seats, in the seats' order.</summary>
    public IEnumerable<PlayerRecord> Seated => Seats.Where(seated.ContainsKey).Select(seat => seated[seat]);

    IReadOnlyList<Seat> Seats => manager.Seats;

    /// <summary>A join: each entry takes the seat of its index, and that of the player's own stays free.</summary>
    public void SetPlayerData(Message data)
    {
        var own = data["user_info"];
        core.User.Id = own.Text("_id");
        var isLong = data.Items("user_joins").Count > Seats.Count;
        var seen = new HashSet<string>();
        foreach (var (index, player) in ReadUpToBad(data, "user_joins").Take(Seats.Count).Index())
        {
            // A repeat takes no seat, and its seat keeps what it had, as the player's own does.
            if (!seen.Add(player.Id))
            {
                continue;
            }

            if (player.Id != core.User.Id)
            {
                Fill(Seats[index], player, index);
            }
            else if (isLong)
            {
                ShowBadge(manager.Own, index);
            }
        }

        manager.Own.SetPlayerData(PlayerRecord.Read(own));
    }

    /// <summary>A new round: the others take the seats in order, and the seats left over keep what they had.</summary>
    public void RefreshPlayerData(Message data)
    {
        var filled = 0;
        var seen = new HashSet<string>();
        foreach (var (index, player) in ReadUpToBad(data, "user_lists").Index())
        {
            // A repeat takes no seat, but its place in the list still counts towards the badges of those after it.
            if (!seen.Add(player.Id))
            {
                continue;
            }

            if (player.Id == core.User.Id)
            {
                ShowBadge(manager.Own, filled);
            }
            else if (filled < Seats.Count)
            {
                Fill(Seats[filled++], player, index);
            }
        }
    }

    public void SeatUser(Message record)
    {
        if (manager.SeatUser(record) is { } seat)
        {
            seated[seat] = PlayerRecord.Read(record);
            ShowBadge(seat, Seats.ToList().IndexOf(seat));
        }
    }

    /// <summary>
    /// The records of a list up to the first that cannot be read. Seats and badges go by the place in the list, so
    /// nobody after such a record may move up into another's seat: the seats from there on keep what they had.
    /// </summary>
    static List<PlayerRecord> ReadUpToBad(Message data, string key)
    {
        var players = new List<PlayerRecord>();
        foreach (var item in data.Items(key))
        {
            var count = players.Count;
            data.Attempt(() => players.Add(PlayerRecord.Read(item)));
            if (players.Count == count)
            {
                break;
            }
        }

        return players;
    }

    static Sprite Badge(string caption, Jewel jewel)
    {
        var badge = new Sprite(Skins.Button(66, 21, jewel)) { Visible = false };
        badge.Add(new Label(caption, jewel.Caption(12)));
        return badge;
    }

    void Fill(Seat seat, PlayerRecord player, int place)
    {
        manager.Place(seat, player);
        seated[seat] = player;
        ShowBadge(seat, place);
    }

    void ShowBadge(PlayerSpot spot, int place)
    {
        foreach (var (index, badge) in badges[spot].Index())
        {
            badge.Visible = index == place;
        }
    }
}
