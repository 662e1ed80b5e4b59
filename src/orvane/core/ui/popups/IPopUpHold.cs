namespace OVCore.UI;

/// <summary>
/// A part of a pop-up's template that takes something over once the pop-up is shown. The pop-up holds it from the moment
/// it is asked for (<see cref="PopUpBase.IsHeld"/>).
/// </summary>
public interface IPopUpHold
{
    bool Holds(object thing);
}
