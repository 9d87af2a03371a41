namespace GameHall.Client.Core;

/// <summary>The form for a mobile number and its one-time code: a sign-up, or in the lobby a binding.</summary>
public sealed class PhoneOtp : Node
{
    const int ShortestNumber = 10;

    readonly ClientCore core;
    readonly bool binding;
    readonly TextInput mobile;
    readonly TextInput code;
    readonly TextInput referralCode;
    readonly Label status;

    // The numbers that codes were asked for, oldest first, with the session each was sent in: each answer, a refusal
    // too, is the oldest ask's of this session; an ask of an ended session went nowhere or can no longer be answered.
    readonly Queue<(string Number, int Session)> askedFor = [];

    public PhoneOtp(ClientCore core, bool binding)
    {
        (this.core, this.binding) = (core, binding);
        var top = binding ? -88 : -124;
        mobile = Add(new Field("MobileNumber", "Mobile number", 330) { MaxLength = int.MaxValue }, -85, top);
        Add(new JewelButton("GetOtp", "Get OTP", Jewel.Sapphire, 156, 52, GetOtp), 172, top);
        code = Add(new Field("Otp", "One-time code (OTP)", 500), 0, top + 72);
        referralCode = Add(new Field("ReferralCode", "Referral code (optional)", 500) { Visible = !binding }, 0, 20);
        status = Add(new Label("", Styles.Money(20), 500), 0, binding ? 44 : 80);
        Add(
            new JewelButton("Verify", binding ? "Bind" : "Log In", Jewel.Emerald, 260, 58, VerifyOtp),
            0,
            status.Y + 60);
    }

    /// <summary>The number that the code was sent to; the field may have been edited since.</summary>
    public string Number { get; private set; } = "";

    internal void CodeSent()
    {
        status.Text = "OTP Sent";
        if (TakeOldestAsk() is { } number)
        {
            Number = number;
        }
    }

    internal void CodeRefused() => TakeOldestAsk();

    string? TakeOldestAsk()
    {
        while (askedFor.TryDequeue(out var ask))
        {
            if (ask.Session == core.Socket.Session)
            {
                return ask.Number;
            }
        }

        return null;
    }

    internal void VerifyData(Message data)
    {
        if (!data.Flag("code_verify"))
        {
            return;
        }

        status.Text = "Mobile Verified";
        var signUp = data.Text("type") == "signup";
        if (signUp && !binding)
        {
            core.Send(LoginRequests.PlayAsMobileNumber(core, Number, referralCode.Text));
        }
        else if (!signUp && binding)
        {
            core.Send(LoginRequests.MobileLinkGuest(Number));
        }
    }

    void GetOtp()
    {
        if (mobile.Text.Length < ShortestNumber)
        {
            status.Text = mobile.Text.Length == 0 ? "Enter Mobile Number" : "Invalid Mobile Number";
            return;
        }

        askedFor.Enqueue((mobile.Text, core.Socket.Session));
        core.Loader.Show();
        core.Send(LoginRequests.SendOtp(binding ? "link" : "signup", mobile.Text));
    }

    void VerifyOtp()
    {
        if (code.Text.Length == 0)
        {
            status.Text = "Enter OTP";
            return;
        }

        core.Send(LoginRequests.VerifyOtp(code.Text));
    }
}
