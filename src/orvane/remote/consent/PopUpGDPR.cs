using OVCore;
using OVCore.UI;
using OVCore.Utils;
using OVServer.Server;

namespace OVGDPR;

/// <summary>Asks for consent. A refusal closes it; after an agreement it stays to say how consent is taken back.</summary>
public sealed class PopUpGDPR : PopUpBase
{
    public Label m_title = null!;
    public Label m_body = null!;

    /// <summary>The first link line, on an object that is also a button.</summary>
    public Label m_link = null!;
    public Label m_footer = null!;
    public Label? m_selectAcceptCheck;

    /// <summary>Takes the paragraphs and link lines after the first, made from the two templates.</summary>
    public Transform m_textGroup = null!;
    public Template<Label> m_bodyTemplate = null!;
    public Template<Label> m_linkTemplate = null!;

    public SceneObject m_tick = null!;
    public Button m_ok = null!;
    public Label m_textOk = null!;
    public SceneObject m_acceptGroup = null!;
    public SceneObject m_revokeGroup = null!;
    public SceneObject m_noThanks = null!;

    private readonly GDPRServer m_server = new();
    private readonly List<Label> m_text = [];
    private GDPRData m_data = null!;
    private Colour m_textOkStartColor;

    private static bool IsTrackingRefused => Umbrella.Core.IsIDFARejected();

    public void Configure(GDPRData data)
    {
        m_data = data;
        m_title.Text = Localised(IsTrackingRefused ? data.titleNoTrackingKey : data.titleKey);
        foreach (var (index, bodyLink) in data.bodyLinks.Index())
        {
            if ((IsTrackingRefused ? bodyLink.bodyNoTrackingKey : bodyLink.bodyKey) is { Length: > 0 } bodyKey)
                (index == 0 ? m_body : Listed(m_bodyTemplate.Spawn(m_textGroup))).Text = Localised(bodyKey);
            if (string.IsNullOrEmpty(bodyLink.linkKey))
                continue;
            var link = Listed(index == 0 ? m_link : m_linkTemplate.Spawn(m_textGroup));
            link.Text = Localised(bodyLink.linkKey);
            link.SceneObject.Require<Button>().Clicked += () => OnLinkPressed(bodyLink.link);
        }
        m_noThanks.Active = m_footer.SceneObject.Active = Umbrella.GameSettings.GetGameSettings()?.gdpr?.allowNoConsent ?? false;
    }

    /// <summary>Agreeing is possible only while the box is ticked.</summary>
    public void OnTickPressed()
    {
        m_ok.Interactable = m_tick.Active = !m_tick.Active;
        m_textOk.Colour = m_ok.Interactable ? Colour.White : m_textOkStartColor;
    }

    /// <summary>Every link leads to the privacy policy that the settings name.</summary>
    public void OnLinkPressed(string? link) => App.OpenAddress(Umbrella.GameSettings.GetGameSettings()?.gdpr?.privacyPolicyLink);

    public void OnAgreePressed(bool agreed)
    {
        // A press while the pop-up is on its way out must not overturn the answer that closed it.
        if (IsClosing)
            return;
        long now = TimeUtils.GetEpochTimeMills();
        new StoredConsent(m_data.version).Save(agreed, now);
        m_server.UpdateGDPRAgreed(m_data.version, agreed, now);
        GetSchema()?.SetCloseType(agreed ? "Agree" : "No Thanks");
        if (agreed)
            ExplainRevoking();
        else
            Close();
    }

    protected override void OnCreated()
    {
        CreateSchema();
        m_textOkStartColor = m_textOk.Colour;
    }

    private static string Localised(string? key) => Umbrella.Localisation.GetLocalisedString(key);

    private Label Listed(Label text)
    {
        m_text.Add(text);
        return text;
    }

    private void ExplainRevoking()
    {
        m_text.ForEach(text => text.SceneObject.Destroy());
        m_text.Clear();
        m_body.Text = Localised(App.Device.Platform != "iOS" ? m_data.revokeConsentAndroidKey
            : IsTrackingRefused ? m_data.revokeConsentIosNoTrackingKey
            : m_data.revokeConsentIosKey);
        m_footer.SceneObject.Active = m_acceptGroup.Active = m_noThanks.Active = false;
        m_revokeGroup.Active = true;
    }
}
