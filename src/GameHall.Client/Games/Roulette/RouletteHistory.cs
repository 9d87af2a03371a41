using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.Roulette;

/// <summary>The strip of the last numbers, each on a ball of its colour.</summary>
sealed class RouletteHistory : Node
{
    const int Capacity = 10;

    readonly ResultStrip strip;
    List<string> shown = [];

    public RouletteHistory() => strip = Add(new ResultStrip(Capacity, spacing: 31));

    /// <summary>Fills the balls from the left; those for which there is no entry keep their numbers.</summary>
    public void SetHistory(Message data)
    {
        var numbers = data.Items("last_win_cards", entry => entry.Text());
        shown = [.. numbers.Concat(shown.Skip(numbers.Count)).Take(Capacity)];
        strip.Show(shown, Ball);
        strip.Cells.ElementAtOrDefault(numbers.Count - 1)?.Add(new Sprite("common/chip-ring", 0.37f));
    }

    static Sprite Ball(string number)
    {
        var ball = new Sprite($"roulette/result-{Pockets.Colour(number)}");
        ball.Add(new Label(number, Styles.Body(14), 24));
        return ball;
    }
}
