using Engine.UI.Widgets;

namespace Tiles.UI.Scrolling;

/// <summary>
/// Centres a scroll view on a point of its content or on an item, at once or with an eased glide.
/// For a scroll list that centres an item (the shop's, the map's rewards); nothing calls it yet.
/// </summary>
public static class ScrollViewFocusExtensions
{
    /// <summary>The normalized position that centres <paramref name="focusPoint"/> (content units from its lower-left corner).</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollRect scrollView, Vector2 focusPoint)
    {
        var content = scrollView.Content;
        if (content?.Parent is not RectTransform viewport)
            return scrollView.NormalizedPosition;
        var contentSize = content.Size;
        var viewportSize = viewport.Size;
        var scale = content.LocalScale;
        var position = scrollView.NormalizedPosition;
        var scaledWidth = contentSize.X * scale.X;
        if (scrollView.Horizontal && scaledWidth > viewportSize.X)
            position.X = Math.Clamp(((focusPoint.X * scale.X) - (viewportSize.X * 0.5f)) / (scaledWidth - viewportSize.X), 0f, 1f);
        var scaledHeight = contentSize.Y * scale.Y;
        if (scrollView.Vertical && scaledHeight > viewportSize.Y)
            position.Y = Math.Clamp(((focusPoint.Y * scale.Y) - (viewportSize.Y * 0.5f)) / (scaledHeight - viewportSize.Y), 0f, 1f);
        return position;
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollRect scrollView, RectTransform item)
    {
        var content = scrollView.Content;
        if (content is null)
            return scrollView.NormalizedPosition;
        var centre = item.TransformPoint(new Vector3(item.Rect.Center, 0));
        var local = content.InverseTransformPoint(centre);
        var size = content.Size;
        var point = new Vector2(local.X + (size.X * content.Pivot.X), local.Y + (size.Y * content.Pivot.Y));
        return scrollView.CalculateFocusedScrollPosition(point);
    }

    public static void FocusAtPoint(this ScrollRect scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

    public static void FocusOnItem(this ScrollRect scrollView, RectTransform item) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

    /// <summary>Glides there, easing out; waits between steps for the last frame's unscaled length.</summary>
    public static async Task LerpAsyncToScrollPosition(this ScrollRect scrollView, Vector2 targetNormalizedPos, float speed)
    {
        var glide = new Glide(scrollView, targetNormalizedPos, speed);
        while (!glide.Step())
            await Wait.Delay((int)(Engine.Loop.Time.UnscaledDeltaTime * 1000f), TimeKind.Unscaled, scrollView.Lifetime);
    }

    /// <summary>The same glide stepped once per frame.</summary>
    public static async Task LerpToScrollPositionRoutine(this ScrollRect scrollView, Vector2 targetNormalizedPos, float speed)
    {
        var glide = new Glide(scrollView, targetNormalizedPos, speed);
        while (!glide.Step())
            await Wait.NextFrame(scrollView.Lifetime);
    }

    public static Task FocusAtPointRoutine(this ScrollRect scrollView, Vector2 focusPoint, float speed) =>
        scrollView.LerpToScrollPositionRoutine(scrollView.CalculateFocusedScrollPosition(focusPoint), speed);

    public static Task FocusOnItemRoutine(this ScrollRect scrollView, RectTransform item, float speed) =>
        scrollView.LerpToScrollPositionRoutine(scrollView.CalculateFocusedScrollPosition(item), speed);

    /// <summary>One glide: the first step sets the start at once, each later one advances by speed × the unscaled frame time.</summary>
    private sealed class Glide(ScrollRect scrollView, Vector2 target, float speed)
    {
        private readonly Vector2 start = scrollView.NormalizedPosition;
        private float t = -1f;

        public bool Step()
        {
            if (t < 0f)
            {
                t = 0f;
                scrollView.NormalizedPosition = start;
                return false;
            }
            t += speed * Engine.Loop.Time.UnscaledDeltaTime;
            if (t < 1f)
            {
                var eased = 1f - ((1f - t) * (1f - t));
                scrollView.NormalizedPosition = start + ((target - start) * eased);
                return false;
            }
            scrollView.NormalizedPosition = target;
            return true;
        }
    }
}
