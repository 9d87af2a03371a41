namespace GameHall.Client.Core;

/// <summary>What the screens know in common: the player, the device, and decisions passed between scenes.</summary>
public sealed class GlobalState(string deviceId, string osInfo)
{
    /// <summary>The server knows two kinds of device, and everything that is not iOS counts as this one.</summary>
    public const string DeviceType = "android";

    public UserData UserData { get; } = new();

    public string DeviceId { get; } = deviceId;

    public string OsInfo { get; } = osInfo;

    /// <summary>The player still sits in a running game; cleared by that game's answer.</summary>
    public bool Rejoin { get; set; }

    public string GameType { get; set; } = "";

    /// <summary>The lobby's first-entry popups have been shown in this run.</summary>
    public bool ShareNoticePopup { get; set; }

    /// <summary>Opens the shop at the next lobby start.</summary>
    public bool LowBalanceWarning { get; set; }

    public string? GameDownloadUrl { get; set; }

    public string? ServiceLinkUrl { get; set; }

    public string? TermsConditionLinkUrl { get; set; }

    public string? PrivacyPolicyLinkUrl { get; set; }

    public string? CancellationPolicyLinkUrl { get; set; }

    public string? AboutUsLinkUrl { get; set; }

    /// <summary>
    /// The download link with the player's codes, made of whatever is known: before the server's settings
    /// it starts at the query.
    /// </summary>
    public string ReferralLink =>
        $"{GameDownloadUrl}?from_refcode={Uri.EscapeDataString(UserData.MyReferralCode)}"
        + $"|channel_code={Uri.EscapeDataString(UserData.MyChannelCode)}";
}
