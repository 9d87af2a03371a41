namespace GameHall.Client.Games.RingRoulette;

/// <summary>The bay of one make: its car under a spotlight, where the chips land, above its emblem and odds.</summary>
sealed class CarArea : RingArea
{
    public static readonly Vector2 BaySize = new(200, 166);
    public static readonly Vector2 BaySpread = new(74, 22);

    public CarArea(RingSymbol marque)
        : base(marque, BaySize, BaySpread)
    {
        Landing = new(0, -14);
        Face.Add(new Sprite($"car-roulette/bay-{Id}"));

        // The light lies over the car and would dull its paint, so only the name plate is filled with gold.
        Light.Add(new Box(BaySize.X, 50, new SKColor(0xD0FF9D1C), Corner), 0, 58);
        Light.Add(new Sprite(Skins.Glow(BaySize.X + 4, BaySize.Y + 4, Corner)));
        Light.Add(Effects.Twinkles(new(88, 50), 12), Landing);
        Add(new Sprite(marque.Picture, 0.5f), -70, 54);
        Add(new Label(marque.Name, Styles.Outlined(17), 84) { Align = Align.Left }, -41, 58);
        Add(new Label(marque.MultiplierText, Styles.Gold(25)) { Align = Align.Right }, 92, 56);
    }
}
