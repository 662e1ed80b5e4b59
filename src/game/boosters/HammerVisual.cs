namespace Vialbloom;

/// <summary>The hammer on the stage: it waits, flies to a cell, strikes and leaves.</summary>
public sealed class HammerVisual : Component
{
    public const string ANIM_HAMMER_IDLE = "Hammer-Idle";

    /// <summary>Its clip must call <see cref="OnHammerHit"/> at the moment of impact.</summary>
    public const string ANIM_HAMMER_HIT = "Hammer-Hit";

    public const string ANIM_HAMMER_OUTRO = "Hammer-Outro";

    private const float FLIGHT_SECONDS = 0.25f;
    private const float AIM_SECONDS = 0.2f;
    private const float SHAKE_SECONDS = 0.2f;
    private const float OUTRO_DELAY = 0.2f;

    /// <summary>The carrier, which flies to the cell. Its own parent stands at the origin.</summary>
    public Transform m_parent = null!;

    /// <summary>The hammer under the carrier, which is shown and hidden.</summary>
    public Transform m_mesh = null!;

    /// <summary>The model under the hammer, which the clips move.</summary>
    public Transform m_model = null!;

    public AnimatorHelper m_anim = null!;
    public ParticleEffect m_pfx = null!;
    public Vector3 m_parentStartingPosition = new(1.72f, -1.15f, 11.8f);
    public Vector3 m_meshStartingPosition = new(1.37f, 0.94f, -0.69f);
    public Quaternion m_meshStartingRotation = Rotations.Euler(0.7f, 54.7f, 35.2f);
    public Quaternion m_meshStrikeRotaion = Rotations.Euler(0, -99.146f, 7.8472f);
    public Vector3 m_meshStrikePosition = new(1.46f, 0, -0.37f);

    private Action? m_onHit;
    private Action? m_onComplete;
    private Vector3 m_destination;
    private Tween? m_moveSequence;
    private Int2 m_gridPos;

    public void ShowHammer()
    {
        ReturnToRest();
        m_mesh.SceneObject.Active = true;
        Play(ANIM_HAMMER_IDLE);
    }

    public void HideHammer()
    {
        m_mesh.SceneObject.Active = false;
        m_anim.StopAnimator();
    }

    /// <summary>Aims the next strike at a cell.</summary>
    public void SetPosition(Int2 gridPos)
    {
        m_gridPos = gridPos;
        m_destination = GameManager.Instance.Grid!.GridPosToWorldPos(gridPos);
        m_pfx.Clear();
        m_mesh.SceneObject.Active = true;
    }

    /// <param name="onHit">Called at the impact.</param>
    /// <param name="onComplete">Called when the hammer has left.</param>
    public void PlayHitAnimation(Action onHit, Action? onComplete)
    {
        m_anim.StopAnimator();
        ReturnToRest();
        m_moveSequence?.Kill();
        m_moveSequence = new TweenSequence(this)
            .Append(m_parent.MoveLocalTo(m_destination, FLIGHT_SECONDS, Ease.OutQuad))
            .Join(m_mesh.RotateLocalTo(m_meshStrikeRotaion, FLIGHT_SECONDS))
            .Join(m_mesh.MoveLocalTo(m_meshStrikePosition, AIM_SECONDS))
            .Then(() => OnDestinationReached(onHit, onComplete));
    }

    public void OnHammerHit()
    {
        m_pfx.Play();
        m_onHit?.Invoke();
        GameplayEvents.SendShakeCamera(SHAKE_SECONDS);
        GameManager.Instance.Grid?.BounceAllBottle(m_gridPos);
        StartSequence(CoroutineUtils.Delay(OUTRO_DELAY, PlayOutroAnimation));
    }

    private void OnDestinationReached(Action onHit, Action? onComplete)
    {
        (m_onHit, m_onComplete) = (onHit, onComplete);
        Orvane.PlayOneShotSFX(GameAudio.Clips.boosterHammer);
        Play(ANIM_HAMMER_HIT);
    }

    private void PlayOutroAnimation() => Play(ANIM_HAMMER_OUTRO, () =>
    {
        m_mesh.SceneObject.Active = false;
        StartSequence(CoroutineUtils.Delay(ConfigParams.Instance.HammerDelay, () => m_onComplete?.Invoke()));
    });

    private void Play(string state, Action? onFinished = null)
    {
        m_anim.GetAnimator()!.Enabled = true;
        m_anim.Play(state, onFinished);
    }

    private void ReturnToRest()
    {
        m_parent.Position = m_parentStartingPosition;
        (m_mesh.LocalPosition, m_mesh.LocalRotation) = (m_meshStartingPosition, m_meshStartingRotation);
        (m_model.LocalPosition, m_model.LocalRotation, m_model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
