/*
 * Builds one form for each PayoutKind in the constructor, all at the same place in Body, and
 * OpenAddAccount leaves only the requested one visible. Each form's Save sends its own kind with
 * the typed texts.
 */
namespace GameHall.Client.Wallet;

/// <summary>The two forms that save a payout account. The server checks what was typed.</summary>
sealed class AddBank : HallPanel
{
    const float FormHeight = 360;

    readonly Dictionary<PayoutKind, Form> forms;

    public AddBank(ClientCore core)
        : base(core, "AddBankPanel", "", 920, 520) => forms = PayoutKind.All.ToDictionary(kind => kind, AddForm);

    public void OpenAddAccount(PayoutKind shown)
    {
        Open();
        Title.Text = $"{shown.Caption} Account";
        foreach (var (kind, form) in forms)
        {
            form.Box.Visible = kind == shown;
        }
    }


    Form AddForm(PayoutKind kind)
    {
        var form = new Form(Body.Add(new Node()), []);
        form.Box.Add(new Sprite(kind.Picture, 1.1f), -305, -20);
        // Rows share the height but stand at most 96 apart: five details give 360 / 5 = 72, while
        // three give 96 and not 120.
        var step = Math.Min(96, FormHeight / kind.Details.Length);
        foreach (var (index, (key, caption)) in kind.Details.Index())
        {
            // Centres the rows on -30: with five of them, y runs from -174 to 114.
            var y = ((index - ((kind.Details.Length - 1) / 2f)) * step) - 30;
            form.Box.Add(new Label(caption, Styles.Secondary(19), 170) { Align = Align.Right }, 10, y);
            form.Fields.Add(form.Box.Add(new Field(key, "", 390), 222, y));
        }

        form.Box.Add(new JewelButton("Save", "Save", Jewel.Emerald, 240, 58, Save), 222, 196);
        return form;

        void Save()
        {
            Core.Sound.Click();
            // The texts go without their keys, in the order of kind.Details.
            Core.Send(WalletRequests.AddAccount(kind, form.Fields.Select(field => field.Text)));
        }
    }

    sealed record Form(Node Box, List<Field> Fields);
}
