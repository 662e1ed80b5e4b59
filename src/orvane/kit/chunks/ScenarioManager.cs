using OVCore.Utils;

namespace OVGameplayDeprecated;

/// <summary>An empty manager, kept for older scenes that carry one.</summary>
public class ScenarioManager : MonoSingleton<ScenarioManager>;
