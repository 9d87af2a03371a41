/*
 * Plays a guest through the lobby's panels without a live server: a test taps controls by name,
 * pushes the server's answers by hand, and then checks the texts shown, the requests sent and the
 * pictures fetched. The tests share the one player that the constructor prepares, and read the
 * newest request as `Sent[^1]`. Order matters throughout, because a row or button can be tapped
 * only once the answer that builds it has been pushed. Envelopes are written with single quotes
 * for legibility, and `Json` puts an expected request into the form in which it is sent.
 */
using System.Globalization;
using GameHall.Client.Lobby;

namespace GameHall.Tests.Lobby;

/// <summary>The lobby's panels against envelopes written by hand.</summary>
public sealed class LobbyTests : WorldTest
{
    readonly Player player;

    /// <summary>
    /// xUnit builds the class anew for each test case, so every case, each `InlineData` row
    /// included, gets a player of its own.
    /// </summary>
    public LobbyTests()
    {
        player = World.Guest();
        player.Link.Scripted = true;
    }

    /// <summary>
    /// The first string is a path of controls, tapped in turn; the second is the request that the
    /// last tap must leave as the newest. The comparison is of whole strings, so the order of
    /// members counts as well as their values.
    /// </summary>
    [Theory]
    [InlineData("Profile", "{'en':'PROFILE_INFO','data':{'_id':'ME'}}")]
    [InlineData("Profile ChangeAvatar", "{'en':'AVATARS','data':{'_id':'ME'}}")]
    [InlineData("Mail ChannelMail", "{'en':'MAIL_LISTS','data':{'type':'Channel'}}")]
    [InlineData("Mail Close", "{'en':'NEW_MAILS','data':{'':''}}")]
    [InlineData("Notices NoticeTab", "{'en':'NOTICE_LISTS','data':{'title':'','header':'notice'}}")]
    [InlineData("Ranking", "{'en':'CHIPS_RANK_LISTS','data':null}")]
    [InlineData("Share", "{'en':'REFER_INFO','data':null}")]
    public void TapsSendTheirRequestsByteForByte(string taps, string request)
    {
        foreach (var control in taps.Split(' '))
        {
            player.Tap(control);
            player.Push("hb");
        }

        // The player's id is known only at run time, while attribute arguments must be constants,
        // so `ME` holds its place. `Replace` changes every `ME` in the text: a new case whose
        // request held `NAME`, for instance, would be spoiled by it.
        Assert.Equal(Json(request).Replace("ME", player.Id), player.Link.Sent[^1]);
    }

    /// <summary>
    /// `before` is the path that brings `control` within reach, and `clicks` is the number of click
    /// sounds that the tap on `control` alone must make.
    /// </summary>
    [Theory]
    [InlineData("", "Mail", 1)]
    [InlineData("Mail", "SystemMail", 1)]
    [InlineData("Mail", "Gift", 1)]
    [InlineData("Mail Gift", "Claim", 2)]
    [InlineData("", "Settings", 2)]
    [InlineData("", "Profile", 1)]
    [InlineData("", "Notices", 2)]
    [InlineData("Notices", "HotTab", 2)]
    [InlineData("Notices", "NoticeTab", 2)]
    [InlineData("Notices", "BindMobile", 1)]
    public void EachControlClicksAsOftenAsItShould(string before, string control, int clicks)
    {
        // Splitting an empty string gives one empty entry, which would be tapped as a control
        // without a name; the option drops it, so an empty `before` taps nothing.
        foreach (var tap in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            player.Tap(tap);
            if (tap == "Mail")
            {
                // The row that the next tap looks for, `Gift`, exists only after this answer, as
                // it is named by the mail's title.
                player.Push("MAIL_LISTS", "{'mail_lists':[{'_id':'1','title':'Gift','create_time':'','is_bonus':false}]}");
            }
            else if (tap == "Gift")
            {
                // `Claim` comes from the letter's own answer, with a bonus that is not yet
                // claimed; the list above gave the same mail `is_bonus` false.
                player.Push("MAIL_INFO", "{'title':'T','description':'','is_bonus':true,'is_claim':false,'bonus':25}");
            }
        }

        // Forgets the sounds of the taps that led here, which would otherwise be counted with
        // those of `control`.
        player.SoundsPlayed.Clear();
        player.Tap(control);
        Assert.Equal(clicks, player.SoundsPlayed.Count(sound => sound == Sounds.Click));
        // Works both ways: `BindMobile` and `Profile` must end in a profile request, and the other
        // controls must not have one as their newest request.
        Assert.Equal(control is "BindMobile" or "Profile", player.Link.Sent[^1].Contains("PROFILE_INFO"));
    }

