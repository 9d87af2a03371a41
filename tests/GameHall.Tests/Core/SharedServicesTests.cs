/*
 * Tries the services that the screens have in common, each through a guest of its own that the
 * constructor logs in and whose link it then sets to scripted. A test calls a service or taps a
 * control, lets the player's time pass, and reads what is visible, opened, fetched, logged or
 * played. Many results hang on elapsed time, so the waits and the calls between them cannot be
 * reordered or changed one without the other.
 */
namespace GameHall.Tests.Core;

/// <summary>Loader, notice, message box, links, remote pictures and the sound switches.</summary>
public sealed class SharedServicesTests : WorldTest
{
    readonly Player player;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory starts with a fresh
    /// guest, empty of what other rows did.
    /// </summary>
    public SharedServicesTests()
    {
        player = World.Guest();
        player.Link.Scripted = true;
    }

    ClientCore Core => player.Core;

    [Fact]
    public void ASecondShowingNeverPostponesTheFirstHiding()
    {
        Check(Core.Loader.Show, () => Core.Loader.Visible, 10);
        Check(() => Core.Alert.Show("Note"), () => player.Texts.Contains("Note"), 1.5);
        Check(() => Core.MessageBox.Show("Head", "Text"), () => player.Texts.Contains("Head"), 3);
        // An empty notice still takes up its time; as there is no text to look for, Visible is
        // read instead.
        Check(() => Core.Alert.Show(""), () => Core.Alert.Visible, 1.5);

        // For the notice with 1.5 seconds: shown at 0 and again at 1.0, it must be there at 1.45
        // and gone at 1.55. Had the second showing restarted the clock, it would stay until 2.5.
        void Check(Action show, Func<bool> isShown, double seconds)
        {
            show();
            player.Wait(seconds - 0.5);
            show();
            player.Wait(0.45);
            Assert.True(isShown());
            player.Wait(0.1);
            Assert.False(isShown());
        }
    }

    /// <summary>
    /// The scheme decides, so a bare path, a text that looks like a program option, an empty text
    /// and null are refused along with file and script links, and none of them may throw.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("tg://resolve?domain=help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyWebMailPhoneAndMessagingLinksOpen(string? link, bool opens)
    {
        Core.Desk.OpenLink(link);
        Assert.Equal(opens, player.Shell.OpenedLinks.Count == 1);
    }

    [Fact]
    public void AMissingBrowserOrClipboardIsToldAndNotPassedOffAsSuccess()
    {
        player.Shell.IsAvailable = false;

        // The lobby's own links fail without a word; a link elsewhere that the system cannot open is told.
        player.Tap("Support");
        player.Tap("Settings");
        player.Tap("Terms");
        player.Wait(0.5);
        // The shell records both attempts although it could open neither, which shows that the
        // silence is not due to taps that missed.
        Assert.Equal(2, player.Shell.OpenedLinks.Count);
        Assert.False(Core.Alert.Visible);
        player.Tap("Close");
        Core.Desk.OpenLink("https://example.org/");
        player.SeePart("No browser");
        // A notice stays for 1.5 seconds; without this wait the one just seen would still be up
        // when the next check wants none.
        player.Wait(1.5);
        player.Tap("Share");

        // The code that an answer puts on the clipboard by the way is not told; a copy that was asked for is.
        player.Push("REFER_INFO", "{'refferal_code':'R7','user_counter':'1','date':'Monday'}");
        player.See("R7");
        Assert.False(Core.Alert.Visible);
        player.Tap("CopyLink");
        player.SeePart("clipboard is not available");
        Assert.DoesNotContain("Link copied", player.Texts);
    }

    /// <summary>
    /// The path always stays on the base's host: a full address becomes part of the path, and two
    /// dots may climb out of the folder but no further. In the last row plain joining would give
    /// h:3000@other, where other is the host and the rest a user name; the slash put between
    /// prevents that.
    /// </summary>
    [Theory]
    [InlineData("http://h/pics/", "a/b.png", "http://h/pics/a/b.png")]
    [InlineData("http://h/pics/", "http://other/x.png", "http://h/pics/http://other/x.png")]
    [InlineData("http://h/pics/", "../a.png", "http://h/a.png")]
    [InlineData("http://h/pics/", "..\\a.png", "http://h/a.png")]
    [InlineData("http://h/pics/", "", "http://h/pics/")]
    [InlineData("http://h:3000", "/a.png", "http://h:3000/a.png")]
    [InlineData("http://h:3000", "@other/a.png", "http://h:3000/@other/a.png")]
    public void APicturePathFollowsItsBaseOnTheBasesHost(string baseUrl, string path, string? expected) =>
        Assert.Equal(expected, ImageLoader.AddressOf(new(baseUrl), path)?.AbsoluteUri);

    /// <summary>
    /// Only 503 leads to further tries, three in all within five seconds. A 404, a body that is no
    /// picture and one that is too large are final after the first.
    /// </summary>
    [Theory]
    [InlineData(503, 3, false)]
    [InlineData(404, 1, false)]
    [InlineData(200, 1, false)]
    [InlineData(200, 1, true)]
    public void APictureIsRetriedWithPausesOnlyWhileTheServerMayRecoverAndANewerLoadEndsIt(
        int status, int tries, bool tooLarge)
    {
        var body = tooLarge ? new byte[SystemHttp.LargestBody + 1] : "not a picture"u8.ToArray();
        player.Link.Intercept = _ => new(status, "text/plain", body);
        var loader = Core.Scenes.Active!.Add(new ImageLoader(Core, 10, 10));
        loader.LoadImage("old.png");
        player.Wait(5);
        loader.LoadImage("new.png");
        player.Wait(5);
        // Counted after the newer picture has had its five seconds too, so a retry of the old one
        // that outlived the change would raise the number.
        Assert.Equal(tries, player.Link.Fetched.Count(path => path == "/old.png"));
    }

