/*
 * Shows an entrant and its place in a row's labels and images. Init does the work and reads the
 * name and points only when called, so a row keeps its old contents until the next call.
 * RankingWidget calls it once for each row it spawns, while RealTimeRankingWidget calls it on the
 * same rows after each sort, perhaps with another entrant.
 */
using System.Globalization;

namespace OVGameplay;

/// <summary>One row of a ranking: position, medal, name and points.</summary>
public sealed class RankingCell : Component
{
    private static readonly Colour s_grey = new(0.5f, 0.5f, 0.5f);

    public Label m_nameText = null!;
    public Label m_positionText = null!;
    public Label? m_pointsText;
    public Image? m_background;
    public Image? m_icon;

    public string m_pointsFormat = "{0}pts";

    /// <summary>Whether <see cref="m_pointsFormat"/> is a localisation key.</summary>
    public bool m_useLocalisation;

    /// <summary>How much smaller the name is with each place further down.</summary>
    public int m_fontSizeChangePerPosition;

    public bool m_colorLocalPlayerDifferent;
    public Colour m_otherBackgroundColor = Colour.Black;
    public Colour m_playeBackgroundrColor = s_grey;
    public Colour m_otherTextColor = Colour.Black;
    public Colour m_playerTextColor = s_grey;

    public bool m_colorWinningPositions = true;
    public Colour m_firstColor = Colour.Hex(0xFFEB04);
    public Colour m_secondColor = s_grey;
    public Colour m_thirdColor = new(1, 0, 1);
    public Colour m_normalColor = Colour.Black;

    private float? m_fullFontSize;

    /// <param name="position">Counted from 0.</param>
    public void Init(RankedPlayer player, int position)
    {
        // The size found at the first call is kept, so that later calls do not shrink an already
        // smaller name. A full size of 30 and a change of 2 give 24 at position 3.
        m_fullFontSize ??= m_nameText.Style.Size;
        m_nameText.Style = m_nameText.Style with
        {
            Size = Math.Max(1, m_fullFontSize.Value - position * m_fontSizeChangePerPosition),
        };
        m_nameText.Text = player.Name;
        m_positionText.Text = $"{position + 1}";
        m_pointsText?.Text = m_useLocalisation
            ? Orvane.GetLocalisedText(m_pointsFormat, player.Points)
            : string.Format(CultureInfo.InvariantCulture, m_pointsFormat, player.Points);

        if (m_colorLocalPlayerDifferent)
        {
            // Both cases set a colour, since a reused row may have shown the local player before.
            m_background?.Colour = player.IsPlayer ? m_playeBackgroundrColor : m_otherBackgroundColor;
            m_nameText.Colour = player.IsPlayer ? m_playerTextColor : m_otherTextColor;
        }
        if (m_colorWinningPositions)
            m_icon?.Colour = position switch { 0 => m_firstColor, 1 => m_secondColor, 2 => m_thirdColor, _ => m_normalColor };
    }
}
