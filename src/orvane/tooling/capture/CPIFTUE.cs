using OVCore.UI;
using OVCore.Utils;
using OVGameplay;

/// <summary>The tutorial hand of a staged level: away while a finger is down, and gone once the level is over.</summary>
public class CPIFTUE : BaseBehaviour
{
    public const string IN = "CPI_FTUE_In";
    public const string OUT = "CPI_FTUE_Out";

    protected override void OnFirstFrame()
    {
        var animator = SceneObject.Require<UIAnimator>();
        animator.PlayAnimation(IN);
        Listen(CPICompletedEvent.CPILevelComplete, () => SceneObject.Active = false);
        Listen(TouchArea.Input, press => animator.PlayAnimation(press == TouchArea.PressType.DOWN ? OUT : IN));
    }
}
