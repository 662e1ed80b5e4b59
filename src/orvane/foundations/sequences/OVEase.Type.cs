namespace OVGameplay;

public static partial class OVEase
{
    /// <summary>The named curves. <see cref="NONE"/> stands for no choice, and eases linearly.</summary>
    public enum Type
    {
        LINEAR,
        IN_SINE, OUT_SINE, IN_OUT_SINE,
        IN_BACK, OUT_BACK, IN_OUT_BACK,
        IN_QUAD, OUT_QUAD, IN_OUT_QUAD,
        IN_CUBIC, OUT_CUBIC, IN_OUT_CUBIC,
        IN_QUART, OUT_QUART, IN_OUT_QUART,
        IN_QUINT, OUT_QUINT, IN_OUT_QUINT,
        IN_EXPO, OUT_EXPO, IN_OUT_EXPO,
        IN_CIRC, OUT_CIRC, IN_OUT_CIRC,
        IN_ELASTIC, OUT_ELASTIC, IN_OUT_ELASTIC,
        IN_BOUNCE, OUT_BOUNCE, IN_OUT_BOUNCE,
        NONE,
    }
}
