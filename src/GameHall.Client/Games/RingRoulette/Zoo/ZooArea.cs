/*
 * Builds Zoo Roulette's betting places on RingArea through two factories, since an animal's layout
 * differs from a group's while ground, shade and winning light are shared. The constructor lays
 * the shared layers; ForAnimal and ForGroup then add pictures and texts at offsets of their own.
 * ZooRouletteManager calls Flash on a tap.
 */
namespace GameHall.Client.Games.RingRoulette;

/// <summary>An animal's area, or the wide one of a group. It lies in shade, which a tap lifts briefly.</summary>
sealed class ZooArea : RingArea
{
    const float Shaded = 0.5f;
    const float FlashSeconds = 0.3f;

    static readonly Vector2 AnimalSize = new(162, 138);
    static readonly Vector2 GroupSize = new(330, 64);
    public static readonly Vector2 AnimalSpread = new(52, 20);
    static readonly Vector2 GroupSpread = new Vector2(0.6f, 0.13f) * Screen.PixelsPerUnit;

    readonly Box shade;

    ZooArea(RingSymbol symbol, Picture ground, Vector2 size, Vector2 spread)
        : base(symbol, size, spread)
    {
        Face.Add(new Sprite(ground));
        // Two pixels inside the area on each side, so 158 by 134 for an animal; the corner radius
        // shrinks by the same 2 to keep the rounding parallel.
        shade = Face.Add(new Box(size.X - 4, size.Y - 4, new(0xA0040A10), Corner - 2) { Opacity = Shaded });
        Light.Add(new Box(size.X, size.Y, new SKColor(0x70FFA412), Corner));
    }

    public static ZooArea ForAnimal(RingSymbol animal, Picture ground)
    {
        var area = new ZooArea(animal, ground, AnimalSize, AnimalSpread) { Landing = new(0, 2) };
        area.Add(new Sprite(animal.Picture, 0.82f), 0, 2);
        area.Add(new Label(animal.Name, Styles.Outlined(16)) { Align = Align.Left }, -71, 54);
        area.Add(new Label(animal.MultiplierText, Styles.Gold(24)) { Align = Align.Right }, 73, 51);
        return area;
    }

    public static ZooArea ForGroup(RingSymbol group, Picture ground)
    {
        // Chips land 90 to the right, where the amounts go too, to keep clear of the caption that
        // starts at -106.
        var area = new ZooArea(group, ground, GroupSize, GroupSpread) { Landing = new(90, 14) };
        area.Amounts.X = 90;
        area.Add(new Sprite(group.Picture, 0.46f), -136, 0);
        area.Add(new Label($"{group.Name} {group.MultiplierText}", Styles.Gold(25)) { Align = Align.Left }, -106, 0);
        return area;
    }

    /// <summary>
    /// The second fade waits for the first, so a flash takes 0.6 seconds in all.
    /// </summary>
    public void Flash() => shade.FadeTo(0, FlashSeconds).Then(() => shade.FadeTo(Shaded, FlashSeconds));
}
