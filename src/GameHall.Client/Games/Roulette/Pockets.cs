using System.Globalization;

namespace GameHall.Client.Games.Roulette;

/// <summary>The 37 numbers: their colours, and where they lie on the wheel.</summary>
static class Pockets
{
    public const int Highest = 36;

    /// <summary>The degrees from one pocket to the next.</summary>
    public const float Pitch = 360f / (Highest + 1);

    /// <summary>Clockwise, which is the way the ball runs.</summary>
    static readonly int[] Numbers =
    [
        0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10,
        5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35, 3, 26,
    ];

    /// <summary>The number of a pocket; any other value is unreadable.</summary>
    public static int Read(Message value) =>
        value.TryInt() is >= 0 and <= Highest and var number ? number : throw value.Unreadable();

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The word with which the names of a number's pictures end. Any unknown text is black.</summary>
    public static string Colour(string number) => number switch
    {
        "0" => "green",
        "1" or "3" or "5" or "7" or "9" or "12" or "14" or "16" or "18" => "red",
        "19" or "21" or "23" or "25" or "27" or "30" or "32" or "34" or "36" => "red",
        _ => "black",
    };

    /// <summary>The degrees clockwise from the zero, which the wheel's art has at the bottom.</summary>
    public static float Angle(int number) => Array.IndexOf(Numbers, number) * Pitch;
}
