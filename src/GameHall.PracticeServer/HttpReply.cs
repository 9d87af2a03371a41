/*
 * Holds a finished answer as bytes; the shortcuts all go through Text, which encodes as UTF-8 and
 * names that charset, so header and body agree.
 */
using System.Text;

namespace GameHall.PracticeServer;

/// <summary>The answer to an <see cref="HttpCall"/>.</summary>
public sealed record HttpReply(int Status, string ContentType, byte[] Body)
{
    public static HttpReply NotFound => Text(404, "text/plain", "Not found");

    public static HttpReply Json(object value) => Text(200, "application/json", Wire.Json(value));

    public static HttpReply Text(int status, string mediaType, string text) =>
        new(status, $"{mediaType}; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
