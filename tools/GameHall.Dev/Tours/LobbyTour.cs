/*
 * Drives one guest through the lobby on the practice server and fails when a panel, a balance or a
 * stored setting is not as expected. Play launches the client, enters as a guest, closes the
 * popups and hands the same player from step to step, so each step must leave the lobby ready for
 * the next tap. Some checks count what has happened since the launch, which makes the order of the
 * steps part of the test. LogOutAndQuit is the exception: it takes a guest of its own from the
 * world. ReachBusiestMoment is a separate way in and expects a player who is already in the lobby.
 */
using GameHall.PracticeServer;

namespace GameHall.Dev.Tours;

/// <summary>Every panel of the lobby, a download, each language, and a logout.</summary>
public sealed class LobbyTour() : Tour("lobby"), IHasBusiestMoment
{
    public override void Play(World world)
    {
        var player = world.Launch();
        player.WaitForScene(SceneNames.Login);
        player.Tap("Guest");
        player.WaitForScene(SceneNames.Lobby);
        player.Shot("first-entry", 1);
        player.ClosePopups();

        Download(player);
        Notices(player);
        Mailbox(player);
        Profile(player);
        RankingAndSharing(player);
        Languages(player);
        LogOutAndQuit(player);
    }

    public void ReachBusiestMoment(Player player)
    {
        // The ranking is opened first, so that the winner news runs while the long list is on the
        // screen.
        player.Tap("Ranking");
        player.Hall.Module<WinnerNewsModule>().Announce();
    }

    static void Download(Player player)
    {
        player.Tap("DragonTigerDownload");
        // The news is announced from the server's side in mid-download, so that both are at work
        // when the next picture is taken.
        player.Hall.Module<WinnerNewsModule>().Announce();
        player.Shot("downloading", 0.25);
        player.SeePart("Downloading..");
        player.See("Dragon Tiger downloaded");
        player.Shot("downloaded");
        player.Expect(!player.Controls.Contains("DragonTigerDownload"));
        player.Tap("Support");
        // This counts the links opened so far, so a step put before this one must not open a link.
        player.Expect(player.Shell.OpenedLinks.Count == 1);
        player.Tap("BonusInfo");
        player.Shot("bonus", 1.5);
        player.Tap("Ok");
    }

    static void Notices(Player player)
    {
        player.Tap("Notices");
        player.Tap("VIP level activites");
        player.Drag(new(780, 560), new(780, 360));
        player.Shot("notice-scrolled", 1);
        player.Tap("NoticeTab");
        player.Tap("Hindi Q&A");
        player.Shot("notice-tab", 1);
        // The number is exact: a further notice that fetches a /store/ path, or an earlier step
        // that does, changes it.
        player.Expect(player.Link.Fetched.Count(path => path.Contains("/store/")) == 10);
        player.Tap("BindMobile");
        player.See("Not bound");
        player.Tap("Close");
    }

    static void Mailbox(Player player)
    {
        // Taken before the mail is opened, so that the claim below is measured against an
        // untouched balance.
        var before = player.Balance;
        player.Tap("Mail");
        player.Shot("mail");
        var rows = MailRows();
        player.Tap("DeleteMail");
        player.See("Claim the bonus before you delete this mail.");
        player.Expect(MailRows() == rows - 1, "the row of a refused delete to stay hidden");
        // The refused mail still exists. Tapping the tab again brings its row back, and the count
        // returns to that of the start.
        player.Tap("SystemMail");
        player.WaitUntil(() => MailRows() == rows, 2);
        player.Tap("OpenMail");
        player.Shot("letter", 1.6);
        player.Tap("Claim");
        player.Expect(player.Balance > before);
        player.SeeBalance();
        // The same delete that was refused above goes through now, because the bonus has been
        // claimed.
        player.Tap("DeleteMail");
        player.Expect(MailRows() == rows - 1);
        player.Tap("ChannelMail");
        player.Tap("DeleteMail");
        player.Shot("mail-emptied", 1.6);
        player.Tap("Close");

        // Counts the rows that can be seen now; the IsShown test leaves out a row that a delete
        // has hidden.
        int MailRows() => player.Nodes<Button>().Count(button => button is { Name: "OpenMail", IsShown: true });
    }

