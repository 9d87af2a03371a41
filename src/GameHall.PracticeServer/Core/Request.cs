using System.Globalization;
using System.Text.Json;

namespace GameHall.PracticeServer.Core;

/// <summary>Reads a request's "data". A missing or mistyped member refuses the request.</summary>
public sealed class Request(string name, JsonElement data)
{
    /// <summary>The envelope's "en".</summary>
    public string Name => name;

    public IReadOnlyList<string> Keys =>
        data.ValueKind == JsonValueKind.Object ? [.. data.EnumerateObject().Select(member => member.Name)] : [];

    public string Text(string key) => OptionalText(key) ?? throw Needs(key, "a text");

    public string? OptionalText(string key) =>
        Member(key) is { ValueKind: JsonValueKind.String } member ? member.GetString() : null;

    /// <summary>A number, sent as a JSON number or, as amounts from input fields are, as a text.</summary>
    public decimal Number(string key) =>
        decimal.TryParse(Member(key).ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Needs(key, "a number");

    public int Int(string key) =>
        Number(key) is >= int.MinValue and <= int.MaxValue and var number && decimal.IsInteger(number)
            ? (int)number
            : throw Needs(key, "a whole number");

    /// <summary>An amount of chips: above zero, with two decimals at most.</summary>
    public decimal Money(string key) =>
        Number(key) is > 0 and var amount && amount == Bank.RoundDown(amount)
            ? amount
            : throw Needs(key, "an amount above zero with two decimals at most");

    public bool Flag(string key) =>
        bool.TryParse(Member(key).ToString(), out var flag) ? flag : throw Needs(key, "true or false");

    public Request Object(string key) =>
        Member(key) is { ValueKind: JsonValueKind.Object } member ? new(name, member) : throw Needs(key, "an object");

    static Refusal Needs(string key, string what) => new($"\"{key}\" must be {what}.");

    JsonElement Member(string key) =>
        data.ValueKind == JsonValueKind.Object && data.TryGetProperty(key, out var member) ? member : default;
}
