using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Navigation;

/// <summary>The stack of one scene: every new screen is injected through the scene's container before it wakes.</summary>
public class TileGameNavigation : NavigationScreen
{
    private TileGameFrontNavigation? frontNavigation;

    protected Container? DiContainer { get; private set; }

    [Inject]
    public void Inject(Container container, [Inject(Optional = true)] IUIScreenTemplateProvider? templateProvider = null,
        [Inject(Optional = true)] Quorvex.Analytics.Hub.Analytics? analytics = null,
        [Inject(Optional = true)] TileGameFrontNavigation? front = null)
    {
        DiContainer = container;
        if (templateProvider is not null)
            ScreenTemplateProvider = templateProvider;
        if (analytics is not null)
            Analytics = analytics;
        frontNavigation = ReferenceEquals(front, this) ? null : front;
    }

    /// <summary>
    /// The app-wide stack lies above every scene: while it shows a screen the back key is its own, whichever
    /// stack the frame reaches first.
    /// </summary>
    public override void OnAndroidBackPressed()
    {
        if (frontNavigation is { IsDestroyed: false } front && front.Stack.Count > 0)
            return;
        base.OnAndroidBackPressed();
    }

    protected override UIScreenWithoutIntent InstantiateScreen(UIScreenTemplate template, Transform parent)
    {
        // Held back so the screen wakes with its services already in place.
        using (Runtime.Current.Objects.DeferActivation())
        {
            var screen = base.InstantiateScreen(template, parent);
            DiContainer?.InjectGameObject(screen.GameObject);
            return screen;
        }
    }
}
