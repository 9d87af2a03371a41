using System.Runtime.CompilerServices;

namespace GameHall.PracticeServer;

/// <summary>Proves that a connection owns a mobile number, by a code sent to it.</summary>
public sealed class OneTimeCodeModule : HallModule
{
    const int CodeLength = 6;
    const int MaxAttempts = 5;

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    readonly ConditionalWeakTable<Session, Challenge> challenges = [];

    public OneTimeCodeModule(Hall hall)
        : base(hall)
    {
        OnPublic("SEND_OTP", Send);
        OnPublic("VERIFY_OTP", Verify);
    }

    /// <summary>The digits of the request's number, which may be typed with a plus, blanks and hyphens.</summary>
    public static string ReadMobile(Request request)
    {
        var digits = request.Text("mobile_number").Replace(" ", "").Replace("-", "").TrimStart('+');
        Refusal.If(digits.Length is < 10 or > 15 || !digits.All(char.IsAsciiDigit), "That is not a mobile number.");
        return digits;
    }

    /// <summary>Whether this connection has verified the number. A proof serves only once.</summary>
    public bool UseProof(Session session, string mobile) =>
        challenges.TryGetValue(session, out var challenge)
        && challenge.Verified
        && challenge.Mobile == mobile
        && challenges.Remove(session);

    void Send(Session session, Request request)
    {
        var type = request.Text("type");
        Refusal.If(type is not ("signup" or "link"), "A code is for signing up or for binding a number.");
        var challenge = new Challenge(
            type, ReadMobile(request), Random.GetString("0123456789", CodeLength), Scheduler.Now + Lifetime);
        challenges.AddOrUpdate(session, challenge);
        session.Reply(request, msg: "OTP Sent");
        Hall.SendCode(challenge.Mobile, challenge.Code);
    }

    void Verify(Session session, Request request)
    {
        var code = request.Text("otp").Trim();
        Refusal.If(!challenges.TryGetValue(session, out var challenge), "Please ask for a code first.");
        Refusal.If(Scheduler.Now > challenge.Expires, "This code has expired. Please ask for a new one.");
        Refusal.If(++challenge.Attempts > MaxAttempts, "Too many tries. Please ask for a new code.");
        challenge.Verified = code == challenge.Code;

        // The client says nothing of an answer that only reports a mismatch, so a wrong code is refused with why.
        Refusal.If(!challenge.Verified, "That code is not right. Please check it and try again.");
        session.Reply(request, new { code_verify = true, type = challenge.Type });
    }

    /// <summary>The last code sent for a connection.</summary>
    sealed record Challenge(string Type, string Mobile, string Code, DateTimeOffset Expires)
    {
        public int Attempts { get; set; }

        public bool Verified { get; set; }
    }
}
