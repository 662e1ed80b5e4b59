using OVCore.Utils;

/// <summary>Hides an object that is there only for those who build the scene.</summary>
public class HiddenOnPlay : BaseBehaviour
{
    protected override void OnCreated() => SceneObject.Active = false;
}

/// <summary>A marker for the maker's desktop tool, which takes itself off its object once the app runs.</summary>
public class DesktopApp : BaseBehaviour
{
    protected override void OnFirstFrame() => Destroy();
}

/// <summary>A marker for trying out crash reports, with no behaviour of its own.</summary>
public class CrashlyticsTester : BaseBehaviour;

/// <summary>How a tool is to draw an agent's path.</summary>
public class NavMeshAgentDebug : BaseBehaviour
{
    public Colour m_pathColour = new(1, 0, 0);
    public Colour m_targetPositionColour = new(0, 1, 0, 0.5f);
    public bool m_showEndPosition = true;
}
