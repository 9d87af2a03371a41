/*
 * Drives a Fish Rush table from the player's side, with the test itself playing the server. The
 * constructor opens the lobby's list, joins the second table and pushes the opening state. xUnit
 * builds a new instance for each test case, so each begins with a credit of 1234.5, a bet of 10
 * and the player in seat 0. The tests then tap controls, push answers and let time pass, and check
 * the frames sent, the seats and the nodes on screen. Moored and InAnEmptySea keep drifting fish
 * from deciding the outcome.
 */
using GameHall.Client.Games.FishRush;
using Server = GameHall.PracticeServer.FishRushModule;

namespace GameHall.Tests.Games.FishRush;

/// <summary>Fish Rush against envelopes written by hand.</summary>
public sealed class FishRushTests : WorldTest
{
    const string Kill = "FISH_RUSH_FishKill";

    readonly Player player;

    /// <summary>
    /// The steps must keep this order: the list has to arrive before a table can be picked, and the
    /// scene must be up before its opening state is pushed. The bare 7 in the list is not a table
    /// and must be passed over: "Online 7" is 4 + 3, and PlayNow at index 1 is table 'b'.
    /// </summary>
    public FishRushTests()
    {
        player = World.Guest();
        player.Link.Scripted = true;
        player.Tap("FishRush");
        player.Push(
            "FISH_RUSH_BetList",
            "{'List':[{'bet_id':'a','active_player':4},7,{'bet_id':'b','min_entry':250,'active_player':3}]}");
        player.See("Online 7");
        player.SoundsPlayed.Clear();
        player.Tap("PlayNow", index: 1);
        // Copied before the scene loads, so that the list holds only what the tap itself played.
        PlayNowSounds = [.. player.SoundsPlayed];
        player.WaitUntil(() => player.Scene == "FishRush");
        player.Push(
            "FISH_RUSH_GameInfo",
            "{'total_wallet':1234.5,'bet_info':{'bet_slots':[10,-1,20,50]},'user_info':{'user_name':'Asha'}}");
    }

    List<string> PlayNowSounds { get; }

    Sea Sea => player.Core.Find<FishRushScene>()!.Sea;

    IReadOnlyList<PlayerManager> Seats => player.Core.Find<FishUiManager>()!.Seats;

    /// <summary>
    /// A bullet that has ended is hidden, so only visible ones count as in flight.
    /// </summary>
    List<Bullet> OwnBullets =>
        [.. player.Nodes<Bullet>().Where(bullet => bullet.Visible && bullet.Shooter == Seats[0])];

    /// <summary>
    /// Collected from the whole test so far and never cleared, so Single() stands for the first hit
    /// and [1] for the second.
    /// </summary>
    List<string> OwnHits => player.Link.Sent.FindAll(frame => frame.Contains(Json("'player_key':'0'")));

    [Fact]
    public void TheJoinNamesTheChosenTableAndSetsCreditAndBets()
    {
        Assert.Contains(player.Link.Sent, frame => frame.Contains(Json("GameInfo','data':{'bet_id':'b'}")));
        Assert.Empty(PlayNowSounds);
        Assert.Superset(new HashSet<string> { "Asha", "1234.5", "10.00" }, player.Texts.ToHashSet());
        Assert.DoesNotContain("AddChips", player.Controls);

        // The slots are taken as they come; only an empty list leaves those in force.
        foreach (var (button, bet) in new[] { ("BetMinus", 50), ("BetPlus", 10), ("BetPlus", -1), ("BetPlus", 20) })
        {
            player.Tap(button);
            Assert.Equal(bet, Seats[0].Bet);
        }

        // A credit of 19 is one short of the bet of 20 that stays in force, so the tap must fire
        // nothing.
        player.Push("FISH_RUSH_GameInfo", "{'total_wallet':19,'bet_info':{'bet_slots':[]}}");
        player.TapAt(Screen.Centre);
        Assert.Equal((19, 20), (Seats[0].Credit, Seats[0].Bet));
        Assert.Empty(OwnBullets);
    }