    /// <summary>
    /// Banners load in the order of their titles, and the load stops at the first title it cannot
    /// use. A group cut short that way does not count as loaded, so a later answer starts it again
    /// from the first picture; a complete one is not fetched twice.
    /// </summary>
    [Fact]
    public void ABannerTitleThatIsMissingOrUnreadableEndsTheLoadAndTheNextAnswerLoadsTheGroupAgain()
    {
        // `second` is either empty or a whole member with its trailing comma, so that the object
        // stays well formed in both cases.
        string Panel(string second) =>
            $"{{'header':'notice','panel':{{'Agency Guide':'n0.png',{second}'Q&A need to know':'n2.png','Hindi Q&A':'n3.png'}}}}";
        // Clears the record first, so the result holds only what this one answer fetched, cut down
        // to file names: a path ending in `/n0.png` gives `n0.png`.
        List<string> Loads(string data)
        {
            player.Link.Fetched.Clear();
            player.Push("NOTICE_LISTS", data);
            return [.. player.Link.Fetched.Select(path => path[(path.LastIndexOf('/') + 1)..])];
        }

        Assert.Equal(["n0.png"], Loads(Panel("")));
        Assert.Equal(["n0.png"], Loads(Panel("'IOS Download':'\\ud800',")));
        Assert.Equal(["n0.png", "n1.png", "n2.png", "n3.png"], Loads(Panel("'IOS Download':'n1.png',")));
        // The same complete answer again fetches nothing, since the step before loaded all four
        // pictures.
        Assert.Empty(Loads(Panel("'IOS Download':'n1.png',")));
    }

    [Fact]
    public void ALetterOpensEmptyAndABadRowCostsOnlyItself()
    {
        player.Tap("Mail");
        // Row 2 has no title and row 4 an `is_readed` that is no truth value, so both are bad. Row
        // 3 gives `is_bonus` as the string `'false'`, which is accepted: its title can be tapped
        // further down.
        player.Push("MAIL_LISTS", """
            {'mail_lists':[{'_id':'1','title':'Gift','create_time':'then','is_bonus':true,'bonus':25},{'_id':'2'},
                           {'_id':'3','title':'News','create_time':'now','is_bonus':'false','is_readed':true},
                           {'_id':'4','title':'Odd','create_time':'now','is_bonus':false,'is_readed':'maybe'}]}
            """);
        Assert.DoesNotContain("Odd", player.Texts);
        player.Tap("Gift");
        player.Push(
            "MAIL_INFO", "{'title':'T','description':'a||<b>b</b>','is_bonus':true,'is_claim':false,'bonus':25}");
        // The two bars of the description come out as two line breaks, and the bold tags leave the
        // text.
        player.See("a\n\nb");
        player.Tap("Close");

        player.Tap("News");
        Assert.Equal(Json("{'en':'MAIL_INFO','data':{'mail_id':'3'}}"), player.Link.Sent[^1]);
        player.Push("MAIL_INFO", err: true, msg: "Gone");
        player.Wait(0.5);
        // After the refusal the letter is open with nothing but its text field and the way out. No
        // `Claim` is left over from the mail read before, whose bonus was still open.
        Assert.Equal(["Close", "MailText"], player.Controls.Order());
        Assert.DoesNotContain("a\n\nb", player.Texts);
    }

