namespace GameHall.Client.Games.RingRoulette;

/// <summary>The bay of one make: its car under a spotlight, where the chips land, above its emblem and odds.</summary>
sealed class CarArea : RingArea
{
    public static readonly Vector2 BaySize = new(200, 166);

    public CarArea(RingSymbol marque)
        : base(marque, BaySize, spread: new(74, 22))
    {
        Landing = new(0, -14);
        Face.Add(new Sprite($"car-roulette/bay-{Id}"));
        Add(new Sprite(marque.Picture, 0.5f), -70, 54);
        Add(new Label(marque.Name, Styles.Outlined(17), 84) { Align = Align.Left }, -41, 58);
        Add(new Label(marque.MultiplierText, Styles.Gold(25)) { Align = Align.Right }, 92, 56);
    }
}
