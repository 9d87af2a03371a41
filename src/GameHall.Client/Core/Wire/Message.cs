using System.Globalization;
using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>The one reader of incoming JSON. Numbers and truth values may come bare or as texts.</summary>
/// <remarks>Whatever is missing or unreadable throws a <see cref="MessageException"/> that names the member.</remarks>
public readonly struct Message
{
    // No balance comes near this, and sums of such numbers still fit a decimal.
    const decimal LargestNumber = 1e15m;

    readonly JsonElement value;
    readonly string source;
    readonly string member;
    readonly ILog log;

    /// <param name="source">What the log calls this message: as a rule, the event's name.</param>
    public Message(JsonElement value, string source, ILog log, string member = "") =>
        (this.value, this.source, this.log, this.member) = (value, source, log, member);

    /// <summary>True for JSON null and for the text "null".</summary>
    public bool IsNull => value.ValueKind == JsonValueKind.Null
        || (value.ValueKind == JsonValueKind.String && value.ValueEquals("null"));

    public bool IsObject => value.ValueKind == JsonValueKind.Object;

    public Message this[string key] => Find(key) ?? throw Child(default, key).Unreadable();

    public static Message Parse(ReadOnlySpan<byte> json, string source, ILog log)
    {
        try
        {
            return new(JsonElement.Parse(json), source, log);
        }
        catch (JsonException)
        {
            throw new MessageException($"{source}: not JSON");
        }
    }

    /// <summary>A member that may be absent.</summary>
    public Message? Find(string key) => IsObject && value.TryGetProperty(key, out var found) ? Child(found, key) : null;

    public bool Has(string key) => Find(key) is not null;

    /// <summary>Any value as it was sent; JSON null is empty.</summary>
    public string Text() => TryText() ?? throw Unreadable();

    public int Int() => TryInt() ?? throw Unreadable();

    public decimal Money() => TryMoney() ?? throw Unreadable();

    /// <summary>For times and other measures, never for money.</summary>
    public float Number() => (float)Money();

    public bool Flag() => TryFlag() ?? throw Unreadable();

    public string Text(string key) => this[key].Text();

    public int Int(string key) => this[key].Int();

    public decimal Money(string key) => this[key].Money();

    public float Number(string key) => this[key].Number();

    public bool Flag(string key) => this[key].Flag();

    public string? TryText()
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.Undefined => null,
                JsonValueKind.Null => "",
                JsonValueKind.String => value.GetString(),
                _ => value.GetRawText(),
            };
        }
        catch (InvalidOperationException)
        {
            // The escapes do not make a valid text.
            return null;
        }
    }

    public decimal? TryMoney() =>
        decimal.TryParse(TryText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Abs(number) <= LargestNumber ? number : null;

    /// <summary>Whole-number text only, with its sign: "2.0" or "2e0" is no integer.</summary>
    public int? TryInt() =>
        int.TryParse(TryText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public bool? TryFlag() => bool.TryParse(TryText(), out var flag) ? flag : null;

    /// <summary>The elements of an array; null counts as an empty one.</summary>
    public List<Message> Items()
    {
        var self = this;
        return value.ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select(item => self.Child(item, self.member))]
            : IsNull ? [] : throw Unreadable();
    }

    public List<Message> Items(string key) => this[key].Items();

    /// <summary>Reads every element of an array. A bad one is logged and skipped, and the rest goes on.</summary>
    public List<T> Items<T>(string key, Func<Message, T> read)
    {
        var items = new List<T>();
        foreach (var item in Items(key))
        {
            Attempt(() => items.Add(read(item)));
        }

        return items;
    }

    /// <summary>The members of an object in the order sent; null counts as an empty one.</summary>
    public List<(string Key, Message Value)> Members()
    {
        var self = this;
        try
        {
            return IsNull ? [] : [.. value.EnumerateObject().Select(m => (m.Name, self.Child(m.Value, self.member)))];
        }
        catch (InvalidOperationException)
        {
            throw Unreadable();
        }
    }

    /// <summary>
    /// Checks a member that nothing shows but that a whole message carries: where it is missing or does not read as
    /// text, the event ends here as it would on any unreadable member.
    /// </summary>
    public void Require(string key) => Require(key, static member => member.Text());

    /// <summary>Checks a member that nothing shows, in the form that <paramref name="read"/> asks of it.</summary>
    public void Require<T>(string key, Func<Message, T> read) => _ = read(this[key]);

    /// <summary>Runs a step that may find something unreadable without ending the event.</summary>
    public void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (MessageException exception)
        {
            log.Info($"Skipped in {exception.Message}");
        }
    }

    /// <summary>The exception for a value that is there but makes no sense.</summary>
    public MessageException Unreadable() => new($"{source}: \"{member}\" is missing or unreadable");

    /// <summary>A member whose absence only matters once it is read.</summary>
    internal Message Lazy(string key) => Find(key) ?? Child(default, key);

    internal Message Called(string name) => new(value, name, log, member);

    Message Child(JsonElement element, string key) => new(element, source, log, key);
}
