/*
 * Builds the cloud cover's object tree under a given root. CoverRoot adds the canvas and the
 * backdrop, then Curtain scatters twenty clouds over each half of the screen. The view receives
 * both curtains, and the animator's clips drive its factor to close and open them.
 */
using Quorvex.UI.Transitions;

namespace Tiles.UI.Kit.Transitions;

/// <summary>The cloud cover: two curtains of clouds that close from the top and the bottom.</summary>
public sealed class CloudCoverTemplate : ITemplate
{
    public const string Key = "CloudTransitionView";

    public void Build(GameObject root)
    {
        // The clips switch this layer on and off by the name "Clouds", so renaming it here alone
        // breaks the cover.
        var content = Kit.Fill(CoverRoot.Prepare(root, new SKColor(0xEE, 0xF6, 0xFC)), "Clouds");
        var top = Curtain(content, "Top", 1f);
        var bottom = Curtain(content, "Bottom", 0f);
        var view = root.AddComponent<CloudTransitionView>();
        view.TopContainer = top;
        view.BottomContainer = bottom;
        view.Falloff = 0.35f;
        view.InfluenceCurve = AnimationCurve.EaseInOut(0, 0.6f, 1, 1.15f);
        view.MinPos = 0.1f;
        view.MaxPos = 0.55f;
        root.AddComponent<Animator>().Controller = TransitionAnimations.Clouds;
    }

    /// <summary>Half the screen of overlapping clouds, anchored to its outer edge.</summary>
    private static RectTransform Curtain(Transform parent, string name, float edge)
    {
        var curtain = Kit.Node(parent, name);
        curtain.AnchorMin = new Vector2(0, edge == 1f ? 0.5f : 0f);
        curtain.AnchorMax = new Vector2(1, edge == 1f ? 1f : 0.5f);
        // With the anchors spanning half the parent's height, this makes each curtain 300 units
        // taller than that half.
        curtain.SizeDelta = new Vector2(0, 300);
        curtain.AnchoredPosition = Vector2.Zero;
        var cloud = KitArt.ForCurrentRun.Cloud;
        // A fixed scatter, so the curtain looks hand-placed rather than gridded.
        var scatter = new Random(edge == 1f ? 7 : 11);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var image = Kit.Image(curtain, $"Cloud {row}.{column}", cloud);
                image.RaycastTarget = true;
                var rect = image.RectTransform;
                // Each cloud draws three numbers in turn, for x, y and size; adding or reordering
                // draws changes the whole scatter.
                var jitterX = ((float)scatter.NextDouble() - 0.5f) * 0.12f;
                var jitterY = ((float)scatter.NextDouble() - 0.5f) * 0.1f;
                // Rows step inward from the outer edge: before jitter, the top curtain's sit at 1,
                // 0.7, 0.4 and 0.1.
                var y = edge == 1f ? 1f - (row * 0.3f) - jitterY : (row * 0.3f) + jitterY;
                // Odd rows shift by half a column to cover the gaps: column 0 sits at 0 in row 0
                // and about 0.11 in row 1.
                rect.AnchorMin = rect.AnchorMax = new Vector2(((column + (row % 2 * 0.5f)) / 4.5f) + jitterX, y);
                var size = 520f + ((float)scatter.NextDouble() * 180f);
                rect.SizeDelta = new Vector2(size, size * 0.75f);
                rect.AnchoredPosition = Vector2.Zero;
            }
        }
        return curtain;
    }
}
