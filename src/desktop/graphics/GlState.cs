/*
 * Translates a DrawState into OpenGL calls and remembers it in m_applied, so that an equal state
 * is not sent twice. That holds only while nothing else changes the same settings; after Forget
 * the next Apply sends everything.
 */
using Silk.NET.OpenGL;

namespace Vialbloom.Desktop;

/// <summary>Puts OpenGL into a <see cref="DrawState"/>, unless it is there already.</summary>
internal sealed class GlState(GL gl)
{
    private DrawState? m_applied;

    /// <summary>For when OpenGL's state was changed behind this object's back.</summary>
    public void Forget() => m_applied = null;

    public void Apply(DrawState state)
    {
        if (state == m_applied)
            return;
        m_applied = state;

        Switch(EnableCap.Blend, state.Blending != Blending.Opaque);
        var behind = state.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // With a source alpha of 0.25, additive blending gives 0.25 × source + target, and the
        // other 0.25 × source + 0.75 × target. Zero and One leave the target's alpha as it was.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
        gl.ColorMask(state.WritesColour, state.WritesColour, state.WritesColour, state.WritesColour);

        // The test stays on even for Always, since OpenGL writes no depth while it is disabled.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(state.WritesDepth);
        gl.DepthFunc(FunctionOf(state.DepthTest));

        Switch(EnableCap.CullFace, state.Faces != Faces.Both);
        gl.FrontFace(FrontFaceDirection.CW);
        // CullFace names the side to drop, so drawing Back faces culls Front.
        gl.CullFace(state.Faces == Faces.Back ? TriangleFace.Front : TriangleFace.Back);

        Switch(EnableCap.StencilTest, state.Stencil is not null);
        if (state.Stencil is { } stencil)
        {
            gl.StencilFunc(FunctionOf(stencil.Test), stencil.Reference, 0xFF);
            // The reference is written only where both the stencil and the depth test pass.
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil.Writes ? StencilOp.Replace : StencilOp.Keep);
        }
    }

    private static GLEnum FunctionOf(Comparing comparing) => comparing switch
    {
        Comparing.LessOrEqual => GLEnum.Lequal,
        Comparing.Greater => GLEnum.Greater,
        Comparing.Equal => GLEnum.Equal,
        Comparing.NotEqual => GLEnum.Notequal,
        _ => GLEnum.Always,
    };

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
