namespace GameHall.Client.Games.Roulette;

/// <summary>One of the two birds beside the wheel, whose train sways, and shivers when a number has won.</summary>
sealed class Peacock : Figure
{
    const string Idle = "Idle";
    const string Displaying = "Display";

    public Peacock()
    {
        var train = AddPart("roulette/peacock-train");
        var body = AddPart("roulette/peacock-body", new(0, 14));
        Define(Idle, new Clip(5)
            .Turn(train, (0, -2), (2.5f, 2), (5, -2))
            .Turn(body, (0, 0), (3, 0), (3.4f, 5), (3.9f, -2), (4.4f, 0)));
        Define(Displaying, new Clip(2)
            .Scale(train, (0, 1), (0.3f, 0.85f), (0.6f, 1.12f), (1.6f, 1.1f), (2, 1))
            .Turn(body, (0, 0), (0.3f, 8), (0.6f, -6), (1.6f, -6), (2, 0))
            .Drive(time => train.Rotation = -2 + (2.5f * float.SinPi(time / 2) * MathF.Sin(time * 40))));
        Play(Idle, loop: true);
    }

    public void Display() => Play(Displaying).Then(() => Play(Idle, loop: true));
}
