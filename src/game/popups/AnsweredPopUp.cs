namespace Vialbloom;

/// <summary>A pop-up that takes one answer. Its buttons can still be hit while it animates away, and then do nothing.</summary>
public abstract class AnsweredPopUp : PopUpBase
{
    public AnimatorHelper m_anim = null!;

    public bool IsAnswered { get; private set; }

    /// <summary>True the first time only.</summary>
    public bool TakeAnswer() => !IsAnswered && (IsAnswered = true);
}
