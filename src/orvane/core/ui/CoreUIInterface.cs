/*
 * Serves CoreUI's requests from fields on a component: templates pass through as they are, null
 * included, while the canvas is checked at each read.
 */
using OVCore.Events;
using OVCore.UI;

namespace OVCore.Interface;

/// <summary>Holds the root canvas and the templates of the kit's pop-ups, on the start-up object.</summary>
public sealed class CoreUIInterface : Component, CoreUI.IDelegate
{
    public Template? m_prefabInfoPopUp;
    public Template? m_prefabForceConnectionPopUp;
    public Template? m_prefabIDFA;
    public Template? m_prefabOrvaneIDFA;
    public Canvas? m_canvas;

    public Template? GetInfoPopUp() => m_prefabInfoPopUp;

    public Template? GetForceConnectionPopUp() => m_prefabForceConnectionPopUp;

    public Template? GetIDFAPopUp() => m_prefabIDFA;

    public Template? GetOrvaneIDFAPopUp() => m_prefabOrvaneIDFA;

    /// <summary>
    /// A canvas that fails Exists comes out as null, so the null-conditional call in
    /// SetCanvasToDontDestroy skips it too.
    /// </summary>
    public Canvas? GetCanvas() => m_canvas.Exists() ? m_canvas : null;

    public void SetCanvas(Canvas canvas)
    {
        m_canvas = canvas;
        // Sent after the assignment, so that a listener reading GetCanvas no longer meets the
        // previous canvas; setting the same canvas again sends it too.
        CoreEvents.SendOnCanvasChangedEvent();
    }

    public void SetCanvasToDontDestroy() => GetCanvas()?.SceneObject.KeepAcrossLoads();
}
