/*
 * Builds a working navigation stack for tests, with screens that record their life cycle. The
 * constructor registers a template per key, lists those keys in the canvas's factory and hangs a
 * NavigationScreen under the canvas; Push then opens a screen by type. The ScreenPushed handler
 * hands the fixture's one journal to each JournalScreen, so lines from several screens stand in
 * the order they happened. Tests open a UIRun before creating the fixture.
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Quorvex.Tests.UI.Support;

/// <summary>A screen that writes what its stack does to it into a shared journal.</summary>
public class JournalScreen : UIScreen<string>
{
    /// <summary>
    /// Starts as a list of the screen's own, so a screen used without the fixture can still write;
    /// the fixture replaces it on push.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    /// <summary>
    /// Taken from the runtime type, so ScreenA writes as "A" and OverlayScreen as "Overlay".
    /// </summary>
    public string Tag => GetType().Name.Replace("Screen", string.Empty, StringComparison.Ordinal);

    public override void OnSuspend()
    {
        base.OnSuspend();
        Journal.Add($"{Tag} suspend");
    }

    public override void OnResume()
    {
        base.OnResume();
        Journal.Add($"{Tag} resume");
    }

    public override void OnClose() => Journal.Add($"{Tag} close");

    /// <summary>
    /// Includes the intent, so pushing ScreenA with "root" writes "A loading root".
    /// </summary>
    protected override void OnScreenLoading() => Journal.Add($"{Tag} loading {Intent}");

    protected override void OnScreenLoaded() => Journal.Add($"{Tag} loaded");

    protected override void OnScreenLoadFailed() => Journal.Add($"{Tag} load failed");
}

public sealed class ScreenA : JournalScreen;

public sealed class ScreenB : JournalScreen;

public sealed class ScreenC : JournalScreen;

public sealed class OverlayScreen : JournalScreen;

/// <summary>
/// Not a JournalScreen, so it gets no journal and the fixture's Push does not accept it; it has to
/// be pushed through Navigation.
/// </summary>
public sealed class PlainScreen : UIScreen<EmptyIntent>;

/// <summary>A canvas with a raycaster, a stack on it and a factory that knows the test screens.</summary>
public sealed class StackFixture
{
    /// <summary>
    /// The flag decides whether the journal screens get an Animator; the plain screen has one
    /// either way.
    /// </summary>
    public StackFixture(bool animated = true)
    {
        Register<ScreenA>("A", animated);
        Register<ScreenB>("B", animated);
        Register<ScreenC>("C", animated);
        Register<OverlayScreen>("Overlay", animated, transparent: true);
        Template.Register("Plain", root =>
        {
            root.AddComponent<PlainScreen>();
            root.AddComponent<Animator>().Controller = DefaultScreenController.Shared;
        });
        // The property has the same name as its type: the left side is the property, the right
        // side calls the type's static method.
        Canvas = Canvas.CreateScreenCanvas("Screens");
        Canvas.GameObject.AddComponent<GraphicRaycaster>();
        var factory = Canvas.GameObject.AddComponent<UIScreenFactory>();
        foreach (var key in new[] { "A", "B", "C", "Overlay", "Plain" })
            factory.ScreenTemplates.Add(UIScreenTemplate.FromKey(key));
        var node = GameObject.Create<RectTransform>("Navigation");
        node.Transform.SetParent(Canvas.Transform, false);
        Navigation = node.AddComponent<NavigationScreen>();
        Navigation.Content = node.Transform;
        Navigation.HandleAndroidBackButton = true;
        Navigation.UseSortingOverrides = true;
        Raycaster = Canvas.GetComponent<GraphicRaycaster>()!;
        // Screens get the journal before their intent can write to it.
        Navigation.ScreenPushed += screen =>
        {
            if (screen is JournalScreen journalScreen)
                journalScreen.Journal = Journal;
        };
    }

    public List<string> Journal { get; } = [];

    public Canvas Canvas { get; }

    public NavigationScreen Navigation { get; }

    public GraphicRaycaster Raycaster { get; }

    /// <summary>
    /// The flag here concerns this one push, while the constructor's decides whether the screen has
    /// an Animator at all.
    /// </summary>
    public T Push<T>(string intent, bool animated = true) where T : JournalScreen => Navigation.Push<T, string>(intent, animated);

    /// <summary>
    /// The callback runs when a template is built, not at registration, so it must set up the whole
    /// root by itself.
    /// </summary>
    private static void Register<T>(string key, bool animated, bool transparent = false) where T : JournalScreen, new() =>
        Template.Register(key, root =>
        {
            var screen = root.AddComponent<T>();
            screen.Transparent = transparent;
            root.AddComponent<CanvasGroup>();
            if (animated)
                root.AddComponent<Animator>().Controller = DefaultScreenController.Shared;
        });
}