    /// <summary>
    /// A row is hidden on the tap, not on the answer. Neither an answer without a usable `err` nor
    /// a refusal brings it back; only a new list does.
    /// </summary>
    [Fact]
    public void ADeletedMailStaysHiddenHoweverTheDeleteWentUntilTheNextList()
    {
        const string Mails = """
            {'mail_lists':[{'_id':'1','title':'Gift','create_time':'','is_bonus':false},
                           {'_id':'2','title':'News','create_time':'','is_bonus':false}]}
            """;
        player.Tap("Mail");
        player.Push("MAIL_LISTS", Mails);
        player.Tap("DeleteMail");
        player.Push("hb");
        // Both rows have a control of this name. The first row is hidden by now, so this tap
        // reaches the second, and in the end neither title may show.
        player.Tap("DeleteMail");
        player.Push("MAIL_REMOVE", "{'msg':'Removed'}", err: null);
        player.Push("MAIL_REMOVE", err: true, msg: "Cannot remove");
        player.See("Cannot remove");
        Assert.Empty(new[] { "Gift", "News" }.Intersect(player.Texts));

        // The list is the same as before, ids included, and both mails return: the hiding belongs
        // to the list on show and is not remembered by mail id.
        player.Push("MAIL_LISTS", Mails);
        player.See("Gift");
        player.See("News");
    }

    /// <summary>
    /// A list answer that cannot be read still takes the old rows away; an empty one shows a bare inset.
    /// </summary>
    [Theory]
    [InlineData("MAIL_LISTS", "{'mail_lists':[]}")]
    [InlineData("CHIPS_RANK_LISTS", "{'user_in_list':true,'rank_lists':[]}")]
    [InlineData("MAIL_LISTS", "{}")]
    [InlineData("MAIL_LISTS", "{'mail_lists':7}")]
    [InlineData("CHIPS_RANK_LISTS", "{'rank_lists':[]}")]
    [InlineData("CHIPS_RANK_LISTS", "{'user_in_list':false,'rank_lists':{}}")]
    [InlineData("CHIPS_RANK_LISTS", "{'user_in_list':'no','rank_lists':[]}")]
    public void AnEmptyOrUnreadableListShowsNothing(string answer, string data)
    {
        const string Row = "'_id':'x','user_name':'Old','chips':1,'level':0,'profile_url':''";
        var ranking = answer == "CHIPS_RANK_LISTS";
        player.Tap(ranking ? "Ranking" : "Mail");
        // Starts from a readable answer with one row, `Old`, so that its absence later proves that
        // the second answer removed it.
        player.Push(answer, ranking
            ? $"{{'user_in_list':false,'rank_lists':[{{{Row}}}],'user_info':{{'user_name':'Me','chips':3,'level':0}}}}"
            : "{'mail_lists':[{'_id':'1','title':'Old','create_time':'','is_bonus':false}]}");
        player.See("Old");
        player.Push(answer, data);
        Assert.DoesNotContain("Old", player.Texts);
        // A length of at most 4 leaves room for the inset but not for a row, so a row left in
        // place without its text would be caught too.
        Assert.True(player.Nodes<RowList>().Single(list => list.IsShown).View.ContentLength <= 4);
        Assert.DoesNotContain(
            player.Nodes<Sprite>(), sprite => sprite is { IsShown: true, Picture.Name: "common/art-empty" });
    }

