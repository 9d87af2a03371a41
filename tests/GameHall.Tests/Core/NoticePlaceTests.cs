/*
 * Opens one screen per case, raises the shared notice over it and measures how much of the
 * controls and of chosen figures it hides. The first test turns the screen's name into the taps or
 * the scene entry that open it, gathers the figures that must stay wholly clear, and compares
 * rectangles in world coordinates through Covered and WorldRect. A control may lose up to a third
 * of its area, a figure nothing. The second test looks at the moment when a popup is still opening
 * and its parts are still moving.
 */
using GameHall.Client.Games.Instant.Slot;

namespace GameHall.Tests.Core;

/// <summary>Where the one-line notice lies on the screens where its usual place would be in the way.</summary>
public sealed class NoticePlaceTests : WorldTest
{
    /// <summary>A control may lose this share of itself under the notice and still be tapped with ease.</summary>
    const float CoverableShare = 1 / 3f;

    /// <summary>
    /// A new screen needs a row here and, unless a tap on a lobby control of the same name opens
    /// it, a case in the switch as well.
    /// </summary>
    [Theory]
    [InlineData("Slot")]
    [InlineData("AndarBahar")]
    [InlineData("Roulette")]
    [InlineData("Shop")]
    [InlineData("ManualTab")]
    [InlineData("Safe")]
    [InlineData("Withdraw")]
    [InlineData("Vip")]
    [InlineData("DailyBonus")]
    [InlineData("ReferAndEarn")]
    [InlineData("HorseRacing")]
    [InlineData("Crash")]
    [InlineData("ShopInSlot")]
    [InlineData("TeenPatti")]
    [InlineData("FishRush")]
    [InlineData("LuckyWheel")]
    [InlineData("Mines")]
    [InlineData("Settings")]
    [InlineData("Profile")]
    [InlineData("WheelPrize")]
    [InlineData("Lobby")]
    [InlineData("Letter")]
    [InlineData("Share")]
    [InlineData("Notices")]
    [InlineData("Ranking")]
    [InlineData("ChangeAvatar")]
    public void TheNoticeLiesOverNoControlOrFigureThatThePlayerNeeds(string screen)
    {
        var player = World.Guest();
        List<Node> figures = [];
        switch (screen)
        {
            // Both cases start with the slot scene, and BetUp among the controls tells that it can
            // be used. Only then can the scene be cast for its figure or the shop be opened over
            // it.
            case "Slot" or "ShopInSlot":
                player.Enter("Slot", "SlotMachin");
                player.WaitUntil(() => player.Controls.Contains("BetUp"));
                if (screen == "Slot")
                {
                    figures.Add(((SlotScene)player.Core.Scenes.Active!).TotalWon);
                }
                else
                {
                    // The shop's place counts, and not the scene's, which would be over the packs.
                    player.Tap("AddChips");
                }

                break;
            // Both arguments of Enter are the same text for these four; Slot and HorseRacing have
            // cases of their own because theirs differ.
            case "AndarBahar" or "Roulette" or "Crash" or "Mines":
                player.Enter(screen, screen);
                break;
            case "HorseRacing":
                player.Enter(screen, "HorsRacing");
                break;
            case "WheelPrize":
                player.Tap("LuckyWheel");
                player.Tap("Spin");
                // The prize popup comes only some time after the tap on Spin, so looking it up
                // without this wait would find none and Single would throw.
                player.WaitUntil(() => player.Texts.Contains("You Won"), 10);
                figures.Add(player.Nodes<Popup>().Single(popup => popup.Name == "Spinner_Win_POP").Body);
                break;
            case "Lobby":
                break;
            case "Vip":
                player.OpenVip();
                break;
            case "Ranking":
                player.Tap(screen);
                player.See("100+");
                // The label's parent is guarded and not the label alone, so the area around the
                // text has to stay clear too.
                figures.Add(player.Nodes<Label>().First(label => label.Text == "100+").Parent!);
                break;
            case "Letter":
                player.Tap("Mail");
                player.Tap("OpenMail");
                break;
            case "ChangeAvatar":
                player.Tap("Profile");
                player.Tap(screen);
                break;
            case "ManualTab":
                player.Tap("Shop");
                player.Tap(screen);
                break;
            default:
                player.Tap(screen);
                break;
        }

        // Popups move while they open; without this second the rectangles would be measured on the
        // way.
        player.Wait(1);

        // A panel's notice lies clear of its title plate too; the table lists' lies over the column headings, which
        // meet the plate.
        if (screen is not ("TeenPatti" or "FishRush") && FramedPopup.FrontOf(player.Core.Scenes.Active!) is { } popup
            && popup.Body.Children.OfType<Sprite>().FirstOrDefault(sprite => sprite.Position == popup.Title.Position)
                is { } plate)
        {
            // The plate is known only by sharing the title's position. If no sprite does, nothing
            // is added and the check rests on the controls and the other figures.
            figures.Add(plate);
        }

        player.Core.Alert.Show("Players cannot bet more then the maximum betting area");
        // The band is the notice's first child, so a change in the order of its children would
        // make the test measure something else.
        var band = WorldRect(player.Core.Alert.Children[0]);
        var controls = player.Nodes<Control>().Where(control => player.Input.PointOn(control) is not null).ToList();

        // The wheel's prize has no controls of its own: it closes by itself, and the figure above is all of it.
        Assert.True(
            screen == "WheelPrize" || controls.Count > (screen is "Letter" or "Ranking" ? 1 : 3), "the screen is open");
        // As an example at the limit, a control 90 wide and 60 high may have 20 of its height
        // covered across its full width: 1800 of 5400 is just a third.
        Assert.All(controls, control => Assert.True(
            Covered(control) <= CoverableShare, $"{control.Name} is {Covered(control):P0} under the notice"));
        Assert.All(figures, figure => Assert.Equal(0, Covered(figure)));

        // Gives the overlap's area as a share of the node's own area. A node of 100 by 50 with 10
        // of its height under the band gives 1000 / 5000 = 0.2. Rectangles that do not meet give
        // 0, and so do those that only share an edge, because their overlap has no area.
        float Covered(Node node)
        {
            var rect = WorldRect(node);
            var under = SKRect.Intersect(rect, band);
            return under.IsEmpty ? 0 : under.Width * under.Height / (rect.Width * rect.Height);
        }
    }

    /// <summary>
    /// The first height is taken while the popup is still moving and the second after a second of
    /// rest. They can be equal only if the notice is placed by where the popup will come to rest,
    /// not by where it is at the moment.
    /// </summary>
    [Fact]
    public void ANoticeRaisedWhileAPopupOpensLiesWhereItWillLieOnceTheTweenIsDone()
    {
        var player = World.Guest();
        player.Tap("Withdraw");
        player.Core.Alert.Show("Enter an amount");
        var early = player.Core.Alert.Y;
        player.Wait(1);
        player.Core.Alert.Show("Enter an amount");
        Assert.Equal(player.Core.Alert.Y, early);
    }

    /// <summary>
    /// Maps two opposite corners into world coordinates. Standardized swaps sides that come out the
    /// wrong way round, which keeps width and height from being negative in Covered. For a rotated
    /// node the result is just the box between these two corners.
    /// </summary>
    static SKRect WorldRect(Node node)
    {
        var (from, to) = (node.ToWorld(new(node.Bounds.Left, node.Bounds.Top)),
            node.ToWorld(new(node.Bounds.Right, node.Bounds.Bottom)));
        return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
    }
}
