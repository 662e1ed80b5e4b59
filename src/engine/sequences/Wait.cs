namespace Engine;

/// <summary>What a sequence, which is an iterator of these, waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    internal enum Kinds
    {
        Frames,
        Seconds,
        RealSeconds,
        EndOfFrame,
        Condition,
        Inner,
    }

    public static Wait NextFrame => Frames(1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal float Amount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(Kinds.Frames, count);

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Until the condition holds, which is asked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs another sequence inside this one: it starts at once, and this one goes on as soon as it ends.</summary>
    public static Wait For(IEnumerable<Wait> inner) => new(Kinds.Inner, subject: inner);
}
