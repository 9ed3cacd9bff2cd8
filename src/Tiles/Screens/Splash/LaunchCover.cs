using Tiles.UI.Kit;

namespace Tiles.Screens.Splash;

/// <summary>
/// The splash's look drawn before anything else starts: the program draws it in its first frame, before the
/// platform and the app-wide container start, so the window shows the game at once while start-up keeps its order.
/// It lies just under the front screen stack until the splash screen has opened over it.
/// </summary>
public sealed class LaunchCover : Behaviour
{
    public const int SortingOrder = CanvasOrders.Front - 1;

    /// <summary>Puts the cover up in the current run's persistent scene.</summary>
    public static LaunchCover Show()
    {
        var canvas = Canvas.CreateScreenCanvas("Launch Cover", sortingOrder: SortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        Runtime.Current.Scenes.DontDestroyOnLoad(canvas.GameObject);
        var look = Kit.Fill(canvas.RectTransform, "Look");
        var (bar, percent) = SplashLook.Build(look);
        var loading = look.GameObject.AddComponent<LoadingProgressBar>();
        loading.Bar = bar;
        loading.PercentLabel = percent;
        loading.UpdateLoadingBarVisuals(0);
        return canvas.GameObject.AddComponent<LaunchCover>();
    }

    /// <summary>Takes the run's cover away, if one is up: the splash screen now shows the same.</summary>
    public static void Lift()
    {
        if (Runtime.Current.Scenes.FindObjectOfType<LaunchCover>() is { } cover)
            GameObject.Destroy(cover.GameObject);
    }
}
