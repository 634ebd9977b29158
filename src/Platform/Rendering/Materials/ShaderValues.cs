namespace Gloamhall.Platform.Rendering;

/// <summary>What one uniform is set to: numbers, which fill a matrix from its first row on, or a texture or buffer.</summary>
public readonly record struct ShaderValue(Matrix4x4 Numbers, object? Resource = null)
{
    public ShaderValue(Vector4 vector) : this(new Matrix4x4 { X = vector })
    {
    }

    public Vector4 Vector => Numbers.X;
}

/// <summary>Values for shaders, by name. Reading one that was never set gives zero or null.</summary>
public class ShaderValues
{
    private readonly Dictionary<int, ShaderValue> values = [];

    public bool IsEmpty => values.Count == 0;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));
    public void SetInt(ShaderProperty property, int value) => SetFloat(property, value);
    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());
    public void SetVector(ShaderProperty property, Vector4 value) => values[property.Id] = new ShaderValue(value);
    public void SetMatrix(ShaderProperty property, Matrix4x4 value) => values[property.Id] = new ShaderValue(value);
    public void SetTexture(ShaderProperty property, Texture? value) => values[property.Id] = new ShaderValue(default, value);
    public void SetBuffer(ShaderProperty property, GpuBuffer? value) => values[property.Id] = new ShaderValue(default, value);

    public float GetFloat(ShaderProperty property) => Get(property).Vector.X;
    public int GetInt(ShaderProperty property) => (int)GetFloat(property);
    public Vector4 GetVector(ShaderProperty property) => Get(property).Vector;
    public Texture? GetTexture(ShaderProperty property) => Get(property).Resource as Texture;
    public GpuBuffer? GetBuffer(ShaderProperty property) => Get(property).Resource as GpuBuffer;

    public Color GetColor(ShaderProperty property)
    {
        var value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public bool Has(ShaderProperty property) => values.ContainsKey(property.Id) || Fallback?.Has(property) == true;

    /// <summary>Finds a value that was set on this very object.</summary>
    public bool TryGet(ShaderProperty property, out ShaderValue value) => values.TryGetValue(property.Id, out value);

    public void Clear() => values.Clear();

    public void CopyFrom(ShaderValues other)
    {
        if (other == this)
            return;
        values.Clear();
        foreach (var (id, value) in other.values)
            values[id] = value;
    }

    /// <summary>Where values that were never set here are read from.</summary>
    protected virtual ShaderValues? Fallback => null;

    private ShaderValue Get(ShaderProperty property) =>
        TryGet(property, out var value) ? value : Fallback?.Get(property) ?? default;
}
