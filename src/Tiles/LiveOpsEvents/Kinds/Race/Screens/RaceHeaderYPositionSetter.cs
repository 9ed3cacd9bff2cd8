namespace Tiles.LiveOpsEvents.Kinds.Race.Screens;

/// <summary>
/// Keeps a race header's text effect in place while the header moves: after the animator has applied its values for
/// the frame, the text's material is told how far the header stands from its place.
/// </summary>
public sealed class RaceHeaderYPositionSetter : Behaviour
{
    public const string YCompensationProperty = "_YCompensation";

    public Label? Text { get; set; }

    public RectTransform? YPosTransform { get; set; }

    /// <summary>Driven by the header's animations; the compensation is written on every frame they may have changed it.</summary>
    public float Animate { get; set; }

    protected override void OnEnable() => Apply();

    // Late, so the value read is the one the animator has just applied.
    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (Text?.Material is { } material && YPosTransform is { } header)
            material.SetFloat(YCompensationProperty, -header.AnchoredPosition.Y);
    }
}
