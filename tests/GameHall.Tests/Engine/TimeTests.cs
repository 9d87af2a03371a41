/*
 * Checks what runs on the stage's time: repeated calls, routines, tweens, routes, figure clips and
 * scene changes. The tests attach work to nodes under Root, move time on with Pass, which runs 60
 * frames a second, and compare positions or recorded calls with values worked out by hand. Several
 * cover endings, where destroying a node must stop its work and still run a routine's cleanup.
 */
namespace GameHall.Tests.Engine;

/// <summary>Timers, routines, tweens and clips, and how they end.</summary>
public sealed class TimeTests : StageTest
{
    [Fact]
    public void SlowMotionStretchesGameTimeButNotRealTime()
    {
        List<string> seen = [];
        Stage.Clock.TimeScale = 0.5f;
        // At half speed, 0.5 game seconds take 1 real second and the next full one takes 2, giving
        // ticks at 1.00 and 3.00. The routine's real wait ends at 1.50, and its half game second
        // then lasts until 2.50.
        Root.Every(1, () => seen.Add($"tick {Stage.Clock.RealTime:F2}"), first: 0.5f);
        Root.Run(Steps());
        Pass(3);
        Assert.Equal(["begun", "tick 1.00", "real 1.50", "game 2.50", "tick 3.00"], seen);

        IEnumerable<Wait> Steps()
        {
            seen.Add("begun");
            yield return Wait.RealSeconds(1.5f);
            seen.Add($"real {Stage.Clock.RealTime:F2}");
            yield return Wait.Seconds(0.5f);
            seen.Add($"game {Stage.Clock.RealTime:F2}");
        }
    }

