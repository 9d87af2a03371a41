namespace GameHall.Client.Games.Crash;

/// <summary>The cash-out condition between its minus and plus, and the keypad that opens below it.</summary>
sealed class ConditionField : Node
{
    const string Digits = "123456789.0";
    const float FieldWidth = 176;
    const float FieldHeight = 48;

    static readonly Vector2 KeyPitch = new(94, 50);

    readonly FleeCondition condition = new();
    readonly Toast toast;
    readonly Label label;
    readonly Node keypad;

    public ConditionField(Toast toast)
    {
        this.toast = toast;
        Add(new Label("Auto Cash Out At", Styles.Secondary(16)), 0, -40);

        // Minus and plus start from the condition; what was typed without "done" goes.
        Add(new RoundButton("FleeMinus", "common/icon-minus", () => Edit(condition.Decrement), 0.95f), -122, 0);
        Add(new RoundButton("FleePlus", "common/icon-plus", () => Edit(condition.Increment), 0.95f), 122, 0);

        var field = Add(new Button("FleeCondition", FieldWidth, FieldHeight, ToggleKeypad) { Give = 0.02f });
        field.Face.Add(new Sprite(Skins.Well(FieldWidth, FieldHeight, 12)));
        field.Face.Add(new Sprite("common/icon-edit", 0.6f) { Opacity = 0.7f }, -68, 0);
        field.Face.Add(new Label("x", Styles.Secondary(20)), 68, 0);
        label = field.Face.Add(new Label(condition.Text, Styles.Money(26), 104));
        Hint = Add(new SquareMovement(FieldWidth, FieldHeight));

        keypad = Add(new Sprite(Skins.Panel(300, 266, 14)) { BlocksTaps = true, Visible = false }, 0, 168);
        foreach (var (index, key) in Digits.Index())
        {
            AddKey(index, $"Key_{key}", $"{key}", Jewel.Amethyst, () => condition.Type(key));
        }

        AddKey(Digits.Length, "Key_back", "", Jewel.Ruby, condition.Back).Face.Add(new Sprite("crash/icon-back"));
        keypad.Add(new JewelButton("Key_done", "Done", Jewel.Emerald, 274, 44, Done), 0, 2 * KeyPitch.Y);
    }

    /// <summary>Draws the eye to the field while no condition is set.</summary>
    public Node Hint { get; }

    public decimal Value => condition.Value;

    public void SetFromServer(decimal value) => Edit(() => condition.SetFromServer(value));

    /// <summary>
    /// Puts the keypad away as the panel is blocked. What was typed counts, as if "done" had been pressed: else the
    /// field would show a condition other than the one that goes out with the bet.
    /// </summary>
    public void CloseKeypad()
    {
        if (condition.IsTyping)
        {
            Done();
        }

        keypad.Visible = false;
    }

    JewelButton AddKey(int index, string name, string caption, Jewel jewel, Action edit)
    {
        var (row, column) = Math.DivRem(index, 3);
        var key = new JewelButton(name, caption, jewel, 86, 44, () => Edit(edit));
        return keypad.Add(key, KeyPitch * new Vector2(column - 1, row - 2));
    }

    void ToggleKeypad()
    {
        if (keypad.Visible)
        {
            CloseKeypad();
        }
        else
        {
            keypad.Visible = true;
        }
    }

    void Done()
    {
        if (!condition.Done())
        {
            toast.MakeToast("Number must be set between 1.01 and 5.8");
        }

        (label.Text, keypad.Visible) = (condition.Text, false);
    }

    void Edit(Action edit)
    {
        edit();
        label.Text = condition.Text;
    }
}
