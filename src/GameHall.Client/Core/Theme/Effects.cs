namespace GameHall.Client.Core;

/// <summary>The particle effects that many screens use.</summary>
public static class Effects
{
    /// <summary>Sparkles that come and go anywhere within a reach of the node.</summary>
    public static Particles Twinkles(Vector2 reach, float rate) => new(new ParticleStyle("common/sparkle")
    {
        Spread = reach,
        Life = (0.8f, 1.6f),
        Speed = (0, 8),
        Spin = (-60, 60),
        Scale = (0.5f, 1.1f),
        EndScale = 0.2f,
    })
    {
        Rate = rate,
    };

    /// <summary>Coins that are thrown up and fall; call <see cref="Particles.Burst"/>.</summary>
    public static Particles CoinFountain(Picture? coin = null) => new(new ParticleStyle(coin ?? "common/coin")
    {
        Life = (1, 1.6f),
        Speed = (260, 560),
        Direction = (-135, -45),
        Spin = (-300, 300),
        Gravity = new(0, 800),
    });
}
