namespace GameHall.PracticeServer;

/// <summary>Ranks real and practice players by their chips.</summary>
public sealed class RankingModule : HallModule
{
    // The client shows "100+" as the place of a player who is not listed.
    const int Places = 100;

    public RankingModule(Hall hall)
        : base(hall) => On("CHIPS_RANK_LISTS", List);

    static object Row(Player player) => new
    {
        _id = player.Id,
        user_name = player.Name,
        chips = player.Chips,
        level = player.VipLevel,
        profile_url = player.Picture,
    };

    void List(Session session, Request request)
    {
        var richest = Hall.Accounts.All
            .Concat<Player>(Hall.Roster.All)
            .OrderByDescending(player => player.Chips)
            .Take(Places)
            .ToList();
        session.Reply(request, new
        {
            rank_lists = richest.Select(Row),
            user_in_list = richest.Contains(session.Account),
            user_info = Row(session.Account),
        });
    }
}
