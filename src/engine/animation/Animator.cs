namespace Engine;

/// <summary>What a layer of an <see cref="Animator"/> is playing.</summary>
/// <param name="NormalisedTime">The time played as a multiple of the clip's length; it goes on growing past 1.</param>
public readonly record struct AnimatorState(string Name, int NameHash, float Seconds, float NormalisedTime);

/// <summary>
/// Plays clips by state name. Each layer starts in its first state, and later layers are applied over earlier ones.
/// A disabled or inactive animator holds still and goes on from there.
/// </summary>
public sealed class Animator(params IReadOnlyList<Clip> states) : Component
{
    private static readonly PerRun<LiveList<Animator>> s_running = new(() => new());

    private readonly List<AnimatorLayer> m_layers = [new(states)];
    private readonly List<(Func<Animator, bool> Condition, string State, int Layer)> m_rules = [];
    private readonly Dictionary<string, float> m_parameters = [];

    public float Speed { get; set; } = 1;

    /// <summary>Keeps going while game time is stopped.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The values that rules read, by name. A flag or a waiting trigger is 1.</summary>
    public IReadOnlyDictionary<string, float> Parameters => m_parameters;

    public IEnumerable<Clip> Clips => m_layers.SelectMany(layer => layer.Clips);

    /// <summary>A number for a state name that is the same in every run.</summary>
    public static int HashOf(string state) => state.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public Animator WithLayer(params IReadOnlyList<Clip> layerStates)
    {
        m_layers.Add(new AnimatorLayer(layerStates));
        return this;
    }

    /// <summary>Adds a rule: in any frame in which the condition holds, the layer goes to that state if not in it.</summary>
    public Animator When(Func<Animator, bool> condition, string state, int layer = 0)
    {
        m_rules.Add((condition, state, layer));
        return this;
    }

    public void SetParameter(string name, float value) => m_parameters[name] = value;

    /// <summary>Whether a parameter is set, which this resets: for rules that react to a trigger.</summary>
    public bool TakeTrigger(string name)
    {
        if (m_parameters.GetValueOrDefault(name) == 0)
            return false;
        m_parameters[name] = 0;
        return true;
    }

    public bool HasState(string state, int layer = 0) => m_layers.ElementAtOrDefault(layer)?.Find(state) is not null;

    /// <summary>A state of no length has always ended, and an empty or missing layer is in the state "".</summary>
    public AnimatorState StateOf(int layer = 0)
    {
        if (m_layers.ElementAtOrDefault(layer) is not { Current: { } clip } playing)
            return new("", 0, 0, 1);
        return new(clip.Name, clip.NameHash, clip.Seconds, clip.Seconds > 0 ? (float)(playing.Time / clip.Seconds) : 1);
    }

    public void Play(string state, int layer = 0, float normalisedTime = 0) => Start(state, layer, normalisedTime, 0);

    /// <summary>Starts a state, blending into it from the present pose.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Start(state, layer, 0, seconds);

    /// <summary>Moves the animation on by hand.</summary>
    public void Advance(float seconds)
    {
        foreach (var (condition, state, layer) in m_rules)
        {
            if (condition(this) && StateOf(layer).Name != state)
                Play(state, layer);
        }
        foreach (var layer in m_layers)
            layer.Advance(seconds * Speed);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in s_running.Value)
            Guard.Call(animator, static animator => animator.Advance(animator.UsesRealTime ? Clock.RealDelta : Clock.Delta));
    }

    protected internal override void OnEnabled()
    {
        s_running.Value.Add(this);
        m_layers.ForEach(layer => layer.Pose());
    }

    protected internal override void OnDisabled() => s_running.Value.Remove(this);

    protected internal override void OnDestroyed() => m_layers.ForEach(layer => layer.DropDueEvents());

    private void Start(string state, int layer, float normalisedTime, float fadeSeconds)
    {
        if (m_layers.ElementAtOrDefault(layer)?.Find(state) is not { } clip)
        {
            Log.Error($"{this} has no state \"{state}\" on layer {layer}.");
            return;
        }
        m_layers[layer].Play(clip, normalisedTime, fadeSeconds);
        if (IsRunning)
            m_layers[layer].Pose();
    }
}
