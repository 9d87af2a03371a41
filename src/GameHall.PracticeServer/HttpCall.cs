namespace GameHall.PracticeServer;

/// <summary>An HTTP request, free of any web server.</summary>
public sealed record HttpCall(string Method, string PathAndQuery, string? ContentType = null, byte[]? Body = null)
{
    /// <summary>The path without its leading slash and its query.</summary>
    public string Path => PathAndQuery.Split('?')[0].TrimStart('/');
}
