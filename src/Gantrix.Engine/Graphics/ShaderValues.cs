namespace Gantrix.Engine.Graphics;

/// <summary>Named numbers and colours for a shader. What they mean is up to the shader.</summary>
public class ShaderValues
{
    // A handful at most, so a list is quicker than hashing.
    readonly List<(string Name, Vector4 Value)> values = [];

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public void SetVector(string name, Vector4 value)
    {
        var index = IndexOf(name);
        if (index < 0) values.Add((name, value));
        else values[index] = (name, value);
    }

    public float GetFloat(string name, float fallback = 0) => Find(name)?.X ?? fallback;

    public Color GetColor(string name) => Color.From(Find(name) ?? default);

    public Vector4? Find(string name) => IndexOf(name) is >= 0 and var index ? values[index].Value : null;

    public void Clear() => values.Clear();

    /// <summary>Replaces all the values with another set's.</summary>
    public void CopyFrom(ShaderValues other)
    {
        if (other == this) return;
        values.Clear();
        values.AddRange(other.values);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < values.Count; i++)
            if (values[i].Name == name) return i;
        return -1;
    }
}
