/*
 * Follows a game's package from the offer in the lobby through the download and the check against
 * the manifest to the store on disk and the unpacking. The lobby tests drive a guest whose link
 * can replace answers through Intercept, slow them through Delay or go down, and then read what is
 * shown or which paths were fetched. Archives are told by the ending .zip and the manifest by
 * .json. The size text, the download flags and the package store are also called directly, without
 * a player.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using GameHall.Client.Lobby;
using GameHall.PracticeServer;

namespace GameHall.Tests.Core;

/// <summary>Downloading, checking and keeping the games' packages.</summary>
public sealed class PackageTests : WorldTest
{
    const string Offer = "DragonTigerDownload";

    /// <summary>
    /// Units step by 1024, so 1000 stays in bytes, 1280 / 1024 = 1.25 is cut to 1.2KB and 123456789
    /// / 1048576 = 117.74 to 117.7MB. The lowest long is minus 8 times 2 to the 60th, hence -8EB;
    /// it has no positive counterpart in a long, so a plain sign change before dividing would not
    /// work for it.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1000, "1000B")]
    [InlineData(1024, "1KB")]
    [InlineData(1280, "1.2KB")]
    [InlineData(1536, "1.5KB")]
    [InlineData(123456789, "117.7MB")]
    [InlineData(-1536, "-1.5KB")]
    [InlineData(long.MinValue, "-8EB")]
    public void SizesAreWrittenShort(long bytes, string text) => Assert.Equal(text, GameSlot.SizeText(bytes));

    /// <summary>
    /// With 500 the request itself fails; with 200 it succeeds and only the content is wrong, which
    /// the check against the manifest has to catch. Both must end in the same notice and leave the
    /// offer usable.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void AFailedOrTamperedDownloadIsOfferedAgain(int status)
    {
        var player = World.Guest();
        player.Link.Intercept = path => path.EndsWith(".zip") ? HttpReply.Text(status, "", "tampered") : null;
        player.Tap(Offer);
        player.SeePart("Download failed");
        // The delay opens a gap between the tap on the game and the failure, in which the music
        // can be seen to have stopped.
        player.Link.Delay = 0.5;
        player.Tap("DragonTiger");
        Assert.Null(player.Core.Sound.Music);
        player.Wait(1.5);
        Assert.Equal((SceneNames.Lobby, false), (player.Scene, player.Core.Loader.Visible));
        Assert.Equal("lobby/music", player.Core.Sound.Music);
        player.Link.Delay = 0;

        // With the link answering as usual again the same offer has to work, so two failures in a
        // row may leave nothing behind that blocks a third attempt.
        player.Link.Intercept = null;
        player.Tap(Offer);
        player.See("Dragon Tiger downloaded");
    }

    /// <summary>
    /// The first control only downloads, the second downloads and then enters the game; a failure
    /// has to be final for both.
    /// </summary>
    [Theory]
    [InlineData(Offer)]
    [InlineData("DragonTiger")]
    public void AFailedDownloadIsNotTakenUpAgainByTheNextLobby(string control)
    {
        var player = World.Guest();
        player.Link.Intercept = path => path.EndsWith(".zip") ? HttpReply.NotFound : null;
        player.Tap(control);
        player.SeePart("Download failed");
        player.Core.LoadLobby();
        player.Wait(2);
        // One archive request two seconds into the new lobby means that the failed download was
        // not repeated, although its offer is still there.
        Assert.Single(player.Link.Fetched, path => path.EndsWith(".zip"));
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("Download failed"));
        Assert.Contains(Offer, player.Controls);
    }

    [Fact]
    public void TheLoaderStaysUpAsAGameWhoseDownloadWasRunningOpens()
    {
        var player = World.Guest();
        player.Link.Delay = 1;
        player.Tap(Offer);
        // A second tap on the same offer may not start a second transfer, and the tap on the game
        // has to join the one that runs; the count of archive requests at the end holds both to
        // this.
        player.Tap(Offer);
        player.Tap("DragonTiger");
        player.WaitUntil(() => player.Core.Scenes.ActiveName == "DragonTiger", 10);
        Assert.True(player.Core.Loader.Visible);
        Assert.DoesNotContain("Dragon Tiger downloaded", player.Texts);
        Assert.Single(player.Link.Fetched, path => path.EndsWith(".zip"));
    }

    [Fact]
    public void TheLoaderOfAnEntryStaysUpForTheWholeDownload()
    {
        var player = World.Guest();
        // Shown by itself, the loader hides after 10 seconds. An answer held back for 12 lets the
        // check at 11 fall after that limit and before the download can be done, so the entry must
        // be what keeps the loader up.
        player.Link.Delay = 12;
        player.Tap("DragonTiger");
        player.Wait(11);
        Assert.True(player.Core.Loader.Visible);
        player.WaitUntil(() => player.Core.Scenes.ActiveName == "DragonTiger", 20);
    }

    [Fact]
    public void AnEntryThatReplacesAnotherStillBringsTheLobbyMusicBackWhenItFails()
    {
        var player = World.Guest();
        player.Link.Intercept = path => path.EndsWith(".zip") ? HttpReply.NotFound : null;
        player.Link.Delay = 0.5;
        player.Tap("DragonTiger");
        // Roulette is entered while the first entry still waits out its half second. Both archives
        // are refused, and the music that the first entry stopped has to return although that
        // entry was replaced.
        player.Core.Games.LoadScene(player.Core.Games.Entries.Single(game => game.Key == "roulette"));
        player.SeePart("Download failed");
        Assert.Equal((SceneNames.Lobby, "lobby/music"), (player.Scene, player.Core.Sound.Music));
    }

    [Fact]
    public void ANegativeSizeIsShownWithItsSign()
    {
        // Launch comes before the login, so the intercept is in place by the time the lobby needs
        // the manifest. The size -1536 gives -1.5KB, and as no archive can have it, the download
        // has to fail.
        var player = World.Launch();
        var manifest = Json("{'packages':[{'key':'dragon-tiger','size':-1536,'sha256':'00'}]}");
        player.Link.Intercept = path => path.EndsWith(".json") ? HttpReply.Text(200, "", manifest) : null;
        player.LogInAsGuest();
        Assert.Contains("-1.5KB", player.Texts);
        player.Tap(Offer);
        player.SeePart("Download failed");
    }

    [Fact]
    public void ADownloadCutOffByTheNetworkIsOfferedInAnOfflineLobbyAndTakenUpOnceTheNetworkIsBack()
    {
        World.Hall.BaseAddress = new("http://192.0.2.10:3000/");
        var player = World.Guest();
        player.Link.Delay = 1;
        player.Tap(Offer);
        player.SeePart("Downloading..");
        (player.Shell.HasNetwork, player.Link.Down) = (false, true);
        player.See(GamePackages.NoNetworkNotice);
        var tile = player.Nodes<GameSlot>().First();
        // Once cut off, the bar stays on show but falls back to 0, and the tile offers the
        // download again instead of keeping a half-filled bar.
        Assert.True(tile.Descendants().OfType<ProgressBar>().Single() is { IsShown: true, Value: 0 });
        Assert.Contains("Download", player.Texts);

        player.Wait(2);
        // This lobby is loaded with the network still away, and has to give the notice and the
        // offer anew.
        player.Core.LoadLobby();
        player.Wait(0.1);
        player.See(GamePackages.NoNetworkNotice);
        Assert.Contains(Offer, player.Controls);

        (player.Shell.HasNetwork, player.Link.Down) = (true, false);
        // Nothing is tapped after the network returns, so its return alone has to set the download
        // going.
        player.See("Dragon Tiger downloaded", 15);
    }

    [Fact]
    public void AFailedDownloadDoesNotHarmTheOneBesideIt()
    {
        var player = World.Guest();
        // Only one archive is refused while the other is fetched beside it, so the failure may
        // neither stop nor mark the roulette download.
        player.Link.Intercept = path => path.EndsWith("dragon-tiger.zip") ? HttpReply.NotFound : null;
        player.Tap("RouletteDownload");
        player.Tap(Offer);
        player.SeePart("Download failed");
        player.See("Roulette downloaded");
    }

    [Fact]
    public void AfterAFailedDownloadTheManifestIsReadAgain()
    {
        var player = World.Launch();
        // The real archive fits neither size 5 nor hash 00, so the first try fails. The second can
        // succeed only with a manifest fetched anew, since the entry read before would refuse the
        // archive again.
        var outdated = Json("{'packages':[{'key':'dragon-tiger','size':5,'sha256':'00'}]}");
        player.Link.Intercept = path => path.EndsWith(".json") ? HttpReply.Text(200, "", outdated) : null;
        player.LogInAsGuest().Tap(Offer);
        player.SeePart("Download failed");
        player.Link.Intercept = null;
        player.Tap(Offer);
        player.See("Dragon Tiger downloaded");
    }

    [Fact]
    public void APackageIsKeptUntilItBreaksAndAnInterruptedDownloadLeavesNothing()
    {
        var player = World.Guest();
        player.Tap(Offer);
        player.SeePart("Downloading..");
        // The restart comes in the middle of the download; the offer must be back, so no partial
        // file may pass for a package.
        Assert.True(OffersAfterRestart());

        player.Tap(Offer);
        player.See("Dragon Tiger downloaded");
        Assert.Equal(("Completed dragon-tiger", 1), Status());
        Assert.False(OffersAfterRestart());
        Assert.Equal(("Completed", 1), Status());

        var file = Path.Combine(player.DataDirectory, "packages", "dragon-tiger.zip");
        var bytes = File.ReadAllBytes(file);
        // Flipping one bit leaves the file's length as it was, so the damage shows only in the
        // content, and the restarted client has to notice it by itself.
        bytes[1000] ^= 1;
        File.WriteAllBytes(file, bytes);
        Assert.True(OffersAfterRestart());

        (string, float) Status()
        {
            var bar = player.Nodes<GameSlot>().First().Descendants().OfType<ProgressBar>().Single();
            return (bar.Descendants().OfType<Label>().Single().Text, bar.Value);
        }

        // Puts the restarted client in place of player, so the steps after it, Status included,
        // look at the new run.
        bool OffersAfterRestart()
        {
            player = World.Restart(player);
            player.WaitForScene(SceneNames.Lobby);
            player.ClosePopups();
            return player.Controls.Contains(Offer);
        }
    }

    /// <summary>
    /// Three seconds of delay keep the transfer running across the change of lobby. The single
    /// archive request shows that the new lobby joined it and did not start another.
    /// </summary>
    [Fact]
    public void ANewLobbyPicksUpTheRunningDownload()
    {
        var player = World.Guest();
        player.Link.Delay = 3;
        player.Tap(Offer);
        player.Core.LoadLobby();
        player.Wait(1);
        player.SeePart("Downloading..");
        player.See("Dragon Tiger downloaded");
        Assert.Single(player.Link.Fetched, path => path.EndsWith(".zip"));
    }

    /// <summary>
    /// The text zoo-roulette contains roulette, so removing by a plain text search would take both;
    /// keys have to be compared whole.
    /// </summary>
    [Fact]
    public void RemovingAFlagLeavesKeysThatOnlyContainIt()
    {
        var flags = new DownloadFlagManager();
        flags.AddAssetKey("roulette");
        flags.AddAssetKey("zoo-roulette");
        flags.RemoveAssetKey("roulette");
        Assert.Equal((false, true), (flags.IsInDownloading("roulette"), flags.IsInDownloading("zoo-roulette")));
    }

    /// <summary>
    /// The rows hold a proper path, three that lead out of the folder and a file type that is
    /// neither art nor sound. The folder game-twin begins with the package's own name, game, so a
    /// check that compares bare path beginnings without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("sounds/fine.wav", true)]
    [InlineData("../escaped.svg", false)]
    [InlineData("../game-twin/escaped.svg", false)]
    [InlineData("/tmp/escaped.svg", false)]
    [InlineData("code.dll", false)]
    public void APackageUnpacksOnlyArtAndSoundInsideItsOwnFolder(string entry, bool accepted)
    {
        using var folder = new TempFolder();
        using var zip = new MemoryStream();
        // The archive has to be disposed before the bytes are taken, as its directory is written
        // only then. That closes the stream too, but ToArray still works on a closed MemoryStream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            archive.CreateEntry(entry);
        }

        var bytes = zip.ToArray();
        // Size and hash are worked out from the real bytes, so TryKeep takes the package in each
        // case and a refusal can come only from the unpacking.
        var package = new PackageInfo("game", bytes.Length, Convert.ToHexString(SHA256.HashData(bytes)));
        var store = new PackageStore(folder.Path, new MemoryLog());
        Assert.True(store.TryKeep(package, bytes));
        Assert.Equal(accepted, store.TryUnpack(package) is not null);
        // An accepted package leaves two files, the kept archive and its one entry. A refused one
        // leaves none, so the archive that was already kept has to go as well.
        Assert.Equal(accepted ? 2 : 0, Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Length);
    }
}
