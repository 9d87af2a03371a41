/*
 * Lays out a text above a row of answer buttons, all measured from the frame's bottom edge, so
 * that a picture only makes the popup taller. Answers are added after construction, and each one
 * re-centres the row.
 */
namespace GameHall.Client.Core;

/// <summary>A small popup with a text, perhaps a picture above it, and a row of answers.</summary>
public class Question : FramedPopup
{
    const float AnswerWidth = 210;

    readonly List<JewelButton> answers = [];

    public Question(string name, string title, string text, Picture? picture = null, Action? close = null)
        : base(name, title, 620, picture is null ? 290 : 420, close)
    {
        AnswerY = Body.Bounds.Bottom - 62;
        Body.Add(new Sprite(picture), 0, -84);
        Text = Body.Add(new Label(text, Styles.Body(21), 540) { Lines = 3 }, 0, AnswerY - 100);
    }

    public Label Text { get; }

    public float AnswerY { get; }

    public JewelButton AddAnswer(string name, string caption, Jewel jewel, Action tapped)
    {
        answers.Add(Body.Add(new JewelButton(name, caption, jewel, AnswerWidth, 56, tapped)));
        // Earlier answers must move too, as the row's middle shifts with the count: one stands at
        // 0, two at -123 and 123.
        foreach (var (index, answer) in answers.Index())
        {
            answer.Position = new((index - ((answers.Count - 1) / 2f)) * (AnswerWidth + 36), AnswerY);
        }

        return answers[^1];
    }
}
