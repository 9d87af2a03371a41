/*
 * Checks the content folder from both sides: all pictures and sounds in it must load, and the
 * names written in the client's source must exist in it.
 */
using System.Text.RegularExpressions;
using GameHall.Dev;

namespace GameHall.Tests;

/// <summary>A missing picture or sound fails here and not in front of a player.</summary>
public sealed class ContentTests : IDisposable
{
    readonly ArtLibrary art = new(new(Repository.Content));

    public static TheoryData<string> Folders => [.. FolderNames];

    static IEnumerable<string> FolderNames => Directory.GetDirectories(Repository.Content).Select(Path.GetFileName)!;

    public void Dispose() => art.Dispose();

    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryPictureFindsItsPartsAndEverySoundCanBeRead(string name)
    {
        var folder = art.Folder(name);
        // Drawing a reference to the picture makes the library gather its parts; an exception
        // fails the test.
        Assert.All(folder.Pictures, picture => folder.Document(picture.Value, $"<use href=\"#{picture.Key}\"/>"));
        // A sample above 500 is demanded so that a silent file fails as well.
        Assert.All(
            Directory.GetFiles(Path.Combine(Repository.Content, name), "*.wav", SearchOption.AllDirectories),
            file => Assert.Contains(SoundClip.Read(File.ReadAllBytes(file)).Samples, sample => sample > 500));
    }

    [Fact]
    public void EveryNameInTheCodeIsAPictureOrASound()
    {
        // Skips interpolated strings and names ending in a hyphen, which are only beginnings of
        // names.
        var name = new Regex($"(?<!\\$)\"((?:{string.Join('|', FolderNames)})/[\\w-]*\\w)\"");
        var missing = Directory
            .GetFiles(Path.Combine(Repository.Root, "src", "GameHall.Client"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => name.Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Where(found => !art.Has(found))
            .Where(found => !File.Exists(Path.Combine(Repository.Content, found.Replace("/", "/sounds/") + ".wav")));
        // A sound named "bells/ring" would be looked for at bells/sounds/ring.wav.
        Assert.Empty(missing);
    }
}
