/*
 * Puts a picture on the left and a page of headed sections on the right. The constructor is
 * private, so a panel comes from one of the two factory methods, which supply the picture and the
 * texts.
 */
namespace GameHall.Client.Wallet;

/// <summary>Explains one of the rewards, as the practice server pays it.</summary>
sealed class RulesPanel : HallPanel
{
    /// <summary>
    /// The page, 670 wide around 122, begins at -213, and the frame's left edge is at -490; this is
    /// close to the middle of the strip between them.
    /// </summary>
    const float SideX = -346;

    /// <param name="beneath">Shown under a smaller picture, where there is one.</param>
    RulesPanel(
        ClientCore core,
        string name,
        string title,
        Picture picture,
        Node? beneath,
        params (string, string)[] sections)
        : base(core, name, title, 980, 540)
    {
        // A node beneath needs room, so the picture then moves up and loses its enlargement.
        if (beneath is null)
        {
            Body.Add(new Sprite(picture, 1.4f), SideX, 12);
        }
        else
        {
            Body.Add(new Sprite(picture), SideX, -86);
            Body.Add(beneath, SideX, 104);
        }

        var page = Body.Add(new TextPage("RulesText", 670, 456), 122, 12);
        // Sections are written in the order given, each heading in its own style before its text.
        foreach (var (heading, text) in sections)
        {
            page.Write(heading, Styles.Money(21));
            page.Write(text);
        }
    }

    /// <param name="firstStep">Shown under the picture: how the ladder of levels begins.</param>
    public static RulesPanel ForVip(ClientCore core, Node firstStep) => new(
        core,
        "VIP_INFO_POP",
        "About VIP",
        "wallet/level-crown",
        firstStep,
        ("Levels", "Every pack that you take in the Shop counts towards your level, from VIP0 to VIP21. Its extra "
            + "chips do not count. A level is never lost."),
        ("Daily bonus", "Collect it under Daily Bonus in the lobby. The first day pays the amount of your level, the "
            + "second day in a row twice that, and so on up to seven times. After day 7, or a missed day, it starts "
            + "again."),
        ("Weekly and monthly bonus", "From VIP1, claim one each week, counted from Monday, and one each calendar "
            + "month."),
        ("Level bonus", "Paid once for each level. One claim collects all that are due."));

    /// <summary>
    /// The figures are fixed text that nothing here reads from the server, so a change to the
    /// prices or points must be repeated in these sentences. By the last rule, a pack of 250 chips
    /// adds 2 points.
    /// </summary>
    public static RulesPanel ForWheel(ClientCore core) => new(
        core,
        "SpinnerRules",
        "Wheel Rules",
        "wallet/riches-5",
        null,
        ("Spinning", "Choose a wheel and tap SPIN. You win the chips on the slot that stops under the pointer. Every "
            + "slot wins, and all twelve are equally likely."),
        ("What a spin costs", "Silver wheel: 10 points.\nGold wheel: 30 points.\nDiamond wheel: 60 points."),
        ("Earning points", "You start with 100 points. Each daily bonus adds 10, and each pack from the Shop adds 1 "
            + "for every full 100 chips of its amount."));
}
