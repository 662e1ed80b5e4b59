namespace Vialbloom;

/// <summary>The jump with which a widget greets a gain.</summary>
public static class Bouncing
{
    /// <summary>Swells by a share of its natural size and swings back to that, in place of any tween that it has.</summary>
    public static void Bounce(this Transform widget, float amount)
    {
        widget.KillTweens();
        widget.LocalScale = Vector3.One;
        widget.PunchScale(new Vector3(amount), 0.3f, swings: 2);
    }
}
