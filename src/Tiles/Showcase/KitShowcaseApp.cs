using Engine.Hosting;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>
/// The program's first screen until the real start-up exists: a sheet of the shared kit laid out as a level popup
/// over the meadow, with the top bar and the bottom buttons, live to the touch.
/// </summary>
public sealed class KitShowcaseApp(KitShowcaseApp.Sheet first = KitShowcaseApp.Sheet.Level) : IApp
{
    /// <summary>The popups of the sheet; the gear swaps between them.</summary>
    public enum Sheet
    {
        Level,
        Settings,
        Leaderboard,
        Icons,
    }

    private readonly Dictionary<Sheet, Animator> popups = [];

    public Canvas? Canvas { get; private set; }

    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        KitPartTemplates.Install(run);
        Canvas = Canvas.CreateScreenCanvas("Kit Sheet");
        Canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        var root = Canvas.RectTransform;
        Kit.Background(root);
        var column = Kit.Node(root, "Column");
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1080, 0);
        KitSheetBars.TopBar(column).OnClick.AddListener(() => Request(Sheet.Settings));
        popups[Sheet.Level] = KitSheetLevel.Build(column, animator => CloseAndReturn(animator).Forget());
        popups[Sheet.Settings] = KitSheetSettings.Build(column, Request);
        popups[Sheet.Leaderboard] = KitSheetLeaderboard.Build(column, Request);
        popups[Sheet.Icons] = KitSheetIcons.Build(column, Request);
        foreach (var (sheet, animator) in popups)
        {
            if (sheet == first)
                Open(animator);
            else
                animator.GameObject.SetActive(false);
        }
        KitSheetBars.BottomBar(column, Request);
    }

    public void Stop() { }

    private void Request(Sheet sheet) => Show(sheet).Forget();

    /// <summary>Sends the popup on show away and brings another in once it has gone.</summary>
    private async Task Show(Sheet sheet)
    {
        var to = popups[sheet];
        var from = popups.Values.FirstOrDefault(a => a.GameObject.ActiveSelf);
        if (from == to || from is null || from.GetCurrentStateInfo(0).ShortNameHash != DefaultScreenController.IdleHash)
            return;
        await Close(from);
        Open(to);
    }

    /// <summary>The sheet has nowhere to go: a closed popup comes back a moment later.</summary>
    private static async Task CloseAndReturn(Animator animator)
    {
        await Close(animator);
        await Wait.Seconds(0.6f);
        Open(animator);
    }

    /// <summary>A popup that is away is switched off, so it neither draws nor takes touches.</summary>
    private static async Task Close(Animator animator)
    {
        animator.SetTrigger(DefaultScreenController.CloseHash);
        await animator.WaitForState(DefaultScreenController.OffHash);
        animator.GameObject.SetActive(false);
    }

    private static void Open(Animator animator)
    {
        animator.GameObject.SetActive(true);
        animator.SetTrigger(DefaultScreenController.OpenHash);
    }
}
