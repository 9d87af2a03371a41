/*
 * Pages through the players in the game, with two cards of honour above the rows. AskForFirstPage
 * and the arrows send a request for a page, and SetListGamePlayerData fills in the cards, the rows
 * and the totals from a message. The page asked for is remembered here, not read from that
 * message, so the number shown is the latest request's.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>The players in the game, a page at a time, under the best winner and the luckiest.</summary>
sealed class GamePlayerPage : Node
{
    public const string Event = HorseRacingModule.Prefix + "ONLINE_USERS_HISTORY";

    const float FooterY = 250;

    readonly ClientCore core;
    readonly Action clearRows;
    readonly PlayerCard winner;
    readonly PlayerCard lucky;
    readonly RowList list;
    readonly Label total;
    readonly Label pageNumber;

    int currentPage;
    /// <summary>
    /// Stays 0 until the first message, and until then the arrows do nothing.
    /// </summary>
    int totalPage;

    /// <param name="clearRows">Removes the rows of this page and of the lucky players, which share one record.</param>
    public GamePlayerPage(ClientCore core, Action clearRows)
    {
        (this.core, this.clearRows) = (core, clearRows);
        winner = Add(new PlayerCard(core, 464, "Winner", Jewel.Amber), -242, -132);
        lucky = Add(new PlayerCard(core, 464, "Lucky", Jewel.Emerald), 242, -132);
        list = Add(new RowList("GamePlayers", 950, 284, 90, columns: 2), 0, 74);
        Add(new Sprite("common/icon-players"), -446, FooterY);
        total = Add(new Label("", Styles.Body(20), 200) { Align = Align.Left }, -420, FooterY);
        Add(new Sprite(Skins.Well(120, 36)), 0, FooterY);
        pageNumber = Add(new Label("", Styles.Money(20), 100), 0, FooterY);
        Add(new RoundButton("PreviousPage", "common/icon-left", () => Turn(-1), 0.9f), -94, FooterY);
        Add(new RoundButton("NextPage", "common/icon-right", () => Turn(1), 0.9f), 94, FooterY);
    }

    public void AskForFirstPage() => Ask(0);

    internal void ClearList() => list.Clear();

    public void SetListGamePlayerData(Message data)
    {
        (total.Text, totalPage) = (data.Text("total"), data.Int("total_page"));
        ShowPageNumber();
        // Clears through the owner, not just this list, and has to come before Show adds the new
        // rows.
        clearRows();
        data.Attempt(() => Honour(winner, data["winner_info"]));
        data.Attempt(() => Honour(lucky, data["lucky_info"]));
        list.Show(data.Items("user_joins", PlayerWin.Read), player =>
        {
            // The row is 82 high in a step of 90, which leaves a gap of 8. PlayerTag lays itself
            // out about its own middle, so the 30 taken off its width leaves 15 free at either
            // end.
            var row = new Sprite(Skins.Row(list.RowWidth, 82));
            row.Add(new PlayerTag(core, list.RowWidth - 30, player, player.Amount));
            return row;
        });
    }

    static void Honour(PlayerCard card, Message info)
    {
        // Emptied first, so that info which cannot be read leaves a blank card and not the player
        // of an earlier message.
        card.Show(null);
        card.Show(PlayerWin.Read(info), info.Text("round"));
    }

    /// <summary>Pages count from 0, and the last is the server's "total_page" itself.</summary>
    void Turn(int step)
    {
        // With a totalPage of 3 the arrows move between 0 and 3 and stop at both ends.
        if (totalPage > 1 && (step < 0 ? currentPage > 0 : currentPage < totalPage))
        {
            Ask(currentPage + step);
            ShowPageNumber();
        }
    }

    void Ask(int page)
    {
        currentPage = page;
        core.Send(Request.With(Event, ("page", page)));
    }

    void ShowPageNumber() => pageNumber.Text = $"{currentPage}/{totalPage}";
}
