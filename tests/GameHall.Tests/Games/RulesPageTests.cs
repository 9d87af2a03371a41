/*
 * Scrolls a game's rules half way, closes them and opens them again, then compares the page one
 * frame after the tap with the page half a second later. In each game the old place holds at
 * first; only a game that keeps its place still has it at the end, while the others return to the
 * top.
 */
namespace GameHall.Tests.Games;

/// <summary>Where a game's rules stand when they are opened again.</summary>
public sealed class RulesPageTests : WorldTest
{
    [Theory]
    [InlineData("SevenUpDown", "7UpDown", true, false)]
    [InlineData("Mines", "Mines", true, false)]
    [InlineData("Crash", "Crash", false, false)]
    [InlineData("HorseRacing", "HorsRacing", true, true)]
    public void TheRulesHoldTheirPlaceWhileTheyOpenAndThenStandWhereTheGameSays(
        string tile, string scene, bool shownWhileOpening, bool keepsPlace)
    {
        var player = World.Guest().EnterScripted(tile, scene);
        player.Tap("Menu");
        player.Tap("Rules");
        var page = player.Nodes<ScrollView>().Single(view => view.Name == "RulesText");
        player.Wait(0.5);
        var place = (page.ContentLength - page.ViewLength) / 2;
        Assert.True(place > 10, $"rules of {tile} too short to scroll");
        page.Offset = place;
        player.Tap("Close");
        player.Wait(0.5);
        // Closing leads back to the open menu in some games and to the table in others, where the
        // menu must be opened first.
        if (!player.Controls.Contains("Rules"))
        {
            player.Tap("Menu");
        }

        player.Tap("Rules", holdSeconds: World.FrameSeconds);
        Assert.Equal((place, shownWhileOpening, keepsPlace), (page.Offset, page.IsShown, page.CanScroll));
        player.Wait(0.5);
        Assert.Equal((keepsPlace ? place : 0, true, true), (page.Offset, page.IsShown, page.CanScroll));
    }
}
