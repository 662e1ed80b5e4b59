/*
 * Gives the key of each localised text a name that the compiler checks, so that a misspelt name
 * stops the build where a misspelt string would not. A name is its key with each dot turned into
 * an underscore, and the keys stand in ordinal order, capitals before small letters. The strings
 * are of the kind that Ui.Text and Ui.Title hand to UITextLookup, so a value may change only
 * together with its entry in the texts. Being constants, they are copied into any other assembly
 * that uses them, which must be rebuilt when a value changes.
 */
namespace Vialbloom;

/// <summary>The keys of the localised texts.</summary>
public static class LocalisationKeys
{
    public const string Android_Okay = "Android.Okay";
    public const string Android_StoragePermissionTitle = "Android.StoragePermissionTitle";

    /// <summary>
    /// After the prefix come names that iOS itself defines for an app's Info.plist, so their
    /// unusual capitals have to stay as they are.
    /// </summary>
    public const string Apple_CFBundleDisplayName = "Apple.CFBundleDisplayName";
    public const string Apple_CFBundleName = "Apple.CFBundleName";
    /// <summary>
    /// The endings in UsageDescription name the texts that iOS shows when it asks the player for a
    /// permission.
    /// </summary>
    public const string Apple_NSCalendarsUsageDescription = "Apple.NSCalendarsUsageDescription";
    public const string Apple_NSLocationAlwaysUsageDescription = "Apple.NSLocationAlwaysUsageDescription";
    public const string Apple_NSLocationWhenInUseUsageDescription = "Apple.NSLocationWhenInUseUsageDescription";
    public const string Apple_NSPhotoLibraryUsageDescription = "Apple.NSPhotoLibraryUsageDescription";

    /// <summary>
    /// These keys have two dots and so two underscores: "Booster.Hammer.Descr" becomes
    /// Booster_Hammer_Descr. Each booster has the same three endings, Descr, Ftue and Name, and a
    /// further booster would need all three to match.
    /// </summary>
    public const string Booster_Hammer_Descr = "Booster.Hammer.Descr";
    public const string Booster_Hammer_Ftue = "Booster.Hammer.Ftue";
    public const string Booster_Hammer_Name = "Booster.Hammer.Name";
    public const string Booster_Shuffle_Descr = "Booster.Shuffle.Descr";
    public const string Booster_Shuffle_Ftue = "Booster.Shuffle.Ftue";
    public const string Booster_Shuffle_Name = "Booster.Shuffle.Name";

    public const string Cosmetic_MissOut = "Cosmetic.MissOut";
    public const string Cosmetic_Swap = "Cosmetic.Swap";

    public const string CrossPromotion_PlayNow = "CrossPromotion.PlayNow";

    public const string Default_PlayerName = "Default.PlayerName";

    public const string FakeButton_Descr = "FakeButton.Descr";

    /// <summary>
    /// SettingsScreen has keys with the same three endings. They are separate entries, so a change
    /// to the text of one set leaves the other as it was.
    /// </summary>
    public const string Feedback_EmailBody = "Feedback.EmailBody";
    public const string Feedback_EmailRecipient = "Feedback.EmailRecipient";
    public const string Feedback_EmailSubject = "Feedback.EmailSubject";

    public const string ForceUpgrade_Body = "ForceUpgrade.Body";
    public const string ForceUpgrade_Button = "ForceUpgrade.Button";
    public const string ForceUpgrade_Title = "ForceUpgrade.Title";

