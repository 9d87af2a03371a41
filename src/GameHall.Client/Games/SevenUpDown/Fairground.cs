/*
 * Builds the backdrop once, in the constructor, and leaves the motion to looping turns, so nothing
 * updates it afterwards.
 */
namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The fair at night behind the table: a giant wheel that turns, tents, lamps and fireworks.</summary>
sealed class Fairground : Node
{
    const int Cabins = 10;
    const float WheelRadius = 78;
    const float TurnSeconds = 48;

    static readonly Vector2 Hub = new(292, 108);

    public Fairground()
    {
        Add(new Sprite("seven-up-down/fair"));
        var wheel = Add(new Sprite("seven-up-down/giant-wheel"), Hub);
        wheel.TurnBy(360, TurnSeconds).Loop();
        for (var i = 0; i < Cabins; i++)
        {
            // SinCosPi counts in half-turns: cabin 5 of 10 gets 1, the point opposite cabin 0.
            var (sin, cos) = float.SinCosPi(2f * i / Cabins);
            var cabin = wheel.Add(new Sprite($"seven-up-down/cabin-{i % 2}"), WheelRadius * cos, WheelRadius * sin);
            // The wheel carries its cabins round; an equal turn backwards in the same time keeps
            // them upright.
            cabin.TurnBy(-360, TurnSeconds).Loop();
        }

        Add(new Sprite("seven-up-down/table"));
        Add(Effects.Twinkles(new(420, 60), rate: 4), 640, 80);
    }
}
