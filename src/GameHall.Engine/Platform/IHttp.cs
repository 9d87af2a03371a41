namespace GameHall.Engine;

/// <summary>Starts HTTP requests without waiting for them.</summary>
public interface IHttp
{
    /// <summary>A GET, or a POST where there is a body.</summary>
    HttpTransfer Start(Uri address, HttpContent? body = null);
}
