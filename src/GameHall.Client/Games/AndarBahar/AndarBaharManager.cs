/*
 * Turns the server's round messages into calls on the scene's timer, dealer, seats and statistics.
 * A round runs from InitGame and its free time through OpenBetting, which reveals the joker, to
 * StartSpin, WinnerDeclare and the chips' flight, after which the table is cleared. JoinOldGame
 * enters that sequence midway, by the state the server names. Both timer starts set the inherited
 * RoundApplied.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.AndarBahar;

/// <summary>Andar Bahar's round: free time, the joker and betting, the deal, the glows and the payout.</summary>
public sealed class AndarBaharManager(AndarBaharScene scene) : TableManager(scene, AndarBaharModule.Prefix)
{
    const float GlowSeconds = 3.5f;

    public void StartSpin(Message data)
    {
        scene.Timer.Hide();
        scene.Dealer.Deal(CardsOf(data, "deal_card"));
    }

    protected override void JoinOldGame(Message data)
    {
        var state = data.Text("game_state");
        scene.GameId.Text = data.Text("game_id");
        scene.Seats.SetPlayerData(data);
        scene.Statistics.SetData(data["win_probability"]);
        RestoreBets(data);
        switch (state)
        {
            case "init_game":
                StartFreeTime(data);
                break;
            case "game_timer_start":
                StartMainTimer(data);
                scene.Dealer.ShowJoker(JokerOf(data));
                break;
            case "start_spin":
                scene.Dealer.ShowJoker(JokerOf(data));
                scene.Timer.Hide();
                // Cards already dealt are laid at once and the rest follow one by one: with 10
                // cards and 4 remaining, six are laid and the last four dealt.
                scene.Dealer.Deal(CardsOf(data["win_info"], "cards"), data.Int("remaining_deal_cards"));
                break;
        }
    }

    protected override void InitGame(Message data)
    {
        scene.Statistics.ResetProbability();
        scene.Seats.RefreshPlayerData(data);
        scene.Dealer.ResetCards();
        StartFreeTime(data);
        ClearTable();
    }

    protected override void OpenBetting(Message data)
    {
        scene.Dealer.DestroyOldThrowCards();
        base.OpenBetting(data);
        scene.Dealer.SpinJokerCard(JokerOf(data));
    }

    protected override void StartMainTimer(Message data)
    {
        scene.Timer.StartTimer(data.Number("timer"));
        RoundApplied = true;
    }

    /// <summary>An echo speaks for its own area alone. A total that is no whole number ends it.</summary>
    protected override void SetPlayedTotalChips(Message totals)
    {
        if (scene.FindArea(totals.Text("side")) is { } area)
        {
            // The number itself is dropped; the read stops a bad total before it can replace the
            // text on the area.
            _ = totals.Int(area.Id);
            area.Total = totals.Text(area.Id);
        }
    }

    protected override bool IsTotal(Message total) => total.TryInt() is not null;

    protected override void WinnerDeclare(Message data)
    {
        var (side, range) = (Side.Of(data.Text("win_card")), data.Text("win_box"));
        foreach (var area in scene.Areas)
        {
            // At most one side and one range light up: with win_card bahar and win_box 6-10 those
            // two glow, and a light left on elsewhere goes out.
            area.Light.Visible = area.Id == (area.Id is Side.Andar or Side.Bahar ? side : range);
        }

        scene.Statistics.Glow(side);
        scene.Statistics.SetData(data["win_probability"]);
    }

    protected override void WinCoinMoveToWinner(Message data)
    {
        base.WinCoinMoveToWinner(data);
        Round.After(GlowSeconds, ClearTable);
    }

    protected override IEnumerable<Wait> WinMove(Sprite chip)
    {
        // Each chip draws its own wait, so chips started together do not leave as one block.
        yield return Wait.Seconds(Core.Random.Range(0.3f, 0.5f));
        FlyToPayee(chip);
    }

    protected override void ClearTable()
    {
        base.ClearTable();
        // ShowAmounts only ever switches a tag on, so a stake back at 0 would leave its tag
        // showing unless it is hidden here.
        foreach (var area in scene.Areas.OfType<AndarBaharArea>())
        {
            area.HideAmounts();
        }

        scene.Statistics.Glow(null);
    }

    static Card JokerOf(Message data) => new(data.Text("joker_cards"));

    // An unreadable card keeps its place, face down: skipping it would send all later ones to the wrong side.
    static List<Card> CardsOf(Message data, string key) => data.Items(key, card => new Card(card.TryText() ?? ""));

    void StartFreeTime(Message data)
    {
        scene.Timer.StartFreeTime(data.Number("timer"));
        RoundApplied = true;
    }
}
