/*
 * Shows a reward's icon and its amount behind a prefix, such as +5.
 */
namespace Vialbloom;

/// <summary>One reward on the level-reward pop-up.</summary>
public sealed class PlayerRewardCell : Component
{
    public Image m_icon = null!;
    public Label m_amount = null!;

    public void SetValue(Sprite iconSprite, int quantity, char prefix) =>
        (m_icon.Sprite, m_amount.Text) = (iconSprite, $"{prefix}{quantity}");
}
