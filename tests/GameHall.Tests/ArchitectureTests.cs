/*
 * Guards the layering in two ways: by searching the source text of the client's Core folder, and
 * by reading the assembly references of the engine and the server.
 */
using System.Text.RegularExpressions;
using GameHall.Dev;
using GameHall.PracticeServer;

namespace GameHall.Tests;

/// <summary>References point one way.</summary>
public sealed partial class ArchitectureTests
{
    [Fact]
    public void TheCoreNamesNoScreenAndNoGame() => Assert.DoesNotContain(
        Directory.GetFiles(
            Path.Combine(Repository.Root, "src/GameHall.Client/Core"), "*.cs", SearchOption.AllDirectories),
        file => OuterNamespace().IsMatch(File.ReadAllText(file)));

    [Theory]
    [InlineData(typeof(Stage))]
    [InlineData(typeof(Hall))]
    public void TheEngineAndTheServerStandAlone(Type type) => Assert.DoesNotContain(
        type.Assembly.GetReferencedAssemblies(),
        other => other.Name!.Contains("GameHall") || other.Name.Contains("SDL"));

    /// <summary>
    /// Finds full names outside Core and short ones such as Lobby.Menu, but passes
    /// SceneNames.Lobby, where a dot comes before.
    /// </summary>
    [GeneratedRegex(@"GameHall\.Client\.(?!Core\b)|(?<![.\w])(Lobby|Wallet|Games)\.[A-Z]")]
    private static partial Regex OuterNamespace();
}
