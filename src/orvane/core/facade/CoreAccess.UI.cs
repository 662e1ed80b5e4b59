/*
 * Reaches the canvas, the network checks and the pointer state through the managers. GetCanvas,
 * ShowPopUpInfo and the pointer queries accept a missing manager; setting the canvas and both
 * network checks require theirs to be present.
 */
namespace OVCore;

// The root canvas, the network and the input gate. Without a gate no pointer is ever down.
public sealed partial class CoreAccess
{
    public Canvas? GetCanvas() => managers.CoreUI?.GetCanvas();

    public void SetCanvas(Canvas canvas) => managers.CoreUI!.SetCanvas(canvas);

    public void SetCanvasDontDestroy() => managers.CoreUI!.SetCanvasDontDestroy();

    /// <summary>
    /// Without a UI manager nothing is shown and closedCallback is not run, so don't hang a
    /// necessary step on it alone.
    /// </summary>
    public void ShowPopUpInfo(Action? closedCallback = null, string? overrideBodyText = null) =>
        managers.CoreUI?.ShowInfoPopUp(closedCallback, overrideBodyText);

    /// <inheritdoc cref="Network.NetworkSettingsManager.CheckCanPlay"/>
    public bool CheckForConnectionToPlay(Action? closedCallback = null) => managers.Network!.CheckCanPlay(closedCallback);

    public bool IsAirplaneMode() => managers.Network!.IsInAirplaneMode();

    public bool GetMouseButtonDown(int fingerIndex) => managers.Input?.GetMouseButtonDown(fingerIndex) ?? false;

    public bool GetMouseButtonUp(int fingerIndex) => managers.Input?.GetMouseButtonUp(fingerIndex) ?? false;

    public bool GetMouseButton(int fingerIndex) => managers.Input?.GetMouseButton(fingerIndex) ?? false;
}
