namespace Tiles.UI.Kit;

/// <summary>
/// A layer of a screen that its opening and closing leave alone: stretched over the screen's root, it undoes the
/// root's animated scale and takes no part in its fade. A screen that lays a piece exactly over one of the screen
/// below (the coin counter at the end of a level) keeps it there, fully shown, from its first frame to its last.
/// </summary>
public sealed class SteadyOverScreen : Behaviour
{
    /// <summary>A stretched layer over <paramref name="screenRoot"/>, centred on it as the screen scales about its middle.</summary>
    public static RectTransform Create(Transform screenRoot)
    {
        var layer = Kit.Fill(screenRoot, "Steady");
        layer.Pivot = new Vector2(0.5f, 0.5f);
        layer.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        layer.GameObject.AddComponent<SteadyOverScreen>();
        return layer;
    }

    // After the animators and tweens of the frame, before its layout and drawing.
    protected override void LateUpdate() => Hold();

    protected override void OnEnable() => Hold();

    private void Hold()
    {
        if (Transform.Parent is not { } root)
            return;
        var scale = root.LocalScale;
        Transform.LocalScale = new Vector3(Inverse(scale.X), Inverse(scale.Y), 1f);
    }

    private static float Inverse(float value) => MathF.Abs(value) < 1e-4f ? 1f : 1f / value;
}
