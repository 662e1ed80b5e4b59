using OVCore.Utils;

/// <summary>Keeps the level-complete screen hidden until the staged level is over.</summary>
public class CPICanvas : BaseBehaviour
{
    public SceneObject m_levelCompleteScreen = null!;

    protected override void OnFirstFrame()
    {
        m_levelCompleteScreen.Active = false;
        Listen(CPICompletedEvent.CPILevelComplete, () => m_levelCompleteScreen.Active = true);
    }
}
