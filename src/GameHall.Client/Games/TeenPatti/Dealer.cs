/*
 * Builds the dealer from sprite parts and starts her one looping clip in the constructor.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>The dealer behind the table. She breathes and blinks.</summary>
sealed class Dealer : Figure
{
    const string Idle = "Idle";

    public Dealer()
    {
        var veil = AddPart("teen-patti/dealer-veil");
        AddPart("teen-patti/dealer-body");
        var head = AddPart("teen-patti/dealer-head", new(0, -100));
        // A child of the head, so the eyelids turn and shift with it.
        var eyelids = head.Add(new Sprite("teen-patti/dealer-eyelids"));
        AddPart("teen-patti/dealer-deck-arm");
        AddPart("teen-patti/dealer-arm", new(-66, -8));

        // Head and veil are back at 0 at 4.4 s, so the loop does not jump; the eyelids show for
        // about 0.14 s of each round.
        Define(Idle, new Clip(4.4f)
            .Turn(head, (0, 0), (1.1f, 2), (3.3f, -2), (4.4f, 0))
            .ShiftY(head, (0, 0), (2.2f, 1.2f), (4.4f, 0))
            .ShiftY(veil, (0, 0), (2.2f, 1.2f), (4.4f, 0))
            .Drive(time => eyelids.Visible = time is > 2.6f and < 2.74f));
        Play(Idle, loop: true);
    }
}
