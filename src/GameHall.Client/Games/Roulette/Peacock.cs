namespace GameHall.Client.Games.Roulette;

/// <summary>One of the two birds beside the wheel, whose train sways.</summary>
sealed class Peacock : Figure
{
    const string Idle = "Idle";

    public Peacock()
    {
        var train = AddPart("roulette/peacock-train");
        var body = AddPart("roulette/peacock-body", new(0, 14));
        Define(Idle, new Clip(5)
            .Turn(train, (0, -2), (2.5f, 2), (5, -2))
            .Turn(body, (0, 0), (3, 0), (3.4f, 5), (3.9f, -2), (4.4f, 0)));
        Play(Idle, loop: true);
    }
}
