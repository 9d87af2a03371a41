namespace GameHall.PracticeServer.Tests;

/// <summary>A folder that is deleted with the test.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("game-hall-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
