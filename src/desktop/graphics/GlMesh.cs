/*
 * Mirrors one mesh in a vertex array, with a buffer for each attribute and a last one for the
 * indices. Draw compares the mesh's Version with the uploaded one and sends the lists again when
 * they differ, so a change that leaves Version alone is not seen. The order of Attributes ties
 * shaders to uploads, since GlProgram binds those names to the same locations.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vialbloom.Desktop;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>, which follows its changes.</summary>
internal sealed unsafe class GlMesh(GL gl, Mesh mesh) : IDisposable
{
    /// <summary>The shaders' attributes, in the order of their locations.</summary>
    public static readonly string[] Attributes = ["position", "normal", "uv", "colour", "spare"];

    private const uint COLOUR = 3;

    private readonly uint m_array = gl.GenVertexArray();
    private readonly uint[] m_buffers = [.. Attributes.Select(_ => gl.GenBuffer()), gl.GenBuffer()];
    private int? m_version;
    private uint m_indexCount;

    private BufferUsageARB Usage => mesh.IsDynamic ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;

    public void Draw()
    {
        gl.BindVertexArray(m_array);
        if (m_version != mesh.Version)
            Upload();
        // Without colours the shader reads this constant, white. It belongs to the context and not
        // to the vertex array, so it is set at each such draw.
        if (mesh.Colours.Count == 0)
            gl.VertexAttrib4(COLOUR, 1f, 1f, 1f, 1f);
        var shape = mesh.Shape == MeshShape.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        gl.DrawElements(shape, m_indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(m_array);
        gl.DeleteBuffers(m_buffers);
    }

    private void Upload()
    {
        (m_version, m_indexCount) = (mesh.Version, (uint)mesh.Indices.Count);
        Upload(0, mesh.Positions);
        Upload(1, mesh.Normals);
        Upload(2, mesh.Uvs);
        Upload(COLOUR, mesh.Colours);
        Upload(4, mesh.Spares);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_buffers[^1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), Usage);
    }

    private void Upload<T>(uint attribute, List<T> values) where T : unmanaged
    {
        if (values.Count == 0)
        {
            // An earlier upload may have switched the array on, and its old values would still be
            // read.
            gl.DisableVertexAttribArray(attribute);
            return;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_buffers[attribute]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(values), Usage);
        gl.EnableVertexAttribArray(attribute);
        // T must be made of floats alone: one of 12 bytes gives 12 / 4 = 3 components. Stride 0
        // means tightly packed.
        gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }
}
