using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;

namespace StandIns.Support;

/// <summary>The support service's own screens in its plain style: a few articles, the request form and the thank-you note.</summary>
internal sealed class HelpCentreView
{
    private static readonly SKColor Ink = new(32, 33, 36);
    private static readonly SKColor Soft = new(95, 99, 104);
    private static readonly SKColor Accent = new(26, 115, 232);
    private static readonly SKColor Line = new(218, 220, 224);

    private static readonly (string Title, string Text)[] Articles =
    [
        ("My progress is gone", "Your levels and coins are kept on this device. Reinstalling the game or clearing its data removes them."),
        ("A purchase did not arrive", "Restart the game while online: purchases are delivered at the next start. If it is still missing, contact us."),
        ("How do I turn off notifications?", "Open the system settings of the app and switch notifications off, or answer no when the game asks."),
    ];

    private readonly StandInSupportUi ui;
    private readonly GameObject root;
    private readonly RectTransform body;
    private InputField? subject;
    private InputField? message;

    private HelpCentreView(StandInSupportUi ui)
    {
        this.ui = ui;
        var canvas = Canvas.CreateScreenCanvas("Help centre", short.MaxValue - 2);
        root = canvas.GameObject;
        Runtime.Current.Scenes.DontDestroyOnLoad(root);
        Box(canvas.RectTransform, "Page", new SKColor(248, 249, 250)).Stretch();
        var bar = Box(canvas.RectTransform, "Bar", Accent).Place(Alignment.Top, new Vector2(1080, 170));
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.SizeDelta = new Vector2(0, 170);
        Text(bar, "Help Centre", 54, SKColors.White, TextAlignment.Left).Place(Alignment.Left, new Vector2(700, 90), new Vector2(50, 0));
        ButtonOf(bar, "Close", SKColors.Transparent, SKColors.White, Alignment.Right, new Vector2(220, 110), new Vector2(-30, 0), ui.Close).GameObject.Name = "SupportClose";
        body = Node(canvas.RectTransform, "Body");
        body.Stretch(0, 0, 170, 0);
    }

    public static HelpCentreView Create(StandInSupportUi ui) => new(ui);

    public void ShowArticles()
    {
        Clear();
        var column = Column();
        Text(column, "Frequently asked", 44, Ink, TextAlignment.Left).Place(Alignment.Top, new Vector2(980, 80), new Vector2(0, -40));
        for (var i = 0; i < Articles.Length; i++)
        {
            var card = Box(column, "Article", SKColors.White).Place(Alignment.Top, new Vector2(980, 250), new Vector2(0, -140 - (i * 280)));
            Box(card, "Rule", Line).Place(Alignment.Bottom, new Vector2(980, 3));
            Text(card, Articles[i].Title, 40, Ink, TextAlignment.Left).Place(Alignment.TopLeft, new Vector2(900, 64), new Vector2(40, -24));
            Text(card, Articles[i].Text, 32, Soft, TextAlignment.Left).Place(Alignment.TopLeft, new Vector2(900, 140), new Vector2(40, -96));
        }
        ButtonOf(column, "Contact us", Accent, SKColors.White, Alignment.Top, new Vector2(520, 130), new Vector2(0, -1010), ui.OpenRequestForm).GameObject.Name = "ContactUs";
    }

    public void ShowForm()
    {
        Clear();
        var column = Column();
        Text(column, "Contact us", 44, Ink, TextAlignment.Left).Place(Alignment.Top, new Vector2(980, 80), new Vector2(0, -40));
        Text(column, "Subject", 32, Soft, TextAlignment.Left).Place(Alignment.Top, new Vector2(980, 50), new Vector2(0, -140));
        subject = Field(column, "What is it about?", new Vector2(980, 110), -200);
        subject.GameObject.Name = "Subject";
        Text(column, "How can we help?", 32, Soft, TextAlignment.Left).Place(Alignment.Top, new Vector2(980, 50), new Vector2(0, -340));
        message = Field(column, "Tell us what happened", new Vector2(980, 110), -400);
        message.GameObject.Name = "Message";
        ButtonOf(column, "Send", Accent, SKColors.White, Alignment.Top, new Vector2(520, 130), new Vector2(0, -580),
            () => ui.Send(subject.Text, message.Text)).GameObject.Name = "SendTicket";
    }

    public void ShowSent()
    {
        Clear();
        var column = Column();
        Text(column, "Thank you!", 54, Ink, TextAlignment.Center).Place(Alignment.Top, new Vector2(980, 90), new Vector2(0, -200));
        Text(column, "Your request has been sent. We will answer by e-mail soon.", 36, Soft, TextAlignment.Center).Place(Alignment.Top, new Vector2(900, 120), new Vector2(0, -310));
        ButtonOf(column, "Done", Accent, SKColors.White, Alignment.Top, new Vector2(420, 130), new Vector2(0, -500), ui.Close).GameObject.Name = "SupportDone";
    }

    public void Destroy()
    {
        if (EngineObject.IsAlive(root))
            EngineObject.Destroy(root);
    }

    private RectTransform Column()
    {
        var column = Node(body, "Column");
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1000, 0);
        return column;
    }

    private void Clear()
    {
        foreach (var child in body.Children.ToList())
            EngineObject.Destroy(child.GameObject);
    }

    private static InputField Field(RectTransform parent, string placeholder, Vector2 size, float y)
    {
        var well = Box(parent, "Field", SKColors.White).Place(Alignment.Top, size, new Vector2(0, y));
        Box(well, "Underline", Accent).Place(Alignment.Bottom, new Vector2(size.X, 4));
        var hint = Text(well, placeholder, 34, new SKColor(154, 160, 166), TextAlignment.Left);
        hint.Stretch(24, 24, 10, 10);
        var text = Text(well, string.Empty, 34, Ink, TextAlignment.Left);
        text.Stretch(24, 24, 10, 10);
        var caret = Box(well, "Caret", Accent);
        caret.SizeDelta = new Vector2(4, 50);
        var field = well.GameObject.AddComponent<InputField>();
        field.TextComponent = text.GetComponent<Label>();
        field.Placeholder = hint.GetComponent<Label>();
        field.Caret = caret.GetComponent<Image>();
        caret.GetComponent<Image>()!.Enabled = false;
        return field;
    }

    private static RectTransform ButtonOf(RectTransform parent, string caption, SKColor fill, SKColor ink, Alignment alignment, Vector2 size, Vector2 offset, Action pressed)
    {
        var rect = Box(parent, "Button " + caption, fill).Place(alignment, size, offset);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = rect.GetComponent<Image>();
        button.OnClick.AddListener(pressed);
        Text(rect, caption.ToUpperInvariant(), 36, ink, TextAlignment.Center).Stretch();
        return rect;
    }

    private static RectTransform Node(RectTransform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    private static RectTransform Box(RectTransform parent, string name, SKColor color)
    {
        var rect = Node(parent, name);
        rect.GameObject.AddComponent<Image>().Color = color;
        return rect;
    }

    private static RectTransform Text(RectTransform parent, string text, float size, SKColor color, TextAlignment alignment)
    {
        var rect = Node(parent, "Text");
        var label = rect.GameObject.AddComponent<Label>();
        label.Style = label.Style with { Size = size, Weight = FontWeight.Bold, Color = color, Alignment = alignment, AutoSize = true, RichText = false };
        label.Text = text;
        label.RaycastTarget = false;
        return rect;
    }
}
