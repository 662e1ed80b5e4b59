/*
 * Turns the object's movement into shader values, frame by frame. OnFrame picks the clock, lets
 * Wobble update the swing and UpdatePos place the surface, passes the results to the renderer, and
 * last stores the pose from which the next frame measures speed. Wobble first uses the speeds of
 * the frame before and only then measures new ones, so a push shows a frame later. A fill change
 * from UpdatedFillAmount reaches the shader by the same path, and so waits while CanUpdate is
 * false.
 */
namespace Vialbloom;

/// <summary>
/// Drives the shader of one liquid mesh: a wobble that follows its movement and dies down, and a level fill plane.
/// </summary>
public sealed class Liquid : Component
{
    public const string WOBBLE_X = "_WobbleX";
    public const string WOBBLE_Z = "_WobbleZ";
    public const string FILL_AMOUNT = "_FillAmount";

    private const float MOST_MOTION = 10;
    private const float COMPENSATION_SPEED = 10;

    /// <summary>A turn whose w is above this, which is less than about 3.6 degrees, counts as none.</summary>
    private const float STILL_W = 1023.5f / 1024;

    public UpdateMode updateMode;
    public float m_maxWobble = 0.03f;

    /// <summary>Cycles a second.</summary>
    public float m_wobbleSpeedMove = 1;

    /// <summary>How far the surface lies below the middle of the mesh.</summary>
    public float m_fillAmount = 0.5f;

    public float m_recovery = 1;
    /// <summary>
    /// The least rate at which the swing follows its sine when nothing moves; MOST_MOTION caps it.
    /// </summary>
    public float m_thickness = 1;

    /// <summary>How much the surface follows the lowest point of the mesh; 0 for not at all.</summary>
    public float m_compensateShapeAmount;

    /// <summary>The renderer's mesh unless set.</summary>
    public Mesh? m_mesh;

    /// <summary>The renderer on its own object unless set.</summary>
    public Renderer? m_rend;

    private readonly ShaderValues m_materialPropertyBlock = new();
    private bool m_canUpdate = true;
    private float m_wobbleAmountX;
    private float m_wobbleAmountZ;
    private float m_wobbleAmountToAddX;
    private float m_wobbleAmountToAddZ;
    private float m_pulse;
    private float m_sinewave;
    private float m_time = 0.5f;
    private Vector3 m_pos;
    private Vector3 m_comp;
    private Vector3 m_lastPos;
    private Vector3 m_velocity;
    private Vector3 m_angularVelocity;
    private Quaternion m_lastRot;

    public enum UpdateMode
    {
        Normal,
        UnscaledTime,
    }

    /// <summary>While false the renderer keeps the last values it was given.</summary>
    public bool CanUpdate
    {
        get => m_canUpdate;
        // The stored pose is not renewed while this is false, so the first frame afterwards counts
        // the whole move made meanwhile as its own.
        set => m_canUpdate = value;
    }

    public void UpdatedFillAmount(float value, float duration, bool hideMesh)
    {
        SceneObject.Active = true;
        var tween = Tweens.Value(this, m_fillAmount, value, duration, amount => m_fillAmount = amount);
        if (hideMesh)
            tween.Then(() => SceneObject.Active = false);
    }

    public void UpdateMaterial(Material? newMat)
    {
        if (newMat is not null)
            m_rend?.Material = newMat;
    }

    protected override void OnCreated()
    {
        m_rend ??= Get<Renderer>();
        m_mesh ??= Get<MeshRenderer>()?.Mesh;
    }

    protected override void OnFrame()
    {
        if (!m_canUpdate)
            return;

        float deltaTime = updateMode switch
        {
            UpdateMode.Normal => Clock.Delta,
            UpdateMode.UnscaledTime => Clock.RealDelta,
            _ => 0,
        };
        m_time += deltaTime;
        // Wobble divides by the time passed, so a stopped clock must skip it. UpdatePos still
        // runs, to follow the pose and the fill.
        if (deltaTime != 0)
            Wobble(deltaTime);
        UpdatePos(deltaTime);

        if (m_rend?.Material is not null)
        {
            m_materialPropertyBlock.Set(WOBBLE_X, m_wobbleAmountX);
            m_materialPropertyBlock.Set(WOBBLE_Z, m_wobbleAmountZ);
            m_materialPropertyBlock[FILL_AMOUNT] = new Vector4(m_pos, 0);
            m_rend.Values.SetAll(m_materialPropertyBlock);
        }

        (m_lastPos, m_lastRot) = (Transform.Position, Transform.Rotation);
    }