    /// <summary>
    /// The Android key comes plain and with Alt, while its iOS counterpart below also has a
    /// NoTracking form. A name put together from platform and variant would therefore have no
    /// constant for Android with NoTracking.
    /// </summary>
    public const string GDPR_AndroidRevokeConsent = "GDPR.AndroidRevokeConsent";
    public const string GDPR_AndroidRevokeConsentAlt = "GDPR.AndroidRevokeConsentAlt";
    /// <summary>
    /// Body and Title each come in the same three forms: plain, Alt and NoTracking. Whoever picks a
    /// form for one can pick the matching form for the other.
    /// </summary>
    public const string GDPR_Body = "GDPR.Body";
    public const string GDPR_BodyAlt = "GDPR.BodyAlt";
    public const string GDPR_BodyNoTracking = "GDPR.BodyNoTracking";
    public const string GDPR_Footer = "GDPR.Footer";
    public const string GDPR_IAgree = "GDPR.IAgree";
    public const string GDPR_IAgreeAlt = "GDPR.IAgreeAlt";
    public const string GDPR_IosRevokeConsent = "GDPR.IosRevokeConsent";
    public const string GDPR_IosRevokeConsentAlt = "GDPR.IosRevokeConsentAlt";
    public const string GDPR_IosRevokeConsentNoTracking = "GDPR.IosRevokeConsentNoTracking";
    public const string GDPR_LearnMoreTickBox = "GDPR.LearnMoreTickBox";
    public const string GDPR_Link = "GDPR.Link";
    public const string GDPR_NoThanks = "GDPR.NoThanks";
    public const string GDPR_OK = "GDPR.OK";
    public const string GDPR_OneTapConfirm = "GDPR.OneTapConfirm";
    public const string GDPR_OneTapDesc = "GDPR.OneTapDesc";
    public const string GDPR_OneTapGDPRToggleDesc = "GDPR.OneTapGDPRToggleDesc";
    public const string GDPR_OneTapLearnMore = "GDPR.OneTapLearnMore";
    public const string GDPR_OneTapLearnMoreTitle = "GDPR.OneTapLearnMoreTitle";
    public const string GDPR_OneTapLetsGoButton = "GDPR.OneTapLetsGoButton";
    /// <summary>
    /// The numbers go 1, 2, 4, 5. Code that counted from 1 to 5 to build the key would ask for
    /// "GDPR.OneTapListItem3", which has no constant here.
    /// </summary>
    public const string GDPR_OneTapListItem1 = "GDPR.OneTapListItem1";
    public const string GDPR_OneTapListItem2 = "GDPR.OneTapListItem2";
    public const string GDPR_OneTapListItem4 = "GDPR.OneTapListItem4";
    public const string GDPR_OneTapListItem5 = "GDPR.OneTapListItem5";
    public const string GDPR_OneTapMainBody1 = "GDPR.OneTapMainBody1";
    public const string GDPR_OneTapMainBody2 = "GDPR.OneTapMainBody2";
    public const string GDPR_OneTapNotAgreeDesc = "GDPR.OneTapNotAgreeDesc";
    public const string GDPR_OneTapPolicyToggleDesc = "GDPR.OneTapPolicyToggleDesc";
    public const string GDPR_OneTapTitle = "GDPR.OneTapTitle";
    public const string GDPR_PrivacyConfirm = "GDPR.PrivacyConfirm";
    public const string GDPR_PrivacyTickBox = "GDPR.PrivacyTickBox";
    public const string GDPR_SelectAcceptCheck = "GDPR.SelectAcceptCheck";
    public const string GDPR_Title = "GDPR.Title";
    public const string GDPR_TitleAlt = "GDPR.TitleAlt";
    public const string GDPR_TitleNoTracking = "GDPR.TitleNoTracking";

