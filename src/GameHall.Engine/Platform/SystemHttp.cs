/*
 * Start hands back a transfer at once and runs the request on the thread pool, where RunAsync
 * reads the answer piece by piece and fills the transfer in. The main thread polls that same
 * object. Each way out of RunAsync calls Finish or FinishTooLarge, so a poller is not left
 * waiting.
 */
namespace GameHall.Engine;

/// <summary>HTTP over the real network.</summary>
public sealed class SystemHttp : IHttp, IDisposable
{
    /// <summary>The largest answer taken, in bytes.</summary>
    public const int LargestBody = 64 << 20;

    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The client's own time limit is off; the silence timer in RunAsync bounds a request instead.
    /// </summary>
    readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public HttpTransfer Start(Uri address, HttpContent? body = null)
    {
        var transfer = new HttpTransfer();
        _ = Task.Run(() => RunAsync(address, body, transfer));
        return transfer;
    }

    public void Dispose() => client.Value.Dispose();

    async Task RunAsync(Uri address, HttpContent? body, HttpTransfer transfer)
    {
        try
        {
            using var silence = CancellationTokenSource.CreateLinkedTokenSource(transfer.Abandoned);
            // Nothing restarts this timer before the first piece, so connecting, sending the body
            // and waiting for the headers share the 20 seconds.
            silence.CancelAfter(LongestSilence);
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body;
            using var answer =
                await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            // A missing length compares as false and passes, so the loop below counts the bytes as
            // well.
            if (answer.Content.Headers.ContentLength > LargestBody)
            {
                transfer.FinishTooLarge();
                return;
            }

            await using var stream = await answer.Content.ReadAsStreamAsync(silence.Token);
            using var received = new MemoryStream();
            var buffer = new byte[16 << 10];
            while (await stream.ReadAsync(buffer, silence.Token) is > 0 and var count)
            {
                if (received.Length + count > LargestBody)
                {
                    transfer.FinishTooLarge();
                    return;
                }

                received.Write(buffer, 0, count);
                silence.CancelAfter(LongestSilence);
                // Where no length was stated, 16 MiB received shows as 0.25.
                transfer.Progress = received.Length / (float)(answer.Content.Headers.ContentLength ?? LargestBody);
            }

            transfer.Finish((int)answer.StatusCode, received.ToArray());
        }
        catch (Exception)
        {
            // However it failed, the caller learns the same: no answer came.
            transfer.Finish(0, []);
        }
    }
}
