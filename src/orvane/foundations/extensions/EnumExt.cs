namespace OVGameplay;

/// <summary>Tests and sets the flags of an enumeration.</summary>
public static class EnumExt
{
    /// <summary>Whether at least one of the flags is wholly set.</summary>
    /// <exception cref="ArgumentException">A flag is not a named value of the variable's enumeration.</exception>
    public static bool HasFlag(this Enum variable, params Enum[] flags)
    {
        ArgumentNullException.ThrowIfNull(flags);
        var type = variable.GetType();
        if (Array.Find(flags, flag => flag.GetType() != type || !Enum.IsDefined(type, flag)) is { } stray)
        {
            throw new ArgumentException(
                $"Enumeration type mismatch.  The flag is of type '{stray.GetType()}', was expecting '{type}'.");
        }

        return flags.Any(variable.HasFlag);
    }

    /// <summary>Whether at least one of the flags is wholly set.</summary>
    public static bool HasFlag<T>(this T variable, params ReadOnlySpan<T> flags) where T : struct, Enum
    {
        foreach (var flag in flags)
        {
            if (variable.HasFlag(flag))
                return true;
        }
        return false;
    }

    /// <summary>The value with a flag switched on or off.</summary>
    public static T Set<T>(this T variable, T flag, bool on = true) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), on ? Bits(variable) | Bits(flag) : Bits(variable) & ~Bits(flag));

    private static long Bits(Enum value) =>
        value.GetTypeCode() == TypeCode.UInt64 ? (long)Convert.ToUInt64(value) : Convert.ToInt64(value);
}