    [Fact]
    public void AHitAsksTheServerAndOnlyItsAnswerKills()
    {
        var fish = Moored(FishKind.Puffer, 440, 400);
        player.TapAt(fish.Position);
        player.Wait(0.4);
        Assert.Contains(Json($"{{'bet':'10','fish_id':6,'fish_key':{fish.Key},'player_key':'0'}}"), OwnHits.Single());

        player.Push(Kill, $"{{'kill':false,'fish_key':{fish.Key},'player_key':'0'}}");
        // This answer says kill, but it is marked as an error, so only its message may take
        // effect.
        player.Push(Kill, $"{{'kill':true,'fish_key':{fish.Key},'player_key':'0'}}", err: true, msg: "Not now");
        Assert.False(fish.IsDestroyed);
        player.See("Not now");

        // Every hit costs the bet, so the player's credit is the wallet, and a catch shows what the server paid.
        player.Push("UPDATED_WALLET", "{'chips':2001.5,'bonus':0,'total_wallet':2001.5}");
        player.Push(Kill, $"{{'kill':true,'win_amount':777,'fish_key':{fish.Key},'player_key':'0'}}");
        Assert.True(fish.IsDestroyed);
        player.See("+777");
        player.See("2001.5");
    }

    /// <summary>
    /// Seat 2 is credited with 30, not with the 500 in the message. Key 9 matches no seat, so no
    /// credit changes and the 500 is only shown.
    /// </summary>
    [Theory]
    [InlineData("2", 30, "+30")]
    [InlineData("9", 0, "+500")]
    public void ACatchCreditsOnlyTheSeatThatItNamesAndOnlyOnce(string key, int gain, string score)
    {
        var (fish, credits) = (Moored(FishKind.Turtle, 640, 300), Seats.Select(seat => seat.Credit).ToArray());
        var answer = $"{{'kill':true,'win_amount':500,'fish_key':{fish.Key},'player_key':'{key}'}}";
        player.Push(Kill, answer);
        // The repeated answer finds the fish already gone, and must not credit the seat again.
        player.Push(Kill, answer);
        credits[2] += gain;
        Assert.True(fish.IsDestroyed);
        Assert.Equal(credits, Seats.Select(seat => seat.Credit));

        // A kill that names no seat lands on the player's own cannon, with what the server paid.
        player.See(score);
    }

    [Theory]
    [InlineData("0", "+99999")]
    [InlineData("2", "+80")]
    public void AScoreStandsOverItsFishAtOnceEvenBehindTheButtons(string key, string score)
    {
        // The caption serves only to find a spot that the buttons cover.
        var caption = player.Nodes<Label>().Single(label => label.Text == "Auto Aim");
        var fish = Moored(FishKind.Shark, caption.WorldPosition.X, caption.WorldPosition.Y - 30);
        var at = fish.Position;
        player.Push(Kill, $"{{'kill':true,'win_amount':99999,'fish_key':{fish.Key},'player_key':'{key}'}}");

        var shown = player.Nodes<NumberLabel>().Single(label => label.IsShown && label.Text == score);
        Assert.Equal((at.X, 1, 1), (shown.WorldPosition.X, shown.Scale.X, shown.Opacity));
        player.Wait(0.9);
        Assert.Equal((at.X, 1), (shown.WorldPosition.X, shown.Opacity));
    }

    [Fact]
    public void ALockedBulletPassesOtherFishUntilItsTargetIsGone()
    {
        var target = Moored(FishKind.Sardine, 440, 100);
        player.Tap("AutoFocus");
        // The lock must be on the sardine before the shark is placed in the line of fire, or the
        // shark could become the target.
        player.WaitUntil(() => Seats[0].Gun.Target == target, 0.5);
        var between = Moored(FishKind.Shark, 440, 350);
        player.Tap("Attack");
        player.WaitUntil(() => OwnHits.Count > 0, 1);
        // The comma after the key keeps key 1 from matching key 12.
        Assert.Contains($"\"fish_key\":{target.Key},", OwnHits.Single());

        // The kill has to come while a bullet is under way, as that bullet must then be free to
        // hit the shark.
        player.WaitUntil(() => OwnBullets.Count > 0, 1);
        player.Push(Kill, $"{{'kill':true,'fish_key':{target.Key},'player_key':'1'}}");
        player.WaitUntil(() => OwnHits.Count > 1, 0.5);
        Assert.Contains($"\"fish_key\":{between.Key},", OwnHits[1]);
    }

