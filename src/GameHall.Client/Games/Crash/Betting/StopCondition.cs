/*
 * Keeps the percentage in the slider alone, with no second copy to fall out of step. Dragging, the
 * round buttons and outside code all end in ShowPercent, which writes the value to both labels.
 */
namespace GameHall.Client.Games.Crash;

/// <summary>One stop of the automatic bet in per cent: a slider between a minus and a plus.</summary>
sealed class StopCondition : Node
{
    readonly JewelSlider slider;
    readonly Label progressText;
    readonly Label conditionText;

    /// <param name="name">"Profit" or "Loss".</param>
    public StopCondition(string name, Jewel jewel)
    {
        Add(new Sprite(Skins.Row(296, 122)));
        Add(new Label($"Stop on {name}", Styles.Body(18)) { Align = Align.Left }, -132, -36);
        Add(new Sprite(Skins.Well(76, 30)), 98, -36);
        conditionText = Add(new Label("", Styles.Money(19), 66), 98, -36);
        slider = Add(new JewelSlider($"{name}Slider", 164, 0, 100, 1, jewel), 0, 12);
        slider.Changed += _ => ShowPercent();
        // Hangs on the knob, so this label travels with it while conditionText stays in its well.
        progressText = slider.Knob.Add(new Label("", Styles.Secondary(14)), 0, 30);
        Add(new RoundButton($"{name}Down", "common/icon-minus", () => Percent--, 0.72f), -120, 12);
        Add(new RoundButton($"{name}Up", "common/icon-plus", () => Percent++, 0.72f), 120, 12);
        // The labels start empty and would stay so until the first change.
        ShowPercent();
    }

    public int Percent
    {
        get => (int)slider.Value;
        set
        {
            slider.Value = value;
            // Refreshes the labels without relying on the slider to raise Changed for a value set
            // from code.
            ShowPercent();
        }
    }

    void ShowPercent() => progressText.Text = conditionText.Text = $"{Percent}%";
}
