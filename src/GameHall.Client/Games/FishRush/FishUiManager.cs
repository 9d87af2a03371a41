namespace GameHall.Client.Games.FishRush;

/// <summary>The table's exchange with the server: the join, the hits, and whom a catch rewards.</summary>
/// <remarks>A member that an answer leaves out counts as zero, false or empty.</remarks>
public sealed class FishUiManager(ClientCore core, Sea sea, IReadOnlyList<PlayerManager> seats, Rewards rewards)
    : IShowsBalance
{
    const float SeatIntervalSeconds = 1.5f;

    IReadOnlyList<int> betSlots = [1, 2, 3, 5];

    /// <summary>The player's own seat first.</summary>
    public IReadOnlyList<PlayerManager> Seats => seats;

    public PlayerManager Player => seats[0];

    public void ShowBalance(decimal chips) => Player.Credit = chips;

    internal IEnumerable<Wait> BringSeatsIn()
    {
        foreach (var seat in seats)
        {
            seat.Enter(betSlots);
            yield return Wait.Seconds(SeatIntervalSeconds);
        }
    }

    internal void JoinOldGame(Message data)
    {
        Player.Credit = data.Find("total_wallet")?.Money() ?? 0;
        var user = data.Find("user_info");
        Player.ShowUser(user?.Find("user_name")?.Text() ?? "", user?.Find("profile_url")?.Text() ?? "");
        if (data.Find("bet_info") is { } table && table.Has("bet_slots")
            && table.Items("bet_slots", slot => slot.Int()) is [_, ..] slots)
        {
            Player.ChooseBetIndex(betSlots = slots);
        }
    }

    /// <summary>The bet that goes out is the player's own, whoever has hit.</summary>
    internal void SendFishKillEvent(Fish fish, PlayerManager shooter) =>
        core.Send(FishRushRequests.FishKill(Player.Bet, fish.Kind.Id, fish.Key, shooter.Key));

    internal void FishKillResponse(Message data)
    {
        if (data.Find("kill")?.Flag() != true || sea.FindFish(data.Find("fish_key")?.Int() ?? 0) is not { } fish)
        {
            return;
        }

        var (key, win) = (data.Find("player_key")?.Text(), data.Find("win_amount")?.Money() ?? 0);
        rewards.ShowDeath(fish);

        // Every hit is paid from the player's own bet, so a kill that names no seat is the player's.
        GetPlayerCoin(seats.LastOrDefault(seat => seat.Key == key) ?? Player, fish, win);
        fish.Destroy();
    }

    void GetPlayerCoin(PlayerManager killer, Fish fish, decimal win)
    {
        killer.Gun.TargetDestroy();
        rewards.ShowCoins(fish.Position, killer, killer.IsPlayer ? win : fish.Kind.Gold);

        // The player's own win has come with the wallet push.
        if (!killer.IsPlayer)
        {
            killer.Credit += fish.Kind.Gold;
        }
    }
}
