namespace OVCore.UI;

/// <summary>Stays up until the device is online again, which it checks on real time, since a pop-up may pause the game.</summary>
public sealed class PopUpForceConnection : PopUpBase
{
    private const float CHECK_TIME = 1;

    private float m_timer = CHECK_TIME;

    protected override bool AllowHardBackButtonPress() => false;

    protected override void OnFrame()
    {
        m_timer -= Clock.RealDelta;
        if (m_timer > 0)
            return;
        m_timer = CHECK_TIME;
        if (!Umbrella.Core.IsAirplaneMode())
            Close();
    }
}
