namespace Engine;

/// <summary>A range from which each particle draws its own value. Written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>What a <see cref="ParticleEffect"/> gives off and how that moves, in the space of its object.</summary>
public sealed record Emission
{
    /// <summary>Particles given off at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles given off each second, for <see cref="Seconds"/> after that.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; }

    /// <summary>The wait between playing the effect and its first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The half sizes of the box in which particles begin.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The part of the starting velocity that all particles share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>A further starting speed in a random direction, among the axes that <see cref="Axes"/> allows.</summary>
    public Spread Speed { get; init; }

    public Vector3 Axes { get; init; } = Vector3.One;

    public Vector3 Gravity { get; init; }

    /// <summary>How fast speed is lost, as a rate per second.</summary>
    public float Drag { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>The starting angle, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>The share of its size that a particle has at each fraction of its life.</summary>
    public Easing SizeOverLife { get; init; } = _ => 1;

    /// <summary>The share of its opacity that a particle has at each fraction of its life.</summary>
    public Easing AlphaOverLife { get; init; } = life => Math.Min(1, 3 * (1 - life));
}
