/*
 * Compiles both stages of a shader under a set of defines, links them, and lists the active
 * uniforms, giving each texture sampler it recognises a unit of its own. The constructor does all
 * of this or throws, so an instance that exists has been linked.
 */
namespace Gloamhall.Desktop.Graphics;

/// <summary>One variant of a shader, linked, with the uniforms that are filled in by name.</summary>
internal sealed class GlProgram : IDisposable
{
    /// <summary>How many textures one shader may read.</summary>
    public const int TextureUnits = 15;

    private const string TexelSizeSuffix = "_TexelSize";

    private readonly GL gl;

    /// <exception cref="InvalidDataException">The shader does not compile; the message has the driver's reasons.</exception>
    public GlProgram(GL gl, Shader shader, IEnumerable<string> defines)
    {
        this.gl = gl;
        // GLSL wants the version before anything else, so the defines follow it and the shader's
        // sources must not bring a version line of their own.
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name} 1\n"));
        Handle = gl.CreateProgram();
        string reasons = Attach(ShaderType.VertexShader, header + shader.VertexSource)
            + Attach(ShaderType.FragmentShader, header + shader.FragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            reasons += gl.GetProgramInfoLog(Handle);
            // A constructor that throws leaves the caller nothing to dispose, so the program is
            // freed here.
            Dispose();
            throw new InvalidDataException($"The shader \"{shader.Name}\" does not compile: {reasons}");
        }

        Uniforms = FindUniforms();
    }

    public uint Handle { get; }
    public Uniform[] Uniforms { get; }

    public void Dispose() => gl.DeleteProgram(Handle);

    private string Attach(ShaderType stage, string source)
    {
        uint part = gl.CreateShader(stage);
        gl.ShaderSource(part, source);
        gl.CompileShader(part);
        // The compile status is not tested here: a stage that failed makes the link fail, and only
        // then is this log shown.
        string reasons = gl.GetShaderInfoLog(part);
        gl.AttachShader(Handle, part);
        gl.DeleteShader(part);
        return reasons;
    }

    private Uniform[] FindUniforms()
    {
        gl.UseProgram(Handle);
        var uniforms = new List<Uniform>();
        int nextUnit = 0;
        for (uint i = 0; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(Handle, i, out _, out var type);
            bool isTexelSize = name.EndsWith(TexelSizeSuffix, StringComparison.Ordinal);
            // A uniform "_MainTex_TexelSize" is tied to the property "_MainTex", while its
            // location is still looked up by the full name.
            string property = isTexelSize ? name[..^TexelSizeSuffix.Length] : name;
            var uniform = new Uniform(gl, gl.GetUniformLocation(Handle, name), type, property) { IsTexelSize = isTexelSize };
            // Units count up from 0 in the order the samplers are found. The unit numbered
            // TextureUnits is kept for filling textures.
            if (type is UniformType.Sampler2D or UniformType.IntSamplerBuffer or UniformType.UnsignedIntSamplerBuffer)
                uniform.ReadFromUnit(nextUnit++);
            uniforms.Add(uniform);
        }

        return [.. uniforms];
    }
}
