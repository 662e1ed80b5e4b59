using System.Globalization;
using OVCore.Utils;

namespace OVGameplay;

/// <summary>Turns a press on any <see cref="TouchArea"/> into a 2D signal for its listeners, sent whenever it changes.</summary>
public abstract class OVControlBase : BaseBehaviour
{
    private const float LEAST_CHANGE_SQUARED = 1e-10f;

    protected readonly List<IVirtualControllable?> m_controllables = [];
    protected bool m_mouseDown;
    protected Vector3 m_pressPosition;
    protected Vector2 m_rawOutput;
    protected Vector2 m_scaledOutput;

    public IReadOnlyList<IVirtualControllable?> Controllables => m_controllables;

    public Vector3 PressPosition => m_pressPosition;

    private Vector3 MousePosition => GetControlSettings().useDPI ? ControlUtils.GetScaledMousePos() : Pointer.Position.WithZ(0);

    /// <summary>One that joins during a press hears the start at once.</summary>
    public void RegisterControllable(IVirtualControllable? controllable)
    {
        if (!m_controllables.Contains(controllable))
            m_controllables.Add(controllable);
        if (m_mouseDown)
            controllable?.ControlStart();
    }

    /// <summary>It always hears a stop, pressed or not.</summary>
    public void DeregisterControllable(IVirtualControllable? controllable)
    {
        controllable?.ControlStop();
        m_controllables.Remove(controllable);
    }

    /// <summary>Takes a press or release from any source.</summary>
    public void ProcessInput(TouchArea.PressType inputType, Vector3 mousePosition)
    {
        if (inputType == TouchArea.PressType.DOWN)
            DownActions(mousePosition);
        else
            UpActions();
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        MouseDown: {m_mouseDown}
        Press Position: ({m_pressPosition.X:0}, {m_pressPosition.Y:0}, {m_pressPosition.Z:0})
        Raw Output: ({m_rawOutput.X:0.00}, {m_rawOutput.Y:0.00})
        Scaled Output: ({m_scaledOutput.X:0.00}, {m_scaledOutput.Y:0.00})
        Output Magnitude: {m_scaledOutput.Length():0.00}

        """);

    /// <summary>Works out the output for a pointer position. It does nothing unless a press is in progress.</summary>
    public abstract void UpdateControl(Vector3 mousePosition, float screenWidth);

    public abstract VirtualControlSettings GetControlSettings();

    protected override void OnCreated() => Listen(TouchArea.Input, press => ProcessInput(press, MousePosition));

    protected override void OnFrame() => UpdateControl(MousePosition, Display.Width);

    protected override void OnDestroyed()
    {
        if (m_mouseDown)
            SendControlStop();
    }

    protected virtual void DownActions(Vector3 mousePosition)
    {
        (m_pressPosition, m_mouseDown) = (mousePosition, true);
        SendControlStart();
    }

    protected virtual void UpActions()
    {
        m_mouseDown = false;
        SendControlStop();
    }

    /// <summary>Records a new output, unless it is the same as the last.</summary>
    protected bool ChangeOutput(Vector2 raw)
    {
        if (Vector2.DistanceSquared(raw, m_rawOutput) < LEAST_CHANGE_SQUARED)
            return false;
        (m_rawOutput, m_scaledOutput) = (raw, raw * GetControlSettings().outputScale);
        return true;
    }

    protected void SendControlStart()
    {
        foreach (var controllable in m_controllables.WhileChanging())
            controllable?.ControlStart();
    }

    protected void SendControlChanged(Vector2 offset)
    {
        foreach (var controllable in m_controllables.WhileChanging())
            controllable?.ControlChanged(offset);
    }

    protected void SendControlStop()
    {
        m_rawOutput = m_scaledOutput = Vector2.Zero;
        foreach (var controllable in m_controllables.WhileChanging())
            controllable?.ControlStop();
    }
}
