/*
 * Stacks a light, a fire and a card in that order; the table's manager switches the first two by
 * their Visible flags, and Reset turns the card face down for the next deal.
 */
using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.DragonTiger;

/// <summary>One side's card, with the fire that burns round it during betting and the light of a winner.</summary>
public sealed class CardBed : Node
{
    public CardBed(Picture flame)
    {
        Light = Add(new Sprite("dragon-tiger/card-light") { Visible = false });
        // Runs on from here even while the light is hidden, so showing a winner takes no more than
        // the flag.
        Light.ScaleTo(1.12f, 0.45f, Ease.InOutSine).YoYo();
        Fire = Add(new Particles(new(flame)
        {
            Spread = new(36, 42),
            Direction = (-100, -80),
            Speed = (20, 50),
            Life = (0.5f, 0.8f),
            Scale = (0.7f, 1),
            EndScale = 0.5f,
        })
        {
            Rate = 34,
            Visible = false,
        });
        Card = Add(new CardView { Timing = FaceTiming.AtEnd });
    }

    public CardView Card { get; }

    public Node Fire { get; }

    public Node Light { get; }

    public void Reset()
    {
        Card.SetScale(1);
        Card.ShowBack();
        Fire.Visible = Light.Visible = false;
    }
}
