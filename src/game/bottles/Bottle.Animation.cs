/*
 * Runs the bottle's animator, shadows, sounds and haptics. A pour starts in StartPouringAnimation
 * on the giver, which finds the lowest layer to leave and calls the pool. The pool hides the giver
 * and calls PlayPourAnim on a borrowed copy, so that method runs on a different bottle from the
 * one that pours. The full, empty and hammered endings share Vanish, which destroys the bottle
 * when its clip is over.
 */
using static Vialbloom.BottleAnimationState;

namespace Gameplay.Bottles;

public sealed partial class Bottle
{
    private const float PLACE_SECONDS = 0.15f;
    private const float CROSS_FADE = 0.1f;

    /// <summary>Moves onto its place on the board.</summary>
    public void FollowTarget(Vector3 target, Action? onFinished)
    {
        UpdateShadowState(false);
        Transform.KillTweens();
        Transform.MoveTo(target, PLACE_SECONDS, Ease.OutQuart).Then(onFinished);
    }

    /// <param name="state">True while it is carried, false while it stands.</param>
    public void UpdateShadowState(bool state) => (m_fakeShadow.Active, m_placeShadow.Active) = (state, !state);

    /// <summary>
    /// Unlike UpdateShadowState, which leaves one of the two shadows on, this turns off both.
    /// </summary>
    public void DisableShadows() => m_fakeShadow.Active = m_placeShadow.Active = false;

    /// <summary>Destroys the whole bottle, and not this component alone.</summary>
    public new void Destroy() => SceneObject.Destroy();

    public void PlaySlideStartAnimation()
    {
        m_animatorHelper.Play(ANIM_BOTTLE_COUNTER_MOVING_);
        Orvane.PlaySFX(GameAudio.Clips.jarsSpawn, force: false, channel: ProjectAudioChannels.CHANNEL_SELECT);
    }

    public void PlaySlideEndAnimation() => m_animatorHelper.Play(ANIM_BOTTLE_COUNTER_STOPMOMENTUM_, crossFade: CROSS_FADE);

    public void PlayLandAnimation()
    {
        m_animatorHelper.Play(ANIM_BOTTLE_LAND, PlayIdleAnimation);
        m_landPfx?.Play();
    }

    public void PlayIdleAnimation() => m_animatorHelper.Play(ANIM_BOTTLE_IDLE);

    public void PlayPlacedAnimation()
    {
        m_animatorHelper.Play(ANIM_BOTTLE_PLACED_ON_TABLE);
        RandomPlaceSFX();
    }

    public void PlayBounceAnimation() => m_animatorHelper.Play(ANIM_BOTTLE_HAMMER_BOUNCE, PlayIdleAnimation);

    public void PlayFullBottleAnim()
    {
        Vanish(ANIM_BOTTLE_FULL_DEATH_02);
        HapticManager.Instance.TriggerHaptics(HapticsEnum.STRONG);
        Orvane.PlayOneShotSFX(GameAudio.Clips.jarComplete);
        // The effect comes from the controller's pool, so it does not go when this bottle is
        // destroyed. Its colour is read from the data, which must still hold the liquid here.
        GameManager.Instance.LiquidPfxController.PlayPfx(ColourOfTopLayer(), Transform.Position);
    }

    public void PlayEmptyBottleAnim()
    {
        Vanish(ANIM_BOTTLE_EMPTY_DEATH);
        Orvane.PlayOneShotSFX(GameAudio.Clips.jarEmpty);
    }

    public void PlayHammeredAnimation() => Vanish(ANIM_BOTTLE_HAMMERED);

    /// <summary>Plays the giver's pour on this animated copy of it.</summary>
    /// <param name="layerIndex">The lowest layer that is poured.</param>
    public void PlayPourAnim(int layerIndex, Bottle fromBottle, Bottle toBottle, string liquidType, Action onComplete)
    {
        m_pouringLiquid.Material = LiquidOfType(liquidType).material;
        RandomPourSFX();
        // Copies the looks while the giver's meshes still show the liquid; RemoveLayers drains
        // them only after this call has returned.
        SetLayerFromBottle(fromBottle);
        Face(toBottle.GridPos - fromBottle.GridPos);
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_LIGHT);
        // Turns an index from the bottom into a depth from the top: index 3 gives 1 and index 0
        // gives 4.
        m_animatorHelper.Play(GetPourAnimation(NUM_LAYERS - layerIndex), onComplete);
    }

    public static void RandomPlaceSFX() =>
        Orvane.PlaySFX(Chance.Pick(GameAudio.Clips.jarPlace), force: false, channel: ProjectAudioChannels.CHANNEL_SELECT);

    public static void RandomPourSFX() =>
        Orvane.PlayOneShotSFX(Chance.Pick(GameAudio.Clips.jarPour), channel: ProjectAudioChannels.CHANNEL_POUR);

    private void StartPouringAnimation(int numLayers, string liquidType, Bottle toBottle)
    {
        // Walks down from the top through the layers of this liquid to the last one that leaves.
        // With A, B, B, B and two layers of B it passes 3 and stops at 2. With fewer matches than
        // numLayers the result is 0.
        int lowestPoured = Enumerable.Range(0, NUM_LAYERS).Reverse()
            .Where(index => GetLayer(index).liquidType == liquidType)
            .ElementAtOrDefault(numLayers - 1);
        GameManager.Instance.AnimatedBottlePool.PlayPourAnim(lowestPoured, this, toBottle, liquidType);
    }

    /// <summary>
    /// Only the sign of the step counts: from (1, 2) to (3, 2) is (2, 0), which gives 90 and 10. A
    /// diagonal or zero step matches no direction and leaves both rotations as they were.
    /// </summary>
    private void Face(Int2 dPos)
    {
        Log.Debug($"pour anim dPos = {dPos}");
        (float Own, float Body)? yaws = dPos switch
        {
            ( > 0, 0) => (90, 10),
            ( < 0, 0) => (-90, -170),
            (0, > 0) => (0, 90),
            (0, < 0) => (180, -80),
            _ => null,
        };
        if (yaws is var (own, body))
            (Transform.Rotation, m_bottleTransform.LocalRotation) = (Rotations.Euler(0, own, 0), Rotations.Euler(0, body, 0));
    }

    private void Vanish(string state)
    {
        // After a long frame it can still be hidden behind its pouring copy, where its animator would never finish.
        SceneObject.Active = true;
        DisableShadows();
        m_animatorHelper.Play(state, Destroy, crossFade: CROSS_FADE);
    }
}
