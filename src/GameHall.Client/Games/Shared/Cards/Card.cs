namespace GameHall.Client.Games.Shared;

/// <summary>A card as the server writes it: a suit, a hyphen and a rank from 1 to 13, such as "S-1".</summary>
public readonly record struct Card(string Text)
{
    public const string Back = "common/card-back";

    /// <summary>"A", "J", "Q" or "K"; any other rank as it was sent.</summary>
    public string RankLetter => Text[(Text.IndexOf('-') + 1)..] switch
    {
        "1" => "A",
        "11" => "J",
        "12" => "Q",
        "13" => "K",
        var number => number,
    };

    /// <summary>Whether the text, in upper case, names a card.</summary>
    public bool IsKnown => Text.ToUpperInvariant()
        is ['S' or 'H' or 'D' or 'C', '-', .. [>= '1' and <= '9'] or "10" or "11" or "12" or "13"];

    /// <summary>The back, where the text names no card.</summary>
    public Picture Face => IsKnown ? $"common/card-{Text.ToUpperInvariant()}" : Back;
}
