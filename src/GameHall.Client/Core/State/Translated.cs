namespace GameHall.Client.Core;

/// <summary>One label in the six languages, in the order of their numbers in the stored setting "LNG".</summary>
public sealed record Translated(
    string English, string Nepali, string Urdu, string Bengali, string Marathi, string Telugu)
{
    public string In(int language) => language switch
    {
        1 => Nepali,
        2 => Urdu,
        3 => Bengali,
        4 => Marathi,
        5 => Telugu,
        _ => English,
    };
}
