/*
 * Draws one ladder step on a row that WinStreakScreen reuses for different steps as the list
 * scrolls. The screen calls Setup with an index and a model, and Setup pushes every part of the
 * look from that model, so nothing of the step shown before remains. The index is kept so the
 * screen can tell which rows are still in range.
 */
using Tiles.Analytics;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>One pooled row of the ladder: its step number, its chest, its look and the balloons beside it.</summary>
public sealed class WinStreakRowElement : Behaviour
{
    private WinStreakFacade? facade;
    private TileGameAnalytics? analytics;

    public Label[] NodeNumberTexts { get; set; } = [];

    public GameObject[] ChestDecorations { get; set; } = [];

    /// <summary>
    /// The entry whose position equals the item's left index is shown and the others are hidden;
    /// indexes run from 0 to 4, so a shorter list can show none.
    /// </summary>
    public GameObject[] BalloonList1 { get; set; } = [];

    public GameObject[] BalloonList2 { get; set; } = [];

    public Transform? BalloonContainer { get; set; }

    public RectTransform? NodePivot { get; set; }

    public Vector2 LeftHandPosition { get; set; }

    public Vector2 RightHandPosition { get; set; }

    public WinStreakRowElementState? UiState { get; set; }

    public WinStreakRowChestState? UiChestState { get; set; }

    public WinStreakChestView? RowElementChestRewardView { get; set; }

    public WinStreakChestView? FinalElementChestRewardView { get; set; }

    /// <summary>
    /// Stays -1 until the first Setup; WinStreakScreen compares it with the visible range to choose
    /// which rows to reuse.
    /// </summary>
    public int ItemIndex { get; private set; } = -1;

    public WinStreakItemModel? Item { get; private set; }

    public void Setup(int itemIndex, WinStreakItemModel item, WinStreakFacade? winStreakFacade, TileGameAnalytics? tileGameAnalytics)
    {
        ItemIndex = itemIndex;
        Item = item;
        facade = winStreakFacade;
        analytics = tileGameAnalytics;
        foreach (var text in NodeNumberTexts)
            text.Text = item.StreakNumber.ToString(CultureInfo.InvariantCulture);
        // The final chest counts as well, so that row also gets the decorations and the left-hand
        // position.
        var hasChest = item.ChestState != WinStreakChestState.None;
        foreach (var decoration in ChestDecorations)
            decoration.SetActive(hasChest);
        if (NodePivot is { } pivot)
            pivot.AnchoredPosition = hasChest ? LeftHandPosition : RightHandPosition;
        UiState?.SetState(item.State);
        UiChestState?.SetState(item.ChestState);
        for (var i = 0; i < BalloonList1.Length; i++)
            BalloonList1[i].SetActive(i == item.BalloonIndexLeft);
        for (var i = 0; i < BalloonList2.Length; i++)
            BalloonList2[i].SetActive(i == item.BalloonIndexRight);
        UpdateChestView(RowElementChestRewardView, item);
        UpdateChestView(FinalElementChestRewardView, item);
    }

    /// <summary>
    /// Only Claimed opens the chest; a Final one is drawn closed whatever was paid.
    /// </summary>
    public static void UpdateChestView(WinStreakChestView? view, WinStreakItemModel item) =>
        view?.Show(item.TieredChestType, item.ChestState == WinStreakChestState.Claimed);

    /// <summary>
    /// Logs the tap only; it neither opens the chest nor grants anything.
    /// </summary>
    public void OnChestButtonPressed() => analytics?.LogChestTapTooltip(TileGameScreenNames.WinStreakScreen);

    /// <summary>The facade the row was set up with; none before its first setup.</summary>
    public WinStreakFacade? Facade => facade;
}
