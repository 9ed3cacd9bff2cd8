/*
 * Listens for links while the app runs and, once per app start, also checks the link it was
 * launched with. Both paths end in ProcessDeeplink, which drops malformed links and logs the
 * others under the name of a tracked screen. A stored app-start count tells the first manager of a
 * start from those made later.
 */
using Engine.Hosting;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.DailyChallenges.Screen;
using Tiles.Screens.Game;
using Tiles.Screens.Home;

namespace Tiles.Screens.DeepLinks;

/// <summary>
/// Reports to analytics that a link opened the app or reached it, with the screen the player was on. The launch
/// link is looked at once per app start, in the first scene that shows a screen. It never navigates.
/// </summary>
public sealed class TileGameDeeplinkManager : IDisposable
{
    public const string LastAppStartKey = "last_app_start_key";

    private static readonly Dictionary<Type, string> ScreensToTrack = new()
    {
        [typeof(HomeScreen)] = TileGameAnalytics.MapScreen,
        [typeof(GameScreen)] = TileGameAnalytics.GameScreen,
        [typeof(ScrapbookScreen)] = "Daily_Challenge",
    };

    private readonly INavigation navigation;
    private readonly AppEvents appEvents;
    private readonly TileGameAnalytics tileGameAnalytics;

    public TileGameDeeplinkManager(IApplicationStats tileStats, INavigation navigation, AppEvents appEvents, TileGameAnalytics tileGameAnalytics)
    {
        this.navigation = navigation;
        this.appEvents = appEvents;
        this.tileGameAnalytics = tileGameAnalytics;
        var lastAppStart = new PlayerPrefsValueInt(LastAppStartKey, 0, true);
        // With 4 stored and a start count of 5, this manager subscribes and stores 5; the next one
        // in the same run finds 5 and leaves the launch link alone.
        if (lastAppStart.Value != tileStats.AppStartCount)
        {
            appEvents.FirstScreenRendered += OnFirstScreenRendered;
            lastAppStart.Value = tileStats.AppStartCount;
        }
        Application.DeepLinkActivated += ProcessDeeplink;
    }

    public void Dispose()
    {
        // Application's event is static and would keep this manager alive and reporting if the
        // handler stayed on.
        Application.DeepLinkActivated -= ProcessDeeplink;
        appEvents.FirstScreenRendered -= OnFirstScreenRendered;
    }

    public void ProcessDeeplink(string url)
    {
        // An empty or relative url stops here, which covers a launch without a link.
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
            return;
        // With no tracked screen on the stack, nothing is logged.
        if (GetStringScreenValue() is { } screenName)
            tileGameAnalytics.LogDeeplinkActivated(screenName, url);
    }

    /// <summary>
    /// Untracked screens are passed over, so settings above the game still give the game's name;
    /// types must match exactly, not by inheritance.
    /// </summary>
    private string? GetStringScreenValue() =>
        navigation.Stack.Select(screen => ScreensToTrack.GetValueOrDefault(screen.GetType())).FirstOrDefault(name => name is not null);

    private void OnFirstScreenRendered()
    {
        // Unsubscribing first keeps a later render from reporting the launch link again.
        appEvents.FirstScreenRendered -= OnFirstScreenRendered;
        ProcessDeeplink(Application.AbsoluteUrl);
    }
}
