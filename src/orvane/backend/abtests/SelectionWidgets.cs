namespace OVServer.ClientAB;

/// <summary>The parts of the screen on which a tester chooses A/B groups.</summary>
public sealed class ABTestsSelection : Component
{
    public Template<ABTestSelectionCell> m_prefabSelectionCell = null!;
    public Transform m_cellContainers = null!;
    public Label m_recordAnalyticsText = null!;
    public Image m_recordAnalyticsBackground = null!;
    public Button m_doneButton = null!;
    public Label m_actionText = null!;
    public SceneObject m_buttonsGroup = null!;
}

/// <summary>The parts of one test's row on that screen.</summary>
public sealed class ABTestSelectionCell : Component
{
    public Template<ABTestOptionItem> m_prefabOption = null!;
    public Label m_testName = null!;
    public Transform m_optionItemRoot = null!;
}

/// <summary>The parts of one group's choice in such a row.</summary>
public sealed class ABTestOptionItem : Component
{
    public Image m_background = null!;
    public Label m_text = null!;
}
