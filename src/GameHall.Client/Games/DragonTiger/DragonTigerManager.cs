/*
 * Drives the table from the server's messages. Betting lights the fires, StartSpin puts them out
 * and turns up one card after the other, and WinnerDeclare sets off the roar and the history
 * strip. winSide joins these steps: StartSpin and WinnerDeclare write it, and the lights, the
 * roar, the winning chips and the history coins read it. Work started through Round belongs to the
 * current round, while the roar and the history coins run on the scene.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>Dragon Tiger's round: intro, betting, the two cards, the winner's roar and the payout.</summary>
public sealed class DragonTigerManager(DragonTigerScene scene) : TableManager(scene, DragonTigerModule.Prefix)
{
    const float ResetSeconds = 1.5f;
    /// <summary>
    /// Equals the length of the beasts' roar clip; a shorter wait would hide a beast in the middle
    /// of its roar.
    /// </summary>
    const float RoarSeconds = 2;
    const float StripDelaySeconds = 2;
    const int HistoryCoinCount = 15;

    /// <summary>
    /// Holds one of Side's three names, since both writes go through Side.Of. WinningArea relies on
    /// that, because the scene adds an area for each name.
    /// </summary>
    string winSide = Side.Tie;

    // Counts the roars: a winner that comes during a roar ends it, and only the latest roar hides the beasts.
    int roars;

    BetArea WinningArea => scene.FindArea(winSide)!;

    public void StartSpin(Message data)
    {
        scene.Sound.PlayEffect(Sounds.Card);
        scene.Timer.Hide();
        ShowFire(false);
        winSide = Side.Of(data.Text("win_card"));
        var cards = data["win_info"];
        Round.Run(RevealBoth(new(cards.Text("first_card")), new(cards.Text("second_card"))));
    }

    protected override void JoinOldGame(Message data)
    {
        scene.GameId.Text = data.Text("game_id");
        scene.Seats.SetPlayerData(data);
        SetHistory(data.Items("last_win_cards", Fight.WinnerOf));
        RestoreBets(data);
        StartMainTimer(data);
    }

    protected override void InitGame(Message data)
    {
        scene.Rate.SetRatePercentAndProgressBar();
        scene.Intro.Show();
        // The intro's backdrop fades out only from 1.8 seconds on, so at 1.5 the old round is
        // cleared behind it.
        Round.After(ResetSeconds, ClearTable);
        scene.Seats.RefreshPlayerData(data);
    }

    protected override void OpenBetting(Message data)
    {
        // Cuts the intro short if its clip is still running, so that it does not cover the areas
        // during betting.
        scene.Intro.Visible = false;
        base.OpenBetting(data);
    }

    protected override void StartMainTimer(Message data)
    {
        scene.Timer.StartTimer(data.Number("timer"));
        RoundApplied = true;
        ShowFire(true);
    }

    protected override void WinnerDeclare(Message data)
    {
        winSide = Side.Of(data.Text("win_card"));

        // The roar belongs to the scene and runs to its end; the free time that follows it belongs to this round.
        scene.Run(Roar(Round));
        scene.Rate.SetBaseProgressBar();
        scene.Run(SetHistoryCard(data.Items("last_win_cards", Fight.WinnerOf)));
    }

    protected override IEnumerable<Wait> WinMove(Sprite chip)
    {
        chip.MoveToWorld(WinningArea.ToWorld(WinningArea.Landing), 0.5f, Ease.OutExpo);
        // The flight takes 0.5 of these 1.0 to 1.2 seconds, so a chip rests 0.5 to 0.7 seconds on
        // the winning area, and the chips leave unevenly.
        yield return Wait.Seconds(0.7f + Core.Random.Range(0.3f, 0.5f));
        FlyToPayee(chip);
    }

    protected override void KillWinCoins()
    {
        Round.After(ResetSeconds, ClearTable);
        base.KillWinCoins();
    }

    protected override void ClearTable()
    {
        base.ClearTable();
        scene.DragonCard.Reset();
        scene.TigerCard.Reset();
    }

    static IEnumerable<Wait> Reveal(CardBed bed, Card card)
    {
        yield return bed.Card.ScaleTo(1.3f, 0.2f, Ease.OutExpo);
        yield return bed.Card.TurnUp(card, 0.4f);
        // Not awaited, so the card shrinks back while the pause before the next card already runs.
        bed.Card.ScaleTo(1, 0.2f, Ease.OutExpo);
    }

    IEnumerable<Wait> RevealBoth(Card dragon, Card tiger)
    {
        yield return Round.Run(Reveal(scene.DragonCard, dragon));
        yield return Wait.Seconds(0.5f);
        yield return Round.Run(Reveal(scene.TigerCard, tiger));
        // Waits for both cards, so that no light gives the result away early; on a tie neither is
        // lit.
        scene.DragonCard.Light.Visible = winSide == Side.Dragon;
        scene.TigerCard.Light.Visible = winSide == Side.Tiger;
    }

    /// <param name="round">Ends when betting opens, and with it a free time that would write over the count.</param>
    IEnumerable<Wait> Roar(Node round)
    {
        // If a second winner comes one second into the first roar, roars goes from 1 to 2. The
        // first routine still holds 1 when it wakes, and so leaves the beasts to the second.
        var roar = ++roars;
        scene.Dragon.Hide();
        scene.Tiger.Hide();
        if (winSide != Side.Tie)
        {
            scene.Sound.PlayEffect($"dragon-tiger/{winSide}-roar", scene.Sound.Others);
            (winSide == Side.Dragon ? scene.Dragon : scene.Tiger).Roar();
        }

        yield return Wait.Seconds(RoarSeconds);
        if (roar == roars)
        {
            scene.Dragon.Hide();
            scene.Tiger.Hide();
        }

        yield return Wait.Seconds(2);
        if (!round.IsDestroyed)
        {
            round.Run(scene.Timer.FreeTime());
        }
    }

    IEnumerable<Wait> SetHistoryCard(List<string> winners)
    {
        // Taken before the wait, since a later round may have changed winSide two seconds on.
        var (marker, from) = (Side.Marker(winSide), WinningArea.WorldPosition);
        yield return Wait.Seconds(StripDelaySeconds);
        SetHistory(winners);
        // Aims at the last cell; with no cells the index would be -1, so it is held at 0.
        var to = scene.Strip.CellPosition(Math.Max(0, scene.Strip.Cells.Count - 1));
        for (var i = 0; i < HistoryCoinCount; i++)
        {
            var coin = scene.HistoryCoins.Add(new Sprite(marker, 0.8f), from);
            coin.MoveTo(to, 0.3f);
            coin.ScaleTo(1.4f, 0.3f);
            // A coin grows for 0.3 seconds, holds until 0.5 and is gone at 0.8. The fifteenth
            // starts 1.4 seconds after the first, so the stream ends at about 2.2.
            coin.ScaleTo(0, 0.3f, delay: 0.5f).Then(coin.Destroy);
            yield return Wait.Seconds(0.1f);
        }
    }

    void SetHistory(List<string> winners)
    {
        scene.Strip.Show(winners, winner => new Sprite(Side.Marker(winner)));
    }

    void ShowFire(bool shown) => scene.DragonCard.Fire.Visible = scene.TigerCard.Fire.Visible = shown;
}
