namespace Tiles.UI.Effects;

/// <summary>
/// Tints an image's material and pulls it towards an overwrite colour, every frame; resets both when it goes.
/// For a tinted image on a popup template; no template carries it yet.
/// </summary>
public sealed class ShaderControlReplaceOptional : Behaviour
{
    public Image? component { get; set; }

    public Vector4 tint { get; set; } = Vector4.One;

    public Vector4 overwrite { get; set; } = Vector4.Zero;

    public void Reset() => component = GetComponent<Image>();

    protected override void Update()
    {
        if (component?.Material is not { } material)
            return;
        material.SetVector(Material.ColorProperty, tint);
        material.SetVector("_OverwriteColor", overwrite);
    }

    protected override void OnDestroy()
    {
        if (component is null || !IsAlive(component) || component.Material is not { } material)
            return;
        material.SetVector(Material.ColorProperty, Vector4.One);
        material.SetVector("_OverwriteColor", Vector4.Zero);
    }
}
