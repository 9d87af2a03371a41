namespace GameHall.Client.Wallet;

/// <summary>Posts a screenshot, then claims the pack with the name under which the server has stored it.</summary>
/// <param name="submitted">Runs once the claim is answered or has timed out; any sooner could lose it.</param>
sealed class ScreenshotUpload(ClientCore core, Action submitted) : Node
{
    const string UploadPath = "paymentSSUplolad";
    const float PauseSeconds = 2.1f;

    Activity? posting;
    Activity? awaitingAnswer;

    public void Start(string filePath, Order order)
    {
        if (core.Socket.OneOff.TryBegin(WalletRequests.ManualPaymentName))
        {
            // A post that has outlasted the guard is given up, or one receipt could be claimed twice.
            posting?.Cancel();
            core.Loader.Show();
            posting = this.Run(Upload(filePath, order));
        }
    }

    public void ClaimAnswered()
    {
        if (awaitingAnswer is not null)
        {
            awaitingAnswer.Cancel();
            awaitingAnswer = null;
            submitted();
        }
    }

    IEnumerable<Wait> Upload(string filePath, Order order)
    {
        yield return Wait.Seconds(PauseSeconds);
        if (Screenshot.Png(filePath) is not { } png)
        {
            // The file has gone from the cache since it was picked.
            core.Loader.StopLoader();
            core.Socket.OneOff.End(WalletRequests.ManualPaymentName);
            core.Alert.Show("Please select payment screenshot first.");
            yield break;
        }

        var part = new ByteArrayContent(png) { Headers = { ContentType = new("image/png") } };

        // Strict servers insist on the quotes, which the framework leaves out.
        part.Headers.ContentDisposition = new("form-data") { Name = "\"photos\"", FileName = "\"screenShot.png\"" };
        using var form = new MultipartFormDataContent { part };
        using var transfer = core.Outside.Http.Start(new Uri(core.Config.BaseUrl.AbsoluteUri + UploadPath), form);
        yield return transfer.End;

        core.Loader.StopLoader();
        core.Socket.OneOff.End(WalletRequests.ManualPaymentName);
        if (StoredName(transfer) is not { Length: > 0 } name)
        {
            core.Alert.Show("Server error please try again!");
            yield break;
        }

        // Over a link that is down the claim could not go out: the screenshot and the amount stay for another try.
        // The hold lapses by itself as well, should this shop be gone with its scene before the time is up.
        var claim = WalletRequests.ManualPayment(name, order);
        if (!core.Socket.SendUntilAnswered(claim, OneOffRequests.TimeoutSeconds))
        {
            core.Alert.Show(GamePackages.NoNetworkNotice);
            yield break;
        }

        core.Alert.Show("Screenshot uploaded successfully.");
        awaitingAnswer = this.After(OneOffRequests.TimeoutSeconds, GiveUpOnTheAnswer);
    }

    /// <summary>
    /// The form is reset as after an answer, and a receipt picked again may be claimed: a hold kept for an answer
    /// that does not come while the link stays up would leave Upload doing nothing at all.
    /// </summary>
    void GiveUpOnTheAnswer()
    {
        core.Socket.OneOff.End(WalletRequests.ManualPaymentName);
        ClaimAnswered();
    }

    string? StoredName(HttpTransfer transfer)
    {
        try
        {
            return transfer.Succeeded
                ? Message.Parse(transfer.Body, UploadPath, core.Log).Text("image").Trim('"')
                : null;
        }
        catch (MessageException exception)
        {
            core.Log.Info(exception.Message);
            return null;
        }
    }
}
