namespace Tiles.UI.Rects;

/// <summary>
/// Inset one side of a rect from its anchors; a positive value always moves that side inwards.
/// For screens laying rects out from code; none calls them yet.
/// </summary>
public static class RectTransformExtensions
{
    public static RectTransform Left(this RectTransform rt, float x)
    {
        rt.OffsetMin = rt.OffsetMin with { X = x };
        return rt;
    }

    public static RectTransform Right(this RectTransform rt, float x)
    {
        rt.OffsetMax = rt.OffsetMax with { X = -x };
        return rt;
    }

    public static RectTransform Top(this RectTransform rt, float y)
    {
        rt.OffsetMax = rt.OffsetMax with { Y = -y };
        return rt;
    }

    public static RectTransform Bottom(this RectTransform rt, float y)
    {
        rt.OffsetMin = rt.OffsetMin with { Y = y };
        return rt;
    }

    public static RectTransform SetPaddingOnAllSides(this RectTransform rt, float padding) =>
        rt.Left(padding).Top(padding).Right(padding).Bottom(padding);
}
