/*
 * Places, angles and texts depend only on an item's index and the frame number, so two scenes that
 * count frames alike show the same picture.
 */
namespace GameHall.Dev.Bench;

/// <summary>What the scenes "stress" and "bare" both show, so that only the way of drawing differs.</summary>
static class StressLayout
{
    public const int Chips = 500;
    public const int Labels = 60;
    public const int ChangingLabels = 10;
    public const int Rows = 12;
    public const float ChipZoom = 0.6f;
    public const string Background = "common/backdrop";
    public const string Chip = "common/chip-100";

    public static readonly SKColor Dimmer = new(0x6008020F);
    public static readonly SKRect List = SKRect.Create(440, 210, 400, 300);
    public static readonly Picture Row = Skins.Row(380, 44);
    public static readonly TextStyle Style = Styles.Body(18);

    public static Vector2 ChipPosition(int chip, int frame) => Screen.Centre + new Vector2(
        600 * MathF.Sin((chip * 1.7f) + (frame * 0.011f)), 330 * MathF.Cos((chip * 2.3f) + (frame * 0.013f)));

    public static float ChipRotation(int chip, int frame) => (chip * 7) + frame;

    /// <summary>
    /// Fills rows of ten: label 59 lands in column 9 of row 5, at (1204, 660).
    /// </summary>
    public static Vector2 LabelPosition(int label) => new(70 + (label % 10 * 126), 60 + (label / 10 * 120));

    public static string LabelText(int label, int frame) => Money.Balance((label * 1000) + frame);

    /// <summary>
    /// Rows lie 50 apart and rise by one each frame. Row 0 goes from 26 to -253 at frame 279, then
    /// jumps back to 26.
    /// </summary>
    public static float RowY(int row, int frame) => 26 + (row * 50) - (frame % 280);
}
