namespace GameHall.Client.Core;

/// <summary>The row of links to the operator's pages and support, as the server has named them.</summary>
public sealed class PolicyLinks : Node
{
    /// <param name="open">Opens a link as the screen does: the lobby's click, the login screen's are silent.</param>
    public PolicyLinks(ClientCore core, float spacing, Action<string?> open)
    {
        var state = core.GlobalState;
        (string Name, string Caption, Func<string?> Link)[] links =
        [
            ("Terms", "Terms & Conditions", () => state.TermsConditionLinkUrl),
            ("Privacy", "Privacy Policy", () => state.PrivacyPolicyLinkUrl),
            ("Refund", "Cancel & Refund", () => state.CancellationPolicyLinkUrl),
            ("AboutUs", "About Us", () => state.AboutUsLinkUrl),
            ("Service", "Support", () => state.ServiceLinkUrl),
        ];
        foreach (var (index, (name, caption, link)) in links.Index())
        {
            var button = Add(new Button(name, spacing - 10, 38, () => open(link())), (index - 2) * spacing, 0);
            button.Face.Add(new Sprite(Skins.Well(spacing - 10, 36)));
            button.Face.Add(new Label(caption, Styles.Secondary(15), spacing - 26));
        }
    }
}
