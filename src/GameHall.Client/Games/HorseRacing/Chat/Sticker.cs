/*
 * Carries one thrown sticker through its flight, its act on landing and its removal. FlyTo moves
 * it for a second, and only on arrival builds the clip that Act picks by number, plays it and
 * destroys the node, so each sticker serves a single throw.
 */
namespace GameHall.Client.Games.HorseRacing;

/// <summary>A rose, tomato, cup of tea, horseshoe, heart or cracker: it flies to a player and plays there.</summary>
public sealed class Sticker : Figure
{
    internal const int Count = 6;

    const string Landing = "Landing";
    const float FlightSeconds = 1;
    const float PlaySeconds = 2;

    readonly int number;
    readonly Sprite picture;

    internal Sticker(int number)
    {
        this.number = number;
        picture = Add(new Sprite(PictureOf(number), 1.2f));
    }

    internal static Picture PictureOf(int number) => $"horse-racing/sticker-{number}";

    internal void FlyTo(Vector2 receiver) => this.MoveTo(receiver, FlightSeconds, Ease.OutExpo).Then(() =>
    {
        // The fade holds full strength until 1.7 seconds and reaches nothing at 2, as the clip
        // ends.
        Define(Landing, Act(new Clip(PlaySeconds).Fade(this, (PlaySeconds - 0.3f, 1), (PlaySeconds, 0))));
        Play(Landing).Then(Destroy);
    });

    /// <summary>
    /// Call this on landing only: Sparkling and Burst change the node as the clip is built, so an
    /// earlier call would show the remains or the twinkles in flight.
    /// </summary>
    Clip Act(Clip clip) => number switch
    {
        1 => Sparkling(clip).Turn(picture, (0, 0), (0.4f, -16), (1, 16), (1.6f, -10), (2, 0)),
        2 => Burst(clip, "horse-racing/splat").ShiftY(picture, (0.4f, 0), (2, 16)),
        3 => clip.Turn(picture, (0, 0), (0.4f, -32), (0.8f, 0), (1.2f, -32), (1.6f, 0)),
        4 => Sparkling(clip).Track(degrees => picture.Flip = degrees, (0, 0), (1.5f, 720)),
        5 => clip.Drive(time => picture.Scale = new(1 + (0.25f * Math.Abs(float.SinPi(2.5f * time))))),
        _ => Sparkling(Burst(clip, "horse-racing/bang")).Turn(picture, (0, 0), (2, 50)),
    };

    Clip Sparkling(Clip clip)
    {
        Add(Effects.Twinkles(new(44, 44), 14));
        return clip;
    }

    Clip Burst(Clip clip, Picture remains)
    {
        picture.Picture = remains;
        return clip.Scale(picture, (0, 0.5f), (0.15f, 1.25f), (0.3f, 1.1f));
    }
}