    /// <summary>
    /// An answer about an earlier mail, late behind another opening, must not offer its bonus under the id of the
    /// mail opened since.
    /// </summary>
    [Fact]
    public void OnlyTheAnswerForTheLastMailOpenedFillsTheLetter()
    {
        player.Tap("Mail");
        player.Push("MAIL_LISTS", """
            {'mail_lists':[{'_id':'A','title':'First','create_time':'','is_bonus':true,'bonus':50},
                           {'_id':'B','title':'Second','create_time':'','is_bonus':true,'bonus':5}]}
            """);
        player.Tap("First");
        // An unrelated message arrives while the first mail's answer is still due. It must not
        // pass for that answer, or the late one would be taken as the second mail's.
        player.Push("UPDATED_WALLET", "{'chips':1}");
        player.Tap("Close");
        player.Tap("Second");
        // The answer carries no mail id, so only its order tells whose it is. Two openings are
        // waiting here, and the first answer belongs to the first of them and is dropped.
        player.Push("MAIL_INFO", "{'title':'About A','description':'','is_bonus':true,'is_claim':false,'bonus':50}");
        player.Wait(0.5);
        Assert.DoesNotContain("About A", player.Texts);
        Assert.DoesNotContain("Claim", player.Controls.Order());

        player.Push("MAIL_INFO", "{'title':'About B','description':'','is_bonus':true,'is_claim':false,'bonus':5}");
        player.See("About B");
        player.Tap("Claim");
        Assert.Equal(Json("{'en':'MAIL_BONUS_CLAIM','data':{'mail_id':'B'}}"), player.Link.Sent[^1]);

        // A refused or unreadable answer still counts as the answer to its opening.
        foreach (var err in (bool?[])[true, null])
        {
            player.Tap("First");
            player.Push("MAIL_INFO", err: err, msg: "Gone");
            player.Tap("Close");
        }

        player.Tap("Second");
        // This fills the letter only if both failed answers above were counted. Had one been
        // missed, this answer would be put down to an earlier opening and dropped.
        player.Push("MAIL_INFO", "{'title':'B again','description':'','is_bonus':false,'is_claim':false}");
        player.See("B again");

        // A claim's answer tells of itself even in a game that the player has gone into meanwhile.
        player.ClosePopups();
        player.EnterScripted("DragonTiger", "DragonTiger");
        player.Push("MAIL_BONUS_CLAIM", "{'msg':'You received 5 chips.'}");
        player.See("You received 5 chips.");
    }

    [Fact]
    public void TheRankingKeepsPlacesPastABadRowAndFindsThePlayer()
    {
        // `chips` goes in as raw JSON, so a row can hold a number or, as `'?'` does, a quoted
        // string that is no number.
        string Row(string id, string chips) =>
            $"{{'_id':'{id}','user_name':'N{id}','chips':{chips},'level':99,'profile_url':''}}";
        player.Tap("Ranking");
        // The places run 1 to 5 in this order. Row `c` is unreadable and drops out, but place 3
        // stays used up, so the player's two rows keep 4 and 5.
        var rows = string.Join(
            ',', Row("a", "123456789.12"), Row("b", "2"), Row("c", "'?'"), Row(player.Id, "1"), Row(player.Id, "0"));
        player.Push("CHIPS_RANK_LISTS", $"{{'user_in_list':true,'rank_lists':[{rows}]}}");
        player.See("123,456,789.12");

        // Where the player's id comes twice, the strip takes the last of the two.
        Assert.Equal((1, 2), (player.Texts.Count(text => text == "4"), player.Texts.Count(text => text == "5")));

        // Unlisted, and without a record of the player's own: the old place goes all the same.
        player.Push("CHIPS_RANK_LISTS", $"{{'user_in_list':false,'rank_lists':[{rows}]}}");
        player.See("100+");
        // The rows still show 4 and 5 once each; the second 5, which stood in the player's own
        // strip, has given way to `100+`.
        Assert.Equal((1, 1), (player.Texts.Count(text => text == "4"), player.Texts.Count(text => text == "5")));

        const string Own = "{'user_name':'Me','chips':3,'level':0}";
        player.Push("CHIPS_RANK_LISTS", $"{{'user_in_list':false,'rank_lists':[],'user_info':{Own}}}");
        player.See("100+");
        Assert.DoesNotContain(player.Nodes<Sprite>(), sprite => sprite.IsShown && sprite.Picture?.Name == "common/art-empty");
        // The player's own record has no `profile_url`, so the strip beside `100+` must hold no
        // avatar.
        Assert.Empty(player.Nodes<Label>().Single(label => label.Text == "100+").Parent!.Children.OfType<Avatar>());
    }

