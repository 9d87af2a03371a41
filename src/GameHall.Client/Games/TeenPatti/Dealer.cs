namespace GameHall.Client.Games.TeenPatti;

/// <summary>The dealer behind the table. She breathes, blinks, deals, and bows for a tip.</summary>
sealed class Dealer : Figure
{
    const string Idle = "Idle";
    const string Dealing = "Deal";
    const string Thanking = "Thank";

    public Dealer()
    {
        var veil = AddPart("teen-patti/dealer-veil");
        AddPart("teen-patti/dealer-body");
        var head = AddPart("teen-patti/dealer-head", new(0, -100));
        var eyelids = head.Add(new Sprite("teen-patti/dealer-eyelids"));
        AddPart("teen-patti/dealer-deck-arm");
        var arm = AddPart("teen-patti/dealer-arm", new(-66, -8));

        Define(Idle, new Clip(4.4f)
            .Turn(head, (0, 0), (1.1f, 2), (3.3f, -2), (4.4f, 0))
            .ShiftY(head, (0, 0), (2.2f, 1.2f), (4.4f, 0))
            .ShiftY(veil, (0, 0), (2.2f, 1.2f), (4.4f, 0))
            .Drive(time => (eyelids.Visible, arm.Rotation) = (time is > 2.6f and < 2.74f, 0)));
        Define(Dealing, new Clip(1.5f)
            .Drive(time => (eyelids.Visible, arm.Rotation) = (false, 13 * (1 - float.CosPi(time / 0.15f)))));
        Define(Thanking, new Clip(1.4f)
            .ShiftY(head, (0, 0), (0.4f, 6), (0.9f, 6), (1.4f, 0))
            .Turn(head, (0, 0), (0.4f, 6), (0.9f, 6), (1.4f, 0))
            .Drive(time => eyelids.Visible = time is > 0.25f and < 1.05f));
        Play(Idle, loop: true);
    }

    public void Deal() => PlayOnce(Dealing);

    public void Thank() => PlayOnce(Thanking);

    void PlayOnce(string clip) => Play(clip).Then(() => Play(Idle, loop: true));
}
