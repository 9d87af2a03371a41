/*
 * Builds the login and one-time code requests without sending them; the callers do that. Both play
 * requests begin with the same device fields and add their own. A login repeated by LoginProcess
 * carries an empty referral code, while the login screen and PhoneOtp pass on what they hold.
 */
using System.Text.Json.Nodes;

namespace GameHall.Client.Core;

/// <summary>The requests of the login and of the one-time code.</summary>
static class LoginRequests
{
    public static Request PlayAsGuest(ClientCore core, string referralCode) =>
        Request.With("PLAY_AS_GUEST", [.. Device(core), ("refferal_code", referralCode)]);

    public static Request PlayAsMobileNumber(ClientCore core, string mobile, string referralCode) => Request.With(
        "PLAY_AS_MOBILE_NUMBER", [.. Device(core), ("mobile_number", mobile), ("refferal_code", referralCode)]);

    /// <summary>
    /// PhoneOtp passes "link" as the type when binding a number and "signup" otherwise.
    /// </summary>
    public static Request SendOtp(string type, string mobile) =>
        Request.With("SEND_OTP", ("type", type), ("mobile_number", mobile));

    public static Request VerifyOtp(string code) => Request.With("VERIFY_OTP", ("otp", code));

    public static Request MobileLinkGuest(string mobile) =>
        Request.With("MOBILE_LINK_GUEST", ("type", "link"), ("mobile_number", mobile));

    static (string, JsonNode)[] Device(ClientCore core) =>
    [
        ("device_type", GlobalState.DeviceType),
        ("device_id", core.GlobalState.DeviceId),
        ("android_version", core.GlobalState.OsInfo),
        ("app_version", core.Config.Version),
    ];
}
