namespace GameHall.Client.Core;

/// <summary>
/// Where a scene wants the one-line notice, when the usual place would cover a figure or a control that the player
/// needs while the notice shows. Given to the scene with <c>Provide</c>.
/// </summary>
public sealed record NoticePlace(float Y);
