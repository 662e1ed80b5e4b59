using OVCore.Utils;
using OVGameplay;

/// <summary>The end of a staged level, from which it can be filmed again.</summary>
public class CPILevelCompleteScreen : BaseBehaviour
{
    public void PressedContinue() => SceneHelper.ReloadScene();
}
