namespace Engine;

/// <summary>A pose and a lens that a <see cref="CameraDirector"/> gives to the real camera while none outranks it.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly PerRun<List<VirtualCamera>> s_running = new(() => []);

    /// <summary>The highest is followed; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;

    public CameraNoise? Noise { get; set; }

    internal static VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? highest = null;
            foreach (var camera in s_running.Value)
            {
                if (highest is null || camera.Priority >= highest.Priority)
                    highest = camera;
            }
            return highest;
        }
    }

    protected internal override void OnEnabled() => s_running.Value.Add(this);

    protected internal override void OnDisabled() => s_running.Value.Remove(this);
}