    [Fact]
    public void EverythingEndsWithItsOwnerEvenInTheSameFrame()
    {
        var (calls, cleanedUp, signal) = (0, false, new Signal());
        var parent = Root.Add(new Node());
        var child = parent.Add(new Node());
        // Due in the same frame as the child's timer below, which must not fire once the parent is
        // gone.
        parent.After(1, parent.Destroy);
        child.After(1, () => calls++);
        child.MoveTo(new(9, 9), 2).Then(() => calls++);
        child.Run(Steps());
        signal.Subscribe(child, () => calls++);

        Pass(3);
        signal.Raise();
        // Work given to a node already destroyed is dropped, even with no delay.
        child.After(0, () => calls++);
        Pass(1);
        Assert.Equal((0, true), (calls, cleanedUp));

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(2);
                calls++;
            }
            finally
            {
                // A suspended iterator reaches this only when its enumerator is disposed, so the
                // flag proves that the destroyed owner disposed it.
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void ADestroyedNodeStaysOutOfTheTreeAndAChildMayTakeItsParentAlong()
    {
        var (parent, gone) = (Root.Add(new Node()), new Node());
        gone.Destroy();
        // Adding a destroyed node is ignored without an exception.
        parent.Add(gone);
        Assert.Empty(parent.Children);

        var child = parent.Add(new Node());
        // Run must advance to the first yield at once: no frame passes before Destroy, and an
        // iterator that has not started skips its finally block when disposed.
        child.Run(Steps());
        child.Destroy();
        Assert.Empty(Root.Children);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
            }
            finally
            {
                // Destroys the parent while the child's own destruction is still under way, so
                // both must cope with the nested call.
                parent.Destroy();
            }
        }
    }

    [Fact]
    public void AFaultEndsItsRoutineAndNothingElse()
    {
        var ticks = 0;
        var routine = Root.Run(Steps());
        Root.EveryFrame(_ => ticks++);
        Pass(1);
        Assert.Equal((false, 60), (routine.IsRunning, ticks));
        // RemoveAll counts the expected fault and also takes it out of the list.
        Assert.Equal(1, Faults.RemoveAll(fault => fault is DivideByZeroException));

        static IEnumerable<Wait> Steps()
        {
            // Puts the throw into a later frame, so that the fault strikes during Pass and not
            // inside Run.
            yield return Wait.NextFrame;
            throw new DivideByZeroException();
        }
    }

    [Fact]
    public void ANewerTweenReplacesTheOlderOnlyOnItsOwnPropertyAndOnlyOnceItStarts()
    {
        var node = Root.Add(new Node());
        node.MoveTo(new(100, 0), 2, Ease.Linear).Then(() => Assert.Fail("A replaced tween never completes."));
        node.ScaleTo(3, 2, Ease.Linear);
        // Waits a second before taking over the position. Until then the older tween runs on,
        // reaching x 25 after half a second; the scale tween is untouched and ends at 3.
        node.MoveTo(new(0, 80), 1, Ease.Linear, delay: 1);
        Pass(0.5);
        Assert.Equal(25, node.X, 0.01);
        Pass(1.5);
        Assert.Equal((new Vector2(0, 80), new Vector2(3)), (node.Position, node.Scale));
    }

    [Fact]
    public void LoopsRepeatAndEveryEaseJoinsItsEndsWithoutAJump()
    {
        var node = Root.Add(new Node());
        var tween = node.TurnTo(90, 1, Ease.Linear).YoYo(laps: 4);
        // Half a lap into the way back, so 90 has fallen to 45. Four laps are an even number and
        // end at 0.
        Pass(1.5);
        Assert.Equal(45, node.Rotation, 0.01);
        Pass(2.5);
        Assert.Equal((0, false), (node.Rotation, tween.IsRunning));
        // Neighbouring samples a thousandth apart may differ by 0.02 at most, which a jump
        // anywhere in the curve would exceed.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(
            Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02)));
    }

    [Fact]
    public void RoutesKeepAnEvenPaceAndCurvesPassThroughTheirPoints()
    {
        // The route is 120 long, so its middle lies 60 along: 30 across and 30 down. The repeated
        // point adds a leg without length, which must not upset the position or the heading.
        var straight = Route.Straight(new(0, 0), new(30, 0), new(30, 0), new(30, 90));
        Assert.True(Vector2.Distance(straight.At(0.5f), new(30, 30)) < 0.01f);
        Assert.Equal(90, straight.HeadingAt(0.5f), 0.01);
        var curve = Route.Curved(new(0, 0), new(100, 100), new(200, 0));
        Assert.True(Vector2.Distance(curve.At(0.5f), new(100, 100)) < 0.1f);
        // On a straight line to the middle point X and Y would be equal here; the curve must bulge
        // away from it.
        Assert.True(curve.At(0.3f).Y > curve.At(0.3f).X + 5);
        // Progress past 1 stops at the last point.
        Assert.Equal(new(200, 0), curve.At(7));
    }

    [Fact]
    public void AFigureTurnsItsPartsAboutTheirJoints()
    {
        var figure = Root.Add(new Figure());
        var arm = figure.AddPart("common/coin", joint: new(10, 0));
        figure.Define("Wave", new Clip(1, Ease.Linear).Turn(arm, (0, 0), (1, 180)));
        figure.Play("Wave", loop: true);
        // Two and a half loops leave the arm at 90 degrees. The point (30, 0) is 20 from the joint
        // at (10, 0), so it swings to (10, 20).
        Pass(2.5);
        Assert.True(Vector2.Distance(arm.ToWorld(new(30, 0)), new(10, 20)) < 0.01f);
        figure.Play("Wave");
        Pass(1.1);
        // A clip played once leaves its last pose standing.
        Assert.Equal((null, 180), (figure.Playing, arm.Rotation));
    }

    [Fact]
    public void ASceneIsReplacedBetweenFramesAndKeptObjectsStay()
    {
        Stage.Scenes.Register("A", () => new Empty(), buildIndex: 4);
        Stage.Scenes.Load(4);
        Pass(0.02);
        var (first, kept) = (Stage.Scenes.Active!, Root.Add(new Node()));
        first.Provide("its own");
        Stage.Scenes.Load("A");
        // Load only asks for the change; the old scene lives until the next frame.
        Assert.False(first.IsDestroyed);
        Pass(0.02);
        Assert.Equal((true, false), (first.IsDestroyed, kept.IsDestroyed));
        // What a scene provides goes with it, even when the same registration builds the next one.
        Assert.Null(Stage.Scenes.Active!.Find<string>());
    }

    sealed class Empty : Scene;
}
