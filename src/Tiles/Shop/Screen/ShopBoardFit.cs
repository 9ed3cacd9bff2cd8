namespace Tiles.Shop.Screen;

/// <summary>
/// Keeps the shop's board as tall as the list it shows, up to its full height, so a short catalogue sits in a short
/// board instead of rows floating in empty space; the board glides to its new height when rows come or go.
/// </summary>
public sealed class ShopBoardFit : Behaviour
{
    public const float GlideSeconds = 0.25f;

    private readonly List<(RectTransform List, float Reserved)> lists = [];
    private Tween? glide;
    private float target = -1;

    public RectTransform? Board { get; set; }

    public float MaxHeight { get; set; }

    public float MinHeight { get; set; }

    /// <summary>A list the board may show, and how much of the board goes to everything but its rows while it does.</summary>
    public void Add(RectTransform list, float reserved) => lists.Add((list, reserved));

    protected override void LateUpdate()
    {
        if (Board is null || lists.FirstOrDefault(l => l.List.GameObject.ActiveInHierarchy) is not ({ } shown, var reserved))
            return;
        var height = Math.Clamp(reserved + RowsHeight(shown), MinHeight, MaxHeight);
        if (MathF.Abs(height - target) < 0.5f)
            return;
        var first = target < 0;
        target = height;
        glide?.Kill();
        if (first)
            Board.SizeDelta = Board.SizeDelta with { Y = height };
        else
            glide = Tweens.Value(Board.SizeDelta.Y, height, GlideSeconds, v => Board.SizeDelta = Board.SizeDelta with { Y = v }).SetEase(Ease.OutCubic).SetLink(GameObject);
    }

    private static float RowsHeight(RectTransform list)
    {
        var spacing = list.GameObject.GetComponent<Engine.UI.Layout.VerticalLayoutGroup>()?.Spacing ?? 0f;
        var rows = list.Children.OfType<RectTransform>().Where(r => r.GameObject.ActiveSelf).Select(r => r.SizeDelta.Y).ToList();
        return rows.Sum() + (Math.Max(0, rows.Count - 1) * spacing);
    }
}
