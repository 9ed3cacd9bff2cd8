/*
 * Registers a builder for each styled kit part under a fixed string key. Install first adds the
 * component names through KitEffectComponents, then the parts. Each builder is given the
 * template's root, makes the part beneath it with a Kit factory and passes it to Part, which names
 * it, sizes the root and stretches the part. Texts start empty, so a tree supplies its own.
 */
namespace Tiles.UI.Kit;

/// <summary>
/// The kit's styled parts as named templates, so a template tree from a bundle can start from them. Each part is
/// built as one named child that fills the template's root; the root takes the part's size.
/// </summary>
public static class KitPartTemplates
{
    /// <summary>
    /// Template trees refer to these strings, so changing one breaks the trees that name it.
    /// </summary>
    public const string Popup = "kit.popup";
    public const string PrimaryButton = "kit.button.primary";
    public const string SecondaryButton = "kit.button.secondary";
    public const string CloseButton = "kit.button.close";
    public const string Panel = "kit.panel";
    public const string Card = "kit.card";
    public const string Heading = "kit.heading";
    public const string Label = "kit.label";
    public const string ProgressBar = "kit.progress";
    public const string Switch = "kit.switch";
    public const string Slider = "kit.slider";
    public const string Background = "kit.background";
    public const string Badge = "kit.badge";
    public const string Strike = "kit.strike";

    public static void Install(Runtime run)
    {
        KitEffectComponents.Install(run);
        var registry = run.Service<TemplateRegistry>();
        registry.Register(Popup, root =>
        {
            var frame = Kit.Popup(root.Transform, "", new Vector2(900, 1100));
            Part(root, frame.RectTransform, "Popup");
            // Attach sets the root's alpha to 0, so the popup stays invisible until its animator
            // is triggered to open; ScreenSettler shows it otherwise only if the root carries a
            // UIScreenWithoutIntent. A root without a RectTransform gets no animator.
            if (root.Transform is RectTransform rect)
                ScreenAnimations.Attach(rect, ScreenLook.Popup);
        });
        registry.Register(PrimaryButton, root => Part(root, Kit.PrimaryButton(root.Transform, "").RectTransform, "Button"));
        registry.Register(SecondaryButton, root => Part(root, Kit.SecondaryButton(root.Transform, "").RectTransform, "Button"));
        registry.Register(CloseButton, root => Part(root, Kit.CloseButton(root.Transform).RectTransform, "Button"));
        registry.Register(Panel, root => Part(root, Kit.Panel(root.Transform, new Vector2(900, 700)), "Panel"));
        registry.Register(Card, root => Part(root, Kit.Card(root.Transform), "Card"));
        registry.Register(Heading, root => Part(root, Kit.Heading(root.Transform, "").RectTransform, "Text"));
        registry.Register(Label, root => Part(root, Kit.Label(root.Transform, "", TextStyles.Body).RectTransform, "Text"));
        registry.Register(ProgressBar, root => Part(root, Kit.ProgressBar(root.Transform, 0).RectTransform, "Bar"));
        registry.Register(Switch, root => Part(root, (RectTransform)Kit.Switch(root.Transform, false).Transform, "Switch"));
        registry.Register(Slider, root => Part(root, (RectTransform)Kit.Slider(root.Transform, 0.5f).Transform, "Slider"));
        registry.Register(Background, root => Part(root, Kit.Background(root.Transform), "Background"));
        registry.Register(Badge, root => Part(root, Kit.SaleBadge(root.Transform).RectTransform, "Badge"));
        registry.Register(Strike, root => Part(root, Kit.StrikeLine(root.Transform).RectTransform, "Strike"));
    }

    private static void Part(GameObject root, RectTransform part, string name)
    {
        part.GameObject.Name = name;
        // The size must be read before Stretch below re-anchors the part to the root. A part whose
        // SizeDelta is zero has no size to give, so the root keeps its own.
        if (root.Transform is RectTransform rect && part.SizeDelta != Vector2.Zero)
            rect.SizeDelta = part.SizeDelta;
        part.Stretch();
    }
}
