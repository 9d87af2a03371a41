/*
 * Holds the refer-and-earn captions as ready translations, six strings each in one fixed language
 * order, English first. ReferAndEarn uses them for tab captions and column headings, and
 * ReferralRules for two of its share buttons. Some serve in two places, so a change of wording can
 * show in both.
 */
namespace GameHall.Client.Wallet;

/// <summary>The refer-and-earn panel's labels in the six languages.</summary>
static class ReferralTexts
{
    public static readonly Translated Rules =
        new("Rule", "नियम", "قاعدہ", "নিয়ম", "नियम", "నియమం");

    public static readonly Translated Referrals =
        new("Referrals", "रेफरलहरू", "حوالہ جات", "প্রচার", "संदर्भ", "రెఫరల్స్");

    /// <summary>
    /// Both the caption of the rank tab and the heading of that list's first column.
    /// </summary>
    public static readonly Translated Rank =
        new("Rank", "श्रेणी", "رینک", "পদমর্যাদা", "रँक", "ర్యాంక్");

    public static readonly Translated MyBonus =
        new("My Bonus", "मेरो बोनस", "میرا بونس", "আমার বোনাস", "माझा बोनस", "నా బోనస్");

    public static readonly Translated WhatsApp =
        new("WhatsApp", "व्हाट्सएप", "واٹس ایپ", "হোয়াটসঅ্যাপ", "व्हॉट्सअॅप", "వాట్సాప్");

    /// <summary>
    /// Captions the button that passes the player's referral link to AllShare.
    /// </summary>
    public static readonly Translated Share = new(
        "Share",
        "लिङ्क प्रतिलिपि गर्नुहोस्",
        "لنک کاپی کریں۔",
        "লিংক কপি করুন",
        "लिंक कॉपी करा",
        "లింక్ను కాపీ చేయండి");

    public static readonly Translated Id =
        new("ID", "आईडी", "آئی ڈی", "আইডি", "आयडी", "గుర్తింపు");

    public static readonly Translated Name =
        new("Name", "नाम", "نام", "নাম", "नाव", "పేరు");

    public static readonly Translated TodayBonus =
        new("Today's Bonus", "आजको बोनस", "آج کا بونس", "আজকের বোনাস", "आजचा बोनस", "నేటి బోనస్");

    public static readonly Translated TotalBonus =
        new("Total Bonus", "कुल बोनस", "کل بونس", "মোট বোনাস", "एकूण बोनस", "మొత్తం బోనస్");

    /// <summary>
    /// Heads the rank list's second column, which is filled from "id"; the referral list heads its
    /// "user_id" with Id instead.
    /// </summary>
    public static readonly Translated GameId =
        new("GameID", "गेमआईडी", "گیم آئی ڈی", "খেলার সনাক্তকরণ নম্বর", "गेमआयडी", "గేమ్ID");

    public static readonly Translated Prize =
        new("Prize", "पुरस्कार", "انعام", "পুরস্কার", "बक्षीस", "బహుమతి");

    public static readonly Translated Time =
        new("Time", "समय", "وقت", "সময়", "वेळ", "సమయం");

    public static readonly Translated WeekTime =
        new("Week Time", "हप्ताको समय", "ہفتہ کا وقت", "সপ্তাহের সময়", "आठवड्याची वेळ", "వారం సమయం");

    public static readonly Translated CollectionTime =
        new("Collection time", "सङ्कलन समय", "جمع کرنے کا وقت", "সংগ্রহের সময়", "संकलन वेळ", "సేకరణ సమయం");

    /// <summary>
    /// Heads the amounts in both the earnings and the bonus records, so it must suit both tables.
    /// </summary>
    public static readonly Translated Bonus =
        new("Bonus", "बोनस", "اضافی انعام", "বোনাস", "बोनस", "అదనపు");
}
