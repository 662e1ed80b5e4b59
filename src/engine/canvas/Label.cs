/*
 * Lays text out in lines and draws them from the top down. Paint first calls LayOut, which has
 * BreakLines refill m_lines at ever smaller sizes until the text fits or reaches the smallest
 * size. Paint then relies on m_lines and m_fitted agreeing, since the stored widths were measured
 * at that fitted size.
 */
namespace Engine;

public enum TextAlignment
{
    Left,
    Centre,
}

/// <summary>Text in the middle of the rectangle's height. It wraps between words, and shrinks until it fits.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float LINE_HEIGHT = 1.2f;
    private const float SHRINK_STEP = 0.94f;
    private const float SMALLEST_SIZE = 8;

    private readonly List<(string Text, float Width)> m_lines = [];
    private (string, TextStyle, Vector2, bool)? m_laidOutFor;
    private TextStyle m_fitted;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = new(40);

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>While false, lines break only where the text does.</summary>
    public bool Wraps { get; set; } = true;

    protected internal override void Paint(ICanvasPainter painter, Matrix3x2 toScreen, Colour colour)
    {
        var area = Rect.Area;
        LayOut(area.Size);
        float step = m_fitted.Size * LINE_HEIGHT;
        // Half the steps lie above the centre: three lines at size 40 are 48 apart, at +48, 0 and
        // -48.
        float y = area.Centre.Y + step * (m_lines.Count - 1) / 2;
        foreach (var (line, width) in m_lines)
        {
            float indent = Alignment == TextAlignment.Centre ? (area.Width - width) / 2 : 0;
            painter.DrawText(line, m_fitted, new Vector2(area.Min.X + indent, y), toScreen, colour);
            y -= step;
        }
    }

    private void LayOut(Vector2 room)
    {
        // Keyed on the requested Style, not the fitted one, so a new layout starts at full size
        // and text can grow back.
        if (m_laidOutFor == (Text, Style, room, Wraps))
            return;
        m_laidOutFor = (Text, Style, room, Wraps);
        m_fitted = Style;
        while (true)
        {
            float widest = BreakLines(Wraps ? room.X : float.MaxValue);
            float height = m_fitted.Size * (1 + LINE_HEIGHT * (m_lines.Count - 1));
            // At the smallest size the text is accepted even if it overflows, which also ends the
            // loop.
            if ((widest <= room.X && height <= room.Y) || m_fitted.Size <= SMALLEST_SIZE)
                return;
            m_fitted = m_fitted with { Size = m_fitted.Size * SHRINK_STEP };
        }
    }

    /// <returns>The width of the widest line.</returns>
    private float BreakLines(float room)
    {
        var metrics = Run.Current.Host.TextMetrics;
        m_lines.Clear();
        foreach (string paragraph in Text.Split('\n'))
        {
            // An empty paragraph still gives one empty word, hence a line, so Max below has
            // something to work on.
            string[] words = paragraph.Split(' ');
            string line = words[0];
            foreach (string word in words.Skip(1))
            {
                string longer = $"{line} {word}";
                bool fits = metrics.Width(longer, m_fitted) <= room;
                if (!fits)
                    Finish(line);
                // A word wider than the room gets a line to itself unbroken, and its width makes
                // LayOut shrink the text.
                line = fits ? longer : word;
            }
            Finish(line);
        }
        return m_lines.Max(line => line.Width);

        void Finish(string line) => m_lines.Add((line, metrics.Width(line, m_fitted)));
    }
}
