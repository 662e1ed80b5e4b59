/*
 * Supplies the consent question and builds the pop-up that asks it. Interface() makes one GDPRData
 * object and hands it over both as data and, through the template's closure, to Build, so the two
 * share the same keys. Build fills the pop-up's fields as it creates the parts, in a state that
 * matches an unticked box: tick hidden, agree button disabled, revoke button hidden. The pop-up's
 * own methods take the presses from there.
 */
using OVGDPR;

namespace Vialbloom.Content;

/// <summary>The consent question and the looks of its pop-up.</summary>
public static class ConsentPopUp
{
    /// <summary>
    /// Side of the square box, which is also taken off the width left for the words beside it.
    /// </summary>
    private const float TICK_BOX = 104;

    /// <summary>The consent content for the start-up object. Raise the version to ask every player again.</summary>
    public static GDPRInterface Interface()
    {
        var question = new GDPRData
        {
            version = "1",
            privacyPolicyVersion = "1",
            titleKey = LocalisationKeys.GDPR_Title,
            bodyLinks = [new() { bodyKey = LocalisationKeys.GDPR_Body, linkKey = LocalisationKeys.GDPR_Link }],
            footerKey = LocalisationKeys.GDPR_Footer,
            acceptButton = LocalisationKeys.GDPR_IAgree,
            revokeConsentAndroidKey = LocalisationKeys.GDPR_AndroidRevokeConsent,
            revokeConsentIosKey = LocalisationKeys.GDPR_IosRevokeConsent,
        };
        // Build is wrapped in a lambda, so the pop-up is not made when the interface is.
        return new GDPRInterface { m_gdprData = question, m_prefabGDPR = new Template(() => Build(question)) };
    }

    private static SceneObject Build(GDPRData question) => Ui.PopUp<PopUpGDPR>(popUp =>
    {
        // These templates let the pop-up make further paragraphs and links in the same style as
        // the first pair, whose labels go into m_body and m_link below.
        popUp.m_bodyTemplate = new Template<Label>(() => Paragraph(out _));
        popUp.m_linkTemplate = new Template<Label>(() => Link(out _));
        var texts = Ui.Column(0, Paragraph(out popUp.m_body), Link(out popUp.m_link));
        popUp.m_textGroup = texts.Transform;
        // Made ahead of the list so that it can be hidden first; it shares the panel with the
        // accept group, which starts visible.
        popUp.m_revokeGroup = Ui.TextButton(LocalisationKeys.GDPR_OK, popUp.OnClosedPopUpPressed);
        popUp.m_revokeGroup.Active = false;
        var title = Ui.Title(question.titleKey!);
        // The title's label is looked for below the returned object, while the footer's sits on
        // the object itself, hence Require there.
        popUp.m_title = title.GetBelow<Label>()!;
        var footer = Ui.Text(question.footerKey!, Theme.Body(36), Theme.CONTENT_WIDTH, lines: 2);
        popUp.m_footer = footer.Require<Label>();

        return
        [
            title,
            Ui.Picture(Art.Shield, 150).Tinted(Theme.Ink),
            texts,
            Ui.Column(Theme.GAP, TickBox(popUp), AgreeButton(popUp, question)).As(out popUp.m_acceptGroup),
            Ui.TextButton(LocalisationKeys.GDPR_NoThanks, () => popUp.OnAgreePressed(false), Art.ButtonViolet, height: 140)
                .As(out popUp.m_noThanks),
            footer,
            popUp.m_revokeGroup,
        ];
    }).InLayer("PopUpGDPR");

    private static SceneObject Paragraph(out Label label) => Ui.Text(out label, Theme.Body(46), Theme.CONTENT_WIDTH, lines: 4);

    /// <summary>
    /// The Button gets no action here, so whoever uses the link must supply one. The label takes
    /// the pointer so that the words themselves can be pressed.
    /// </summary>
    private static SceneObject Link(out Label label)
    {
        var line = Ui.Text(out label, Theme.Body(46) with { Colour = Theme.Link }, Theme.CONTENT_WIDTH);
        label.TakesPointer = true;
        return line.Sized(Theme.CONTENT_WIDTH, 80).With(new Button()).Named("PrivacyLink");
    }

    /// <summary>The words beside the box take the press too.</summary>
    private static SceneObject TickBox(PopUpGDPR popUp)
    {
        // The tick starts hidden to agree with the disabled button in AgreeButton; change one
        // starting state and the other must follow.
        popUp.m_tick = Ui.Picture(Art.Check, 76).Tinted(Theme.Ink);
        popUp.m_tick.Active = false;
        // Box, gap and words add up to exactly CONTENT_WIDTH, so a larger TICK_BOX narrows the
        // words and the row keeps its width.
        var words = Ui.Text(
            LocalisationKeys.GDPR_PrivacyTickBox, Theme.Body(42), Theme.CONTENT_WIDTH - TICK_BOX - Theme.GAP, lines: 2);
        words.Require<Label>().Alignment = TextAlignment.Left;
        // The image is invisible but takes the pointer, which is what makes the whole row a target
        // for the Button.
        return Ui.Row(Theme.GAP, Ui.Plate(Art.Well, TICK_BOX, TICK_BOX, popUp.m_tick), words)
            .With(new Image { Alpha = 0, TakesPointer = true }, new Button(popUp.OnTickPressed))
            .Named("TickBox");
    }

    /// <summary>
    /// Agreeing and refusing go through the same OnAgreePressed, with true here and false from the
    /// "no thanks" button.
    /// </summary>
    private static SceneObject AgreeButton(PopUpGDPR popUp, GDPRData question)
    {
        var button = Ui.TextButton(question.acceptButton!, () => popUp.OnAgreePressed(true));
        popUp.m_ok = button.Require<Button>();
        // Disabled until the pop-up enables it through m_ok.
        popUp.m_ok.Interactable = false;
        popUp.m_textOk = button.GetBelow<Label>()!;
        popUp.m_textOk.Colour = Colour.Hex(0xE4DEEE);
        return button;
    }
}