    /// <summary>The server decides how long the list is; the list builds and loads what is near the view.</summary>
    [Fact]
    public void ALongRankingHoldsEveryRowAndARowBackInViewLoadsItsOwnPicture()
    {
        const int Rows = 3000;
        // Name and picture both carry the index, the name counting from 1 and the picture from 0:
        // the first row is `N1` with `face-0.png`. A row built from the wrong entry therefore
        // shows.
        string Row(int index) =>
            $"{{'_id':'r{index}','user_name':'N{index + 1}','chips':1,'level':0,'profile_url':'face-{index}.png'}}";
        player.Tap("Ranking");
        var rows = string.Join(',', Enumerable.Range(0, Rows).Select(Row));
        const string Own = "{'user_name':'Me','chips':3,'level':0}";
        player.Push("CHIPS_RANK_LISTS", $"{{'user_in_list':false,'rank_lists':[{rows}],'user_info':{Own}}}");
        var list = player.Nodes<RowList>().Single(list => list.View.Name == "RankList");
        // Takes the row index back out of each picture's path, so `face-12.png` gives 12. Repeats
        // are kept, because the last check counts them.
        List<int> Fetched() => [.. player.Link.Fetched
            .Where(path => path.Contains("face-"))
            .Select(path => int.Parse(path.Split("face-")[1].Split('.')[0], CultureInfo.InvariantCulture))];
        void ScrollTo(float offset)
        {
            list.View.Offset = offset;
            player.Wait(0.1);
        }

        player.Wait(0.5);
        Assert.Equal(Rows, list.Count);
        Assert.InRange(list.BuiltCount, 7, 20);
        // Every row built has asked for its picture exactly once, and no row outside the built
        // ones has asked at all.
        Assert.Equal(Enumerable.Range(0, list.BuiltCount), Fetched().Order());

        // Scrolled through a hundred rows and then to the last, the list has let the first ones go, and each row
        // that came into view has asked for its own picture.
        for (var offset = 0; offset < 100 * 72; offset += 300)
        {
            // A step of 300 passes about four rows of 72, so no row is skipped on the way through
            // the first hundred.
            ScrollTo(offset);
        }

        // One jump to the end. The rows between are never in view, so none from 120 up to the last
        // twenty may have asked for a picture.
        ScrollTo(list.View.ContentLength);
        player.See($"{Rows}");
        Assert.DoesNotContain("N1", player.Nodes<Label>().Select(label => label.Text));
        Assert.InRange(list.BuiltCount, 7, 64);
        Assert.Contains(Rows - 1, Fetched());
        Assert.All(Fetched(), index => Assert.True(index < 120 || index >= Rows - 20, $"row {index} loaded"));

        // Back at the top, the first row is built again from its own entry.
        ScrollTo(0);
        player.See("N1");
        // Two fetches of the first picture: one when the list opened, one when the row was built
        // again.
        Assert.Equal(2, Fetched().Count(index => index == 0));
    }

    /// <summary>
    /// Rows out of view are let go and built again later, so whether a mail is read or hidden must
    /// be kept outside the row's own nodes.
    /// </summary>
    [Fact]
    public void AMailRowScrolledAwayAndBackIsStillReadAndAWaitingDeleteStillHidesIt()
    {
        player.Tap("Mail");
        var mails = string.Join(',', Enumerable.Range(1, 200)
            .Select(id => $"{{'_id':'{id}','title':'Mail {id}','create_time':'','is_bonus':false}}"));
        player.Push("MAIL_LISTS", $"{{'mail_lists':[{mails}]}}");
        player.Tap("Mail 2");
        player.Push("MAIL_INFO", "{'title':'T','description':'','is_bonus':false,'is_claim':false}");
        player.Tap("Close");
        player.Tap("DeleteMail");
        var list = player.Nodes<RowList>().Single(list => list.View.Name == "MailList");
        Label Title(string text) => player.Nodes<Label>().Single(label => label.Text == text);
        // Kept to compare with the label found after scrolling. A different object proves that the
        // row really was rebuilt, without which the checks on colour and hiding would show
        // nothing.
        var before = Title("Mail 2");
        for (var offset = 0f; offset <= list.View.ContentLength; offset += 300)
        {
            list.View.Offset = offset;
        }

        player.See("Mail 200");
        list.View.Offset = 0;
        player.See("Mail 2");
        Assert.NotSame(before, Title("Mail 2"));
        Assert.DoesNotContain("Mail 1", player.Texts);
        // White marks a mail that has been opened; the third mail, never opened, must have another
        // colour.
        Assert.Equal(SKColors.White, Title("Mail 2").Color);
        Assert.NotEqual(SKColors.White, Title("Mail 3").Color);

        // Refused, the delete still leaves the row hidden.
        player.Push("MAIL_REMOVE", err: true, msg: "Cannot remove");
        Assert.DoesNotContain("Mail 1", player.Texts);
        // The first mail is hidden, so the first `OpenMail` within reach is the second mail's, and
        // the request must name id 2.
        player.Tap("OpenMail");
        Assert.Equal(Json("{'en':'MAIL_INFO','data':{'mail_id':'2'}}"), player.Link.Sent[^1]);
    }

