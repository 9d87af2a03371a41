using System.Globalization;

namespace GameHall.Client.Games.Crash;

/// <summary>The multiplier at which a bet cashes out by itself, and the text that the keypad makes of it.</summary>
sealed class FleeCondition
{
    /// <summary>Anything lower means no condition.</summary>
    public const decimal Lowest = 1.01m;

    const decimal HighestTyped = 5.8m;
    const decimal Step = 1;
    const int LongestTyped = 5;
    const string None = "-";

    public decimal Value { get; private set; }

    /// <summary>Always with the keypad's point, whatever the device's format.</summary>
    public string Text { get; private set; } = None;

    /// <summary>True while the text has been edited and the value has not followed yet.</summary>
    public bool IsTyping { get; private set; }

    public void Increment() => Set(Value + Step);

    public void Decrement() => Set(Value - Step < Lowest ? 0 : Value - Step);

    /// <summary>Shown as the server wrote it, also where it is no condition: 0 reads 0, and not "-".</summary>
    public void SetFromServer(decimal value) =>
        (Value, Text, IsTyping) = (value, Request.Shortest(value).ToString(CultureInfo.InvariantCulture), false);

    public void Type(char key)
    {
        if (Text.Length < LongestTyped && !(key == '.' && Text.Contains('.')))
        {
            (Text, IsTyping) = (Text.Replace(None, "") + key, true);
        }
    }

    public void Back() => (Text, IsTyping) = (Text[..Math.Max(0, Text.Length - 1)], true);

    /// <summary>Makes the text the value.</summary>
    /// <returns>False where the number is out of range, which leaves no condition.</returns>
    public bool Done()
    {
        // Nothing that reads as a number leaves no condition, and the text as it stands.
        if (!decimal.TryParse(Text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var typed))
        {
            (Value, IsTyping) = (0, false);
            return true;
        }

        var isInRange = typed is >= Lowest and <= HighestTyped;
        (Value, Text, IsTyping) = isInRange ? (typed, Text, false) : (0, "0.00", false);
        return isInRange;
    }

    void Set(decimal value)
    {
        var format = decimal.IsInteger(value) ? "0" : "0.00######";
        (Value, IsTyping) = (value, false);
        Text = value < Lowest ? None : value.ToString(format, CultureInfo.InvariantCulture);
    }
}
