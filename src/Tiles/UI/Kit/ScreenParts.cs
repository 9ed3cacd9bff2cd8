using Quorvex.UI.Screens;

namespace Tiles.UI.Kit;

/// <summary>The pieces every screen of the app starts from: the centred design column and the popups' dim.</summary>
public static class ScreenParts
{
    private const string BackdropName = "Backdrop";
    private static readonly SKColor Dim = new(0x1A, 0x0C, 0x02, 0x99);

    /// <summary>Stretches the screen's root over its stack, so the screen fills the window.</summary>
    public static Transform Root(GameObject root)
    {
        (root.Transform as RectTransform)?.Stretch();
        return root.Transform;
    }

    /// <summary>The 1080-wide column the content keeps to, full height, centred on a wider window.</summary>
    public static RectTransform Column(Transform parent)
    {
        var column = Kit.Node(parent, "Column");
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1080, 0);
        return column;
    }

    /// <summary>
    /// A popup screen's start: the screen on the stretched root, leaving the screens below it visible, over the dim.
    /// </summary>
    public static (TScreen Screen, Transform Rect) PopupScreen<TScreen>(GameObject root)
        where TScreen : UIScreenWithoutIntent, new()
    {
        var rect = Root(root);
        var screen = root.AddComponent<TScreen>();
        screen.Transparent = true;
        Backdrop(rect);
        return (screen, rect);
    }

    /// <summary>The kit's popup frame centred on the screen, its close button calling <paramref name="close"/>.</summary>
    public static PopupFrame CentredPopup(Transform rect, string title, Vector2 size, Action close)
    {
        var popup = Kit.Popup(rect, title, size);
        popup.RectTransform.Place(Alignment.Center, size);
        popup.Close.OnClick.AddListener(close);
        return popup;
    }

    /// <summary>
    /// A centred popup titled by <paramref name="titleTerm"/>, with a medallion of <paramref name="icon"/>,
    /// <paramref name="medallion"/> across, at the top of its content.
    /// </summary>
    public static PopupFrame MedallionPopup(Transform rect, string titleTerm, Vector2 size, Action close, KitIcon icon, float medallion)
    {
        var popup = CentredPopup(rect, titleTerm, size, close);
        ScreenText.Term(popup.Title, titleTerm);
        Kit.Medallion(popup.Content, icon, medallion).Place(Alignment.Top, new Vector2(medallion, medallion), new Vector2(0, -10));
        return popup;
    }

    /// <summary>A line of body text named "Message" in the popup's content, <paramref name="top"/> below its top, showing the term.</summary>
    public static Label Message(PopupFrame popup, string term, Vector2 size, float top)
    {
        var message = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Top, size, new Vector2(0, top));
        ScreenText.Term(message, term);
        return message;
    }

    /// <summary>The kit's popup that fits its content (<see cref="Kit.FittedPopup"/>), centred, its close button calling <paramref name="close"/>.</summary>
    public static PopupFrame FittedPopup(Transform rect, string title, float width, float spacing, Action close)
    {
        var popup = Kit.FittedPopup(rect, title, width, spacing);
        popup.RectTransform.Place(Alignment.Center, popup.RectTransform.SizeDelta);
        popup.Close.OnClick.AddListener(close);
        return popup;
    }

    /// <summary>Lets a popup screen fade its board and its dim away while another popup covers it.</summary>
    public static StepAside StepAside(Transform rect, PopupFrame popup)
    {
        var aside = rect.GameObject.AddComponent<StepAside>();
        aside.Board = popup.GameObject.GetComponent<CanvasGroup>() ?? popup.GameObject.AddComponent<CanvasGroup>();
        aside.Dim = rect.Children.Select(c => c.GameObject).FirstOrDefault(o => o.Name == BackdropName)?.GetComponent<Image>();
        return aside;
    }

    /// <summary>The dim behind a popup; it takes the touches meant for what lies below.</summary>
    public static Image Backdrop(Transform parent)
    {
        var backdrop = Kit.Fill(parent, BackdropName).GameObject.AddComponent<Image>();
        backdrop.Color = Dim;
        backdrop.RaycastTarget = true;
        backdrop.RectTransform.Stretch(-600, -600, -600, -600);
        return backdrop;
    }
}