    [Fact]
    public void AProfileChangeIsAnsweredInSilenceAndABindingUsesTheNumberThatGotTheCode()
    {
        player.Tap("Profile");
        player.Push("PROFILE_INFO", """
            {'profile_url':'','user_name':'Asha','chips':'1234567.89','game_winning':'7.5','id':5,'mobile_number':null}
            """);
        player.See("1,234,567.89");
        // The loader is put up by hand so that the refused answer has something to take down. It
        // must do so without raising an alert.
        player.Core.Loader.Show();
        player.Push("UPDATE_PROFILE", err: true, msg: "That name is taken");
        player.Wait(0.5);
        Assert.False(player.Core.Loader.Visible || player.Core.Alert.Visible);

        // Only the server limits a name's length.
        var longName = string.Concat(Enumerable.Repeat("Maharaja ", 40));
        player.Tap("EditName");
        player.Fill("NewName", longName);
        player.Tap("Ok");
        Assert.Equal(
            Json($"{{'en':'UPDATE_PROFILE','data':{{'type':'user_name','user_name':'{longName}'}}}}"),
            player.Link.Sent[^1]);
        player.Push("UPDATE_PROFILE");

        player.Tap("BtnMobileBound");

        // Two asks cross: each answer, the refusal too, is the oldest ask's.
        player.Fill("MobileNumber", "+91 9000011111");
        player.Tap("GetOtp");
        // Takes the loader down while the first answer is still due, so that both asks are
        // outstanding at once.
        player.Core.Loader.StopLoader();
        player.Fill("MobileNumber", "90000x1111");
        player.Tap("GetOtp");
        player.Push("SEND_OTP");
        player.Push("SEND_OTP", err: true, msg: "Invalid number");
        // A third number is typed but no code is asked for it. The binding below must use the
        // first number, the only one whose ask was granted, not what the field holds.
        player.Fill("MobileNumber", "9222222222");
        var sent = player.Link.Sent.Count;
        player.Push("VERIFY_OTP", "{'code_verify':false,'type':'link'}");
        // A code that fails the check sends nothing, and the state of the code already sent stays
        // on show.
        Assert.Equal(sent, player.Link.Sent.Count);
        Assert.Contains("OTP Sent", player.Texts);
        player.Push("VERIFY_OTP", "{'code_verify':true,'type':'link'}");
        Assert.Equal(
            Json("{'en':'MOBILE_LINK_GUEST','data':{'type':'link','mobile_number':'+91 9000011111'}}"),
            player.Link.Sent[^1]);

        // The answer's own text comes first, so an answer without it binds nothing.
        player.Push("MOBILE_LINK_GUEST", "{}");
        Assert.Equal(StoredLogin.Guest, player.Core.StoredLogin.Kind);
        player.Push("MOBILE_LINK_GUEST", "{'msg':'Bound'}");
        Assert.Equal("+91 9000011111", player.Core.StoredLogin.Mobile);
        // The number is remembered, yet its digits must not stand in the settings as plain text.
        Assert.DoesNotContain("9000011111", player.Core.Settings.Text("mobile"));
    }

    [Fact]
    public void TheReferAndEarnDoorAsksForThePlayersFiguresAtEveryVisit()
    {
        player.Core.LoadLobby();
        player.Wait(1);
        // Only requests after this count are looked at, so one sent while the lobby loaded cannot
        // satisfy the check.
        var sent = player.Link.Sent.Count;
        player.Tap("ReferAndEarn");
        Assert.Contains(player.Link.Sent.Skip(sent), request => request.Contains("\"REFER_RULE_INFO\""));
    }

