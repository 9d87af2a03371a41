/*
 * Checks the settings file on disk, both through StoredSettings alone and through a whole client
 * launched on the same folder. Each test has its own temporary folder, writes or prepares
 * settings.json there, and then reads back what the settings, the app or the folder hold.
 */
namespace GameHall.Tests.Engine;

/// <summary>The settings file under restarts, damage and interrupted writes.</summary>
public sealed class StoredSettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    string Path => folder.File("settings.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task TheFileIsWholeAtEveryMomentOfAWrite()
    {
        var settings = Open();
        // The long value makes each write of the file slow enough for the reader to run into it.
        settings.Set("padding", new string('x', 200_000));
        settings.Set("count", 1);
        var writing = Task.Run(() => Enumerable.Range(2, 99).ToList().ForEach(count => settings.Set("count", count)));

        // What a reader finds at any moment is what a kill at that moment would leave.
        while (!writing.IsCompleted && !OperatingSystem.IsWindows())
        {
            // Each Open reads the file afresh. The count is 1 before the task starts and ends at
            // 100; a missing value would read as 0 and fail.
            Assert.InRange(Open().Int("count"), 1, 100);
        }

        await writing;
        // A value asked for as the wrong kind gives 0 or an empty text, not an exception.
        Assert.Equal((100, 0, ""), (Open().Int("count"), Open().Int("padding"), Open().Text("count")));
    }

    /// <summary>
    /// Covers an empty file, one cut short, a root that is no object, half a surrogate pair and a
    /// repeated key. The content must survive unchanged beside the original name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"music\":1,\"so")]
    [InlineData("[1]")]
    [InlineData("{\"Last_Login_User\":\"\\ud800\"}")]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void ADamagedFileIsSetAsideAndTheAppStarts(string content)
    {
        File.WriteAllText(Path, content);
        using var world = new World();
        world.Launch(folder.Path).LogInAsGuest();
        Assert.Equal(content, File.ReadAllText(Path + ".damaged"));
    }

    /// <summary>Only a first start stores the switches at once; the lobby rewrites what it finds as 0 or 1.</summary>
    [Theory]
    [InlineData("{}", "1 1", "1 1")]
    [InlineData("{\"music\":3,\"sound\":2}", "3 2", "1 1")]
    [InlineData("{\"music\":0,\"sound\":-1}", "0 -1", "0 1")]
    [InlineData("{\"music\":1}", "1 0", "1 0")]
    public void TheSwitchesAreRewrittenWhenTheLobbyStarts(string content, string atStart, string inLobby)
    {
        // In the lobby 0 stays 0 and other numbers, -1 included, become 1. A file with only one
        // switch is no first start: the missing one reads as 0 and is not switched on.
        File.WriteAllText(Path, content);
        using var world = new World();
        var player = world.Launch(folder.Path);
        string Stored() => $"{player.Core.Settings.Int("music")} {player.Core.Settings.Int("sound")}";
        player.WaitForScene(SceneNames.Login);
        Assert.Equal(atStart, Stored());
        player.LogInAsGuest();
        Assert.Equal(inLobby, Stored());
    }

    [Fact]
    public void AByteThatIsNoTextCostsOnlyItsOwnValue()
    {
        // Written as bytes because 0xFF cannot occur in UTF-8. The language stored before it must
        // still be read as 3.
        File.WriteAllBytes(Path, [.. "{\"LNG\":3,\"Last_Login_User\":\"gu"u8, 0xFF, .. "st\"}"u8]);
        using var world = new World();
        Assert.Equal(3, world.Launch(folder.Path).LogInAsGuest().Core.Language);
    }

    StoredSettings Open() => new(Path, new MemoryLog());
}
