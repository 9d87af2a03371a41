using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.TeenPatti;

/// <summary>The way to a table from the lobby: the list of boots, and the choice of public or private.</summary>
/// <remarks>
/// Another game's table list finds it in the lobby scene, to open the private-table popup. None of its controls
/// click. Only a new request clears the rows: an answer that comes without one adds its rows after them.
/// </remarks>
public sealed class BetSelection
{
    const string PrivateHeader = "SELECT PRIVATE TABLE";

    readonly ClientCore core;
    readonly TableListPopup list;
    readonly PrivateTablePopup privatePopup;
    bool listOpensPrivate;

    public BetSelection(ClientCore core, Scene lobby)
    {
        this.core = core;
        list = lobby.Add(new TableListPopup("TeenPatti", PlayNow, OpenPrivateTable));
        privatePopup = lobby.Add(new PrivateTablePopup(CreateTable, JoinTable, ClosePrivateTable));
    }

    /// <summary>While it is set, a row of the list creates a private table.</summary>
    public bool PrivateTable { get; set; }

    public void OpenPrivateTable()
    {
        PrivateTable = true;
        privatePopup.OpenPanel();
    }

    internal void RequestList(bool forPrivateTable = false)
    {
        listOpensPrivate = forPrivateTable;
        list.ClearOldBetList();
        Ask(TeenPattiRequests.BetList());
    }

    internal void SetBetListData(Message data)
    {
        // The list opens before its rows are read, so an answer without readable ones still opens it.
        PrivateTable = listOpensPrivate;
        list.ShowHeader();
        list.OpenPanel();
        list.SetBetListData(data.Items("List", ReadOffer), afterOldRows: true);
        if (PrivateTable)
        {
            list.ShowHeader(PrivateHeader);
        }
    }

    /// <summary>The players are shown as sent, and counted where they are not "0".</summary>
    static TableOffer ReadOffer(Message entry)
    {
        var (betId, seats, boot, minEntry) =
            (entry.Text("boot_id"), entry.Text("max_seat"), entry.Text("boot"), entry.Text("min_entry"));
        var players = entry.Text("active_player");
        return new(betId, seats, boot, minEntry, players == "0" ? 0 : entry.Int("active_player"), players);
    }

    void PlayNow(TableOffer offer) =>
        Ask(PrivateTable ? TeenPattiRequests.PrivateTable(offer.BetId) : TeenPattiRequests.JoinTable(offer.BetId));

    void CreateTable()
    {
        privatePopup.ClosePanel();
        if (list.IsOpen)
        {
            list.ShowHeader(PrivateHeader);
        }
        else
        {
            // Reached from another game's list, there are no boots on show yet to choose from.
            RequestList(forPrivateTable: true);
        }
    }

    /// <summary>The code goes as typed; the server says what it makes of it.</summary>
    void JoinTable(string typed)
    {
        if (typed is not ("" or " "))
        {
            Ask(TeenPattiRequests.JoinPrivateTable(typed));
        }
    }

    void ClosePrivateTable()
    {
        list.ShowHeader();
        PrivateTable = false;
        privatePopup.ClosePanel();
    }

    void Ask(Request request)
    {
        core.Loader.Show();
        core.Send(request);
    }
}
