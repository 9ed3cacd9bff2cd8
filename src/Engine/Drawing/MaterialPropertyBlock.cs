/*
 * Keeps named vectors that MeshRenderer writes onto its own copy of a material when drawing; a
 * float sits in X and a colour becomes four 0..1 channels, so setting a name again replaces its
 * value whatever the kind.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Per-renderer values laid over its shared material without changing it.</summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, Vector4> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Vector4> Values => values;

    public bool IsEmpty => values.Count == 0;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public float GetFloat(string name) => values.TryGetValue(name, out var v) ? v.X : 0f;

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public void SetColor(string name, SKColor color) => values[name] = Material.ToVector(color);

    public void Clear() => values.Clear();
}
