namespace GameHall.Client.Core;

/// <summary>
/// Where a scene wants the one-line notice, when the usual place would cover a figure or a control that the player
/// needs while the notice shows. Given to the scene with <c>Provide</c>.
/// </summary>
/// <param name="Y">The middle of the notice on the screen.</param>
/// <param name="X">The same across the screen.</param>
/// <param name="Width">
/// How wide the notice may be, where no strip across the whole screen is free; the text then takes two lines.
/// Null for the usual width.
/// </param>
public sealed record NoticePlace(float Y, float X = Screen.Width / 2, float? Width = null);
