/*
 * Fills the run's template registry with the names that template trees from data may use for
 * components, transform settings and callbacks. Install first adds the tree decoder to the run's
 * asset decoders, then registers the components and finally the handlers. A configure callback
 * gets a component and a TemplateValues, and offers the component's present value as the fallback,
 * so a tree that changes an existing object need only state what differs. The private helpers hold
 * reading that recurs between settings or layout groups. Nothing is stored here; it all lands in
 * the run's services.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Loop;
using Engine.Particles;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Templates;

/// <summary>
/// The engine's part of the fixed table that template trees from data may name: its UI and drawing components with
/// the settings an editor would set, as plain values only. Installed once per run.
/// </summary>
public static class EngineComponents
{
    /// <summary>
    /// The name strings are what trees in data spell, so renaming one here makes existing trees
    /// miss their component. The registry stores entries by name, so a later registration under the
    /// same name replaces the one made here.
    /// </summary>
    public static void Install(Runtime run)
    {
        TemplateDecoding.AddTo(run.Service<AssetDecoders>());
        var registry = run.Service<TemplateRegistry>();
        // Adds no component: the entry works on the transform the node already has, and its add
        // step throws InvalidOperationException when that transform is not a RectTransform.
        registry.RegisterTransform<RectTransform>("RectTransform", static (rect, v) =>
        {
            rect.AnchorMin = v.Vector2("anchorMin", rect.AnchorMin);
            rect.AnchorMax = v.Vector2("anchorMax", rect.AnchorMax);
            rect.Pivot = v.Vector2("pivot", rect.Pivot);
            rect.SizeDelta = v.Vector2("size", rect.SizeDelta);
            rect.AnchoredPosition = v.Vector2("position", rect.AnchoredPosition);
            rect.LocalAngle = v.Float("angle", rect.LocalAngle);
        });
        registry.RegisterComponent<Image>("Image", static (image, v) =>
        {
            // A null answer keeps the sprite already set, so a tree cannot clear a picture through
            // this setting.
            image.Sprite = v.Sprite("sprite") ?? image.Sprite;
            image.Color = v.Color("color", image.Color);
            image.Type = v.Enum("type", image.Type);
            image.Aspect = v.Enum("aspect", image.Aspect);
            image.FillAmount = v.Float("fill", image.FillAmount);
            image.RaycastTarget = v.Bool("raycastTarget", image.RaycastTarget);
        });
        registry.RegisterComponent<Label>("Label", static (label, v) =>
        {
            label.Text = v.String("text", label.Text);
            // The style is copied with four members changed and assigned once, so style members
            // not listed here carry over from the present style.
            label.Style = label.Style with
            {
                Size = v.Float("size", label.Style.Size),
                Color = v.Color("color", label.Style.Color),
                Alignment = v.Enum("alignment", label.Style.Alignment),
                AutoSize = v.Bool("autoSize", label.Style.AutoSize),
            };
            label.RaycastTarget = v.Bool("raycastTarget", label.RaycastTarget);
        });
        registry.RegisterComponent<Engine.Localization.Localize>("Localize", static (localize, v) => localize.Term = v.String("term", localize.Term));
        registry.RegisterComponent<Button>("Button", static (button, v) =>
        {
            button.Interactable = v.Bool("interactable", button.Interactable);
            // Without a handler under this key nothing is added. A found one joins the button's
            // listeners through AddListener, so configuring the same button twice with it
            // registers it twice.
            if (v.Handler("onClick") is { } click)
                button.OnClick.AddListener(click);
        });
        registry.RegisterComponent<Toggle>("Toggle", static (toggle, v) =>
        {
            toggle.IsOn = v.Bool("isOn", toggle.IsOn);
            toggle.Interactable = v.Bool("interactable", toggle.Interactable);
            // Hooked up after IsOn is set above, so the starting state from data does not call
            // this handler. The handler takes no argument, so the toggle's new value is dropped.
            if (v.Handler("onChanged") is { } changed)
                toggle.OnValueChanged.AddListener(_ => changed());
        });
        registry.RegisterComponent<Slider>("Slider", static (slider, v) =>
        {
            slider.MinValue = v.Float("min", slider.MinValue);
            slider.MaxValue = v.Float("max", slider.MaxValue);
            slider.WholeNumbers = v.Bool("wholeNumbers", slider.WholeNumbers);
            slider.Direction = v.Enum("direction", slider.Direction);
            // Set last, so whatever the setter does with the bounds, whole-number mode or
            // direction sees the new settings and not the old ones.
            slider.Value = v.Float("value", slider.Value);
        });
        registry.RegisterComponent<ScrollRect>("ScrollRect", static (scroll, v) =>
        {
            scroll.Horizontal = v.Bool("horizontal", scroll.Horizontal);
            scroll.Vertical = v.Bool("vertical", scroll.Vertical);
            scroll.Inertia = v.Bool("inertia", scroll.Inertia);
            scroll.MovementType = v.Enum("movement", scroll.MovementType);
            scroll.Elasticity = v.Float("elasticity", scroll.Elasticity);
            scroll.DecelerationRate = v.Float("deceleration", scroll.DecelerationRate);
            scroll.ScrollSensitivity = v.Float("sensitivity", scroll.ScrollSensitivity);
            // The child must already exist below the scroll rect when this runs; a path that finds
            // nothing leaves the present content in place.
            scroll.Content = Child(v, "content") ?? scroll.Content;
            scroll.Viewport = Child(v, "viewport") ?? scroll.Viewport;
        });
        registry.RegisterComponent<RectMask>("RectMask", static (mask, v) => mask.CornerRadius = v.Float("cornerRadius", mask.CornerRadius));
        registry.RegisterComponent<HorizontalLayoutGroup>("HorizontalLayout", static (group, v) => Stack(group, v));
        registry.RegisterComponent<VerticalLayoutGroup>("VerticalLayout", static (group, v) => Stack(group, v));
        registry.RegisterComponent<GridLayoutGroup>("GridLayout", static (grid, v) =>
        {
            Layout(grid, v);
            grid.CellSize = v.Vector2("cellSize", grid.CellSize);
            // Grid spacing is a pair, one number per axis, while the stacks take a single number;
            // that is why the grid calls Layout and not Stack.
            grid.Spacing = v.Vector2("spacing", grid.Spacing);
            grid.Constraint = v.Enum("constraint", grid.Constraint);
            grid.ConstraintCount = v.Int("constraintCount", grid.ConstraintCount);
        });
        registry.RegisterComponent<LayoutElement>("LayoutElement", static (element, v) =>
        {
            element.IgnoreLayout = v.Bool("ignoreLayout", element.IgnoreLayout);
            element.MinWidth = v.Float("minWidth", element.MinWidth);
            element.MinHeight = v.Float("minHeight", element.MinHeight);
            element.PreferredWidth = v.Float("preferredWidth", element.PreferredWidth);
            element.PreferredHeight = v.Float("preferredHeight", element.PreferredHeight);
            element.FlexibleWidth = v.Float("flexibleWidth", element.FlexibleWidth);
            element.FlexibleHeight = v.Float("flexibleHeight", element.FlexibleHeight);
        });
        registry.RegisterComponent<ContentSizeFitter>("ContentSizeFitter", static (fitter, v) =>
        {
            fitter.HorizontalFit = v.Enum("horizontal", fitter.HorizontalFit);
            fitter.VerticalFit = v.Enum("vertical", fitter.VerticalFit);
        });
        registry.RegisterComponent<CanvasGroup>("CanvasGroup", static (group, v) =>
        {
            group.Alpha = v.Float("alpha", group.Alpha);
            group.Interactable = v.Bool("interactable", group.Interactable);
            group.BlocksRaycasts = v.Bool("blocksRaycasts", group.BlocksRaycasts);
        });
        // A controller already present, such as one set by the built-in template a tree starts
        // from, is kept; the shared one only fills a gap.
        registry.RegisterComponent<Animator>("Animator", static (animator, v) =>
        {
            // Only the shared screen machine can come from data; other controllers are built in code.
            animator.Controller ??= DefaultScreenController.Shared;
            animator.Speed = v.Float("speed", animator.Speed);
        });
        registry.RegisterComponent<ParticleSystem>("ParticleSystem", static (particles, v) =>
        {
            particles.Duration = v.Float("duration", particles.Duration);
            particles.Looping = v.Bool("looping", particles.Looping);
            particles.PlayOnAwake = v.Bool("playOnAwake", particles.PlayOnAwake);
            particles.StartDelay = v.Float("startDelay", particles.StartDelay);
            particles.StartLifetime = Range(v, "lifetime", particles.StartLifetime);
            particles.StartSpeed = Range(v, "speed", particles.StartSpeed);
            particles.StartSize = Range(v, "size", particles.StartSize);
            particles.StartColor = v.Color("color", particles.StartColor);
            particles.RateOverTime = v.Float("rate", particles.RateOverTime);
            particles.MaxParticles = v.Int("maxParticles", particles.MaxParticles);
            particles.Drag = v.Float("drag", particles.Drag);
            particles.Look = v.Enum("look", particles.Look);
            particles.Additive = v.Bool("additive", particles.Additive);
            // Data gives gravity in two dimensions and Z is carried over: with present gravity (0,
            // -9, 2), a value of (1, -3) gives (1, -3, 2).
            var gravity = v.Vector2("gravity", new(particles.Gravity.X, particles.Gravity.Y));
            particles.Gravity = new(gravity, particles.Gravity.Z);
        });
        RegisterHandlers(registry);
    }

    private static void RegisterHandlers(TemplateRegistry registry)
    {
        // Closing plays the screen's close state when it has the shared machine, else the screen goes at once.
        registry.RegisterHandler("close", static target =>
        {
            // Looks upward from the object that carries the handler, so a close button deep in a
            // screen reaches the animator above it.
            var animator = target.GetComponentInParent<Animator>();
            // Any controller takes this path, not just the shared one, so a controller built in
            // code has to react to the "Close" trigger for the handler to work. The other path
            // destroys the topmost ancestor's object, not only the target.
            if (animator is not null && animator.Controller is not null)
                animator.SetTrigger("Close");
            else
                Scenes.EngineObject.Destroy(target.Transform.Root.GameObject);
        });
        // Only deactivates the target; the object stays in the tree and can be activated again.
        registry.RegisterHandler("hide", static target => target.SetActive(false));
    }

    /// <summary>
    /// Settings common to horizontal and vertical groups, taken through their shared base type so
    /// both names accept the same keys.
    /// </summary>
    private static void Stack(HorizontalOrVerticalLayoutGroup group, TemplateValues v)
    {
        Layout(group, v);
        group.Spacing = v.Float("spacing", group.Spacing);
        group.ChildControlWidth = v.Bool("controlWidth", group.ChildControlWidth);
        group.ChildControlHeight = v.Bool("controlHeight", group.ChildControlHeight);
        group.ChildForceExpandWidth = v.Bool("expandWidth", group.ChildForceExpandWidth);
        group.ChildForceExpandHeight = v.Bool("expandHeight", group.ChildForceExpandHeight);
    }

    private static void Layout(LayoutGroup group, TemplateValues v)
    {
        group.Padding = v.Offsets("padding", group.Padding);
        group.ChildAlignment = v.Enum("childAlignment", group.ChildAlignment);
    }

    /// <summary>
    /// Reads a setting written either as a pair or as one number. With no such key the fallback
    /// range is returned whole, both ends kept.
    /// </summary>
    private static ValueRange Range(TemplateValues v, string key, ValueRange fallback)
    {
        if (!v.Has(key))
            return fallback;
        // NaN marks "not a pair": an ordinary fallback number could not be told apart from one
        // that came from data.
        var pair = v.Vector2(key, new(float.NaN));
        // A pair of 1 and 2 gives a range from 1 to 2. For a lone 3 the pair read leaves NaN in X,
        // so the value is read again as a float and converted to a ValueRange.
        return float.IsNaN(pair.X) ? v.Float(key, fallback.Min) : new ValueRange(pair.X, pair.Y);
    }

    /// <summary>
    /// The path is resolved from the object being configured. A missing key, an unknown path or a
    /// child whose transform is not a RectTransform gives null, which callers turn into keeping the
    /// present value.
    /// </summary>
    private static RectTransform? Child(TemplateValues v, string key) =>
        v.Has(key) ? v.Target.Transform.Find(v.String(key)) as RectTransform : null;
}
