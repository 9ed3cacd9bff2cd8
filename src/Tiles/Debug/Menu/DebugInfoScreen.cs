using Quorvex.UI.DebugElements;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.App.Platform;

namespace Tiles.Debug.Menu;

/// <summary>
/// The testers' menu: one tab per offered tab model, in their order, each built once per opening. Taps are held
/// off for a moment after it opens, so the tap that opened it lands on nothing.
/// </summary>
public sealed class DebugInfoScreen : UIScreen<EmptyIntent>
{
    private IGameServer? gameServer;
    private TileGameAdManager? adManager;
    private IDebugViewModel[] debugModels = [];

    public DebugListViewWithTabs? ListView { get; set; }

    public GameObject? BlockPanel { get; set; }

    public float OpenScreenBlockDuration { get; set; } = 1.0f;

    [Inject]
    public void Inject(IGameServer gameServer, TileGameAdManager adManager, IEnumerable<IDebugViewModel> debugModels)
    {
        this.gameServer = gameServer;
        this.adManager = adManager;
        this.debugModels = [.. debugModels.Distinct().OrderBy(m => m.TabOrder)];
    }

    protected override void OnScreenLoading()
    {
        BlockInput().Forget("The debug menu's input block failed");
        adManager?.HideBanner();
        var tabs = new List<KeyValuePair<string, List<IElementModel>>>();
        foreach (var model in debugModels)
        {
            var offered = !model.IsOnlyDebugMode || gameServer?.DebugMode == true;
            if (offered && model.ShouldShow)
                tabs.Add(new(model.TabName, model.GetView()));
        }
        ListView?.BindModelsToTab(tabs);
    }

    private async Task BlockInput()
    {
        BlockPanel?.SetActive(true);
        await Wait.Seconds(OpenScreenBlockDuration, Lifetime);
        BlockPanel?.SetActive(false);
    }
}
