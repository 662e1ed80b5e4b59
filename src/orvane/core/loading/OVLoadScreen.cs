using OVCore;

namespace OVGameCore.LoadGame;

/// <summary>Puts the word for loading on the load screen, in the player's language.</summary>
public sealed class OVLoadScreen : Component
{
    public Label m_loadingText = null!;

    protected override void OnFirstFrame() =>
        m_loadingText.Text = Umbrella.Localisation.GetLocalisedString("LoadingScreen.Loading");
}
