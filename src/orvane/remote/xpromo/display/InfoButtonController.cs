namespace OVXPromo.Display;

/// <summary>The ad screen's information button, which shows and hides the note on privacy.</summary>
public sealed class InfoButtonController : Component
{
    public SceneObject m_policy = null!;
    public Button m_policyButton = null!;

    public void OpenPolicy() => m_policy.Active = !m_policy.Active;

    public Button GetPolicyClickButton() => m_policyButton;
}
