namespace GameHall.Engine;

/// <summary>One running request, polled from the main thread. Disposing of it abandons the request.</summary>
public sealed class HttpTransfer : IDisposable
{
    readonly CancellationTokenSource abandon = new();
    volatile bool done;

    public bool IsDone => done;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>0 where no answer came.</summary>
    public int Status { get; private set; }

    public byte[] Body { get; private set; } = [];

    public bool Succeeded => Status is >= 200 and < 300;

    public CancellationToken Abandoned => abandon.Token;

    /// <summary>For a routine to yield.</summary>
    public Wait End => Wait.Until(() => IsDone);

    /// <summary>
    /// The answer was larger than the client takes. It counts as a refusal (413), since asking again would only
    /// bring the same answer.
    /// </summary>
    public bool IsTooLarge { get; private set; }

    public void Finish(int status, byte[] body)
    {
        (Status, Body) = (status, body);
        done = true;
    }

    public void FinishTooLarge()
    {
        IsTooLarge = true;
        Finish(413, []);
    }

    public void Dispose() => abandon.Cancel();
}
