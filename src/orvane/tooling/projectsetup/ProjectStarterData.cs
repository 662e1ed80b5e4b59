/// <summary>What the project-setup tool starts a new project from.</summary>
public class ProjectStarterData : ServerData
{
    public ProjectConfigSettings[] projectConfigSettings = [];
    public DesktopToolSettings desktopToolSettings = new();
    public EditorToolSettings editorToolSettings = new();
}

/// <summary>One way to configure a project.</summary>
public class ProjectConfigSettings
{
    public string[] configName = [];
    public string? companyName;
    public string? bundleIDAndroid;
    public string? bundleIDIOS;
    public string? projectDefinitions;
    public bool generateNewKeyStore;
}

/// <summary>The settings of the desktop tool.</summary>
public class DesktopToolSettings
{
    public ToolTips desktopToolTips = new();
}

/// <summary>The settings of the editing tools.</summary>
public class EditorToolSettings
{
    public FacebookWindowSettings facebookWindowSettings = new();
    public KeystoreSettings keystoreSettings = new();
    public ToolTips editorToolTips = new();
}

/// <summary>The tool window for setting up social login.</summary>
public class FacebookWindowSettings
{
    public string? className;
    public string? link;
}

/// <summary>How a new key store is protected.</summary>
public class KeystoreSettings
{
    /// <summary>A secret, which must never be logged.</summary>
    public string? passSuffix;
}

/// <summary>Hints that a tool shows.</summary>
public class ToolTips
{
    public string[] toolTips = [];
}
