/*
 * Sets the payment details beside a form for the receipt's screenshot. A tap on the picker runs
 * PickImage, which waits for the system's dialog, prepares the chosen file and hands it to Show.
 * Show keeps FilePath, the file name, the placeholder and the preview in step; the upload itself
 * is the caller's action.
 */
namespace GameHall.Client.Wallet;

/// <summary>The shop's view for paying outside the app: where to pay, and the screenshot that proves it.</summary>
sealed class ManualPaymentView : Node
{
    const string NoScreenshot = "Select Image";

    readonly ClientCore core;
    readonly Photo preview;
    readonly Node placeholder;
    readonly Label fileName;
    /// <summary>
    /// The last pick started; null until the first tap.
    /// </summary>
    Activity? picking;

    public ManualPaymentView(ClientCore core, Action upload)
    {
        this.core = core;
        Details = Add(new PaymentDetails(core), -190, 58);

        var form = Add(new Sprite(Skins.Inset(364, 446)), 353, 58);
        form.Add(new Label("Pay, then upload the receipt", Styles.Secondary(17)), 0, -198);

        var picker = form.Add(new Button("SelectImage", 320, 240, OpenGallery) { Give = 0.02f }, 0, -12);
        picker.Face.Add(new Sprite("wallet/drop-zone"));
        placeholder = picker.Face.Add(new Sprite("wallet/receipt"), 0, -20);
        preview = picker.Face.Add(new Photo(290, 180) { CornerRadius = 8 }, 0, -18);
        fileName = picker.Face.Add(new Label("", Styles.Body(15), 296) { Lines = 2 }, 0, 96);

        form.Add(new JewelButton("Upload", "Upload", Jewel.Emerald, 240, 56, upload, "wallet/icon-upload"), 0, 154);
        form.Add(new Label("Your ID: " + core.User.Uid, Styles.Secondary(15), 320), 0, 203);
    }

    public PaymentDetails Details { get; }

    /// <summary>The prepared screenshot's file; empty while there is none.</summary>
    public string FilePath { get; private set; } = "";

    /// <summary>
    /// An empty path brings back the placeholder and the "Select Image" text and takes the preview
    /// away.
    /// </summary>
    public void ClearScreenshot() => Show("");

    /// <summary>
    /// Changes the label only: FilePath and the preview stay, unlike after ClearScreenshot.
    /// </summary>
    public void ResetScreenshotLabel() => fileName.Text = NoScreenshot;

    void Show(string filePath)
    {
        FilePath = filePath;
        (fileName.Text, placeholder.Visible) = (filePath.Length > 0 ? filePath : NoScreenshot, filePath.Length == 0);
        preview.Show(filePath.Length > 0 ? Screenshot.Read(filePath) : null);
    }

    void OpenGallery()
    {
        core.Sound.Click();
        // A tap while a pick is still running starts no second dialog. With no pick yet, null is
        // not true, so the first one goes ahead.
        if (picking?.IsRunning != true)
        {
            picking = this.Run(PickImage());
        }
    }

    /// <remarks>A pick that is cancelled, or a file that is no picture, leaves the screenshot as it was.</remarks>
    IEnumerable<Wait> PickImage()
    {
        var dialog = core.Outside.Shell.PickPictureAsync();
        yield return Wait.For(dialog);
        // Success is checked first, because reading Result of a failed or cancelled task would
        // throw.
        if (!dialog.IsCompletedSuccessfully || dialog.Result.DialogFailed)
        {
            core.Alert.Show("Please allow access to the gallery");
        }
        else if (dialog.Result.Path is { } path && Screenshot.Prepare(path, core.Config.CacheFolder) is { } filePath)
        {
            // Takes the path that Prepare returned, not the one picked, so FilePath names the
            // prepared file.
            Show(filePath);
        }
    }
}
