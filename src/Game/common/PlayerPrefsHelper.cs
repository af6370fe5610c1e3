/*
 * Wraps the key-value store Prefs in typed properties, so that callers need not know its string
 * keys. Nothing is cached here: each read and write goes to Prefs. Flags pass through GetFlag and
 * SetFlag, which keep them as the integers 1 and 0, and IsInAppOfferBought picks the flag that
 * belongs to an offer. Stored values are found by key alone, so renaming a key would lose what
 * players have under it.
 */
namespace Common;

/// <summary>The settings and flags kept outside the save. A new game does not reset them.</summary>
public static class PlayerPrefsHelper
{
    public static string AccessToken
    {
        get => Prefs.GetString("AccessToken");
        set => Prefs.Set("AccessToken", value);
    }

    /// <summary>
    /// The stored key ends in Key, unlike the property's name, and must keep that spelling to find
    /// values already written.
    /// </summary>
    public static bool IsFirebaseTokenPosted
    {
        get => GetFlag("IsFirebaseTokenPostedKey");
        set => SetFlag("IsFirebaseTokenPostedKey", value);
    }

    public static bool IsInstallReferrerInfoPosted
    {
        get => GetFlag("IsInstallReferrerInfoPosted");
        set => SetFlag("IsInstallReferrerInfoPosted", value);
    }

    /// <summary>Decibels.</summary>
    public static float MusicVolume
    {
        get => Prefs.GetFloat("Music");
        set => Prefs.Set("Music", value);
    }

    /// <summary>Decibels.</summary>
    public static float SoundsVolume
    {
        get => Prefs.GetFloat("Sounds");
        set => Prefs.Set("Sounds", value);
    }

    /// <summary>Players' files hold the key under this spelling.</summary>
    public static bool IsVibrationsOn
    {
        // Vibrations are on until a choice is stored, since a missing key falls back to true.
        get => GetFlag("Virations", fallback: true);
        set => SetFlag("Virations", value);
    }

    /// <summary>
    /// Each X2 flag has its own key, so setting one leaves the others alone. Only on or off is
    /// stored, with no end time: the flag holds until false is written.
    /// </summary>
    public static bool IsX2IncomeActive
    {
        get => GetFlag("X2Income");
        set => SetFlag("X2Income", value);
    }

    public static bool IsX2CharacterSpeedActive
    {
        get => GetFlag("X2CharacterSpeed");
        set => SetFlag("X2CharacterSpeed", value);
    }

    public static bool IsX2WorkersSpeedActive
    {
        get => GetFlag("X2WorkersSpeed");
        set => SetFlag("X2WorkersSpeed", value);
    }

    public static bool IsX2CustomersSpeedActive
    {
        get => GetFlag("X2CustomersSpeed");
        set => SetFlag("X2CustomersSpeed", value);
    }

    public static bool IsX2ProductionSpeedActive
    {
        get => GetFlag("X2ProductionSpeed");
        set => SetFlag("X2ProductionSpeed", value);
    }

    public static bool IsCashRegisterBoosterActive
    {
        get => GetFlag("CashRegisterBooster");
        set => SetFlag("CashRegisterBooster", value);
    }

    /// <summary>
    /// True while nothing is stored, so interstitials count as enabled until false is written.
    /// </summary>
    public static bool IsInterstitialEnabled
    {
        get => GetFlag("Interstitial", fallback: true);
        set => SetFlag("Interstitial", value);
    }

    public static bool IsCommonOfferBought
    {
        get => GetFlag("CommonOffer");
        set => SetFlag("CommonOffer", value);
    }

    public static bool IsRareOfferBought
    {
        get => GetFlag("RareOffer");
        set => SetFlag("RareOffer", value);
    }

    public static bool IsEpicOfferBought
    {
        get => GetFlag("EpicOffer");
        set => SetFlag("EpicOffer", value);
    }

    public static bool IsFantasticDealBought
    {
        get => GetFlag("FantasticDeal");
        set => SetFlag("FantasticDeal", value);
    }

    /// <summary>
    /// Starts out true, and stays so until false is written.
    /// </summary>
    public static bool CanShowRateUs
    {
        get => GetFlag("RateUs", fallback: true);
        set => SetFlag("RateUs", value);
    }

    /// <summary>The version of the game that the player last rated.</summary>
    public static string LastSavedAppVersion
    {
        get => Prefs.GetString("LastSavedAppVersion");
        set => Prefs.Set("LastSavedAppVersion", value);
    }

    public static bool ShowedNoAdsReminder
    {
        get => GetFlag("ShowedNoAdsReminder");
        set => SetFlag("ShowedNoAdsReminder", value);
    }

    /// <summary>
    /// Nothing here adds to the count; the caller writes the new total.
    /// </summary>
    public static int ShownRewardedAdsNumber
    {
        get => Prefs.GetInt("ShownRewardedAdsNumber");
        set => Prefs.Set("ShownRewardedAdsNumber", value);
    }

    /// <summary>
    /// An offer type without a case reads as not bought and raises no error, so a new offer needs
    /// both a flag and a case here.
    /// </summary>
    public static bool IsInAppOfferBought(InAppOfferType offer) =>
        offer switch
        {
            InAppOfferType.CommonOffer => IsCommonOfferBought,
            InAppOfferType.RareOffer => IsRareOfferBought,
            InAppOfferType.EpicOffer => IsEpicOfferBought,
            InAppOfferType.FantasticDeal => IsFantasticDealBought,
            _ => false,
        };

    /// <summary>
    /// The fallback counts only while the key is missing. With fallback true, a missing key reads
    /// as 1 and gives true, but a stored 0 still gives false.
    /// </summary>
    private static bool GetFlag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// False is written as 0 rather than by removing the key; otherwise a flag that falls back to
    /// true could not be switched off.
    /// </summary>
    private static void SetFlag(string key, bool value) => Prefs.Set(key, value ? 1 : 0);
}
