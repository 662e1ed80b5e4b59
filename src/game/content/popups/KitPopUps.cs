/*
 * Gives the kit's connection, upgrade and tracking pop-ups the game's look. Each is a Ui.PopUp
 * whose callback sets the fields that the kit's class works through and wires its buttons to that
 * class's methods; InLayer then names the layer by a string written out by hand. The two tracking
 * versions differ just in their illustration, so they share TrackingPrompt.
 */
using OVCore.Devices;
using OVServer.Server;

namespace Vialbloom.Content;

/// <summary>The looks of the kit's own pop-ups.</summary>
public static class KitPopUps
{
    /// <summary>
    /// The body starts with the no-connection text from the lookup, while m_bodyText gives the
    /// pop-up the same label to write another message in.
    /// </summary>
    public static SceneObject Info() => Ui.PopUp<PopUpInfo>(popUp =>
    [
        Ui.Title(LocalisationKeys.Generic_GameName),
        Ui.Text(out popUp.m_bodyText, Theme.Body(), Theme.CONTENT_WIDTH, lines: 4)
            .With(new UITextLookup(LocalisationKeys.PopupNoConnection_NoConnection)),
        Ui.TextButton(LocalisationKeys.PopupNoConnection_Okay, popUp.OnClosedPopUpPressed),
    ]).InLayer("PopUpInfo");

    /// <summary>
    /// It has no button and its callback ignores the pop-up, so the player cannot dismiss it from
    /// here; it must be closed from code.
    /// </summary>
    public static SceneObject ForceConnection() => Ui.PopUp<PopUpForceConnection>(_ =>
    [
        Ui.Title(LocalisationKeys.Generic_GameName),
        Ui.Picture(Art.NoConnection, 240).Tinted(Theme.Ink),
        Ui.Paragraph(LocalisationKeys.PopUpForceConnection_Title),
    ]).InLayer("PopUpForceConnection");

    /// <summary>
    /// The one button leads to the upgrade. There is no close button, as the player is not meant to
    /// go on without it.
    /// </summary>
    public static SceneObject ForceUpgrade() => Ui.PopUp<PopupForceUpgrade>(popUp =>
    [
        Ui.Title(LocalisationKeys.ForceUpgrade_Title),
        Ui.Picture(Art.Download, 220).Tinted(Theme.Ink),
        Ui.Paragraph(LocalisationKeys.ForceUpgrade_Body),
        Ui.TextButton(LocalisationKeys.ForceUpgrade_Button, popUp.OnUpgradePressed),
    ]).InLayer("ForceUpgradePopup");

    public static SceneObject Tracking() => TrackingPrompt(Ui.Picture(Art.Shield, 200).Tinted(Theme.Ink));

    /// <summary>The tracking prompt with the reasons for it.</summary>
    public static SceneObject TrackingExplained() => TrackingPrompt(Ui.Column(
        12,
        Reason(LocalisationKeys.IDFAFullScreen_PartB),
        Reason(LocalisationKeys.IDFAFullScreen_PartC),
        Reason(LocalisationKeys.IDFAFullScreen_PartD)));

    /// <summary>
    /// The labels are passed out to the pop-up because no wording is set here; "Accept", "Decline"
    /// and "FakeDecline" are names, not text keys. The fake decline button starts hidden and calls
    /// SoftPopupClosed instead of OnDeclinePressed, so the two must not be swapped.
    /// </summary>
    private static SceneObject TrackingPrompt(SceneObject illustration) => Ui.PopUp<OVIDFAPopUp>(popUp =>
    [
        Ui.Title(out popUp.m_titleText),
        Ui.Text(out popUp.m_descriptionText, Theme.Body(), Theme.CONTENT_WIDTH, lines: 3),
        illustration,
        Ui.TextButton("Accept", out popUp.m_acceptText, popUp.OnAcceptPressed),
        popUp.m_declineButton = Ui.TextButton("Decline", out popUp.m_declineText, popUp.OnDeclinePressed, Art.ButtonViolet),
        popUp.m_fakeDeclineButton =
            Ui.TextButton("FakeDecline", out popUp.m_declineFakeText, popUp.SoftPopupClosed, Art.ButtonViolet).Inactive(),
    ]).InLayer("IDFAPopUp");

    /// <summary>
    /// The words are 590 wide and moved 48 to the right, so they run from -247 to 343 about the
    /// middle and leave the left end to the tick.
    /// </summary>
    private static SceneObject Reason(string key) => Ui.Plate(Art.Well, Theme.CONTENT_WIDTH, 130,
        Ui.Picture(Art.Check, 64).Tinted(Theme.Leaf).Pinned(Anchor.Left, 64),
        Ui.Text(key, Theme.Body(40), 590, lines: 2).LeftAligned().Shifted(48, 0));
}
