using OVCore.Utils;

/// <summary>
/// Counts presses in a grid over the screen. The heat map is Base64 text with a byte for each cell, row by row from
/// the top left, that holds its count modulo 256.
/// </summary>
public class TouchCounterRecorder : BaseBehaviour
{
    /// <summary>Columns and rows.</summary>
    public Int2 m_recordGridSize = new(5, 10);

    /// <summary>The heat map as of the last update.</summary>
    public string m_base64 = "";

    // How a tool is to draw the grid.
    public bool m_enableOverlay = true;
    public Colour m_cellColour = Colour.White;
    public float m_fontSizeFactor = 0.5f;

    private byte[] m_counters = [];
    private bool m_started;
    private bool m_isHTML;

    /// <param name="isHTML">Presses come from a hosting page, through <see cref="UpdateCounter"/>, and no others.</param>
    public void StartHeatMap(bool isHTML)
    {
        (m_isHTML, m_started) = (isHTML, true);
        NewGrid();
    }

    public void ResetHeatMap()
    {
        (m_base64, m_started) = ("", true);
        NewGrid();
    }

    /// <summary>The counts are kept.</summary>
    public void StopHeatMap() => m_started = false;

    /// <summary>Counts a press given in pixels from the top left, even while stopped.</summary>
    public void UpdateCounter(float mousePositionX, float mousePositionY)
    {
        Count(mousePositionX, mousePositionY);
        GetBase64();
    }

    /// <summary>Counts a press at a screen point.</summary>
    public void RecordMousePress(float mousePositionX, float mousePositionY) =>
        Count(mousePositionX, Display.Height - mousePositionY);

    public string GetBase64() => m_base64 = Convert.ToBase64String(m_counters);

    /// <summary>For a tool to call when it has changed the grid size.</summary>
    public void OnSettingsChanged() => NewGrid();

    protected override void OnFrame()
    {
        if (!m_started || m_isHTML || !Pointer.WasPressed)
            return;
        RecordMousePress(Pointer.Position.X, Pointer.Position.Y);
        GetBase64();
    }

    private void NewGrid()
    {
        m_recordGridSize = new Int2(Math.Max(1, m_recordGridSize.X), Math.Max(1, m_recordGridSize.Y));
        m_counters = new byte[m_recordGridSize.X * m_recordGridSize.Y];
    }

    private void Count(float x, float yFromTop)
    {
        var (columns, rows) = m_recordGridSize;
        float column = MathF.Floor(x * columns / Display.Width);
        float cell = columns * MathF.Floor(yFromTop * rows / Display.Height) + column;
        if (column >= 0 && column < columns && cell >= 0 && cell < m_counters.Length)
            m_counters[(int)cell]++;
    }
}
