/*
 * Walks through the ways into the lobby and the ways of being kept out of it. Three scenarios run
 * in order in one world: a guest who is cut off and later blocked, a mobile login that a second
 * device takes over, and a server that is down or wants a newer client. The last one changes
 * settings of the whole hall, so it must stay last. AskForCode and EnterCode work as a pair,
 * linked by the world's last code.
 */
namespace GameHall.Dev.Tours;

/// <summary>From the splash to the lobby by both logins, and everything that can come between.</summary>
public sealed class StartTour() : Tour("start")
{
    const string Number = "9876543210";

    public override void Play(World world)
    {
        GuestAndCutConnection(world);
        MobileAndSecondLogin(world);
        MaintenanceAndUpdate(world);
    }

    static void GuestAndCutConnection(World world)
    {
        var player = world.Launch();
        player.Shot("splash", 1);
        player.WaitForScene(SceneNames.Login);
        player.Shot("first-start");
        // Slows the link so that the loader stays up long enough for its picture.
        player.Link.Delay = 0.5;
        player.Tap("Guest");
        player.Shot("loader");
        player.WaitForScene(SceneNames.Lobby);
        // Keeps the scene object, not its name: after the cut the player lands in a lobby again,
        // and only a new object proves that a fresh login took place.
        var (id, lobby) = (player.Id, player.Core.Scenes.Active);

        player.Link.Cut();
        player.WaitUntil(() => player.Core.Scenes.Active != lobby, 6);
        player.Shot("logged-in-again", 1);
        player.Expect(player.Scene == SceneNames.Lobby && player.Link.Connections == 2);

        player = world.Restart(player);
        player.WaitForScene(SceneNames.Lobby);
        // The same id shows that the restarted client came back to its guest account instead of
        // making a new one.
        player.Expect(player.Id == id);
        player.ClosePopups();

        world.Hall.Block(id, "Your account has been blocked.");
        player.See("USER BLOCK");
        player.Shot("blocked");
    }

    static void MobileAndSecondLogin(World world)
    {
        var first = world.Launch();
        first.WaitForScene(SceneNames.Login);
        first.Tap("Mobile");
        first.Tap("Close");
        first.Shot("login");
        first.Tap("Terms");
        first.Expect(first.Shell.OpenedLinks.Count == 1);

        first.Tap("Mobile");
        first.Tap("GetOtp");
        first.See("Enter Mobile Number");
        // Drops the first digit, which leaves nine of ten: not empty, but still invalid.
        first.Fill("MobileNumber", Number[1..]);
        first.Tap("GetOtp");
        first.See("Invalid Mobile Number");
        AskForCode(first);
        first.App.ShowOneTimeCode(world.LastCode);
        first.Fill("Otp", "1");
        first.Tap("Verify");
        first.SeePart("not right");
        first.Shot("wrong-code");

        // The login uses the number that the code went to, whatever the field says by now.
        first.Fill("MobileNumber", "1111111111");
        EnterCode(first);
        first.Expect(first.Core.User.Mobile == Number);

        var second = world.Launch();
        second.WaitForScene(SceneNames.Login);
        second.Tap("Mobile");
        second.Wait(60);
        AskForCode(second);
        EnterCode(second);
        first.See("MULTIPLE LOGIN");
        first.Shot("second-login");
        // Gives the first device time to log in again by itself, which would throw out the second.
        // It has to stay on the login scene.
        first.Wait(30);
        first.Expect(first.Scene == SceneNames.Login && second.Scene == SceneNames.Lobby && second.Id == first.Id);
    }

    static void MaintenanceAndUpdate(World world)
    {
        (world.Hall.Maintenance, world.Hall.NewestVersion) = (true, 1.5m);
        var player = world.Launch();
        // Both conditions hold at this point, and maintenance is the one shown. The newer version
        // comes up only once maintenance is lifted.
        player.See("Maintenance");
        player.Shot("maintenance");
        player.Tap("Exit");
        player.Expect(player.Shell.HasQuit);

        world.Hall.Maintenance = false;
        player = world.Restart(player);
        player.See("V 1.5");
        player.Shot("update");
        player.Tap("Update");
        player.Wait(5);
        player.Expect(player.Shell.OpenedLinks.Count == 1 && player.Link.Connections == 0);
    }

    /// <summary>
    /// Waits for the notice, so that LastCode belongs to this request by the time EnterCode reads
    /// it.
    /// </summary>
    static void AskForCode(Player player)
    {
        player.Fill("MobileNumber", Number);
        player.Tap("GetOtp");
        player.See("OTP Sent");
    }

    static void EnterCode(Player player)
    {
        player.Fill("Otp", player.World.LastCode);
        player.Tap("Verify");
        player.WaitForScene(SceneNames.Lobby);
    }
}
