/// <summary>Something that a touch control steers.</summary>
public interface IVirtualControllable
{
    void ControlChanged(Vector2 offset);

    void ControlStop();

    void ControlStart();
}
