namespace GameHall.Client.Games.SevenUpDown;

/// <summary>The bowl with the two dice. It comes forward for a roll, shows the total and goes back.</summary>
public sealed class DiceAnimation : Node
{
    /// <summary>The largest scale, which is the one that the art is drawn sharp at.</summary>
    internal const float ForwardScale = 1.3f;

    const float RestingScale = 0.7f;
    const float ForwardSeconds = 0.3f;
    const float ShowSeconds = 1.8f;
    const float BackSeconds = 0.2f;

    static readonly Vector2 ForwardPlace = new(-6, -78);
    static readonly Vector2 RestingPlace = new(140, -240);

    readonly SoundManager sound;
    readonly Random random;
    readonly Node panel;
    readonly Node rays;
    readonly Node medal;
    readonly Label total;
    Activity? rolling;

    public DiceAnimation(SoundManager sound, Random random)
    {
        (this.sound, this.random) = (sound, random);
        panel = Add(new Node { Scale = new(RestingScale) }, RestingPlace);
        var art = panel.Add(new Node { Scale = new(1 / ForwardScale) });
        rays = art.Add(new Sprite("common/ray-burst", 1.6f) { Visible = false });
        rays.TurnBy(360, 14).Loop();
        art.Add(new Sprite("seven-up-down/bowl", ForwardScale));
        var floor = art.Add(new Node());
        (First, Second) = (floor.Add(new Die(bearing: 190)), floor.Add(new Die(bearing: 10)));
        medal = art.Add(new Sprite("seven-up-down/medal", ForwardScale) { Visible = false }, 0, 136);
        total = medal.Add(new Label("", Styles.Gold(54), 84), 0, -1);
        Rest(3, 4);
    }

    public Die First { get; }

    public Die Second { get; }

    /// <summary>Lays the dice down without a roll.</summary>
    public void Rest(int first, int second)
    {
        First.Rest(first);
        Second.Rest(second);
    }

    /// <summary>Takes the place of a roll that is still running. The total is shown as it was sent.</summary>
    public void DiceAnimate(int first, int second, int sum)
    {
        rolling?.Cancel();
        rolling = this.Run(Roll(first, second, sum));
    }

    IEnumerable<Wait> Roll(int first, int second, int sum)
    {
        ShowTotal("");
        panel.ScaleTo(ForwardScale, ForwardSeconds, Ease.OutExpo);
        panel.MoveTo(ForwardPlace, ForwardSeconds);
        yield return Wait.Seconds(ForwardSeconds);

        sound.PlayEffect("seven-up-down/roll");
        First.Tumble(first, random);
        Second.Tumble(second, random);
        yield return Wait.Seconds(Die.TumbleSeconds);

        sound.PlayEffect("seven-up-down/result");
        ShowTotal($"{sum}");
        yield return Wait.Seconds(ShowSeconds);

        panel.ScaleTo(RestingScale, BackSeconds, Ease.OutCubic);
        panel.MoveTo(RestingPlace, BackSeconds);
        ShowTotal("");
    }

    void ShowTotal(string text)
    {
        total.Text = text;
        medal.Visible = rays.Visible = text != "";
        medal.SetScale(0.3f);
        medal.ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
