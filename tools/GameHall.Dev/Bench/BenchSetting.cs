using GameHall.Desktop;

namespace GameHall.Dev.Bench;

/// <summary>Where a scene is measured: its window, and a log that a played scene writes to besides its own.</summary>
sealed record BenchSetting(GameWindow Window, ILog? Log);
