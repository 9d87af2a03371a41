namespace GameHall.Client.Games.HorseRacing;

/// <summary>The flag that names the leading horse, on a line that rides at its nose.</summary>
sealed class LeaderLabel : Node
{
    const float FlagY = 106;

    readonly IReadOnlyList<Runner> runners;
    readonly Random random;
    readonly List<Sprite> numbers;
    Runner followed;

    public LeaderLabel(IReadOnlyList<Runner> runners, Random random)
    {
        (this.runners, this.random, followed, Visible) = (runners, random, runners[0], false);
        var flag = Add(new Sprite("horse-racing/leader-flag"), Ground.Lane(1).X + 13, FlagY);
        flag.Add(new Label("1st", Styles.Money(18)), -42, 0);
        numbers = [.. Horses.Numbers.Select(horse => flag.Add(new Sprite(Horses.Badge(horse))))];
        Follow(followed);
    }

    /// <summary>While all stand level, any horse will do.</summary>
    public void FirstLineLabel() => Follow(random.Pick(runners));

    /// <summary>Keeps up with its horse, and passes to any that pushes through the line.</summary>
    public void Ride()
    {
        for (var i = 0; i < runners.Count; i++)
        {
            if (runners[i].X > followed.X)
            {
                Follow(runners[i]);
            }
        }

        X = followed.X + Runner.Nose;
    }

    void Follow(Runner runner)
    {
        followed = runner;
        for (var i = 0; i < numbers.Count; i++)
        {
            numbers[i].Visible = runners[i] == runner;
        }
    }
}
