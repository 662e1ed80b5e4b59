/*
 * Copies the pointer's state once a frame and answers questions about presses from that copy.
 * OnFrame fills three arrays with one slot per finger, and OnLateFrame wipes the two that hold
 * momentary changes, so those answers stand only between the two calls. Pop-up events maintain the
 * list that AllowInput checks along with m_interstitialShowing. Until Initialise has run the
 * arrays are empty, so the answer is no.
 */
using OVCore.Events;
using OVCore.Interface;
using OVCore.UI;

namespace OVCore.Input;

/// <summary>The input gate: answers what each pointer did this frame, and answers no while a listed pop-up is showing.</summary>
public sealed class OVInputController : Component
{
    /// <summary>Shuts the gate until any pop-up closes. An ad module sets it when it shows an interstitial.</summary>
    public bool m_interstitialShowing;

    private readonly List<PopUpBase> m_showingPopUps = [];
    private List<Type> m_popUpsToStopInput = [];
    private bool[] m_mouseDown = [];
    private bool[] m_mouseDownThisFrame = [];
    private bool[] m_mouseUpThisFrame = [];

    public void Initialise(CoreInputInterface settings)
    {
        int count = settings.GetMaxFingerCount();
        (m_mouseDown, m_mouseDownThisFrame, m_mouseUpThisFrame) = (new bool[count], new bool[count], new bool[count]);
        // This is the settings' own list, so a class added there later counts from the next pop-up
        // shown.
        m_popUpsToStopInput = settings.GetPopUpsToStopInput();
        Listen(CoreEvents.PopupShown, HandlePopUpShown);
        Listen(CoreEvents.PopupClosed, HandlePopUpClosed);
    }

    public bool GetMouseButtonDown(int index) => AllowInput(m_mouseDownThisFrame, index);

    public bool GetMouseButtonUp(int index) => AllowInput(m_mouseUpThisFrame, index);

    public bool GetMouseButton(int index) => AllowInput(m_mouseDown, index);

    public bool ShowingPopUp() => m_showingPopUps.Count > 0;

    protected override void OnFrame()
    {
        for (int i = 0; i < m_mouseDown.Length; i++)
            (m_mouseDown[i], m_mouseDownThisFrame[i], m_mouseUpThisFrame[i]) = Pointer.StateOf(i);
    }

    protected override void OnLateFrame()
    {
        Array.Clear(m_mouseDownThisFrame);
        Array.Clear(m_mouseUpThisFrame);
    }

    /// <summary>
    /// An index outside the arrays gets false, not an exception. The arrays keep filling while the
    /// gate is shut, so a finger still down when it opens reads as held with no press reported.
    /// </summary>
    private bool AllowInput(bool[] buttons, int index) =>
        index >= 0 && index < buttons.Length && buttons[index] && !m_interstitialShowing && !ShowingPopUp();

    private void HandlePopUpShown(PopUpBase popUp)
    {
        if (m_popUpsToStopInput.Contains(popUp.GetType()))
            m_showingPopUps.Add(popUp);
    }

    private void HandlePopUpClosed(PopUpBase popUp)
    {
        m_showingPopUps.Remove(popUp);
        m_interstitialShowing = false;
    }
}