    /// <summary>
    /// The prefix is GDPROneTap, with its dot after OneTap, whereas the keys above have the dot
    /// after GDPR, as in "GDPR.OneTapTitle". The two groups are easily confused, and moving the dot
    /// gives a different key.
    /// </summary>
    public const string GDPROneTap_AreYouSureFixSettingsButton = "GDPROneTap.AreYouSureFixSettingsButton";
    /// <summary>
    /// Stage1 and Stage2 have the same five endings, so a text added to one stage usually wants its
    /// twin in the other. The FixSettingsButton and Understand keys carry no stage number.
    /// </summary>
    public const string GDPROneTap_AreYouSureStage1ChangeAnyTime = "GDPROneTap.AreYouSureStage1ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage1Desc = "GDPROneTap.AreYouSureStage1Desc";
    public const string GDPROneTap_AreYouSureStage1ListItem1 = "GDPROneTap.AreYouSureStage1ListItem1";
    public const string GDPROneTap_AreYouSureStage1ListItem2 = "GDPROneTap.AreYouSureStage1ListItem2";
    public const string GDPROneTap_AreYouSureStage1Title = "GDPROneTap.AreYouSureStage1Title";
    public const string GDPROneTap_AreYouSureStage2ChangeAnyTime = "GDPROneTap.AreYouSureStage2ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage2Desc = "GDPROneTap.AreYouSureStage2Desc";
    public const string GDPROneTap_AreYouSureStage2ListItem1 = "GDPROneTap.AreYouSureStage2ListItem1";
    public const string GDPROneTap_AreYouSureStage2ListItem2 = "GDPROneTap.AreYouSureStage2ListItem2";
    public const string GDPROneTap_AreYouSureStage2Title = "GDPROneTap.AreYouSureStage2Title";
    public const string GDPROneTap_AreYouSureUnderstand = "GDPROneTap.AreYouSureUnderstand";
    public const string GDPROneTap_InfoSettingsBackButton = "GDPROneTap.InfoSettingsBackButton";
    public const string GDPROneTap_InfoSettingsPrivacyPolicy = "GDPROneTap.InfoSettingsPrivacyPolicy";
    public const string GDPROneTap_InfoSettingsSaveButton = "GDPROneTap.InfoSettingsSaveButton";
    public const string GDPROneTap_InfoSettingsTitle = "GDPROneTap.InfoSettingsTitle";
    public const string GDPROneTap_InfoSettingsToggle = "GDPROneTap.InfoSettingsToggle";
    public const string GDPROneTap_PrivacySettingsButton = "GDPROneTap.PrivacySettingsButton";
    public const string GDPROneTap_SupportButton = "GDPROneTap.SupportButton";

    public const string GDPRReminder_PrivacyButton = "GDPRReminder.PrivacyButton";
    public const string GDPRReminder_Title = "GDPRReminder.Title";

    public const string Generic_DoubleButton = "Generic.DoubleButton";
    public const string Generic_GameName = "Generic.GameName";
    public const string Generic_TripleButton = "Generic.TripleButton";

    public const string IDFA_Accept = "IDFA.Accept";
    public const string IDFA_Description = "IDFA.Description";
    public const string IDFA_DontAllowButton = "IDFA.DontAllowButton";
    /// <summary>
    /// This too is the name of an Info.plist entry, the text that iOS shows in its tracking prompt,
    /// but its key begins with IDFA and not with Apple like the other usage descriptions.
    /// </summary>
    public const string IDFA_NSUserTrackingUsageDescription = "IDFA.NSUserTrackingUsageDescription";
    public const string IDFA_Title = "IDFA.Title";

    /// <summary>
    /// The parts are told apart by letters, A to D, and not by numbers as in the other series.
    /// </summary>
    public const string IDFAFullScreen_Next = "IDFAFullScreen.Next";
    public const string IDFAFullScreen_PartA = "IDFAFullScreen.PartA";
    public const string IDFAFullScreen_PartB = "IDFAFullScreen.PartB";
    public const string IDFAFullScreen_PartC = "IDFAFullScreen.PartC";
    public const string IDFAFullScreen_PartD = "IDFAFullScreen.PartD";

    /// <summary>
    /// The one key without a dot, so that its name and its value are the same. Code that splits a
    /// key at the dot into group and entry gets no second half from it.
    /// </summary>
    public const string IDFAstrings = "IDFAstrings";

    public const string Leaderboard_Continue = "Leaderboard.Continue";
    public const string Leaderboard_Title = "Leaderboard.Title";

    public const string LevelNumberDisplay_Level = "LevelNumberDisplay.Level";

    public const string LoadingScreen_Loading = "LoadingScreen.Loading";

    /// <summary>
    /// Okay exists under Android, PopUpForceConnection and PopupNoConnection, as three keys whose
    /// texts can differ.
    /// </summary>
    public const string PopUpForceConnection_Okay = "PopUpForceConnection.Okay";
    public const string PopUpForceConnection_Title = "PopUpForceConnection.Title";

    public const string PopUpSettings_PrivacyPolicy = "PopUpSettings.PrivacyPolicy";
    public const string PopUpSettings_Title = "PopUpSettings.Title";

    /// <summary>
    /// From here the prefix is spelt Popup, with a small u, where the two groups above have PopUp.
    /// The capital is part of the key, and ordinal order puts PopUp before Popup.
    /// </summary>
    public const string PopupClearInterstitial_Title = "PopupClearInterstitial.Title";

