using OVCore;

namespace OVLocalisation.Localisation;

/// <summary>Gives the label on its object the localised text of a key, once for each new key.</summary>
public sealed class UITextLookup(string stringKey = "") : Component
{
    [TextLookup]
    public string m_stringKey = stringKey;

    private string m_prevStringKey = "";
    private IDelegate? m_delegate;

    public interface IDelegate
    {
        void OnTextLocalised();
    }

    public void SetDelegate(IDelegate? del) => m_delegate = del;

    public void SetText(string key)
    {
        m_stringKey = key;
        LookupText();
    }

    public void LookupText()
    {
        if (m_stringKey == m_prevStringKey)
            return;
        SetLocalisedText(Umbrella.Localisation.GetLocalisedString(m_stringKey));
        m_delegate?.OnTextLocalised();
        m_prevStringKey = m_stringKey;
    }

    public void SetLocalisedText(string text) => Get<Label>()?.Text = text;

    protected override void OnCreated() => LookupText();
}
