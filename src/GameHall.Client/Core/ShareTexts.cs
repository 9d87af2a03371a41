namespace GameHall.Client.Core;

/// <summary>The labels that the lobby's share panel and the wallet's referral panel have in common.</summary>
static class ShareTexts
{
    public static readonly Translated Header = new(
        "Refer & Win",
        "सन्दर्भ र जीत",
        "رجوع کریں اور جیتیں۔",
        "রেফার করুন এবং জয় করুন",
        "संदर्भ घ्या आिण जिंका",
        "చూడండి & గెలవండి");

    /// <summary>The lobby's spelling: its Marathi holds a zero-width joiner, the referral panel's does not.</summary>
    public static readonly Translated WhatsApp =
        new("WhatsApp", "व्हाट्सएप", "واٹس ایپ", "হোয়াটসঅ্যাপ", "व्हॉट्सअ\u200Dॅप", "వాట్సాప్");

    public static readonly Translated Facebook =
        new("Facebook", "फेसबुक", "فیس بک", "ফেসবুক", "फेसबुक", "ఫేస్బుక్");
}
