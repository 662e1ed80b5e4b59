/*
 * Builds the settings panel from switch rows and link buttons. Sound and vibration are handled by
 * the pop-up itself, while music, restart and home have small components of their own, attached to
 * their rows. SwitchRow passes out the UIAnimator of its switch, and the owner plays one of four
 * clips on it to show the state. Vibration, support and privacy policy start hidden, and the
 * pop-up holds them in fields so that it can show them.
 */
namespace Vialbloom.Content;

/// <summary>The switches, and the ways out of a game. Whatever does not apply hides itself, and the panel closes up.</summary>
public static class SettingsPopUp
{
    /// <summary>
    /// Distance of the knob from the middle of the track, so a full throw covers 88 of the track's
    /// 180 units.
    /// </summary>
    private const float KNOB_TRAVEL = 44;
    private const float SLIDE_SECONDS = 0.22f;

    public static SceneObject Build() => Ui.PopUp<PopUpSettings>(popUp =>
    {
        // These are made before the rows because each row needs the handler first and then the
        // same instance attached; a second instance would get the presses without being on the
        // panel.
        var music = new MusicToggle();
        var restart = new RestartButton { m_popUp = popUp };
        var home = new HomeButton { m_popUp = popUp };
        return
        [
            Ui.Title(LocalisationKeys.PopUpSettings_Title),
            Ui.CloseButton(popUp.OnClosePressed),
            SwitchRow("PopUpSettings.Sound", Art.Sound, popUp.OnSoundTogglePressed,
                sounds => sounds.PlaySfxToggle, out popUp.m_soundToggle),
            SwitchRow("PopUpSettings.Music", Art.Music, music.OnMusicTogglePressed,
                sounds => sounds.PlayMusicToggle, out music.m_musicToggle).With(music),
            popUp.m_hapticToggleGroup = SwitchRow("PopUpSettings.Vibration", Art.Vibration, popUp.OnHapticTogglePressed,
                sounds => sounds.PlayHapticSound, out popUp.m_hapticToggle).Inactive(),
            Link("PopUpSettings.Restart", Art.Restart, restart.OnRestartButtonPressed, Art.ButtonAmber).With(restart),
            Link("PopUpSettings.Home", Art.Home, home.OnHomeButtonPressed, Art.ButtonBlue).With(home),
            popUp.m_feedbackButton = Link("PopUpSettings.Support", Art.Mail, popUp.OnEmailPressed, Art.ButtonViolet).Inactive(),
            popUp.m_privacyPolicyButton =
                Link(LocalisationKeys.PopUpSettings_PrivacyPolicy, Art.Shield, popUp.OnPrivacyPolicyPressed, Art.ButtonViolet)
                    .Inactive(),
        ];
    }).With(new InputBlockerUI());

    /// <summary>All of the row takes the press.</summary>
    private static SceneObject SwitchRow(
        string key, Sprite glyph, Action onClick, Func<AudioScripts, Action> sound, out UIAnimator toggle)
    {
        // Measured from the left edge, the glyph covers 40 to 120 and the text 150 to 490. The
        // switch ends 40 short of the right edge, which matches the glyph's margin.
        var row = Ui.Well(140,
            Ui.Picture(glyph, 80).Tinted(Theme.Ink).Pinned(Anchor.Left, 80),
            Ui.Text(key, Theme.Heading(58), 340).LeftAligned().Pinned(Anchor.Left, 320),
            Switch(out toggle).Pinned(Anchor.Right, -130),
            new Button(onClick));
        // The well's own image has to take the pointer, or the gaps between glyph, text and switch
        // would not answer.
        row.Require<Image>().TakesPointer = true;
        return row.Named(key).Sounding(sound);
    }

    private static SceneObject Switch(out UIAnimator toggle)
    {
        var track = Ui.Plate(Art.ToggleTrack, 180, 92, Ui.Picture(Art.ToggleKnob).As(out var knob));
        (float X, Colour Colour) on = (KNOB_TRAVEL, Theme.Leaf), off = (-KNOB_TRAVEL, Theme.Stone);
        // The on and off clips begin and end at the same values, so they set the switch without a
        // slide, as when the panel opens. The other two play the change after a press.
        var animator = new Animator(
            Throw(PopUpSettings.ANIM_ON, on, on),
            Throw(PopUpSettings.ANIM_OFF, off, off),
            Throw(PopUpSettings.ANIM_SLIDEON, off, on),
            Throw(PopUpSettings.ANIM_SLIDEOFF, on, off));
        return track.With(animator, toggle = new UIAnimator());

        // For the slide to on, the knob goes from -44 to 44 in 0.22 seconds, running a little past
        // the end before it settles, while the colour has already changed at 0.11.
        Clip Throw(string state, (float X, Colour Colour) from, (float X, Colour Colour) to) => new Clip(state, SLIDE_SECONDS)
            .Slide(knob, (0, from.X), (SLIDE_SECONDS, to.X, Ease.OutBack))
            .Tint(track.Require<Image>(), (0, from.Colour), (SLIDE_SECONDS / 2, to.Colour));
    }

    /// <summary>
    /// The key serves as both the object's name and the text shown on it.
    /// </summary>
    private static SceneObject Link(string key, Sprite glyph, Action onClick, Sprite face) =>
        Ui.Button(key, onClick, face, Theme.CONTENT_WIDTH, 150,
            Ui.Picture(glyph, 76).Pinned(Anchor.Left, 84), Ui.Text(key, Theme.Bold(62), 460));
}
