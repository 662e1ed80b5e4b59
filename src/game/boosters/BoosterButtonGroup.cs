namespace Vialbloom;

/// <summary>Introduces a new booster: everything but its button is covered until that has been pressed.</summary>
public sealed class BoosterButtonGroup : Component
{
    private const string PROMPT_TEXT = "Tap to use the ";

    /// <summary>The cover, which is a sibling of the buttons and changes places with them.</summary>
    public SceneObject m_ftueBg = null!;

    /// <summary>The prompt, whose object is shown and hidden, and moved to the height of the button.</summary>
    public Label m_ftueText = null!;

    public List<BoosterButton> m_buttons = [];

    public static string? CapitalizeName(string? boosterName) =>
        boosterName is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : boosterName;

    protected override void OnCreated() => Listen(GameplayEvents.StartBoosterFTUE, EnableBoosterFTUE);

    private void EnableBoosterFTUE(string key)
    {
        if (m_buttons.Find(button => button.BoosterKey == key) is not { } button)
            return;

        Log.Debug($"BOOSTER - prompting to use {key}");
        m_ftueBg.Transform.MakeLastSibling();
        m_ftueBg.Active = true;
        SetFtueText(key);
        SetFtueTextPosition(button);
        button.Transform.MakeLastSibling();
        button.PlayFTUE(DisableBoosterFTUE);
    }

    private void SetFtueText(string key)
    {
        var booster = GameManager.Instance.BoosterManager?.GetBooster(key);
        m_ftueText.Text = PROMPT_TEXT + CapitalizeName(booster?.GetData().BoosterName);
        m_ftueText.SceneObject.Active = true;
    }

    private void SetFtueTextPosition(BoosterButton btn) =>
        m_ftueText.Transform.Position = m_ftueText.Transform.Position with { Y = btn.Transform.Position.Y };

    private void DisableBoosterFTUE() => m_ftueBg.Active = m_ftueText.SceneObject.Active = false;
}