    [Fact]
    public void AnAvatarWithoutAPictureCostsOnlyItsOwnCellAndAnotherAnswerReplacesTheCells()
    {
        player.Tap("Profile");
        player.Push("hb");
        player.Tap("ChangeAvatar");
        player.Push("AVATARS", "{'lists':[{'profile_url':'a.png'},{'profile_url':'b.png'},{'profile_url':'c.png'}]}");
        player.Push("AVATARS", "{'lists':[{'profile_url':'a.png'},{'name':'b'},{'profile_url':'c.png'}]}");
        // Two cells are left of the second answer's three entries. Had the first answer's cells
        // stayed, there would be more.
        Assert.Equal(2, player.Nodes<Button>().Count(cell => cell.Name.StartsWith("Avatar", StringComparison.Ordinal)));
        player.Tap("Avatar2");
        Assert.Equal(
            Json("{'en':'UPDATE_PROFILE','data':{'type':'avatar','profile_url':'c.png'}}"), player.Link.Sent[^1]);
    }

    [Fact]
    public void TheNoticeBoardLeadsABoundPlayerToTheProfileToo()
    {
        player.Core.User.LoginType = StoredLogin.MobileNumber;
        player.Tap("Notices");
        player.Tap("BindMobile");
        Assert.Contains("PROFILE_INFO", player.Link.Sent[^1]);
    }

    [Fact]
    public void ALanguageThatNoButtonStandsForIsStoredAndLeavesTheMarkWhereItWas()
    {
        player.Tap("Settings");
        player.Tap("Urdu");
        player.See("ترتیب");
        player.Tap("Close");
        player.Core.Language = 9;
        player.Tap("Settings");
        player.See("Setting");
        Assert.Equal(9, player.Core.Language);
        // Limits the search to the language buttons, since the mark is only a caption style that
        // other buttons may share. Each style is compared at the button's own size, so a
        // difference in size does not hide a mark.
        string[] languages = ["English", "Nepali", "Urdu", "Bengali", "Marathi", "Telugu"];
        var marked = player.Nodes<JewelButton>().Where(button => languages.Contains(button.Name)
            && button.Caption.Style == Jewel.Emerald.Caption(button.Caption.Style.Size));
        Assert.Equal(["Urdu"], marked.Select(button => button.Name));
    }

    /// <summary>
    /// Languages count from 0: 2 is Urdu, and 7 lies past the six. These panels keep their Urdu
    /// title, whereas the settings panel turns to its English one.
    /// </summary>
    [Theory]
    [InlineData("Profile", "صارف")]
    [InlineData("Mail", "میل")]
    [InlineData("Ranking", "رینک")]
    [InlineData("Share", "رجوع کریں اور جیتیں۔")]
    public void ALanguageOutsideTheSixLeavesAPanelInTheLanguageItHad(string panel, string title)
    {
        player.Core.Language = 2;
        player.Tap(panel);
        player.Push("hb");
        player.Tap("Close");
        player.Core.Language = 7;
        player.Tap(panel);
        player.See(title);
    }

    [Fact]
    public void ASupportLinkThatTheServerHasNotSentOpensNothing()
    {
        player.Core.GlobalState.ServiceLinkUrl = null;
        player.Tap("Support");
        Assert.Empty(player.Shell.OpenedLinks);
    }

    /// <remarks>The lobby writes Marathi's WhatsApp with a zero-width joiner, the refer-and-earn panel without.</remarks>
    [Theory]
    [InlineData("Share", "व्हॉट्सअ\u200Dॅप")]
    [InlineData("ReferAndEarn", "व्हॉट्सअॅप")]
    public void BeforeTheSettingsHaveComeSharingPassesOnTheCodesItHas(string panel, string whatsApp)
    {
        player.Core.Language = 4;
        (player.Core.User.MyReferralCode, player.Core.User.MyChannelCode) = ("R7", "C9");
        player.Core.GlobalState.GameDownloadUrl = null;
        player.Tap(panel);
        Assert.Contains(whatsApp, player.Texts);
        // With the joiners removed the two spellings are equal, so this finds the other panel's
        // spelling wherever it might show.
        Assert.DoesNotContain(player.Texts, text => text != whatsApp && text.Replace("\u200D", "") == "व्हॉट्सअॅप");

        player.Tap("WhatsApp");
        player.Tap("ShareAll");
        // With no download address the text starts at the question mark, and both codes are still
        // passed on.
        Assert.Equal("?from_refcode=R7|channel_code=C9", player.Shell.Clipboard);
        // `Single` also proves that only one of the two taps opened a link.
        Assert.EndsWith(Uri.EscapeDataString(player.Shell.Clipboard), player.Shell.OpenedLinks.Single());
    }

