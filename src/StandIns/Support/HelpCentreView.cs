/*
 * Builds the full-window help pages and swaps them in place. The constructor makes the parts that
 * stay, a page background, a header bar with a close button and an empty body; ShowArticles,
 * ShowForm and ShowSent each clear the body and fill it with one page. Buttons report to the
 * owning StandInSupportUi, which is handed the closing, the opening of the form and the sending.
 * After Create the body is empty until one of the Show methods is called.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;
using StandIns.Look;

namespace StandIns.Support;

/// <summary>The support service's own pages: a few articles, the request form and the thank-you note, in the system's look.</summary>
internal sealed class HelpCentreView
{
    private static readonly SKColor Page = new(0xFB, 0xF4, 0xE8);

    /// <summary>
    /// Term is a key prefix: ShowArticles adds "_title" and "_text" to look up the wording and
    /// passes the English here along with it. The layout has room for three entries; a fourth card
    /// would start at -978 and run into the contact button at -1000.
    /// </summary>
    private static readonly (string Term, string Title, string Text)[] Articles =
    [
        ("system/help_progress", "My progress is gone", "Your levels and coins are kept on this device. Reinstalling the game or clearing its data removes them."),
        ("system/help_purchase", "A purchase did not arrive", "Restart the game while online: purchases are delivered at the next start. If it is still missing, contact us."),
        ("system/help_notifications", "How do I turn off notifications?", "Open the system settings of the app and switch notifications off, or answer no when the game asks."),
    ];

    private readonly StandInSupportUi ui;
    private readonly GameObject root;
    private readonly RectTransform body;
    /// <summary>
    /// Both inputs belong to the form page. They are set by ShowForm, and once Clear has run they
    /// point at destroyed objects until the form is built again.
    /// </summary>
    private InputField? subject;
    private InputField? message;

    private HelpCentreView(StandInSupportUi ui)
    {
        this.ui = ui;
        // Below toasts and the payment sheet, so both can appear over the help pages.
        var canvas = SystemLook.Screen("Help centre", short.MaxValue - 2);
        root = canvas.GameObject;
        // The pages stay open when the game loads another scene.
        Runtime.Current.Scenes.DontDestroyOnLoad(root);
        var page = SystemLook.Box(canvas.RectTransform, "Page", Page);
        page.Stretch();
        // The background takes the clicks that miss a button, so they do not reach the game
        // underneath.
        page.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var bar = SystemLook.Picture(canvas.RectTransform, "Bar", SystemArt.ForCurrentRun.Band, ImageType.Sliced);
        var barRect = (RectTransform)bar.Transform;
        // Anchored to both top corners with its pivot on the top edge, so a width delta of 0 spans
        // the window and the bar hangs 170 down from the top.
        barRect.AnchorMin = new Vector2(0, 1);
        barRect.AnchorMax = new Vector2(1, 1);
        barRect.Pivot = new Vector2(0.5f, 1);
        barRect.SizeDelta = new Vector2(0, 170);
        barRect.AnchoredPosition = Vector2.Zero;
        var column = SystemLook.Node(barRect, "Header");
        // Both anchors sit at the horizontal middle, which keeps the header 1000 wide and centred
        // at any window width.
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1000, 0);
        var icon = SystemLook.Picture(column, "Icon", SystemArt.ForCurrentRun.AppIcon);
        icon.PreserveAspect = true;
        ((RectTransform)icon.Transform).Place(Alignment.Left, new Vector2(100, 100), new Vector2(10, 4));
        var title = SystemLook.Text(column, SystemText.Get("system/help_title", "Help Centre"), 54, SKColors.White, TextAlignment.Left);
        title.Place(Alignment.Left, new Vector2(560, 90), new Vector2(134, 4));
        // Copies the style and changes only the shadow, so the size, colour and alignment set by
        // SystemLook.Text remain.
        title.GetComponent<Label>()!.Style = title.GetComponent<Label>()!.Style with { Shadow = new TextShadow(new SKColor(0x9A, 0x40, 0x08, 0xA0), 0, 3) };
        var close = SystemLook.Pill(column, "Close", SystemText.Get("system/close", "Close"), primary: false, ui.Close);
        ((RectTransform)close.Transform).Place(Alignment.Right, new Vector2(250, 104), new Vector2(-6, 4));
        close.GameObject.Name = "SupportClose";
        // The back key takes the same path as the close button.
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = ui.Close;
        body = SystemLook.Node(canvas.RectTransform, "Body");
        // The 170 matches the bar's height, so pages begin right below it; change the two
        // together.
        body.Stretch(0, 0, 170, 0);
    }

    public static HelpCentreView Create(StandInSupportUi ui) => new(ui);

    public void ShowArticles()
    {
        Clear();
        var column = Column();
        Heading(column, SystemText.Get("system/help_faq", "Frequently asked"), -44);
        for (var i = 0; i < Articles.Length; i++)
        {
            var (term, title, text) = Articles[i];
            var card = SystemLook.Card(column, "Article", new Vector2(960, 240));
            // Cards are 240 high at steps of 276, which leaves gaps of 36. The tops fall at -150,
            // -426 and -702, and the last card ends at -942, 58 above the contact button.
            card.Place(Alignment.Top, new Vector2(960, 240), new Vector2(0, -150 - (i * 276)));
            var mark = SystemLook.Picture(card, "Question", SystemArt.ForCurrentRun.Question);
            mark.PreserveAspect = true;
            ((RectTransform)mark.Transform).Place(Alignment.TopLeft, new Vector2(92, 92), new Vector2(30, -28));
            SystemLook.Text(card, SystemText.Get(term + "_title", title), 40, SystemLook.Ink, TextAlignment.Left)
                .Place(Alignment.TopLeft, new Vector2(790, 62), new Vector2(144, -26));
            SystemLook.Text(card, SystemText.Get(term + "_text", text), 32, SystemLook.Soft, TextAlignment.Left, VerticalAlignment.Top)
                .Place(Alignment.TopLeft, new Vector2(770, 124), new Vector2(144, -94));
        }
        var contact = SystemLook.Pill(column, "Contact us", SystemText.Get("system/help_contact", "Contact us"), primary: true, ui.OpenRequestForm);
        ((RectTransform)contact.Transform).Place(Alignment.Top, new Vector2(540, 132), new Vector2(0, -1000));
        contact.GameObject.Name = "ContactUs";
    }

    /// <summary>
    /// Builds new, empty inputs on each call, so text typed earlier is not carried over.
    /// </summary>
    public void ShowForm()
    {
        Clear();
        var column = Column();
        Heading(column, SystemText.Get("system/help_contact", "Contact us"), -44);
        var card = SystemLook.Card(column, "Form", new Vector2(960, 560));
        card.Place(Alignment.Top, new Vector2(960, 560), new Vector2(0, -150));
        // Offsets are measured down from the card's top. A caption is 50 high and its input begins
        // 56 below the caption's top: -40 and -96, then -270 and -326. The second input ends at
        // -446, inside the 560 of the card.
        Caption(card, SystemText.Get("system/help_subject", "Subject"), -40);
        subject = Field(card, SystemText.Get("system/help_subject_hint", "What is it about?"), -96);
        subject.GameObject.Name = "Subject";
        Caption(card, SystemText.Get("system/help_message", "How can we help?"), -270);
        message = Field(card, SystemText.Get("system/help_message_hint", "Tell us what happened"), -326);
        message.GameObject.Name = "Message";
        // The inputs are read when the button is clicked, not when the form is built. Empty text
        // is passed on as it is, so any check belongs in the Send it calls.
        var send = SystemLook.Pill(column, "Send", SystemText.Get("system/help_send", "Send"), primary: true, () => ui.Send(subject.Text, message.Text));
        ((RectTransform)send.Transform).Place(Alignment.Top, new Vector2(520, 132), new Vector2(0, -770));
        send.GameObject.Name = "SendTicket";
    }

    public void ShowSent()
    {
        Clear();
        var column = Column();
        var card = SystemLook.Card(column, "Sent", new Vector2(900, 620));
        card.Place(Alignment.Top, new Vector2(900, 620), new Vector2(0, -180));
        var icon = SystemLook.Picture(card, "Icon", SystemArt.ForCurrentRun.Shield);
        icon.PreserveAspect = true;
        ((RectTransform)icon.Transform).Place(Alignment.Top, new Vector2(150, 150), new Vector2(0, -40));
        SystemLook.Text(card, SystemText.Get("system/help_thanks", "Thank you!"), 54, SystemLook.Ink).Place(Alignment.Top, new Vector2(800, 84), new Vector2(0, -210));
        SystemLook.Text(card, SystemText.Get("system/help_sent", "Your request has been sent. We will answer by e-mail soon."), 36, SystemLook.Soft)
            .Place(Alignment.Top, new Vector2(780, 120), new Vector2(0, -300));
        // Closes the whole help centre rather than going back to the articles.
        var done = SystemLook.Pill(card, "Done", SystemText.Get("system/help_done", "Done"), primary: true, ui.Close);
        ((RectTransform)done.Transform).Place(Alignment.Bottom, new Vector2(420, 128), new Vector2(0, 44));
        done.GameObject.Name = "SupportDone";
    }

    public void Destroy()
    {
        // The check lets this be called when the root has already been destroyed.
        if (EngineObject.IsAlive(root))
            EngineObject.Destroy(root);
    }

    /// <summary>
    /// The column hangs under the body, so Clear removes it together with all the page's content.
    /// It has the header column's width, which lines the two up.
    /// </summary>
    private RectTransform Column()
    {
        var column = SystemLook.Node(body, "Column");
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1000, 0);
        return column;
    }

    private void Clear()
    {
        // Works on a copy, since destroying a child may change the list being walked. The header
        // is outside the body and is not touched.
        foreach (var child in body.Children.ToList())
            EngineObject.Destroy(child.GameObject);
    }

    /// <summary>
    /// The offset runs from the parent's top edge, so more negative values lie lower.
    /// </summary>
    private static void Heading(RectTransform parent, string text, float y) =>
        SystemLook.Text(parent, text, 46, SystemLook.Ink, TextAlignment.Left).Place(Alignment.Top, new Vector2(960, 80), new Vector2(0, y));

    private static void Caption(RectTransform parent, string text, float y) =>
        SystemLook.Text(parent, text, 32, SystemLook.Soft, TextAlignment.Left).Place(Alignment.Top, new Vector2(860, 50), new Vector2(0, y));

    /// <summary>
    /// Assembles an input from a clickable frame, a hint, the typed text and a caret, then wires
    /// them to an InputField on the frame's own object. The parts must exist before the wiring at
    /// the end.
    /// </summary>
    private static InputField Field(RectTransform parent, string placeholder, float y)
    {
        var size = new Vector2(860, 120);
        var well = SystemLook.Picture(parent, "Field", SystemArt.ForCurrentRun.Field, ImageType.Sliced);
        var rect = ((RectTransform)well.Transform).Place(Alignment.Top, size, new Vector2(0, y));
        well.RaycastTarget = true;
        var hint = SystemLook.Text(rect, placeholder, 34, SystemLook.Hint, TextAlignment.Left);
        // The same insets as the typed text below, so the hint stands exactly where typing will
        // appear.
        hint.Stretch(32, 32, 12, 12);
        var text = SystemLook.Text(rect, string.Empty, 34, SystemLook.Ink, TextAlignment.Left);
        text.Stretch(32, 32, 12, 12);
        var caret = SystemLook.Box(rect, "Caret", SystemLook.Accent);
        caret.SizeDelta = new Vector2(4, 52);
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = text.GetComponent<Label>();
        field.Placeholder = hint.GetComponent<Label>();
        field.Caret = caret.GetComponent<Image>();
        // Starts hidden, so a new input shows no caret before it is used.
        caret.GetComponent<Image>()!.Enabled = false;
        return field;
    }
}
