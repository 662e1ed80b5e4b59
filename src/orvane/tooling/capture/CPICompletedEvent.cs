using OVCore.Utils;

/// <summary>Announces that a staged level is over.</summary>
public class CPICompletedEvent : BaseBehaviour
{
    public static readonly Signal CPILevelComplete = new();

    public static void SendLevelCompleteEvent() => CPILevelComplete.Raise();

    /// <summary>For a clip's event or a button.</summary>
    public void TriggerCompleteEvent() => SendLevelCompleteEvent();
}
