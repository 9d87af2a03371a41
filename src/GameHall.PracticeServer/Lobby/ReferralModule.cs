/*
 * Shows a player their referral code and how many accounts joined with it, and rewards the
 * referrer when such an account is created. The reward travels as a mail, so the chips arrive only
 * when the referrer claims them.
 */
using System.Globalization;

namespace GameHall.PracticeServer;

/// <summary>Counts the friends who joined with a player's code, and mails the player a bonus for each.</summary>
public sealed class ReferralModule : HallModule
{
    public const decimal BonusPerFriend = 500;

    public ReferralModule(Hall hall)
        : base(hall) => On("REFER_INFO", (session, request) => session.Reply(request, new
        {
            refferal_code = session.Account.ReferralCode,
            user_counter = Hall.Accounts.InvitedBy(session.Account).Count,
            date = TimeZoneInfo.ConvertTime(session.Account.Created, Hall.Options.Clock.LocalTimeZone)
                .ToString("dd MMM yyyy", CultureInfo.InvariantCulture),
        }));

    protected internal override void OnAccountCreated(Account account)
    {
        if (account.ReferrerId is { } referrer)
        {
            // The mail module is looked up at this point because the hall has no module list yet
            // while the constructors run.
            Hall.Module<MailModule>().Send(
                Hall.Accounts[referrer],
                MailModule.PersonalBox,
                "A friend has joined",
                $"{account.Name} joined Game Hall with your code.||Thank you for spreading the word!",
                BonusPerFriend);
        }
    }
}
