using OVCore.Utils;

namespace OVGameplay;

/// <summary>
/// Keeps an indicator on the canvas for each tracked object, at the edge while the object is out of sight. It belongs
/// in the middle of a canvas, as a child of the canvas's object.
/// </summary>
public partial class OnScreenIndicators : BaseBehaviour
{
    private static readonly PerRun<OnScreenIndicators?> s_instance = new();

    public Template m_indicatorModel = null!;

    /// <summary>Indicators point away from the centre of the canvas.</summary>
    public bool m_rotate;

    /// <summary>An indicator follows its target on screen, and goes when the target leaves.</summary>
    public bool m_clearOnScreenExit;

    /// <summary>An indicator shows where its target would come into view by going straight ahead.</summary>
    public bool m_projectDirection;

    public bool m_scaleWithDistance;
    public bool m_framerateIndependent;
    public float m_edgeBuffer = 50;
    public float m_projectionStep = 1;
    public float m_maxScale = 2;
    public float m_minScale = 1;

    private readonly List<OnScreenIndicatorTargetData> m_targetData = [];
    private readonly List<Template> m_indicators = [];
    private float m_moveSpeedScaled;
    private bool m_showing = true;
    private int m_nextId;
    private Camera? m_targetCamera;

    /// <summary>The one created last.</summary>
    public static OnScreenIndicators? Instance => s_instance.Value;

    /// <summary>The vector divided by its largest component; zero when none is positive.</summary>
    public static Vector3 Vector3Maximize(Vector3 vector) =>
        Math.Max(vector.X, Math.Max(vector.Y, vector.Z)) is > 0 and var largest ? vector / largest : Vector3.Zero;

    public void RegisterIndicatorObject(Template indicator) => m_indicators.Add(indicator);

    /// <returns>An id that no other target has had.</returns>
    public int AddTarget(
        SceneObject target, Template indicator, bool forceShowOnScreen = false, Action? onEnter = null, Action? onExit = null)
    {
        if (!m_indicators.Contains(indicator))
            RegisterIndicatorObject(indicator);
        return AddTarget(target, forceShowOnScreen, m_indicators.IndexOf(indicator), onEnter, onExit);
    }

    /// <param name="indicatorIndex">A registered template; any other number means the default one.</param>
    /// <returns>An id that no other target has had.</returns>
    public int AddTarget(
        SceneObject target, bool forceShowOnScreen = false, int indicatorIndex = 0, Action? onEnter = null, Action? onExit = null)
    {
        var entry = new OnScreenIndicatorTargetData
        {
            target = target,
            indicator = (m_indicators.ElementAtOrDefault(indicatorIndex) ?? m_indicatorModel).Spawn(Transform),
            uniqueId = m_nextId++,
            forceShowOnScreen = forceShowOnScreen,
            EnterScreenCallback = onEnter,
            ExitScreenCallback = onExit,
        };
        m_targetData.Add(entry);
        return entry.uniqueId;
    }

    public void RemoveTarget(SceneObject target)
    {
        if (m_targetData.Find(entry => entry.target == target) is { } found)
            Drop(found);
    }

    public void ClearAllTargets()
    {
        while (m_targetData is [.., var last])
            Drop(last);
    }

    public void SetTargetCamera(Camera camera) => m_targetCamera = camera;

    public void Show() => m_showing = true;

    public void Hide() => m_showing = false;

    /// <param name="index">A place in the list of targets, which <see cref="GetIndicatorIndex"/> finds from an id.</param>
    public void ToggleIndicator(int index, bool active) => m_targetData.ElementAtOrDefault(index)?.active = active;

    /// <returns>-1 when no target has that id.</returns>
    public int GetIndicatorIndex(int id) => m_targetData.FindIndex(entry => entry.uniqueId == id);

    protected override void OnCreated()
    {
        s_instance.Value = this;
        m_moveSpeedScaled = Display.Size.Length() * MOVE_SPEED;
        m_targetCamera = Camera.Main;
        m_indicators.Add(m_indicatorModel);
    }

    protected override void OnLateFrame()
    {
        // The camera may come later in its scene than the canvas.
        if ((m_targetCamera ??= Camera.Main) is not { } camera)
            return;
        foreach (var entry in m_targetData.WhileChanging())
        {
            if (!entry.target.Exists())
                Drop(entry);
            else
                entry.indicator.Active = m_showing && Place(entry, camera) && entry.active;
        }
    }

    private void Drop(OnScreenIndicatorTargetData entry)
    {
        entry.indicator.Destroy();
        m_targetData.Remove(entry);
    }
}
