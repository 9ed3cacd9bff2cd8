/*
 * Plays the map's unlock animations, in which the camera moves, a node's path fills, the node
 * changes state and its chapter is tried for unlocking. Callers await one of three routines: a
 * ratchet to one level, a chapter unlock that opens the barrier first, or a sweep over a run of
 * levels. The first two fill the path through UnlockLevelWithEase; the sweep completes nodes
 * through CompleteNode. The static event is the one thing shared between calls, and its
 * subscribers stay attached until they unsubscribe.
 */
using Tiles.Chapters;
using Tiles.Progression.Map.Camera;
using Tiles.Progression.Map.Nodes;
using Tiles.Progression.Map.Presentation;

namespace Tiles.Progression.Map.Unlock;

/// <summary>The camera and node animations that unlock chains are made of.</summary>
public static class MapUnlockChainSequences
{
    public const float ChapterLineFillSeconds = 0.75f;
    public const int ChapterUnlockLeadMilliseconds = 750;
    public const int ChapterUnlockBarrierMilliseconds = 3400;
    public const float SweepSeconds = 2.5f;

    /// <summary>Raised when the barrier has been opened and when the last existing level has been completed.</summary>
    public static event Action? RainbowVanished;

    /// <summary>
    /// A level without a node falls back to the last node in the dictionary's enumeration, and an
    /// empty map to the origin.
    /// </summary>
    public static Vector3 GetPositionForNode(int level, LevelNodesContainer? container)
    {
        if (container is null || container.LevelNodes.Count == 0)
            return Vector3.Zero;
        return container.LevelNodes.TryGetValue(level, out var node) ? node.Position : container.LevelNodes.Values.Last().Position;
    }

    public static void MoveCameraToLevel(int level, Ease ease, float duration, LevelNodesContainer? container, MapCameraController? camera) =>
        camera?.SlideCameraToPosition(GetPositionForNode(level, container), ease, duration);

    public static async Task UnlockLevelWithEase(int level, bool asCurrent, Ease ease, float duration, LevelNodesContainer? container)
    {
        if (container?.LevelNodes.GetValueOrDefault(level) is not { } node)
            return;
        // The path fills before the state changes. If the node has no view, the line stays full
        // but the state is left as it was.
        await Tweens.To(() => node.LineProgress01, v => node.LineProgress01 = v, 1f, duration).SetEase(ease).AsTask();
        if (container.GetLevelNodeView(level) is not { } view)
            return;
        node.SetState(asCurrent ? LevelNodeStates.Current : LevelNodeStates.Default, attractAttention: true);
        view.SetButtonInteractable(false);
    }

    public static async Task DoRatchetTweenForLevel(int level, bool asCurrent, bool doHarshJump, MapPresenter presenter,
        ITileGameChapterLevelManager chapterLevelManager, float animationDuration)
    {
        if (!chapterLevelManager.DoesLevelExist(level))
        {
            Log.Error($"DoRatchetTweenFor({level}, {asCurrent}) returning as given level id is not on the map!");
            return;
        }
        var ease = doHarshJump ? Ease.OutCubic : Ease.OutQuad;
        var map = presenter.Map;
        // The slide is not awaited: it runs alongside the path fill below, with the same ease and
        // duration.
        MoveCameraToLevel(level, ease, animationDuration, map.LevelNodesContainer, map.MapCameraController);
        await UnlockLevelWithEase(level, asCurrent, ease, animationDuration, map.LevelNodesContainer);
        map.TryUnlockChapter(level);
    }

    public static async Task DoChapterUnlockForLevel(int level, bool asCurrent, bool doHarshJump, MapPresenter presenter)
    {
        var ease = doHarshJump ? Ease.OutCubic : Ease.OutQuad;
        var map = presenter.Map;
        // The order is a 750 ms lead, chapter and barrier together, 3400 ms of barrier, then the
        // 0.75 s fill: about 4.9 s in all. Both waits run on real time and are bound to the map
        // object's lifetime.
        await Wait.Delay(ChapterUnlockLeadMilliseconds, TimeKind.Real, map.GameObject.Lifetime);
        map.TryUnlockChapter(level);
        RainbowVanished?.Invoke();
        await Wait.Delay(ChapterUnlockBarrierMilliseconds, TimeKind.Real, map.GameObject.Lifetime);
        await UnlockLevelWithEase(level, asCurrent, ease, ChapterLineFillSeconds, map.LevelNodesContainer);
    }

