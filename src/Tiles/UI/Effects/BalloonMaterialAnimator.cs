namespace Tiles.UI.Effects;

/// <summary>
/// Feeds an animated deflation into a balloon's material.
/// For a balloon decoration's deflating animation on an event screen; no template carries it yet.
/// </summary>
public sealed class BalloonMaterialAnimator : Behaviour
{
    private const string DeflateIntensity = "_Deflate_Intensity";

    public Material? balloonMaterial { get; set; }

    /// <summary>Driven by an animation.</summary>
    public float deflateIntensity { get; set; }

    protected override void Update() => balloonMaterial?.SetFloat(DeflateIntensity, deflateIntensity);
}