    [Fact]
    public void ABulletEndsTwoSecondsAfterItsFirstBounceOrAtOnceOutside()
    {
        player.TapAt(new(440, 200));
        var bullet = OwnBullets.Single();
        // The shot goes straight up with a rotation of 0, so a rotation above 0 marks the first
        // bounce.
        InAnEmptySea(() => bullet.Rotation > 0);
        var bounced = World.Clock.GetUtcNow();
        InAnEmptySea(() => !bullet.Visible);
        Assert.Equal(2, (World.Clock.GetUtcNow() - bounced).TotalSeconds, tolerance: 0.05);

        player.TapAt(new(440, 715));
        Assert.Empty(OwnBullets);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(3, 10)]
    public void TheFireLevelSetsThePace(int steps, int shots)
    {
        for (var step = 0; step < steps; step++)
        {
            player.Tap("FireLevel");
        }

        // It covers the muzzle, so that every shot is a hit at once.
        Moored(FishKind.Manta, 440, 570);
        // The counts fit a first shot at the press and then one every 1, 0.2, 0.1 or 0.3 s. Each
        // of those paces has a shot due at 3 s, so a hold of 2.95 s stops just before it.
        player.TapAt(new(440, 200), holdSeconds: 2.95);
        Assert.Equal(shots, OwnHits.Count);
    }

    [Fact]
    public void ASchoolTurnsWhereItsLeaderTurnedAndOutlivesIt()
    {
        var leader = Sea.Add(new Leader(Sea, FishKind.Tang, heading: 0) { Speed = 2 }, Sea.At(-4, 0));
        var last = leader.FollowStart(count: 2, spacing: 1)[1];
        leader.Rotate(20);
        leader.Rotate(0);
        // The last fish has not yet reached the place of the turn. The leader is destroyed before
        // it gets there, so the later heading near 20 shows that the path outlives the leader.
        player.Wait(0.48);
        Assert.Equal(0, last.Heading);
        leader.Destroy();
        player.Wait(1.5);
        Assert.InRange(last.Heading, 19, 19.2);

        var flock = Sea.Add(new Leader(Sea, FishKind.Sardine, heading: 0), Screen.Centre);
        flock.FlockStart(3);
        // The flock's fish are the newest three in the sea. With the last of them gone, their
        // leader must go too.
        Sea.Fishes.TakeLast(3).ToList().ForEach(fish => fish.Destroy());
        Assert.True(flock.IsDestroyed);
    }

    [Fact]
    public void AFishThatHasLeftIsRemovedAfterItsFirstSevenSeconds()
    {
        var leaving = Sea.AddFish(FishKind.Sardine, Sea.At(6, 0), heading: 0);
        // It starts farther out than the other fish but swims inward, so it must survive the same
        // check.
        var coming = Sea.AddFish(FishKind.Sardine, Sea.At(20, 0), heading: 180);
        player.Wait(6.9);
        Assert.False(leaving.IsDestroyed);
        player.Wait(0.2);
        Assert.Equal((true, false), (leaving.IsDestroyed, coming.IsDestroyed));
    }

    [Fact]
    public void TheWaveTakesFishWithoutARewardAndAFormationFollows()
    {
        var (fish, bonus) = (Moored(FishKind.Shark, 30, 700), player.Core.Find<FishRushScene>()!.Bonus);
        var backdrop = player.Nodes<Backdrop>().Single();
        bonus.ChangeToBonus();

        // The wipe starts as the wave comes on screen, and takes 4.1 s.
        player.Wait(0.8 + 2.05);
        var wipe = player.Nodes<Sprite>().Single(sprite => sprite.Fill is > 0 and < 1);
        Assert.Equal(0.5, wipe.Fill, tolerance: 0.01);
        Assert.False(fish.IsDestroyed);
        player.WaitUntil(() => bonus.Phase == BonusPhase.Formation, 8);
        Assert.True(fish.IsDestroyed);
        Assert.Equal(1234.5m, Seats[0].Credit);
        player.Wait(5);
        Assert.Equal(BonusPhase.Formation, bonus.Phase);
        player.WaitUntil(() => bonus.Phase == BonusPhase.Normal, 30);

        // Nothing moves the stored level on, so every wave brings the picture after it.
        Assert.Equal("fish-rush/sea-1", backdrop.Shown.Name);
        bonus.ChangeToBonus();
        player.WaitUntil(() => bonus.Phase == BonusPhase.Formation, 12);
        Assert.Equal("fish-rush/sea-1", backdrop.Shown.Name);
    }

    [Fact]
    public void TenMinutesLeaveTheSeaBounded()
    {
        player.Tap("Attack");
        player.Tap("FireLevel");
        for (var seconds = 0; seconds < 600; seconds += 5)
        {
            // The pushed frame and the key press come every 5 s, so that the run can last 600 s,
            // far beyond the idle limit of about a minute. The bounds are checked at each of the
            // 120 steps, with the gun firing throughout.
            player.Push("hb");
            player.Press(Key.Enter);
            player.Wait(5);
            Assert.InRange(player.Nodes<Swimmer>().Count(), 0, 150);
            Assert.InRange(player.Nodes<Bullet>().Count(), 0, 150);
        }

        Assert.False(player.Shell.HasQuit);
    }