    static void Profile(Player player)
    {
        player.Tap("Profile");
        player.See("Not bound");
        player.Shot("profile");
        player.Tap("EditName");
        // Four characters, one short of the minimum. The refusal leaves the dialog open, so the
        // next name goes into the same field without another tap on EditName.
        player.Fill("NewName", "Ravi");
        player.Tap("Ok");
        player.See("please enter minimum 5 characters!");
        player.Shot("rename");
        player.Fill("NewName", "Venkatanarasimha Rao");
        player.Tap("Ok");
        player.WaitUntil(() => player.Core.User.Name == "Venkatanarasimha Rao", 2);

        var picture = player.Core.User.PictureUrl;
        player.Tap("ChangeAvatar");
        player.Shot("avatars", 1.2);
        // Picks a picture other than the present one. If the address holds "-2." the choice is
        // Avatar5, otherwise Avatar2; choosing the same one again would leave the address
        // unchanged and the wait below would run out.
        player.Tap(picture.Contains("-2.") ? "Avatar5" : "Avatar2");
        player.WaitUntil(() => player.Core.User.PictureUrl != picture, 2);

        player.Tap("BtnMobileBound");
        player.Fill("MobileNumber", "9123456780");
        player.Tap("GetOtp");
        // The code is read only after GetOtp has been tapped, since it is that request which makes
        // the world's last code the right one.
        player.Fill("Otp", player.World.LastCode);
        player.Shot("bind");
        player.Tap("Verify");
        // Waits for the login kept by the client to turn from a guest's into one by this mobile
        // number, which shows more than the dialog closing would.
        player.WaitUntil(() => player.Core.StoredLogin is { Kind: StoredLogin.MobileNumber, Mobile: "9123456780" }, 2);
        player.Tap("Yes");
    }

    static void RankingAndSharing(Player player)
    {
        player.Tap("Ranking");
        player.See("100+");
        player.Shot("ranking", 1.5);

        // Far down the list, the rows and their pictures are those of the places shown.
        for (var drag = 0; drag < 6; drag++)
        {
            // Each drag moves the list up by 400, so six of them cover 2,400.
            player.Drag(new(640, 540), new(640, 140));
        }

        player.See("40");
        player.Shot("ranking-scrolled", 1);
        player.Tap("Close");
        player.Hall.SetBalance(player.Id, 9_876_543.21m);
        player.Shot("seven-digits");

        var code = player.Core.User.MyReferralCode;
        player.Tap("Share");
        player.See("Friend invited:0");
        // Opening the panel has already put the bare code on the clipboard; CopyLink later
        // replaces it with the whole link.
        player.Expect(player.Shell.Clipboard == code);
        player.Tap("WhatsApp");
        // The shared address sits inside another link, so its marks are escaped: %3F is "?", %3D
        // is "=" and %7C is "|". It is the text that CopyLink is checked for below, in plain form.
        player.Expect(player.Shell.OpenedLinks[^1].Contains($"%3Ffrom_refcode%3D{code}%7Cchannel_code%3D"));
        player.Tap("Facebook");
        player.Expect(player.Shell.OpenedLinks[^1].Contains("facebook"));
        player.Tap("CopyLink");
        player.Expect(player.Shell.Clipboard.Contains($"?from_refcode={code}|channel_code="));
        player.Shot("share", 0.2);
        player.Tap("ShareAll");
        player.SeePart("Copied");
        player.Tap("Close");
    }

    static void Languages(Player player)
    {
        player.Tap("Settings");
        player.Tap("Music");
        player.Shot("settings", 1.5);
        // Only the music may have changed; the sound setting must still be on.
        player.Expect(!player.Core.SoundSettings.Music && player.Core.SoundSettings.Sound);
        (string, string)[] wordsForMusic =
        [
            ("Nepali", "संगीत"), ("Bengali", "সঙ্গীত"), ("Marathi", "संगीत"),
            ("Urdu", "موسیقی"), ("Telugu", "సంగీతం"),
        ];
        // Nepali and Marathi share one word for music. Bengali stands between them, so the word
        // left by one language cannot satisfy the check for the next.
        foreach (var (language, music) in wordsForMusic)
        {
            player.Tap(language);
            player.See(music);
            player.Shot($"settings-{language.ToLowerInvariant()}");
            // Each turn closes the open panel before it opens the next: Settings gives way to
            // Share, then Profile, then Settings again. Ending on Settings matters, because the
            // next language is tapped there.
            foreach (var panel in language is "Urdu" or "Telugu" ? (string[])["Share", "Profile", "Settings"] : [])
            {
                player.Tap("Close");
                player.Tap(panel);
                // The settings were pictured in this language just before the loop.
                if (panel != "Settings")
                {
                    player.Shot($"{panel}-{language}".ToLowerInvariant());
                }
            }
        }
    }

    static void LogOutAndQuit(Player player)
    {
        var guest = player.World.Guest();
        // Kept from before the logout, to show that logging in as a guest again leads back to the
        // same account.
        var id = guest.Id;
        guest.Tap("Settings");
        guest.Tap("Urdu");
        guest.Tap("Logout");
        guest.WaitForScene(SceneNames.Login);
        guest.Expect(!guest.Texts.Contains("Welcome"), "no referral prompt after a logout");
        guest.LogInAsGuest();
        // Urdu was chosen before the logout, so language 0 here shows that the choice did not
        // outlast it.
        guest.Expect(guest.Id == id && guest.Core.Language == 0);

        guest.Press(Key.Escape);
        guest.Shot("quit");
        guest.Tap("Yes");
        guest.Expect(guest.Shell.HasQuit);
    }
}