    public const string PopupNoConnection_NoAdToShow = "PopupNoConnection.NoAdToShow";
    public const string PopupNoConnection_NoConnection = "PopupNoConnection.NoConnection";
    public const string PopupNoConnection_Okay = "PopupNoConnection.Okay";

    public const string ProjectPush_MaxOfflineMessage = "ProjectPush.MaxOfflineMessage";
    public const string ProjectPush_MaxOfflineTitle = "ProjectPush.MaxOfflineTitle";

    /// <summary>
    /// Bodies and titles both run from 1 to 8 without a gap, so a number from that range finds a
    /// constant in either series. A ninth message would need a body and a title.
    /// </summary>
    public const string PushMessage_Body1 = "PushMessage.Body1";
    public const string PushMessage_Body2 = "PushMessage.Body2";
    public const string PushMessage_Body3 = "PushMessage.Body3";
    public const string PushMessage_Body4 = "PushMessage.Body4";
    public const string PushMessage_Body5 = "PushMessage.Body5";
    public const string PushMessage_Body6 = "PushMessage.Body6";
    public const string PushMessage_Body7 = "PushMessage.Body7";
    public const string PushMessage_Body8 = "PushMessage.Body8";
    public const string PushMessage_Title1 = "PushMessage.Title1";
    public const string PushMessage_Title2 = "PushMessage.Title2";
    public const string PushMessage_Title3 = "PushMessage.Title3";
    public const string PushMessage_Title4 = "PushMessage.Title4";
    public const string PushMessage_Title5 = "PushMessage.Title5";
    public const string PushMessage_Title6 = "PushMessage.Title6";
    public const string PushMessage_Title7 = "PushMessage.Title7";
    public const string PushMessage_Title8 = "PushMessage.Title8";

    public const string RatingWidget_Feedback = "RatingWidget.Feedback";
    public const string RatingWidget_HighNoPrize = "RatingWidget.HighNoPrize";
    public const string RatingWidget_HighPrize = "RatingWidget.HighPrize";
    public const string RatingWidget_Low = "RatingWidget.Low";
    public const string RatingWidget_PleaseRate = "RatingWidget.PleaseRate";
    public const string RatingWidget_Rate = "RatingWidget.Rate";
    public const string RatingWidget_Title = "RatingWidget.Title";

    public const string SettingsScreen_EmailBody = "SettingsScreen.EmailBody";
    public const string SettingsScreen_EmailRecipient = "SettingsScreen.EmailRecipient";
    public const string SettingsScreen_EmailSubject = "SettingsScreen.EmailSubject";

    public const string StartScreen_TapToStart = "StartScreen.TapToStart";

    /// <summary>
    /// Offline, Speed and Time each have a plain key, a BenefitFormat and a CostFormat.
    /// </summary>
    public const string Upgrade_GenericLevel = "Upgrade.GenericLevel";
    /// <summary>
    /// The formats of this upgrade begin with OfflineEarnings and not with Offline alone. Adding
    /// "BenefitFormat" to the plain key works for Speed and Time but gives
    /// "Upgrade.OfflineBenefitFormat" here, which is not among the constants.
    /// </summary>
    public const string Upgrade_Offline = "Upgrade.Offline";
    public const string Upgrade_OfflineEarningsBenefitFormat = "Upgrade.OfflineEarningsBenefitFormat";
    public const string Upgrade_OfflineEarningsCostFormat = "Upgrade.OfflineEarningsCostFormat";
    public const string Upgrade_Speed = "Upgrade.Speed";
    public const string Upgrade_SpeedBenefitFormat = "Upgrade.SpeedBenefitFormat";
    public const string Upgrade_SpeedCostFormat = "Upgrade.SpeedCostFormat";
    public const string Upgrade_Time = "Upgrade.Time";
    public const string Upgrade_TimeBenefitFormat = "Upgrade.TimeBenefitFormat";
    public const string Upgrade_TimeCostFormat = "Upgrade.TimeCostFormat";

    /// <summary>
    /// UpgradeButtons is a group of its own and not a part of Upgrade: the dot comes after Buttons.
    /// </summary>
    public const string UpgradeButtons_Max = "UpgradeButtons.Max";
    public const string UpgradeButtons_Upgrade = "UpgradeButtons.Upgrade";
}
