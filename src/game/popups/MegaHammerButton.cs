namespace Vialbloom;

/// <summary>Sells one strike of the mega hammer on the out-of-moves pop-up. The strike pays, with its effect.</summary>
public sealed class MegaHammerButton : AnimatedButton
{
    public PopUpOutOfMove m_popUp = null!;
    public BoosterData m_data = null!;

    /// <summary>Shows the price.</summary>
    public Label m_hammerText = null!;

    private long m_cost;

    public override void OnClicked()
    {
        if (!BaseBank.Instance.CanAfford(m_cost) || !m_popUp.TakeAnswer())
            return;
        PlayPressed(ClosePopUp);
    }

    protected override void OnCreated()
    {
        SetValue();

        // The coins and the level reward of the last chain can arrive after the pop-up has opened.
        Listen(BaseBank.MoneyValueChanged, (_, _, _) => SetValue());
    }

    private void SetValue()
    {
        m_cost = GameManager.Instance.BoosterManager?.GetCost(m_data.clientId) ?? 0;
        m_hammerText.Text = $"{m_cost}";
        bool canAfford = BaseBank.Instance.CanAfford(m_cost);
        if (m_popUp.IsAnswered || canAfford == m_button.Interactable)
            return;
        m_button.Interactable = canAfford;
        m_anim.Play(canAfford ? ANIM_BUTTON_DEFAULT : ANIM_BUTTON_DISABLED);
    }

    private void ClosePopUp() => m_popUp.ClosePopUp(UseHammer);

    private void UseHammer()
    {
        AnalyticMangerVialbloom.Instance.BoardFullAnalytics.SendHammer();
        GameManager.Instance.BoosterManager?.OnPressed(m_data.clientId, out _);
    }
}
