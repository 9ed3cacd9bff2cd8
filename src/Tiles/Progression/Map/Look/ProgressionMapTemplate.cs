/*
 * Assembles the whole map under one root object and hands the parts to ProgressionMap, which holds
 * the references. Build adds the map and its camera first, since they refer to each other, then
 * the containers, the barrier, the mist and last the animator. One path object goes both to the
 * settings and to the node template, so both work from the same curve. Build makes its objects
 * anew on each call and keeps nothing itself.
 */
using Tiles.Progression.Map.Camera;
using Tiles.Progression.Map.Nodes;
using Tiles.Progression.Map.Segments;
using Tiles.Progression.Map.Themes;
using Tiles.UI.Kit;

namespace Tiles.Progression.Map.Look;

/// <summary>
/// The map as an editor would set it up: its layout settings and path, the background, segment and node
/// containers, the barrier, the mist at both ends, the camera that scrolls it and its open and close animation.
/// </summary>
public static class ProgressionMapTemplate
{
    /// <summary>
    /// The mist's offsets below are fractions of this height, so changing it moves the resting and
    /// covering positions too.
    /// </summary>
    public const float MistHeight = 1100f;

    public static void Build(GameObject root)
    {
        var path = MapLayout.CreatePath();
        var map = root.AddComponent<ProgressionMap>();
        var camera = root.AddComponent<MapCameraController>();
        camera.map = map;
        map.mapCameraController = camera;
        map.mapSettings = new ProgressionMapSettings
        {
            levelsPerSegment = MapLayout.LevelsPerSegment,
            useHalfOffset = true,
            segmentSize = MapLayout.SegmentSize,
            blendingAreaSize = 700f,
            expandMarginTop = 2400f,
            expandMarginBottom = 2400f,
            levelUnlockingAnimationDelay = 0.5f,
            mainPath = path,
            mapCameraController = camera,
        };

        var backgrounds = Child(root, "Backgrounds").AddComponent<BackgroundsContainer>();
        backgrounds.builtInThemeBackground = ThemeBackgroundTemplate.Create();
        map.backgroundsContainer = backgrounds;
        map.segmentsContainer = Child(root, "Segments").AddComponent<SegmentsContainer>();
        var nodes = Child(root, "Nodes").AddComponent<LevelNodesContainer>();
        // Hands over a factory, not a node: LevelNodesContainer.Init builds its pool from it, and
        // makes no pool if it is still null by then.
        nodes.levelNodeTemplate = new LevelNodeTemplate(path).Build;
        map.levelNodesContainer = nodes;
        map.lockedChapterView = LockedChapterTemplate.Build(root.Transform);

        BuildMist(root, map);

        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        map.animator = animator;
    }

    private static void BuildMist(GameObject root, ProgressionMap map)
    {
        var art = MapArt.ForCurrentRun;
        var canvasObject = GameObject.Create<RectTransform>("Canvas");
        canvasObject.Transform.SetParent(root.Transform, worldPositionStays: false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayer = MapLayout.MistLayer;
        var rect = (RectTransform)canvasObject.Transform;
        rect.SizeDelta = new Vector2(MapLayout.SegmentSize.X, MapLayout.SegmentSize.Y);
        map.canvasRectTransform = rect;

        // A fifth wider than the segment: a width of 1000 gives 1200, or 100 to spare on each side
        // when centred.
        var width = MapLayout.SegmentSize.X * 1.2f;
        var top = Kit.Image(rect, "TopMist", art.MistTop);
        top.RectTransform.Place(Alignment.Top, new Vector2(width, MistHeight));
        top.RectTransform.Pivot = new Vector2(0.5f, 1f);
        map.topMistRect = top.RectTransform;
        // At a height of 1100 these are 605 and -165, so the covering position is 770 lower than
        // the resting one.
        map.topMistDefaultYPos = MistHeight * 0.55f;
        map.topMistCoverYPos = -MistHeight * 0.15f;
        var topFill = Kit.Image(top.RectTransform, "ExtendedTop", art.MistTop);
        topFill.Color = new SKColor(0xF4, 0xF8, 0xFF);
        // A tinted strip 4000 high, shifted up by its own height to carry the mist on beyond its
        // top.
        topFill.RectTransform.Place(Alignment.Top, new Vector2(width, 4000), new Vector2(0, 4000));
        map.extendedThemeBgTop = topFill.GameObject;

        var bottom = Kit.Image(rect, "BottomMist", art.MistBottom);
        bottom.RectTransform.Place(Alignment.Bottom, new Vector2(width, MistHeight));
        bottom.RectTransform.Pivot = new Vector2(0.5f, 0f);
        map.botMistRect = bottom.RectTransform;
        // Here -990 at rest and 110 when covering: the bottom mist rises by its full 1100.
        map.botMistDefaultYPos = -MistHeight * 0.9f;
        map.botMistCoverYPos = MistHeight * 0.1f;
        var clouds = Kit.Node(bottom.RectTransform, "Clouds").Place(Alignment.Bottom, new Vector2(width, MistHeight), new Vector2(0, -MistHeight * 0.6f));
        Kit.Image(clouds, "Cloud", art.MistBottom).RectTransform.Place(Alignment.Center, new Vector2(width, MistHeight));
        map.botCloudContainer = clouds.GameObject;
        var colour = Kit.Node(bottom.RectTransform, "Colour").Place(Alignment.Bottom, new Vector2(width, 4000), new Vector2(0, -4000));
        colour.GameObject.AddComponent<Image>().Color = new SKColor(0xF4, 0xF8, 0xFF);
        map.botBgColorObject = colour.GameObject;
        map.extendedThemeBgBot = Kit.Node(bottom.RectTransform, "ExtendedBottom").GameObject;
    }

    /// <summary>Off until "Open"; opening lifts the barrier into place, closing lowers it again.</summary>
    private static AnimatorController Controller()
    {
        // Runs Off, Open, Idle, Close and back to Off. Open and Close leave by exit transitions
        // once their clips have played, while Off and Idle wait for a trigger. Off has no
        // transition for the close trigger.
        var c = new AnimatorController("ProgressionMap").AddTrigger(ProgressionMap.OpenTrigger).AddTrigger(ProgressionMap.CloseTrigger);
        var layer = c.BaseLayer;
        var off = layer.AddState(ProgressionMap.OffState);
        layer.DefaultState = off;
        // The clips find the barrier by the path LockedChapter/Main below the animated root, so
        // the objects on that path must keep their names.
        var open = layer.AddState("Open", new AnimationClip("open", 0.35f)
            .Scale("LockedChapter/Main", Key.At(0f, new Vector3(0.92f, 0.6f, 1)), Key.At(0.35f, Vector3.One, Ease.OutBack)));
        var idle = layer.AddState(ProgressionMap.IdleState);
        var close = layer.AddState("Close", new AnimationClip("close", 0.2f)
            .Scale("LockedChapter/Main", Key.At(0f, Vector3.One), Key.At(0.2f, new Vector3(0.96f, 0.9f, 1), Ease.InCubic)));
        off.AddTransition(open).If(ProgressionMap.OpenTrigger);
        open.AddExitTransition(idle);
        // Close is reachable from Open as well as Idle, so a map closed within the 0.35 seconds of
        // opening need not wait for Idle.
        open.AddTransition(close).If(ProgressionMap.CloseTrigger);
        idle.AddTransition(close).If(ProgressionMap.CloseTrigger);
        close.AddExitTransition(off);
        return c;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return go;
    }
}
