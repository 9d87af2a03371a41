/*
 * Lays out two halves side by side, hosting on the left and joining by code on the right. The
 * constructor builds it all and keeps no fields: taps and submitted text go straight to the
 * callbacks passed in, which decide what to send and when to close.
 */
namespace GameHall.Client.Games.TeenPatti;

/// <summary>Offers to create a private table, or to join one by its room code.</summary>
sealed class PrivateTablePopup : FramedPopup
{
    public PrivateTablePopup(Action create, Action<string> join, Action close)
        : base("PrivateTablePopup", "Private Table", 800, 440, close)
    {
        var host = AddHalf(-186, "Host a table");
        string[] cards = ["common/card-S-1", "common/card-H-1", "common/card-C-1"];
        foreach (var (index, card) in cards.Index())
        {
            // The index less one gives -1, 0 and 1, so the cards tilt by -16, 0 and 16 degrees,
            // with the middle one 7 higher.
            host.Add(new Sprite(card, 0.8f) { Rotation = (index - 1) * 16 }, (index - 1) * 40, index == 1 ? -50 : -43);
        }

        const string Steps = "Choose a boot, then send\nthe code to your friends";
        host.Add(new Label(Steps, Styles.Prose(18), 300) { Lines = 2 }, 0, 46);
        host.Add(new JewelButton("CreateTable", "Create Table", Jewel.Amber, 240, 56, create), 0, 122);

        var guest = AddHalf(186, "Join your friends");
        guest.Add(new Sprite("common/glow", 1.5f) { Opacity = 0.6f }, 0, -48);
        guest.Add(new Sprite("common/icon-refer", 1.8f), 0, -48);
        var code = guest.Add(new Field("RoomCode", "Enter the room code", 280), 0, 46);
        // Submitting the field does the same as tapping Join Table below; both read the text at
        // that moment.
        code.Submitted += () => join(code.Text);
        guest.Add(new JewelButton("JoinTable", "Join Table", Jewel.Emerald, 240, 56, () => join(code.Text)), 0, 122);
    }

    Sprite AddHalf(float x, string heading)
    {
        var half = Body.Add(new Sprite(Skins.Inset(352, 346)), x, 14);
        half.Add(new Label(heading, Styles.Gold(26), 320), 0, -138);
        return half;
    }
}
