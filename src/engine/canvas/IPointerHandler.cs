namespace Engine;

/// <summary>A component that is handed the presses on the graphics on and below its object.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The pointer that went down here has moved.</summary>
    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The pointer that went down here was let go, wherever it is now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when it was let go here too.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
