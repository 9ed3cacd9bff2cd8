/*
 * Turns the level numbers set on the map into a window of segments, and places nodes, backgrounds,
 * mist, camera and chapter barrier to match. The first Populate builds all of this; while
 * IsPopulated holds, later calls only go through Refresh, which updates node states and the
 * camera. Positions come from the level nodes, so the nodes must exist before the camera or the
 * barrier is placed. TryUnlockChapter later slides the camera and plays the barrier's unlock
 * animation without making its caller wait.
 */
using Tiles.App.Config;

namespace Tiles.Progression.Map;

/// <summary>Laying the map out, the mist at its ends, looking at a level, and opening the next chapter.</summary>
public sealed partial class ProgressionMap
{
    private const float OffTheTop = 3000f;

    public RectTransform? topMistRect { get; set; }

    public float topMistDefaultYPos { get; set; }

    public float topMistCoverYPos { get; set; }

    public GameObject? extendedThemeBgTop { get; set; }

    public RectTransform? botMistRect { get; set; }

    public float botMistDefaultYPos { get; set; }

    public float botMistCoverYPos { get; set; }

    public GameObject? botCloudContainer { get; set; }

    public GameObject? botBgColorObject { get; set; }

    public GameObject? extendedThemeBgBot { get; set; }

    public void Populate()
    {
        if (IsPopulated)
        {
            Refresh();
            return;
        }
        // Leaves IsPopulated unset, so a later call can still build the map once both are there.
        if (helper is null || levelNodesContainer is null)
            return;
        IsPopulated = true;
        var sFirst = helper.GetGlobalSegmentIndex(FirstVisibleLevel);
        var sLast = helper.GetGlobalSegmentIndex(LastVisibleLevel);
        var s1 = helper.GetGlobalSegmentIndex(1);
        var sMax = helper.GetGlobalSegmentIndex(Model.MaxLevel);
        // The window is moved up so that it starts no lower than level 1's segment, and pushed
        // back down if that takes it past the last one. With sFirst -1, s1 0 and sLast 9 it
        // becomes 0 to 10; if sMax is 9 it shifts to -1 to 9, and the cut at 0 below leaves ten
        // segments.
        var last = sLast + Math.Max(s1 - sFirst, 0);
        var first = Math.Max(sFirst, s1);
        var seeMaxLevel = false;
        if (last > sMax || TileGameConfig.EnablePlayEveryLevel)
        {
            seeMaxLevel = true;
            first = first + sMax - last;
            last = sMax;
        }
        PositionMist(s1 >= sFirst, seeMaxLevel);
        var firstVisibleSegmentIndex = Math.Max(first, 0);
        var lastVisibleSegmentIndex = Math.Min(last, Model.MaxLevel);
        var count = lastVisibleSegmentIndex - firstVisibleSegmentIndex + 1;
        // Walks down from the current level and stops on the first level whose segment lies below
        // the window, or on level 1. MinLevel thus ends one level under the visible ones when
        // there is such a level, and node creation starts from it.
        Model.MinLevel = Level;
        while (Model.MinLevel > 1)
        {
            var index = helper.GetGlobalSegmentIndex(Model.MinLevel - 1);
            Model.MinLevel--;
            if (index < firstVisibleSegmentIndex)
                break;
        }
        var size = mapSettings.segmentSize;
        Model.Bounds = new MapBounds(Vector3.Zero, new Vector3(size.X / 2, size.Y * count / 2, 0));
        if (canvasRectTransform is not null)
        {
            canvasRectTransform.LocalScale = Vector3.One;
            canvasRectTransform.SizeDelta = new Vector2(size.X, size.Y * count);
        }
        levelNodesContainer.CreateLevelNodes(Model.MinLevel, count, firstVisibleSegmentIndex, lastVisibleSegmentIndex, seeMaxLevel);
        backgroundsContainer?.CreateThemeBackgrounds(Model.MinLevel);
        segmentsContainer?.CreateSegments(count, firstVisibleSegmentIndex);
        levelNodesContainer.InitializeLevelNodeCullingGroup();
        // Needs the nodes created above: NodePosition answers zero for a level that has no node.
        LastLevelOfCurrentChapterPosition = NodePosition(Model.GetLastLevelOfCurrentChapter());
        // Looks at the last level whose unlock was already shown, so that pending unlocks can play
        // out from there.
        SetCameraLookAtLevel(Level - UnlockedLevels, true);
        InitLockedChapterView(true);
        lockedChapterView?.GameObject.SetActive(true);
    }

    public void SetCameraLookAtLevel(int level, bool instant)
    {
        if (levelNodesContainer is null || levelNodesContainer.LevelNodes.Count == 0 || mapCameraController is null)
            return;
        var nodes = levelNodesContainer.LevelNodes;
        // A level without a node, such as one past the end, falls back to the last node in the
        // collection.
        var target = nodes.TryGetValue(level, out var node) ? node : nodes.Values.Last();
        if (instant)
            mapCameraController.SetCameraToPosition(target.Position);
        else
            mapCameraController.SlideCameraToPosition(target.Position, Ease.OutExpo, 1f);
    }

