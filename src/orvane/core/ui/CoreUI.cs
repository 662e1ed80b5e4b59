namespace OVCore.UI;

/// <summary>Gives out the root canvas and shows the kit's information pop-up. Without a delegate it does nothing.</summary>
public sealed class CoreUI
{
    private IDelegate? m_delegate;

    public interface IDelegate
    {
        Template? GetInfoPopUp();

        Template? GetForceConnectionPopUp();

        Canvas? GetCanvas();

        void SetCanvas(Canvas canvas);

        void SetCanvasToDontDestroy();

        Template? GetIDFAPopUp();

        Template? GetOrvaneIDFAPopUp();
    }

    public void Initialise(IDelegate? del) => m_delegate = del;

    /// <summary>Without a text of its own, the pop-up says what its template does.</summary>
    public void ShowInfoPopUp(Action? closedCallback, string? overrideBodyText)
    {
        var popUp = PopUpBase.ShowPopup<PopUpInfo>(m_delegate?.GetInfoPopUp(), closedCallback);
        if (!string.IsNullOrEmpty(overrideBodyText))
            popUp?.m_bodyText?.Text = overrideBodyText;
    }

    public Canvas? GetCanvas() => m_delegate?.GetCanvas();

    public void SetCanvas(Canvas canvas) => m_delegate?.SetCanvas(canvas);

    public void SetCanvasDontDestroy() => m_delegate?.SetCanvasToDontDestroy();
}
