using System.Globalization;

namespace GameHall.Client.Lobby;

/// <summary>The players with the most chips, and under them the player's own place.</summary>
sealed class Ranking : HallPanel
{
    static readonly Translated Header = new("Rank", "श्रेणी", "رینک", "পদমর্যাদা", "रँक", "ర్యాంక్");

    readonly RowList list;
    readonly Node ownStrip;
    RankRow? ownPlace;

    public Ranking(ClientCore core)
        : base(core, "RankingPanel", Header, 880, 600)
    {
        NoticeY = BelowFrame;
        Labels.KeepForOtherLanguages = true;
        list = Body.Add(new RowList("RankList", 810, 440, 72), 0, -32);
        ownStrip = Body.Add(new Node(), 0, 236);
    }

    public override void Open()
    {
        Core.Send(LobbyRequests.ChipsRankLists());
        base.Open();
    }

    public void SetRankList(Message data)
    {
        // The old rows go before anything is read: an answer that cannot be read leaves the list empty.
        list.Clear();

        // A row that cannot be read is left out, but those after it keep their places.
        var (inList, rows) = (data.Flag("user_in_list"), new List<(int Rank, RankEntry Entry)>());
        foreach (var (index, item) in data.Items("rank_lists").Index())
        {
            data.Attempt(() => rows.Add((index + 1, RankEntry.Listed(item, inList))));
        }

        list.Show(rows, row => RankRow.Listed(Core, row.Rank, row.Entry, list.RowWidth));
        if (!inList)
        {
            // No earlier place stays under an answer that says the player is not listed, even where the
            // player's own record cannot be read.
            ownPlace?.Place.Text = "100+";
            ShowOwnPlace("100+", RankEntry.Own(data["user_info"]));
        }
        else if (rows.FindLast(row => row.Entry.Id == Core.User.Id) is ( > 0 and var rank, var own))
        {
            ShowOwnPlace(rank.ToString(CultureInfo.CurrentCulture), own);
        }
    }

    void ShowOwnPlace(string place, RankEntry entry)
    {
        ownStrip.DestroyChildren();
        ownPlace = ownStrip.Add(new RankRow(Core, place, entry, list.RowWidth, Jewel.Emerald, Palette.Text, pictured: false));
    }
}
