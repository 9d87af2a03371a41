using System.Globalization;

namespace GameHall.Client.Lobby;

/// <summary>One line of the ranking. The first three wear a crown in place of their number.</summary>
sealed class RankRow : Node
{
    const float Height = 64;

    static readonly Jewel Silver = new("ivory", "#ffffff", SKColors.Gray);
    static readonly Jewel[] Podium = [Jewel.Amber, Silver, Jewel.Ruby];

    /// <param name="pictured">Whether the player's picture is shown: the player's own strip goes without it.</param>
    public RankRow(
        ClientCore core, string place, RankEntry entry, float width, Jewel? jewel, SKColor ink, bool pictured = true)
    {
        var (left, right) = (-width / 2, width / 2);
        var text = jewel == Silver ? new TextStyle(22, ink) : Styles.Outlined(22) with { Color = ink };
        Add(new Sprite(jewel == Silver ? Skins.Bar(width, Height, Silver, 12) : Skins.Row(width, Height, jewel)));
        Place = Add(new Label(place, Styles.Gold(26), 76), left + 50, 0);
        if (pictured)
        {
            Add(new Avatar(core, 0.66f), left + 134, 2).Show(entry.PictureUrl, entry.Level);
        }

        Add(new Label(entry.Name, text, 250) { Align = Align.Left }, left + 186, 0);
        Add(new Sprite(VipLevels.Badge(entry.Level), 1.25f), left + 486, 0);
        Add(new Sprite("common/coin", 0.8f), right - 226, -1);
        Add(new Label(Money.Balance(entry.Chips), text, 180) { Align = Align.Right }, right - 24, 0);
    }

    /// <summary>The place number; empty for the first three, whose crown says it.</summary>
    public Label Place { get; }

    public static RankRow Listed(ClientCore core, int rank, RankEntry entry, float width)
    {
        if (rank > Podium.Length)
        {
            return new(core, rank.ToString(CultureInfo.CurrentCulture), entry, width, null, Palette.Text);
        }

        var row = new RankRow(core, "", entry, width, Podium[rank - 1], rank == 2 ? SKColors.Gray : Palette.Text);
        row.Add(new Sprite($"lobby/rank-crown-{rank}"), 50 - (width / 2), 0);
        return row;
    }
}
