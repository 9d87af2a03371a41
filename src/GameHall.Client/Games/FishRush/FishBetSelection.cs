using System.Globalization;
using GameHall.Client.Games.Shared;
using GameHall.Client.Games.TeenPatti;

namespace GameHall.Client.Games.FishRush;

/// <summary>The list of Fish Rush's tables in the lobby.</summary>
sealed class FishBetSelection
{
    readonly ClientCore core;
    readonly TableListPopup list;

    /// <param name="play">Is handed the chosen table's id.</param>
    public FishBetSelection(ClientCore core, Scene lobby, Action<string> play)
    {
        this.core = core;
        list = lobby.Add(new TableListPopup(
            "FishRush", offer => play(offer.BetId), () => core.Find<BetSelection>()?.OpenPrivateTable()));
    }

    public void RequestList()
    {
        core.Sound.Click();
        list.ClearOldBetList();
        core.Loader.Show();
        core.Send(FishRushRequests.BetList());
    }

    public void SetBetListData(Message data)
    {
        core.Find<BetSelection>()?.PrivateTable = false;
        list.SetBetListData(data.Has("List") ? data.Items("List", ReadOffer) : []);
    }

    static TableOffer ReadOffer(Message row)
    {
        return row.IsObject
            ? new(
                row.Find("bet_id")?.Text() ?? "",
                Shown("max_seat"),
                Shown("point_value"),
                Shown("min_entry"),
                Number("active_player"))
            : throw row.Unreadable();

        int Number(string key) => row.Find(key)?.Int() ?? 0;

        string Shown(string key) => Number(key).ToString(CultureInfo.CurrentCulture);
    }
}
