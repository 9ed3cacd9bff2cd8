/*
 * Builds a LevelNode with its whole object tree and hands it the references it works with. The
 * path, the line materials and the animator controller belong to the template and are shared by
 * the nodes it builds, so changing one of them affects all those nodes. Within the canvas, later
 * siblings draw over earlier ones, so the order in which Build creates them is part of the look.
 * Object names matter too, as the clips of LevelNodeAnimator address them by path.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Paths;
using Tiles.Progression.Map.Nodes;
using Tiles.UI.Kit;

namespace Tiles.Progression.Map.Look;

/// <summary>
/// The level node as an editor would lay it out: the path stretch with its shadow and glow, the numbered disc in
/// its three looks, the marker over the current level, the chest, the chapter photo and the hard level's vines.
/// </summary>
public sealed class LevelNodeTemplate(BezierPath path)
{
    public const float DiscSize = 170f;

    /// <summary>The row of stars under the button that a won level shows.</summary>
    public const string WonStarsName = "Stars";

    private readonly MapLineMaterial locked = new("Locked", new SKColor(0xFF, 0xF4, 0xE0, 0xC8), 22f) { Dashed = true };
    private readonly MapLineMaterial unlocked = new("Unlocked", new SKColor(0xFF, 0xD8, 0x4A), 26f) { Dashed = true };
    private readonly MapLineMaterial unlockedGlow = new("UnlockedGlow", new SKColor(0xFF, 0xF3, 0xB0, 0x70), 46f);
    /// <summary>
    /// Joins the two states in one line: the base colour is that of the locked line and the fill
    /// colour that of the unlocked one. The glow below does the same with a transparent base, so
    /// only the filled stretch glows.
    /// </summary>
    private readonly MapLineMaterial partial = new("Partial", new SKColor(0xFF, 0xF4, 0xE0, 0xC8), 22f) { Dashed = true, FillColor = new SKColor(0xFF, 0xD8, 0x4A) };
    private readonly MapLineMaterial partialGlow = new("PartialGlow", SKColors.Transparent, 46f) { FillColor = new SKColor(0xFF, 0xF3, 0xB0, 0x70) };
    private readonly MapLineMaterial shadow = new("Shadow", new SKColor(0x3A, 0x2A, 0x10, 0x40), 40f);
    /// <summary>
    /// One controller serves the nodes of this template; each node still gets its own Animator, and
    /// so its own state.
    /// </summary>
    private readonly AnimatorController controller = LevelNodeAnimator.Create();

    public LevelNode Build(Transform parent)
    {
        var art = MapArt.ForCurrentRun;
        var root = new GameObject("LevelNode");
        root.Transform.SetParent(parent, worldPositionStays: false);
        // Added before the children because the button listeners further down bind to its methods.
        var node = root.AddComponent<LevelNode>();
        node.path = path;
        node.lockedLineMaterial = locked;
        node.unlockedLineMaterial = unlocked;
        node.unlockedLineGlowMaterial = unlockedGlow;
        node.lineMaterial = partial;
        node.lineGlowMaterial = partialGlow;
        // The orders 0, 1 and 2 stack shadow, glow and line within the path layer. The canvas sits
        // on the node layer, -10 against -20, so the disc covers the ends of the lines.
        node.lineRendererShadow = Line(root, "LineShadow", shadow, 0);
        node.lineRendererGlow = Line(root, "LineGlow", unlockedGlow, 1);
        node.lineRenderer = Line(root, "Line", locked, 2);

        var canvasObject = GameObject.Create<RectTransform>("Canvas");
        canvasObject.Transform.SetParent(root.Transform, worldPositionStays: false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayer = MapLayout.NodeLayer;
        canvasObject.AddComponent<GraphicRaycaster>();
        var rect = (RectTransform)canvasObject.Transform;
        rect.SizeDelta = new Vector2(DiscSize, DiscSize);

        // Created before the button so that it lies behind the disc. At 1.9 times 170 it is 323
        // wide and shows about 76 units beyond the rim on each side.
        var glow = Kit.Image(rect, "Glow", art.NodeGlow);
        glow.RectTransform.Place(Alignment.Center, new Vector2(DiscSize * 1.9f, DiscSize * 1.9f));
        var buttonRect = Kit.Node(rect, "Button").Place(Alignment.Center, new Vector2(DiscSize, DiscSize));
        // Only the locked disc starts active, which matches the controller's default state, so the
        // node looks right even before the animator has run.
        Disc(buttonRect, "Locked", art.NodeLocked);
        Disc(buttonRect, "Default", art.NodeDefault).GameObject.SetActive(false);
        Disc(buttonRect, "Current", art.NodeCurrent).GameObject.SetActive(false);
        // Takes the clicks for the button as a whole, so it doesn't matter which of the three
        // discs is showing.
        var area = buttonRect.GameObject.AddComponent<RaycastArea>();
        area.RaycastTarget = true;
        var button = buttonRect.GameObject.AddComponent<Button>();
        // The button changes nothing on its own; the looks are left to the animator.
        button.Transition = Transition.None;
        button.OnClick.AddListener(node.OnClick);
        node.button = button;
        var number = Kit.Label(buttonRect, "1", TextStyles.Heading with { Size = 66, MinSize = 30 }, "Number");
        number.RectTransform.Place(Alignment.Center, new Vector2(DiscSize - 24, 90), new Vector2(0, 6));
        node.levelTexts.Add(number);

        // Added after the number, so the vines grow over it. At 1.3 times 170 they are 221 wide
        // and reach past the rim.
        var vines = Kit.Node(buttonRect, "Vines").Place(Alignment.Center, new Vector2(DiscSize * 1.3f, DiscSize * 1.3f));
        Kit.Image(vines, "Vine", art.Vine).RectTransform.Place(Alignment.Center, new Vector2(DiscSize * 1.3f, DiscSize * 1.3f));
        vines.GameObject.SetActive(false);
        node.vineOverlays.Add(vines.GameObject);
        // Over the vines, so a won hard level shows its stars whole.
        WonStars(buttonRect);

        var pointer = Kit.Image(rect, "Pointer", art.Pointer);
        pointer.RectTransform.Place(Alignment.Center, new Vector2(110, 130), new Vector2(0, 92));
        // With the pivot at the lower edge, the position 92 is that of the pointer's bottom. The
        // disc's top is at 85, so the pointer hovers 7 units above it at rest and 31 at the height
        // of its bob, 116.
        pointer.RectTransform.Pivot = new Vector2(0.5f, 0f);

        // The centre lies at (105.4, 51), so the chest's left edge, at 40.4, overlaps the disc,
        // whose right edge is at 85.
        var chest = NestedCanvas(rect, "Chest", new Vector2(130, 120), new Vector2(DiscSize * 0.62f, DiscSize * 0.3f));
        node.backpackContainer = chest.Canvas.GameObject;
        node.backpack = chest.Rect;
        node.backpackCanvas = chest.Canvas;
        var chestImage = Kit.Image(chest.Rect, "Picture", art.Chest);
        chestImage.RectTransform.Place(Alignment.Center, new Vector2(130, 120));
        // The picture itself receives the click for the chest's button, so it has to be a raycast
        // target.
        chestImage.RaycastTarget = true;
        var chestButton = chestImage.GameObject.AddComponent<Button>();
        chestButton.TargetGraphic = chestImage;
        chestButton.OnClick.AddListener(node.OnChestButtonPressed);
        chest.Canvas.GameObject.SetActive(false);

        var photo = NestedCanvas(rect, "Photo", new Vector2(250, 300), new Vector2(-DiscSize * 1.05f, DiscSize * 0.35f));
        node.chapterUnlockContainer = photo.Canvas.GameObject;
        node.photo = photo.Rect;
        node.photoCanvas = photo.Canvas;
        // Created before the frame so that the frame lies over its edges. In the 250 by 300 frame
        // it leaves 25 units at the sides, 28 above and 72 below.
        var picture = Kit.Node(photo.Rect, "Picture").Place(Alignment.Center, new Vector2(200, 200), new Vector2(0, 22));
        var pictureImage = picture.GameObject.AddComponent<Image>();
        // The picture is stretched to fill its square, so one that isn't square is distorted
        // rather than leaving gaps.
        pictureImage.PreserveAspect = false;
        node.chapterUnlockImage = pictureImage;
        Kit.Image(photo.Rect, "Frame", art.PhotoFrame).RectTransform.Place(Alignment.Center, new Vector2(250, 300));
        // Tilts the rect that holds both picture and frame, so they stay aligned.
        photo.Rect.LocalAngle = 8f;
        photo.Canvas.GameObject.SetActive(false);

        var uiState = root.AddComponent<LevelNodeUIState>();
        // Both types get an entry, though an empty one, so a lookup by either key finds a list.
        uiState.States[LevelNodeType.Default] = [];
        uiState.States[LevelNodeType.LastInChapter] = [];
        node.uiState = uiState;

        // By now the children named in the clips' paths exist: the discs, stars, number, pointer
        // and glow.
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        node.animator = animator;
        return node;
    }

    /// <summary>
    /// A won level wears the three stars its win screen gave, fanned along the disc's lower rim below the number.
    /// Under the button, so the unlock pop scales them with the disc.
    /// </summary>
    private static void WonStars(RectTransform button)
    {
        // The row's centre is at -85 + 6 = -79, just inside the lower rim.
        var stars = Kit.Node(button, WonStarsName).Place(Alignment.Center, new Vector2(DiscSize, 80), new Vector2(0, -DiscSize / 2 + 6));
        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger and lower. For i = 0, 1, 2 the sizes are 50, 62, 50, the x
            // offsets -48, 0, 48, the y offsets 6, -6, 6 and the angles 14, 0, -14, which makes
            // the fan.
            var size = i == 1 ? 62f : 50f;
            var star = Kit.Icon(stars, KitIcon.Star, size);
            star.GameObject.Name = "Star" + i;
            star.RectTransform.Place(Alignment.Center, new Vector2(size, size), new Vector2((i - 1) * 48, i == 1 ? -6 : 6));
            star.RectTransform.LocalAngle = (1 - i) * 14;
        }
        // Hidden until a clip with the reached look switches the row on by its name.
        stars.GameObject.SetActive(false);
    }

    private static Image Disc(RectTransform parent, string name, Engine.Drawing.Sprite sprite)
    {
        var image = Kit.Image(parent, name, sprite);
        image.RectTransform.Place(Alignment.Center, new Vector2(DiscSize, DiscSize));
        return image;
    }

    /// <summary>
    /// Makes a canvas that sorts by itself instead of with its parent, and gives it a raycaster of
    /// its own for what it holds. Both parts are returned because the node keeps the canvas and the
    /// rect separately.
    /// </summary>
    private static (Canvas Canvas, RectTransform Rect) NestedCanvas(RectTransform parent, string name, Vector2 size, Vector2 position)
    {
        var rect = Kit.Node(parent, name).Place(Alignment.Center, size, position);
        var canvas = rect.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = MapLayout.NodeLayer;
        rect.GameObject.AddComponent<GraphicRaycaster>();
        return (canvas, rect);
    }

    private static MapLineRenderer Line(GameObject root, string name, MapLineMaterial material, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, worldPositionStays: false);
        var line = go.AddComponent<MapLineRenderer>();
        line.Material = material;
        line.SortingLayer = MapLayout.PathLayer;
        line.SortingOrder = order;
        return line;
    }
}