    public void TryUnlockChapter(int unlockedLevelNumber)
    {
        // Only the first level of a chapter opens a barrier; for other levels, or one without a
        // node, nothing happens.
        var node = levelNodesContainer?.LevelNodes.GetValueOrDefault(unlockedLevelNumber);
        if (node is null || !node.IsStartOfChapter)
            return;
        if (lockedChapterView is { GameObject.ActiveSelf: true })
        {
            var rainbow = GetNextRainbowPosition(unlockedLevelNumber);
            var cameraLevel = Math.Min(unlockedLevelNumber + 2, levelNodesContainer!.LevelNodes.Count);
            // Not awaited: the position below is updated while the camera is still moving.
            MoveCameraThenUnlockTask(rainbow, NodePosition(cameraLevel)).Forget("The chapter unlock failed");
        }
        LastLevelOfCurrentChapterPosition = NodePosition(Model.GetLastLevelOfCurrentChapter());
    }

    public Vector3 GetNextRainbowPosition(int maxLevelUnlocked)
    {
        var next = Model.GetFirstLevelOfNextChapter(maxLevelUnlocked);
        if (next != -1)
            return NodePosition(next);
        // With no next chapter the barrier goes 3000 above the current chapter's last node, for
        // example from y 4500 to 7500.
        return NodePosition(Model.GetLastLevelOfCurrentChapter()) + new Vector3(0, OffTheTop, 0);
    }

    public void InitLockedChapterView(bool shouldShowChapterUnlockedAnimation)
    {
        if (lockedChapterView is null)
            return;
        if (shouldShowChapterUnlockedAnimation)
        {
            lockedChapterView.Initialize(GetNextRainbowPosition(Level - UnlockedLevels));
            return;
        }
        // The canvas's top edge measured from its pivot: height 3000 with pivot 0.5 gives 1500.
        var top = canvasRectTransform is null ? Bounds.Max.Y : canvasRectTransform.SizeDelta.Y * (1 - canvasRectTransform.Pivot.Y);
        lockedChapterView.Initialize(new Vector3(0, top, 0));
    }

    private async Task MoveCameraThenUnlockTask(Vector3 rainbowPos, Vector3 cameraPos)
    {
        mapCameraController?.SlideCameraToPosition(cameraPos, Ease.InOutQuad, 0.8f);
        // The slide is not awaited, so this delay alone decides when the unlock animation starts.
        // The barrier is checked again afterwards because it may have changed during the wait.
        await Wait.Delay(600, TimeKind.Real, GameObject.Lifetime);
        if (lockedChapterView is null)
            return;
        lockedChapterView.PlayChapterUnlockAnimation(rainbowPos);
        await lockedChapterView.ChapterUnlockAnimationCompletionTask;
    }

    private void Refresh()
    {
        SetCameraLookAtLevel(Level - UnlockedLevels, true);
        levelNodesContainer?.SetLevelNodesStates();
        levelNodesContainer?.SetLevelNodesChests();
        levelNodesContainer?.InitializeLevelNodeCullingGroup();
        // Level can exceed the last level, hence the cap. The barrier is moved only if the current
        // level's node now stands above it; otherwise it keeps its place.
        var node = levelNodesContainer?.LevelNodes.GetValueOrDefault(Math.Min(Level, Model.MaxLevel));
        if (node is not null && lockedChapterView is not null && node.Position.Y > lockedChapterView.Position.Y)
            InitLockedChapterView(lockedChapterView.GameObject.ActiveSelf);
    }

    private void PositionMist(bool seeFirstLevel, bool seeMaxLevel)
    {
        // Each mist rests at its default position when its end of the map is in the window, and at
        // its cover position when levels continue beyond it.
        if (topMistRect is not null)
            topMistRect.AnchoredPosition = new Vector2(topMistRect.AnchoredPosition.X, seeMaxLevel ? topMistDefaultYPos : topMistCoverYPos);
        if (botMistRect is not null)
            botMistRect.AnchoredPosition = new Vector2(botMistRect.AnchoredPosition.X, seeFirstLevel ? botMistDefaultYPos : botMistCoverYPos);
        botCloudContainer?.SetActive(!seeFirstLevel);
        botBgColorObject?.SetActive(!seeFirstLevel);
        extendedThemeBgBot?.SetActive(!seeFirstLevel);
        extendedThemeBgTop?.SetActive(seeMaxLevel);
    }

    private Vector3 NodePosition(int level) => levelNodesContainer?.GetLevelNodeModel(level)?.Position ?? Vector3.Zero;
}