    [Fact]
    public void APictureAskedForWithoutANetworkIsFetchedUnderItsBaseOnceTheNetworkIsBack()
    {
        World.Hall.BaseAddress = new("http://192.0.2.10:3000/");
        var away = World.Guest();
        (away.Shell.HasNetwork, away.Link.Down) = (false, true);
        away.Core.Scenes.Active!.Add(new ImageLoader(away.Core, 10, 10)).LoadImage("pic.png");
        away.Wait(1);
        // Requests made up to here are skipped below, so only one sent after the network's return
        // can satisfy the check.
        var before = away.Link.Fetched.Count;
        (away.Shell.HasNetwork, away.Link.Down) = (true, false);
        away.Wait(5);
        Assert.Contains("/pic.png", away.Link.Fetched.Skip(before));
    }

    [Fact]
    public void AnAvatarDownloadsItsPictureAtEveryShowingAndDropsItOnlyForAnotherOne()
    {
        var avatar = Core.Scenes.Active!.Add(new Avatar(Core));
        var picture = avatar.Descendants().OfType<ImageLoader>().Single();
        var path = Core.User.PictureUrl;
        // The guest's own requests are cleared away, so the count of two below comes from the two
        // showings alone.
        player.Link.Fetched.Clear();
        avatar.Show(path, 0);
        player.WaitUntil(() => picture.HasImage, 2);
        // The same path again keeps the old picture on show while it is fetched a second time;
        // another path drops it at once, before the new one has come.
        avatar.Show(path, 1);
        Assert.True(picture.HasImage);
        player.Wait(0.5);
        Assert.Equal(2, player.Link.Fetched.Count);
        avatar.Show("another.png", 1);
        Assert.False(picture.HasImage);
    }

    [Fact]
    public void TheBannersWriteTheirAddressesToTheLogAndPlayerPicturesDoNot()
    {
        var logged = player.Log.Lines;
        Assert.Contains(logged, line => line.StartsWith(Core.Config.S3Url!.AbsoluteUri, StringComparison.Ordinal));
        // This looks for a whole line equal to the address, while the check above accepts a line
        // that merely begins with the banners' base.
        Assert.DoesNotContain(ImageLoader.AddressOf(Core.Config.BaseUrl, Core.User.PictureUrl)!.AbsoluteUri, logged);
    }

    [Theory]
    [InlineData("DragonTiger", "Menu", "dragon-tiger/music", false)]
    [InlineData(SceneNames.Lobby, "Settings", "lobby/music", true)]
    public void TheSwitchesMuteOnlyTheMusicAndTheOrdinaryEffectsAndStartMusicOnlyWhereAsked(
        string scene, string menu, string music, bool startsWhenSwitchedOn)
    {
        // Music is off before the scene opens, so the tap on Music below switches it on, while the
        // tap on Sound switches the effects off.
        Core.SoundSettings.Music = false;
        if (scene == SceneNames.Lobby)
        {
            Core.LoadLobby();
            player.Wait(1);
        }
        else
        {
            player.EnterScripted(scene, scene).Push("hb");
        }

        // The lobby plays through the shared manager and a game through the one in its own scene,
        // so the sources to check differ.
        var sound = scene == SceneNames.Lobby ? Core.Sound : player.Nodes<SoundManager>().Single();
        // The looping bell keeps this source busy across the switching, so that it can be seen
        // below to play on unmuted.
        sound.PlayEffect(Sounds.Bell, sound.Others, loop: true);
        player.SoundsPlayed.Clear();
        player.Tap(menu);
        player.Tap("Music");
        player.Tap("Sound");
        Assert.Equal(startsWhenSwitchedOn, player.SoundsPlayed.Contains(music));

        // In the lobby the click of the tap that switched the sound off is heard to its end, and only then is the
        // source muted; in a game it is cut off at once.
        Assert.Equal(Sounds.Click, player.SoundsPlayed[^1]);
        var framesHeard = 0;
        player.WaitUntil(Silent, seconds: 2);
        // In the lobby the click has to be heard in more than one check and then end by itself; in
        // a game the first check must already find it muted.
        Assert.True(
            scene == SceneNames.Lobby ? framesHeard > 1 && !sound.Effects.IsPlaying : framesHeard == 0,
            $"the click heard for {framesHeard} frames");
        Assert.True(sound.Effects.Muted);
        Assert.False(sound.Others.Muted || sound.OneShots.Muted);
        Assert.True(sound.Others.IsPlaying);

        player.SoundsPlayed.Clear();
        // Neither source is muted here, so the silence shows that with the switch off the play
        // calls themselves start nothing.
        sound.PlayEffect(Sounds.Chip, sound.Others);
        sound.PlayOneShot(Sounds.Chip);
        Assert.Empty(player.SoundsPlayed);
        // The tap that switches the sound back on gives no click, but has to leave the effects
        // source unmuted.
        player.Tap("Sound");
        Assert.Empty(player.SoundsPlayed);
        Assert.False(sound.Effects.Muted);

        // Counts as it answers: each time WaitUntil asks and the click is still audible,
        // framesHeard grows by one. Calling it anywhere else would spoil the count.
        bool Silent()
        {
            var silent = !sound.Effects.IsPlaying || sound.Effects.Muted;
            framesHeard += silent ? 0 : 1;
            return silent;
        }
    }
}
