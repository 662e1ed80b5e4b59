namespace Engine;

/// <summary>One mesh to be drawn. <paramref name="Values"/> win over the material's.</summary>
public readonly record struct DrawCall(Mesh Mesh, Matrix4x4 ToWorld, Material Material, ShaderValues? Values = null);

/// <summary>What a camera sees. Its projection gives depths from 0 at the near plane to 1 at the far one.</summary>
public readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, float Time);

/// <summary>The host's drawing device. A frame is <see cref="Begin"/>, the meshes, the canvases and <see cref="End"/>.</summary>
public interface IGraphics
{
    /// <summary>False while nobody could see a frame, which is then not drawn.</summary>
    bool IsVisible { get; }

    void Begin(Colour background, in View view);

    void Draw(in DrawCall call);

    /// <summary>Ends the meshes; the painter draws over them until <see cref="End"/>.</summary>
    ICanvasPainter BeginCanvas();

    /// <summary>Fills a texture of the display's size with the picture as it stands, once the meshes are ended.</summary>
    void ReadPixels(Texture into);

    void End();
}
