/*
 * Shows a fixed text about the header's bonus figure under a gift picture, with an OK button that
 * closes the panel; it reads no balance itself, and the info button in the lobby's header opens
 * it.
 */
namespace GameHall.Client.Lobby;

/// <summary>Explains the bonus balance of the header.</summary>
sealed class BonusInfo : HallPanel
{
    const string Explanation =
        "Your bonus is the total of the rewards that you have collected from mail, daily and VIP bonuses, "
        + "the lucky wheel and referrals. Every reward is also added to your chips.";

    public BonusInfo(ClientCore core)
        : base(core, "Bonus_Qequition_Info", "Bonus", 640, 400)
    {
        Body.Add(new Sprite("common/glow", 1.6f), 0, -96);
        Body.Add(new Sprite("common/icon-gift", 1.8f), 0, -96);
        Body.Add(new Label(Explanation, Styles.Prose(20), 540) { Lines = 4 }, 0, 30);
        Body.Add(new JewelButton("Ok", "OK", Jewel.Amber, 200, 56, Close), 0, 138);
    }
}
