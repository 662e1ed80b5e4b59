/*
 * Compiles and links a shader pair, then lists its active uniforms so that drawing can fill them
 * by name. Use makes the program current and sends the view's matrix; SetValues then sends the
 * model matrix and the listed uniforms, and needs the program to be current still. A failed
 * compile or link is logged and not thrown, so the object exists all the same.
 */
using Silk.NET.OpenGL;

namespace Vialbloom.Desktop;

/// <summary>A compiled <see cref="Engine.Shader"/>.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL m_gl;
    private readonly uint m_handle;
    private readonly List<Uniform> m_uniforms = [];
    private readonly int m_model;
    private readonly int m_viewProjection;

    public GlProgram(GL gl, Engine.Shader shader)
    {
        (m_gl, m_handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, shader.Vertex, shader.Name);
        Attach(ShaderType.FragmentShader, shader.Fragment, shader.Name);
        // Locations bound by name take effect only at linking, so this comes before it.
        foreach (var (index, attribute) in GlMesh.Attributes.Index())
            gl.BindAttribLocation(m_handle, (uint)index, attribute);
        gl.LinkProgram(m_handle);
        if (gl.GetProgram(m_handle, ProgramPropertyARB.LinkStatus) == 0)
            Log.Error($"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(m_handle)}");

        m_model = gl.GetUniformLocation(m_handle, "model");
        m_viewProjection = gl.GetUniformLocation(m_handle, "viewProjection");
        for (uint i = 0; i < gl.GetProgram(m_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(m_handle, i, out _, out var type);
            m_uniforms.Add(new Uniform(name, gl.GetUniformLocation(m_handle, name), type));
        }
    }

    public void Use(in View view)
    {
        var viewProjection = view.ViewProjection;
        m_gl.UseProgram(m_handle);
        m_gl.UniformMatrix4(m_viewProjection, 1, false, &viewProjection.M11);
    }

    public void SetValues(in DrawCall call, in View view)
    {
        var model = call.ToWorld;
        m_gl.UniformMatrix4(m_model, 1, false, &model.M11);
        foreach (var uniform in m_uniforms)
        {
            // A name other than these two is looked up in the call's own values first, and in the
            // material's when the call has none or lacks that name.
            Send(uniform, uniform.Name switch
            {
                "eye" => new Vector4(view.Eye, 1),
                "time" => new Vector4(view.Time),
                var name => (call.Values?.Has(name) == true ? call.Values : call.Material.Values)[name],
            });
        }
    }

    private void Send(Uniform uniform, Vector4 value)
    {
        // A program keeps its uniforms between draws and frames, so an equal value need not be
        // sent again. Value starts at zero, as does a uniform to which the shader gives no initial
        // value.
        if (value == uniform.Value)
            return;
        uniform.Value = value;
        // Types without a case are sent nothing here, such as the matrices model and
        // viewProjection, which have their own calls.
        switch (uniform.Type)
        {
            case UniformType.Float:
                m_gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                m_gl.Uniform2(uniform.Location, value.AsVector2());
                break;
            case UniformType.FloatVec3:
                m_gl.Uniform3(uniform.Location, value.AsVector3());
                break;
            case UniformType.FloatVec4:
                m_gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    private void Attach(ShaderType type, string source, string name)
    {
        uint stage = m_gl.CreateShader(type);
        // The version has to come first, so the source must not bring its own; the second line
        // makes error messages count from the source's first line.
        m_gl.ShaderSource(stage, "#version 330 core\n#line 1\n" + source);
        m_gl.CompileShader(stage);
        if (m_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            Log.Error($"The shader {name} does not compile: {m_gl.GetShaderInfoLog(stage)}");
        m_gl.AttachShader(m_handle, stage);
        // An attached stage is only marked for deletion and lives on with the program, so linking
        // still finds it.
        m_gl.DeleteShader(stage);
    }

    private sealed record Uniform(string Name, int Location, UniformType Type)
    {
        public Vector4 Value { get; set; }
    }
}
