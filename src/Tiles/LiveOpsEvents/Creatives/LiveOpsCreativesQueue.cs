using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.UI.Utilities;
using Tiles.Core.InputBlocks;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Creatives;

/// <summary>
/// The game's side of the client's ready creatives: at the moments others choose it shows at most one offer and then
/// at most one other creative, each on its own screen, with the tiles' input held off while it works.
/// </summary>
public sealed class LiveOpsCreativesQueue : ICreativesQueue, IOverlayFlow, IDisposable
{
    public const string BlockReason = "creative_show";
    public const string UrlQueryKey = "url";

    private readonly LiveOps liveOps;
    private readonly CommonBlock allTilesBlock;
    private readonly NavigationContainer navigationContainer;
    private Creative? currentCreative;
    private LiveOpsCreativeScreen? currentScreen;
    private bool applinkActivated;

    public LiveOpsCreativesQueue(LiveOps liveOps, NavigationContainer navigationContainer, Blocks blocks)
    {
        this.liveOps = liveOps;
        this.navigationContainer = navigationContainer;
        allTilesBlock = blocks.TileInputBlocks.AllTilesBlock;
        liveOps.AppLinkInvoked += OnAppLinkInvoked;
    }

    /// <summary>Raised right after a creative's screen is pushed.</summary>
    public event Action<Creative, LiveOpsCreativeScreen>? CreativeOpen;

    /// <summary>When set, a false answer vetoes the creative: it stays unshown and first in line.</summary>
    public Func<Creative, bool>? BeforeCreativeOpen { get; set; }

    public int Order => NavigationHelperFlowOrder.LiveOpsCreativesQueueOrder;

    public Creative? CurrentCreative => currentCreative;

    public Task DisplayFlow() => TryShowCreative();

    public async Task TryShowCreative()
    {
        if (!IsStarted(liveOps) || liveOps.Creatives is not { Count: > 0 } creatives)
            return;
        var offers = creatives.Where(c => c is { CreativeType: ManifestCreativeType.Offer });
        var others = creatives.Where(c => c is not null && c.CreativeType != ManifestCreativeType.Offer);
        allTilesBlock.Block(BlockReason);
        try
        {
            await ShowFrom(offers);
            await ShowFrom(others);
        }
        finally
        {
            allTilesBlock.Unblock(BlockReason);
        }
    }

    /// <summary>Hides the open creative's screen, which stays on the stack; after a purchase the reward screens show alone.</summary>
    public void HideOpenCreative()
    {
        if (currentScreen is { IsDestroyed: false } screen)
            screen.GameObject.SetActive(false);
    }

    public void Dispose() => liveOps.AppLinkInvoked -= OnAppLinkInvoked;

    private static bool IsStarted(LiveOps client)
    {
        try
        {
            _ = client.Creatives;
            return true;
        }
        catch (InvalidOperationException)
        {
            // The client has not been started: nothing can be waiting.
            return false;
        }
    }

    private async Task ShowFrom(IEnumerable<Creative?> collection)
    {
        if (collection.FirstOrDefault() is not { } creative)
            return;
        if (BeforeCreativeOpen is { } predicate && !predicate(creative))
            return;
        // Between scenes there is no stack to show on; the creative waits for the next moment.
        if (navigationContainer.SceneNavigation is not { } navigation)
            return;
        var subscribed = false;
        try
        {
            var screen = navigation.Push<LiveOpsCreativeScreen, LiveOpsScreenIntent>(new LiveOpsScreenIntent(creative), true);
            currentScreen = screen;
            currentCreative = creative;
            creative.Closed += OnCreativeClosed;
            subscribed = true;
            CreativeOpen?.Invoke(creative, screen);
            await screen.CloseTask;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "[LiveOpsCreativesQueue] showing creative " + creative.Id);
            creative.Close();
        }
        finally
        {
            if (subscribed)
                creative.Closed -= OnCreativeClosed;
            currentScreen = null;
            currentCreative = null;
            applinkActivated = false;
        }
    }

    private void OnAppLinkInvoked(object sender, string? link)
    {
        if (link is not null && new LinkParser(link) is { Action: LinkAction.OpenUrl } parsed)
        {
            // Only an absolute web address leaves the game, and only through the app's one link opener.
            if (parsed.Payload is not null && parsed.Payload.TryGetValue(UrlQueryKey, out var url)
                && Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            {
                Engine.Links.ExternalLinks.Open(uri.AbsoluteUri);
                applinkActivated = true;
            }
            else
            {
                Log.Warning("[LiveOpsCreativesQueue] an open-url link without a web address: " + link);
            }
        }
        currentCreative?.Close();
    }

    private void OnCreativeClosed(object? sender, EventArgs e) => currentScreen?.CreativeClosed(applinkActivated);
}
