namespace GameHall.Client.Games.Table.AndarBahar;

/// <summary>One of the two peacocks that keep the table: its fan shivers and its head nods.</summary>
sealed class Peacock : Figure
{
    const string Idle = "Idle";
    const float Zoom = 0.88f;

    /// <param name="seconds">The length of its idle loop; two birds with different ones never move in step.</param>
    public Peacock(float seconds)
    {
        var fan = AddPart("andar-bahar/peacock-fan", zoom: Zoom);
        var body = AddPart("andar-bahar/peacock-body", joint: new(0, 24), zoom: Zoom);
        Define(Idle, new Clip(seconds)
            .Turn(fan, (0, -2), (seconds / 2, 2), (seconds, -2))
            .Scale(fan, (0, 1), (seconds * 0.3f, 0.96f), (seconds * 0.6f, 1.02f), (seconds, 1))
            .Turn(body, (0, 0), (seconds * 0.6f, -2), (seconds * 0.75f, 5), (seconds, 0)));
        Play(Idle, loop: true);
    }
}