    public static void DoLastLevelCompleted() => RainbowVanished?.Invoke();

    /// <summary>Which level a sweep has reached at a point of its progress, and how far into that level's stretch.</summary>
    public static (int Index, float Fraction) GetIndexFromListByProgress(int levelCount, float progress01)
    {
        // With 4 levels at progress 0.6, x is 2.4, which gives index 3 and fraction 0.4: the third
        // stretch is 40% done.
        var x = levelCount * progress01;
        return ((int)MathF.Ceiling(x), Math.Clamp(x - MathF.Floor(x), 0f, 1f));
    }

    /// <summary>
    /// Up to six levels the time grows with the count, so 3 levels take 1.25 s. Dividing by 6f
    /// matters, as integer division would turn 3 / 6 into 0.
    /// </summary>
    public static float SweepDuration(int levelsToUnlock) => levelsToUnlock > 6 ? SweepSeconds : levelsToUnlock / 6f * SweepSeconds;

    public static async Task DoSmoothTweenForSequence(int startLevel, int gotoLevel, MapPresenter presenter, bool markFinalAsCurrent)
    {
        Log.Info($"Sweeping the map from level {startLevel} to level {gotoLevel}");
        var map = presenter.Map;
        var container = map.LevelNodesContainer;
        var levelsToUnlock = gotoLevel - startLevel;
        // Lowest level not yet completed; it outlives the single update, so repeated callbacks do
        // not complete a node twice.
        var previous = startLevel;
        var progress = 0f;
        var cameraStart = GetPositionForNode(startLevel, container);
        var cameraEnd = GetPositionForNode(gotoLevel, container);
        void OnUpdate(float value)
        {
            progress = value;
            var t = Math.Clamp(progress, 0f, 1f);
            map.MapCameraController?.SetCameraToPosition(cameraStart + ((cameraEnd - cameraStart) * t));
            var (index, fraction) = GetIndexFromListByProgress(levelsToUnlock, progress);
            // Sweeping from 10 to 14 at progress 0.6, current is 13: levels 10 to 12 get completed
            // and 13's path is set to 0.4.
            var current = startLevel + index;
            // A long frame may skip an index: every node passed is completed, not only the one just behind.
            while (previous < current)
            {
                CompleteNode(previous, false, presenter);
                previous++;
            }
            // At no progress yet the sweep points at its own first level, whose path the step before filled and
            // completed: setting it to that zero fraction would draw a reached level's path as never walked.
            if (current > startLevel && container?.LevelNodes.GetValueOrDefault(current) is { } node)
                node.LineProgress01 = fraction;
        }
        await Tweens.Value(0f, 1f, SweepDuration(levelsToUnlock), OnUpdate).SetEase(Ease.OutQuad).AsTask();
        // The loop stops short of current, so the target is completed here, once the tween has
        // ended.
        CompleteNode(gotoLevel, markFinalAsCurrent, presenter);
    }

    private static void CompleteNode(int level, bool asCurrent, MapPresenter presenter)
    {
        var map = presenter.Map;
        // A missing node ends the method before the chapter is tried, while a missing view skips
        // just the state change.
        if (map.LevelNodesContainer?.LevelNodes.GetValueOrDefault(level) is not { } node)
            return;
        if (map.GetLevelNodeView(level) is { } view)
        {
            node.SetState(asCurrent ? LevelNodeStates.Current : LevelNodeStates.Default, attractAttention: true);
            view.SetButtonInteractable(false);
        }
        map.TryUnlockChapter(level);
    }
}
