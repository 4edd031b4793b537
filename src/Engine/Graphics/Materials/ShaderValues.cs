namespace Quorbelin.Engine.Graphics;

/// <summary>Values for a shader's uniforms, by name. A uniform with fewer than four components takes the first ones.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, Vector4> m_values = [];

    public Vector4 this[string name] => m_values.GetValueOrDefault(name);

    public void Set(string name, Vector4 value) => m_values[name] = value;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.Rgba);

    public bool TryGet(string name, out Vector4 value) => m_values.TryGetValue(name, out value);

    internal ShaderValues Clone()
    {
        var copy = new ShaderValues();
        foreach (var (name, value) in m_values)
        {
            copy.Set(name, value);
        }

        return copy;
    }
}
