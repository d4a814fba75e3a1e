using System.Numerics;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Named shader properties, shared by materials and per-renderer property blocks. A float, vector and colour
/// of the same name are one value, as shaders read them: a colour set as a vector reads back as that colour.
/// </summary>
public abstract class PropertySet
{
    private protected readonly Dictionary<string, PropertyValue> values = new(StringComparer.Ordinal);

    /// <summary>Bumped on every change, so drawers rebuild what they made from the properties.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(name, PropertyValue.Of(value));
    public void SetInt(string name, int value) => Set(name, PropertyValue.Of(value));
    public void SetVector(string name, Vector4 value) => Set(name, PropertyValue.Of(value));
    public void SetColor(string name, Color value) => Set(name, PropertyValue.Of(value));
    public void SetTexture(string name, Texture? value) => Set(name, PropertyValue.Of(value));

    public bool HasProperty(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => values.TryGetValue(name, out var v) ? v.Float : 0f;
    public int GetInt(string name) => (int)MathF.Round(GetFloat(name));
    public Vector4 GetVector(string name) => values.TryGetValue(name, out var v) ? v.Vector : Vector4.Zero;
    public Color GetColor(string name) => values.TryGetValue(name, out var v) ? v.Color : Color.Clear;
    public Texture? GetTexture(string name) => values.TryGetValue(name, out var v) ? v.Texture : null;

    internal bool TryGet(string name, out PropertyValue value) => values.TryGetValue(name, out value);

    public void Clear()
    {
        if (values.Count == 0) return;
        values.Clear();
        Version++;
    }

    private protected void CopyFrom(PropertySet other)
    {
        values.Clear();
        foreach (var (k, v) in other.values) values[k] = v;
        Version++;
    }

    void Set(string name, PropertyValue value)
    {
        if (values.TryGetValue(name, out var old) && old == value) return;
        values[name] = value;
        Version++;
    }
}
