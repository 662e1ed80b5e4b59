using OVCore.Utils;

namespace OVGameplay;

/// <summary>Destroys its object after a time, even if the object is inactive by then.</summary>
public class KillMePlease : BaseBehaviour
{
    /// <summary>The time counts from its creation, and otherwise from its first frame.</summary>
    public bool m_onAwake = true;

    public float m_killTime;

    protected override void OnCreated()
    {
        if (m_onAwake)
            Kill();
    }

    protected override void OnFirstFrame()
    {
        if (!m_onAwake)
            Kill();
    }

    private void Kill()
    {
        if (m_killTime > 0)
            Tweens.Delay(m_killTime, SceneObject).Then(SceneObject.Destroy);
        else
            SceneObject.Destroy();
    }
}
