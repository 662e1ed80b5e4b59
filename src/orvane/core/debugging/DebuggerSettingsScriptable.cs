namespace OVCore.Debugging;

/// <summary>The switch of one log system.</summary>
public sealed class DebuggerSetting(SharedSystems.Systems debugSystem, bool isEnabled)
{
    public SharedSystems.Systems m_debugSystem = debugSystem;
    public bool m_isEnabled = isEnabled;

    public string SystemName => m_debugSystem.ToString();

    public DebuggerSetting Clone() => new(m_debugSystem, m_isEnabled);
}

/// <summary>The asset that says which log systems are on.</summary>
public sealed class DebuggerSettingsScriptable(List<DebuggerSetting> debuggerSettings)
{
    public const string RESOURCE_PATH = "DebuggerSettings/DebuggerSettings";
    public const bool DEFAULT_SYSTEM_VALUE = false;

    public List<DebuggerSetting> m_debuggerSettings = debuggerSettings;
    public bool m_debugConsoleEnabled = true;

    /// <summary>Every system, switched off, in the order of their names.</summary>
    public DebuggerSettingsScriptable() : this(
    [
        .. Enum.GetValues<SharedSystems.Systems>()
            .Select(system => new DebuggerSetting(system, DEFAULT_SYSTEM_VALUE))
            .OrderBy(setting => setting.SystemName, StringComparer.Ordinal),
    ])
    { }

    public void SetAllEnabled(bool flag) => m_debuggerSettings.ForEach(setting => setting.m_isEnabled = flag);
}
