namespace Engine;

/// <summary>Something whose opacity can be tweened and animated.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
