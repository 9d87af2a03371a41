namespace GameHall.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    InOutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps the share of the time to the share of the way; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(Ease.OutQuad, t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InExpo => 1 - Ease.OutExpo.Apply(1 - t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3)),
        Ease.InOutElastic => InOut(Ease.OutElastic, t),
        _ => t,
    };

    static float InOut(Ease outwards, float t) =>
        t < 0.5f ? (1 - outwards.Apply(1 - (2 * t))) / 2 : (1 + outwards.Apply((2 * t) - 1)) / 2;

    static float Bounce(float x)
    {
        var (top, floor) = x < 1 ? (0, 0) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return ((x - top) * (x - top)) + floor;
    }
}
