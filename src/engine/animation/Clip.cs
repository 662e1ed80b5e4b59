namespace Engine;

/// <summary>
/// A state of an <see cref="Animator"/>: keyed changes to parts of a template, and events at given moments. Whatever
/// another state of its layer animates and this one does not goes back to how the template had it.
/// </summary>
public sealed class Clip(string name, float seconds = 0)
{
    public string Name => name;

    public float Seconds => seconds;

    public int NameHash { get; } = Animator.HashOf(name);

    public bool Loops { get; private set; }

    /// <summary>Whether it has no tracks, and so only holds the pose at rest.</summary>
    public bool IsStill => Tracks.Count == 0;

    internal string? Next { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the state that follows by itself when this one has ended.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Makes a call whenever the clip plays past a time.</summary>
    public Clip Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>Keys an offset from the local position at rest, which on a canvas is the anchored one.</summary>
    public Clip Move(SceneObject part, params Key[] offsets)
    {
        var pose = part.Transform;
        if (pose is not CanvasRect rect)
            return Offset(pose, nameof(Move), () => pose.LocalPosition, value => pose.LocalPosition = value, offsets);
        return Offset(
            rect, nameof(Move), () => rect.AnchoredPosition.WithZ(0), value => rect.AnchoredPosition = value.XY(), offsets);
    }

    /// <summary>Keys Euler angles, in degrees, that are added to the local ones at rest.</summary>
    public Clip Turn(SceneObject part, params Key[] angles)
    {
        var pose = part.Transform;
        return Offset(pose, nameof(Turn), () => pose.LocalEulerAngles, value => pose.LocalEulerAngles = value, angles);
    }

    /// <summary>Like <see cref="Turn"/>, about z alone: anticlockwise on a canvas.</summary>
    public Clip Spin(SceneObject part, params Key[] degrees) =>
        Turn(part, [.. degrees.Select(key => key with { Value = key.Value * Vector4.UnitZ })]);

    public Clip Scale(SceneObject part, params Key[] scales)
    {
        var pose = part.Transform;
        return Add(VectorTrack(pose, nameof(Scale), () => pose.LocalScale, value => pose.LocalScale = value, scales));
    }

    public Clip Fade(IFadeable part, params Key[] alphas) =>
        Number(part, nameof(Fade), () => part.Alpha, value => part.Alpha = value, alphas);

    public Clip Tint(Graphic part, params Key[] colours) =>
        Add(new((part, nameof(Tint)), () => part.Colour, value => part.Colour = Colour.From(value), colours));

    /// <summary>Keeps an object active between two times and inactive outside them.</summary>
    public Clip Show(SceneObject part, float from = 0, float until = float.MaxValue) =>
        Number(part, nameof(Show), () => part.Active ? 1 : 0, value => part.Active = value > 0.5f,
            (-1, 0), (from, 1, Ease.Hold), (until, 0, Ease.Hold));

    /// <summary>Keys any number. Clips that give the same target and property name drive the same thing.</summary>
    public Clip Number(object target, string property, Func<float> read, Action<float> write, params Key[] keys) =>
        Add(new((target, property), () => new(read()), value => write(value.X), keys));

    private static Track VectorTrack(object target, string property, Func<Vector3> read, Action<Vector3> write, Key[] keys) =>
        new((target, property), () => new(read(), 0), value => write(value.AsVector3()), keys);

    private Clip Offset(object target, string property, Func<Vector3> read, Action<Vector3> write, Key[] keys) =>
        Add(VectorTrack(target, property, read, write, keys) with { IsRelative = true });

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