    private static float Fraction(float value) => Math.Clamp(value, 0, 1);

    private static Vector3 GetAngularVelocity(Quaternion foreLastFrameRotation, Quaternion lastFrameRotation)
    {
        var turn = lastFrameRotation * Quaternion.Inverse(foreLastFrameRotation);
        // Leaves before the division below, where the sine of a tiny angle would be close to 0.
        if (Math.Abs(turn.W) > STILL_W)
            return Vector3.Zero;

        float angle = MathF.Acos(Math.Abs(turn.W));
        // X, Y and Z hold the axis times the sine of half the angle, so this gives the axis times
        // radians per second: 90 degrees about Y in 0.5 s is about 3.14. The sign of W is carried
        // over because a quaternion and its negative are the same turn.
        var velocity = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(2 * angle / (MathF.Sin(angle) * Clock.Delta), turn.W);
        return float.IsFinite(velocity.Z) ? velocity : Vector3.Zero;
    }

    private void Wobble(float deltaTime)
    {
        m_pulse = MathF.Tau * m_wobbleSpeedMove;
        // At recovery 1 a frame of 0.02 s keeps 0.98. Fraction stops a long frame from making this
        // negative, which would flip the wobble.
        float kept = 1 - Fraction(deltaTime * m_recovery);
        m_wobbleAmountToAddX *= kept;
        m_wobbleAmountToAddZ *= kept;

        float motion = Math.Min(Math.Max(m_velocity.Length() + m_angularVelocity.Length(), m_thickness), MOST_MOTION);
        m_sinewave = float.Lerp(m_sinewave, MathF.Sin(m_time * m_pulse), Fraction(deltaTime * motion));
        m_wobbleAmountX = m_wobbleAmountToAddX * m_sinewave;
        m_wobbleAmountZ = m_wobbleAmountToAddZ * m_sinewave;

        // Last minus current, so the push goes against the movement: from x = 0 to 1 in 0.5 s
        // gives -2.
        m_velocity = (m_lastPos - Transform.Position) / deltaTime;
        m_angularVelocity = GetAngularVelocity(m_lastRot, Transform.Rotation);
        m_wobbleAmountToAddX += Push(m_velocity.X + m_angularVelocity.Z);
        m_wobbleAmountToAddZ += Push(m_velocity.Z + m_angularVelocity.X);
    }

    /// <summary>
    /// Vertical movement and a turn about Y feed both axes alike. A sideways speed of 0.5 alone
    /// gives 0.015 at the default m_maxWobble; from 1 upwards it stays at 0.03.
    /// </summary>
    private float Push(float sideways) => m_maxWobble * Math.Clamp(sideways + 0.2f * m_velocity.Y + m_angularVelocity.Y, -1, 1);

    private void UpdatePos(float deltaTime)
    {
        var centre = Transform.ToWorld(m_mesh?.Bounds.Centre ?? default);
        float height = m_fillAmount;
        if (m_compensateShapeAmount > 0)
        {
            var target = centre with { Y = centre.Y - GetLowestPoint() };
            // With no time passed the target is taken at once; otherwise a frame of 0.02 s closes
            // a fifth of the gap.
            m_comp = deltaTime == 0 ? target : Vector3.Lerp(m_comp, target, Fraction(deltaTime * COMPENSATION_SPEED));
            height -= m_comp.Y * m_compensateShapeAmount;
        }

        m_pos = centre - Transform.Position - Vector3.UnitY * height;
    }

    private float GetLowestPoint()
    {
        if (m_mesh is not { Positions.Count: > 0 })
            return 0;

        float lowest = float.MaxValue;
        // Vertices are compared in world space, because a tilt changes which one is lowest.
        foreach (var vertex in m_mesh.Positions)
            lowest = Math.Min(lowest, Transform.ToWorld(vertex).Y);
        return lowest;
    }
}