    [Fact]
    public void OneLongFrameCannotSkipTheEndOfTheIdleCountdown()
    {
        // A direct update makes one single frame of 57 s, where Wait would let the time pass in
        // its own steps.
        player.App.Stage.Update(57);
        player.Wait(0.5);
        Assert.Equal((true, false), (player.Texts.Contains("Still there?"), player.Shell.HasQuit));

        // A touch that comes in the last frame is too late.
        player.Input.PointerPressed(new(640, 100));
        player.App.Stage.Update(5);
        Assert.True(player.Shell.HasQuit);
    }

    /// <summary>
    /// Neither amount survives in a float: 200000.01 would show as 200000.02, and 16777217.5 would
    /// become 16777218.
    /// </summary>
    [Theory]
    [InlineData("200000.01")]
    [InlineData("16777217.5")]
    public void ALargeCreditKeepsItsCents(string wallet)
    {
        player.Push("FISH_RUSH_GameInfo", $"{{'total_wallet':{wallet},'bet_info':{{'bet_slots':[10]}}}}");
        player.See(wallet, 0);
    }

    [Fact]
    public void TheFansButtonsTakeTapsWhileItFolds()
    {
        player.Tap("Options");
        player.Wait(0.3);
        player.Tap("Options");
        player.Wait(0.05);
        // Taps the place where the button is at this moment, part of the way through folding.
        player.TapAt(player.Nodes<Button>().Single(button => button.Name == "Home").WorldPosition);
        Assert.True(player.Shell.HasQuit);
    }

    [Fact]
    public void SettingsStartFromTheirFirstValuesAndAreKept()
    {
        // The taps turn soundSelf from 1 to 0 and effectFluent from 0 to 1, while musicSelf and
        // musicFluent keep their first values, 1 and 0. Opening the panel again must bring back
        // the page with musicSelf.
        Array.ForEach(["Options", "Settings", "soundSelf", "Fluent", "effectFluent", "Close", "Settings"], Tap);
        string[] keys = ["musicSelf", "soundSelf", "musicFluent", "effectFluent"];
        Assert.Equal([1, 0, 0, 1], keys.Select(player.Core.Settings.Int));
        Assert.Contains("musicSelf", player.Controls);

        void Tap(string name) => player.Tap(name);
    }

    [Fact]
    public void AStoredValueOtherThanOneOrZeroShowsOffAndLeavesTheOtherSwitchesShown()
    {
        player.Core.Settings.Set("musicSelf", 2);
        player.Core.Settings.Set("soundSelf", 1);
        player.Tap("Options");
        player.Tap("Settings");
        string[] keys = ["musicSelf", "soundSelf", "musicFluent"];
        Assert.Equal(["common/switch-off", "common/switch-on", "common/switch-off"], keys.Select(Switch));

        // A tap on a switch that shows off stores 1, whatever odd value was there.
        player.Tap("musicSelf");
        Assert.Equal((1, "common/switch-on"), (player.Core.Settings.Int("musicSelf"), Switch("musicSelf")));

        string? Switch(string key) => player.Nodes<Button>().Single(button => button.Name == key).Descendants()
            .OfType<Sprite>().Select(sprite => sprite.Picture?.Name).Single(name => name?.StartsWith("common/switch", StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// Compares in order, with ids counted from 1, so a kind that is added, moved or repriced on
    /// one side only fails here.
    /// </summary>
    [Fact]
    public void TheFishPagesShowWhatThePracticeServerPays() =>
        Assert.Equal(Server.Odds.Select((odds, index) => (index + 1, odds)), FishKind.All.Select(k => (k.Id, k.Gold)));

    /// <summary>
    /// A speed of 0 holds the fish where it is put, so a shot or a kill meets it at a known place.
    /// </summary>
    Fish Moored(FishKind kind, float x, float y)
    {
        var fish = Sea.AddFish(kind, new(x, y), heading: 0);
        fish.Speed = 0;
        return fish;
    }

    /// <summary>
    /// Clears the sea again before each check, because new fish may appear while time passes and
    /// stop the bullet. The copy is needed because destroying a fish changes the list. The
    /// condition has 3 s to come true.
    /// </summary>
    void InAnEmptySea(Func<bool> until) => player.WaitUntil(
        () =>
        {
            Sea.Fishes.ToList().ForEach(fish => fish.Destroy());
            return until();
        },
        3);
}