    [Fact]
    public void ASecondWinnerTakesOverTheToastButNotItsTime()
    {
        void Win(string name) => player.Push("USER_WINNER_POPUP", $$"""
            {'user_name':'{{name}}','cta':'Crash','winning_amount':'9.5','profile_url':'','vip_level':-3}
            """);
        Win("First");
        player.Wait(1);
        Win("Second");
        // The second winner came at 1 second, so this is 2.9 after the first and the next check
        // 3.3. The toast ends about 3 seconds after the first winner; a fresh start would have
        // kept it until about 4.
        player.Wait(1.9);
        Assert.Contains("Second", player.Texts);
        player.Wait(0.4);
        Assert.DoesNotContain("Second", player.Texts);
    }

    [Theory]
    [InlineData("user_name")]
    [InlineData("cta")]
    [InlineData("winning_amount")]
    [InlineData("vip_level")]
    public void AWinnerPushThatCannotBeReadShowsNoWinnerAtAll(string missing)
    {
        player.Push("USER_WINNER_POPUP", "{'user_name':'First','cta':'Game One','winning_amount':'9.5',"
            + "'profile_url':'','vip_level':2}");
        // Long enough for the first toast to have gone, so any text found later was put there by
        // the unreadable push.
        player.Wait(4);
        var members = new Dictionary<string, string>
        {
            ["user_name"] = "'Second'", ["cta"] = "'Mines'", ["winning_amount"] = "'7'", ["vip_level"] = "1",
        };
        members.Remove(missing);
        player.Push(
            "USER_WINNER_POPUP",
            "{'profile_url':''," + string.Join(',', members.Select(member => $"'{member.Key}':{member.Value}")) + "}");
        player.Wait(1);
        // The first winner's texts are listed too, because the bad push must not bring the old
        // toast back, nor show a half-filled one.
        string[] winners = ["First", "Second", "Game One", "Game Two", "9.5", "7", "WON"];
        Assert.Empty(winners.Intersect(player.Texts));
    }

    /// <summary>
    /// An unclosed tag runs to the end, and a stray closing tag is dropped. An unreadable colour
    /// gives `#ffffd95e`, and the alpha in `#80ff0000` becomes full. Sizes stop at 48, even `1e39`,
    /// which is too large for a float, while `big` sets none and so leaves no span.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 <color=#f00>red</color>", "1 < 2 red", "6 3 #ffff0000")]
    [InlineData("<color=#80ff0000>a</color>b<color=nonsense>c", "abc", "0 1 #ffff0000|2 1 #ffffd95e")]
    [InlineData("</b>a<b>b<i>c</i></b><u>d</u>", "abcd", "1 1 b|2 1 bi|3 1 u")]
    [InlineData(
        "<size=30>x</size><size=\"500\">y</size><size=big>z</size><size=1e39>w", "xyzw", "0 1 30|1 1 48|3 1 48")]
    [InlineData("<b><color=#00ff00>g</b>h</color>", "gh", "0 1 #ff00ff00 b|1 1 #ff00ff00")]
    public void MailTagsGiveTheirLookAndOtherBracketsStay(string marked, string text, string looks)
    {
        // Writes a span as start, length, colour, size and style letters, leaving out what is not
        // set. Bold italic text of one character at 2 reads `2 1 bi`.
        static string Look(TextSpan span) => string.Join(' ', new[]
        {
            $"{span.Start} {span.Length}",
            span.Color == default ? "" : span.Color.ToString(),
            span.Size > 0 ? span.Size.ToString(CultureInfo.InvariantCulture) : "",
            (span.Bold ? "b" : "") + (span.Italic ? "i" : "") + (span.Underline ? "u" : ""),
        }.Where(part => part != ""));

        var (plain, spans) = RichText.Parse(marked);
        Assert.Equal(text, plain);
        Assert.Equal(looks, string.Join('|', spans.Select(Look)));
    }
}
