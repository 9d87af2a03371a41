/*
 * Shows two offers by turns, without end, through two steps that schedule each other. ShowStep
 * moves to the next offer and raises its picture; a second later HideStep lowers it, and after
 * another second ShowStep runs again. The index in shown decides the visible labels, the picture
 * and the wallet page that the button opens.
 */
namespace GameHall.Client.Lobby;

/// <summary>The arch at the lobby's left, in which two offers rise and sink in turn.</summary>
sealed class PromoBanner : Node
{
    const float MoveSeconds = 1;

    /// <summary>
    /// The picture rises 22 units from Source to Destination.
    /// </summary>
    static readonly Vector2 Destination = new(0, 304);
    static readonly Vector2 Source = new(0, 326);

    static readonly Offer[] Offers =
    [
        new("lobby/ad_1", "Royal", "VIP Club", "Bonuses that grow", "Every Week", WalletPage.Vip),
        new("lobby/ad_2", "Refer", "and Earn", "Bring your friends", "Win Bonuses", WalletPage.ReferAndEarn),
    ];

    readonly Node[] pages;
    readonly Sprite picture;
    /// <summary>
    /// One before the first offer, so that the first step lands on 0; the next give 1, then 0
    /// again.
    /// </summary>
    int shown = -1;

    public PromoBanner(Action<WalletPage> open)
    {
        Add(new Sprite("lobby/promo-back"));
        picture = Add(new Sprite(), Source);
        Add(new Sprite("lobby/promo-frame"));
        pages = Array.ConvertAll(Offers, AddPage);

        // Reads shown at the tap, not when the button is built, so it opens the offer then on
        // view.
        var button = Add(new Button("Promo", 276, 530, () => open(Offers[shown].Page)), 0, 265);
        button.Face.Y = 228;
        button.Face.Add(new Sprite(Skins.Button(178, 42, Jewel.Amber)));
        button.Face.Add(new Label("Learn More", Jewel.Amber.Caption(20)));
        // Comes last, as it needs the pages and the picture, and gives shown a valid index.
        ShowStep();
    }

    Node AddPage(Offer offer)
    {
        var page = Add(new Node { Visible = false });
        page.Add(new Label(offer.Title, Styles.Gold(46, new(0xFF2A0840))), 0, 80);
        page.Add(new Label(offer.Subtitle, Styles.Gold(34, new(0xFF2A0840))), 0, 128);
        page.Add(new Label(offer.Lead, Styles.Outlined(17)), 0, 420);
        page.Add(new Label(offer.Prize, Styles.Gold(28)), 0, 449);
        return page;
    }

    void ShowStep()
    {
        shown = (shown + 1) % Offers.Length;
        foreach (var (index, page) in pages.Index())
        {
            page.Visible = index == shown;
        }

        // Changed as the next rise begins, after the time allowed for sinking, together with the
        // labels.
        picture.Picture = Offers[shown].Picture;
        picture.MoveTo(Destination, MoveSeconds, Ease.OutExpo);
        this.After(MoveSeconds, HideStep);
    }

    void HideStep()
    {
        picture.MoveTo(Source, MoveSeconds, Ease.OutExpo);
        this.After(MoveSeconds, ShowStep);
    }

    sealed record Offer(Picture Picture, string Title, string Subtitle, string Lead, string Prize, WalletPage Page);
}
