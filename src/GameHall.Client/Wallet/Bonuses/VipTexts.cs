/*
 * Holds the VIP panel's captions as ready translations, each built from six strings taken by
 * position, so a new entry must keep the same language order, English first. The level numbers 0
 * and 1 are written into the strings; nothing here fills in another level.
 */
namespace GameHall.Client.Wallet;

/// <summary>The VIP panel's labels in the six languages, worded for a player at level 0.</summary>
static class VipTexts
{
    public static readonly Translated BoxHeader = new(
        "VIP0 Privileges",
        "वीआईपी0 विशेषाधिकारहरू",
        "وی آئی پی مراعات",
        "ভিআইপি 0 বিশেষাধিকার",
        "व्हीआयपी0 विशेषाधिकार",
        "విఐపి 0 అధికారాలు");

    public static readonly Translated Level =
        new("VIP0", "वीआईपी0", "وی آئی پی 0", "ভিআইপি 0", "व्हीआयपी0", "విఐపి 0");

    public static readonly Translated NextLevel =
        new("VIP1", "वीआईपी1", "وی آئی پی 1", "ভিআইপি 1", "व्हीआयपी1", "విఐపి 1");

    public static readonly Translated Recharge = new(
        "you can recharge it with",
        "तपाईं यसलाई रिचार्ज गर्न सक्नुहुन्छ",
        "آپ اسے ری چارج کر سکتے ہیں۔",
        "আপনি এটি দিয়ে রিচার্জ করতে পারেন",
        "तुम्ही ते रिचार्ज करू शकता",
        "మీరు దీన్ని రీఛార్జ్ చేయవచ్చు");
}
