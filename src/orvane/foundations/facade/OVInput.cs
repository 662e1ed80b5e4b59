using OVCore;

namespace OVGameplay;

/// <summary>The pointer as the input gate lets it through: nothing while the gate blocks input, or without a gate.</summary>
public static class OVInput
{
    public static bool GetMouseButtonDown(int fingerIndex) => Umbrella.Core?.GetMouseButtonDown(fingerIndex) ?? false;

    public static bool GetMouseButton(int fingerIndex) => Umbrella.Core?.GetMouseButton(fingerIndex) ?? false;

    public static bool GetMouseButtonUp(int fingerIndex) => Umbrella.Core?.GetMouseButtonUp(fingerIndex) ?? false;
}
