namespace Vialbloom;

/// <summary>A pop-up that takes one answer. Its buttons can still be hit while it animates away, and then do nothing.</summary>
public abstract class AnsweredPopUp : PopUpBase
{
    public AnimatorHelper m_anim = null!;

    public bool IsAnswered { get; private set; }

    /// <summary>True the first time only.</summary>
    public bool TakeAnswer() => !IsAnswered && (IsAnswered = true);

    /// <summary>
    /// The answer carries the pop-up's effect, so the back button never just closes it: it gives the answer of the main
    /// button, by the same call, or nothing where there is none to give.
    /// </summary>
    protected abstract override void OnBackPressed();
}
