using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One particle as it looks now, in the space of its effect's object.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public float Angle;
    public Colour Colour;

    internal Vector3 Velocity;
    internal float Spin, Age, Lifetime, FullSize, FullAlpha;
}

/// <summary>
/// Gives off and moves particles, which a <see cref="ParticleRenderer"/> or <see cref="ParticleImage"/> on the same object
/// draws. Playing and clearing reach the effects below it too.
/// </summary>
public sealed class ParticleEffect(Emission emission) : Component
{
    // Its own source, so that decoration never changes what the game draws from Chance.
    private static readonly PerRun<Random> s_random = new(() => new Random(1));

    private readonly List<Particle> m_particles = [];

    /// <summary>The time since the delay ended, and so negative before that; null while it gives off nothing.</summary>
    private double? m_elapsed;
    private int m_given;

    public Emission Emission { get; set; } = emission;

    public bool PlaysWhenEnabled { get; init; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(m_particles);

    /// <summary>It is giving off particles or still has some.</summary>
    public bool IsPlaying => m_elapsed is not null || m_particles.Count > 0;

    public void Play() => ForEachInTree(effect => effect.Restart());

    public void Clear() => ForEachInTree(effect => effect.m_particles.Clear());

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected internal override void OnDisabled()
    {
        m_elapsed = null;
        m_particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        GiveOff();
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_particles))
            Move(ref particle, Clock.Delta);
        m_particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, s_random.Value.NextSingle());

    private static Vector3 DrawInCube() => new(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));

    private void ForEachInTree(Action<ParticleEffect> action) =>
        SceneObject.GetAllBelow<ParticleEffect>(includeInactive: true).ForEach(action);

    private void Restart()
    {
        m_elapsed = -Emission.Delay;
        m_given = 0;
    }

    private void GiveOff()
    {
        m_elapsed += Clock.Delta;
        if (m_elapsed is not { } elapsed || elapsed < 0)
            return;
        int due = Emission.Burst + (int)(Emission.Rate * Math.Min(elapsed, Emission.Seconds));
        for (; m_given < due; m_given++)
            m_particles.Add(NewParticle());
        if (elapsed >= Emission.Seconds)
            m_elapsed = null;
    }

    private Particle NewParticle()
    {
        var colour = Emission.Colours[s_random.Value.Next(Emission.Colours.Count)];
        return new Particle
        {
            Position = DrawInCube() * Emission.Area,
            Velocity = Emission.Velocity + (DrawInCube() * Emission.Axes).Normalised() * Draw(Emission.Speed),
            Angle = Draw(Emission.Angle),
            Spin = Draw(Emission.Spin),
            Lifetime = Draw(Emission.Lifetime),
            FullSize = Draw(Emission.Size),
            Colour = colour,
            FullAlpha = colour.A,
        };
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Emission.Gravity * seconds) * MathF.Exp(-Emission.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        float life = Math.Min(1, particle.Age / particle.Lifetime);
        particle.Size = particle.FullSize * Emission.SizeOverLife(life);
        particle.Colour = particle.Colour.WithAlpha(particle.FullAlpha * Emission.AlphaOverLife(life));
    }
}
