namespace OVCore.Interface;

/// <summary>The input gate's settings, on the start-up object.</summary>
public sealed class CoreInputInterface : Component
{
    public int m_maxFingerCount = 1;
    public bool m_stopInputDuringAds = true;

    /// <summary>The pop-up classes that shut the gate while one is showing. A subclass of one does not.</summary>
    public List<Type> m_popUpsToStopInput = [];

    public int GetMaxFingerCount() => m_maxFingerCount;

    public bool GetStopInputDuringAds() => m_stopInputDuringAds;

    public List<Type> GetPopUpsToStopInput() => m_popUpsToStopInput;
}
