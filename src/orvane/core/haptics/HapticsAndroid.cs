using OVCore.Devices;

namespace OVHaptics.Haptics;

/// <summary>Pulses through the haptic feedback of the app's view, which feels the same for every type.</summary>
public sealed class HapticsAndroid : HapticsBase
{
    private const int LEAST_MEGABYTES = 1024;

    private readonly IHapticView? m_playerView = App.Service<INativeBridge>()?.HapticView;

    public HapticsAndroid() => HapticFeedbackConstantsKey = m_playerView?.GetFeedbackConstant("VIRTUAL_KEY") ?? 0;

    private int HapticFeedbackConstantsKey { get; }

    public override bool IsSupported() => m_playerView is not null && App.Device.MemoryMegabytes >= LEAST_MEGABYTES;

    public override void Trigger(int type) => m_playerView?.PerformHapticFeedback(HapticFeedbackConstantsKey);
}
