namespace Gloamhall.Desktop.Graphics;

/// <summary>A uniform of a linked program. It remembers its value, because most draws leave most uniforms as they are.</summary>
internal sealed class Uniform(GL gl, int location, UniformType type, ShaderProperty property)
{
    private Matrix4x4? current;

    public ShaderProperty Property { get; } = property;

    /// <summary>Whether it takes the dimensions of the texture that <see cref="Property"/> names.</summary>
    public bool IsTexelSize { get; init; }

    /// <summary>For a sampler, its texture unit.</summary>
    public int? Unit { get; private set; }

    public void ReadFromUnit(int unit)
    {
        Unit = unit;
        gl.Uniform1(location, unit);
    }

    public void Set(in Matrix4x4 numbers)
    {
        if (current == numbers)
            return;
        current = numbers;

        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, numbers.M11);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(location, (int)numbers.M11);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, numbers.M11, numbers.M12);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, numbers.M11, numbers.M12, numbers.M13);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, numbers.M11, numbers.M12, numbers.M13, numbers.M14);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, 1, false, in numbers.M11);
                break;
        }
    }
}
