/*
 * The constructor builds one tree of nodes under the stage's kept root and hooks a callback to it
 * that counts frames and moves everything to where StressLayout puts it. Update advances the stage
 * by one fixed frame, whatever the real time, and Draw paints the state that this left.
 */
using static GameHall.Dev.Bench.StressLayout;

namespace GameHall.Dev.Bench;

/// <summary>Many moving chips, changing labels, a dimmer and a clipped list, drawn by the engine.</summary>
sealed class StressScene : IBenchScene
{
    readonly Stage stage = new(new(Repository.Content), new FakeShell(), new(1), TimeProvider.System, static fault => throw fault);

    public StressScene(bool changesLabels)
    {
        var root = stage.Kept;
        root.Add(new Sprite(Background));
        var chips = Enumerable.Range(0, Chips).Select(_ => root.Add(new Sprite(Chip, ChipZoom))).ToArray();
        var labels = Enumerable.Range(0, Labels)
            .Select(i => root.Add(new Label(LabelText(i, 0), Style), LabelPosition(i))).ToArray();
        // Added after the chips and labels but before the list, so it dims the former and leaves
        // the list bright.
        root.Add(new Box(Screen.Width, Screen.Height, Dimmer), Screen.Centre);
        var list = root.Add(
            new ScrollView("List", List.Width, List.Height) { ContentLength = Rows * 50 }, List.MidX, List.MidY);
        for (var row = 0; row < Rows; row++)
        {
            list.Content.Add(new Sprite(Row), 0, RowY(row, 0));
        }

        var frame = 0;
        root.EveryFrame(_ =>
        {
            frame++;
            // This comes to frame % 280: the rows keep their frame 0 places and the list scrolls
            // instead. The largest offset, 279, stays within the 300 by which the content of 600
            // exceeds the view.
            list.Offset = RowY(0, 0) - RowY(0, frame);
            for (var i = 0; i < Chips; i++)
            {
                (chips[i].Position, chips[i].Rotation) = (ChipPosition(i, frame), ChipRotation(i, frame));
            }

            // Without changesLabels the loop ends at once, and the texts of frame 0 stay.
            for (var i = 0; changesLabels && i < ChangingLabels; i++)
            {
                labels[i].Text = LabelText(i, frame);
            }
        });
    }

    public void Update() => stage.Update(World.FrameSeconds);

    public void Draw(SKCanvas canvas, Viewport viewport) => stage.Draw(canvas, viewport);

    public void Dispose() => stage.Dispose();
}
