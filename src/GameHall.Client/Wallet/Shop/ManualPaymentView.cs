namespace GameHall.Client.Wallet;

/// <summary>The shop's view for paying outside the app: where to pay, and the screenshot that proves it.</summary>
sealed class ManualPaymentView : Node
{
    readonly ClientCore core;
    readonly Label amount;
    readonly Photo preview;
    readonly Node placeholder;
    readonly Label fileName;
    Activity? picking;

    public ManualPaymentView(ClientCore core, Action upload)
    {
        this.core = core;
        Details = Add(new PaymentDetails(core), -190, 58);

        var form = Add(new Sprite(Skins.Inset(364, 446)), 353, 58);
        form.Add(new Label("Pay, then upload the receipt", Styles.Secondary(17)), 0, -198);
        amount = form.Add(new Label("", Styles.Gold(30), 320), 0, -163);

        var picker = form.Add(new Button("SelectImage", 320, 240, OpenGallery) { Give = 0.02f }, 0, -12);
        picker.Face.Add(new Sprite("wallet/drop-zone"));
        placeholder = picker.Face.Add(new Sprite("wallet/receipt"), 0, -20);
        preview = picker.Face.Add(new Photo(290, 180) { CornerRadius = 8 }, 0, -18);
        fileName = picker.Face.Add(new Label("", Styles.Body(18), 290), 0, 94);

        form.Add(new JewelButton("Upload", "Upload", Jewel.Emerald, 240, 56, upload, "wallet/icon-upload"), 0, 154);
        form.Add(new Label("Your ID: " + core.User.Uid, Styles.Secondary(15), 320), 0, 203);
    }

    public PaymentDetails Details { get; }

    public Screenshot? Screenshot { get; private set; }

    public void ShowPack(Pack? pack) => amount.Text = pack is null ? "No pack chosen" : "Rs." + pack.AmountText;

    public void ClearScreenshot() => Show(null);

    void Show(Screenshot? screenshot)
    {
        Screenshot = screenshot;
        (fileName.Text, placeholder.Visible) = (screenshot?.FileName ?? "Select Image", screenshot is null);
        preview.Show(screenshot is null ? null : ImageCodec.Decode(screenshot.Png));
    }

    void OpenGallery()
    {
        core.Sound.Click();
        if (picking?.IsRunning != true)
        {
            picking = this.Run(PickImage());
        }
    }

    IEnumerable<Wait> PickImage()
    {
        var dialog = core.Outside.Shell.PickPictureAsync();
        yield return Wait.For(dialog);
        if (!dialog.IsCompletedSuccessfully || dialog.Result.DialogFailed)
        {
            core.Alert.Show("Please allow access to the gallery");
        }
        else if (dialog.Result.Path is { } path)
        {
            if (Screenshot.Load(path) is { } screenshot)
            {
                Show(screenshot);
            }
            else
            {
                core.Alert.Show("This file cannot be read as a picture");
            }
        }
    }
}
