/*
 * Cuts the map's height into one band per visible theme and paints the themes' colours into two
 * shared gradient images. CreateThemeBackgrounds, which needs Init and filled level nodes,
 * rebuilds the models, reads the nearby looks and starts a culling group with one sphere per
 * model. Its events reach OnThemeBackgroundStateChanged, which spawns or despawns the view under
 * the same index. Each new view makes UpdateBackgroundGradientTexture repaint both images and hand
 * them to the live views. SegmentsContainer reads the bands through GetThemeBackgroundAtPosition.
 */
using Tiles.Progression.Map.Nodes;

namespace Tiles.Progression.Map.Themes;

/// <summary>
/// One full-width background per chapter theme, stacked from the map's bottom to its top. Views exist only near
/// the camera; two 512 × 1 gradients let the backgrounds blend their colours across chapter boundaries.
/// </summary>
public sealed class BackgroundsContainer : Behaviour
{
    public const int gradientTextureSize = 512;
    /// <summary>
    /// Added to every culling radius, so a background counts as visible a little before its edge is
    /// reached.
    /// </summary>
    public const float BackgroundRadiusError = 100f;

    /// <summary>How many chapters above and below the current level's have their look read with the map.</summary>
    public const int LooksReadAround = 2;

    /// <summary>
    /// Runs from top to bottom, so index 0 is the highest chapter. The culling spheres and the keys
    /// of themeBackgrounds use the same indexes.
    /// </summary>
    private readonly List<ThemeBackgroundModel> themeBackgroundModels = [];
    private readonly Dictionary<int, ThemeBackground> themeBackgrounds = [];
    private readonly TaskCompletionSource<bool> tcsBackgroundShown = new();
    private ThemeBackgroundPoolContainer? backgroundPoolContainer;
    private ProgressionMapModel? mapModel;
    private ProgressionMapSettings? mapSettings;
    private LevelNodesContainer? levelNodesContainer;
    private SKBitmap? gradientPixels;
    private SKBitmap? secondaryGradientPixels;
    private CullingGroup? cullingGroup;

    public Transform? container { get; set; }

    public MapTemplate<ThemeBackground>? builtInThemeBackground { get; set; }

    public Task<bool> ShownTask => tcsBackgroundShown.Task;

    public IReadOnlyList<ThemeBackgroundModel> Models => themeBackgroundModels;

    public IReadOnlyDictionary<int, ThemeBackground> Views => themeBackgrounds;

    public SKImage? GradientTexture { get; private set; }

    public SKImage? SecondaryGradientTexture { get; private set; }

    protected override void Awake() => backgroundPoolContainer = new ThemeBackgroundPoolContainer(container ?? Transform);

    public void Init(ProgressionMapModel model, ProgressionMapSettings settings, LevelNodesContainer nodes)
    {
        mapModel = model;
        mapSettings = settings;
        levelNodesContainer = nodes;
    }

    public void CreateThemeBackgrounds(int minLevel)
    {
        if (mapModel is null || mapSettings is null || levelNodesContainer is null)
            return;
        gradientPixels ??= new SKBitmap(new SKImageInfo(gradientTextureSize, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        secondaryGradientPixels ??= new SKBitmap(new SKImageInfo(gradientTextureSize, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var nodes = levelNodesContainer.LevelNodes;
        var themes = GetVisibleThemes(minLevel, minLevel + nodes.Count);
        themeBackgroundModels.Clear();
        themeBackgrounds.Clear();
        var halfHeight = mapModel.Bounds.Extents.Y;
        var width = mapModel.Bounds.Extents.X * 2;
        var top = halfHeight;
        var bottom = -halfHeight;
        // Walks down from the highest theme, and each bottom becomes the next top, so neighbouring
        // bands share an edge. A theme starting after minLevel ends at its first level's node; the
        // one holding minLevel runs to the map's bottom. Top 50 and bottom 10 give centre 30 and
        // half height 20.
        for (var t = themes.Count - 1; t >= 0; t--)
        {
            var theme = themes[t];
            if (theme.StartLevel > minLevel)
                bottom = BottomOf(theme, minLevel, nodes, bottom);
            else
                bottom = -halfHeight;
            var bounds = new MapBounds(new Vector3(0, (top + bottom) / 2, 0), new Vector3(width / 2, MathF.Abs(top - bottom) / 2, 0));
            themeBackgroundModels.Add(new ThemeBackgroundModel(theme, bounds, new Vector2(width, halfHeight * 2)));
            top = bottom;
        }
        // Only the outer ends of the stack get a margin: the first model is the highest, the last
        // the lowest. A lone background gets neither.
        if (themeBackgroundModels.Count >= 2)
        {
            themeBackgroundModels[0].MarginTop = mapSettings.expandMarginTop;
            themeBackgroundModels[^1].MarginBottom = mapSettings.expandMarginBottom;
        }
        ReadLooksNear(mapModel.Level);
        InitializeCullingGroup();
    }

    /// <summary>The themes from the one holding <paramref name="minLevel"/> up to the last that starts by <paramref name="maxLevel"/>.</summary>
    public List<Theme> GetVisibleThemes(int minLevel, int maxLevel)
    {
        var themes = mapModel?.Themes ?? [];
        var result = new List<Theme>();
        // Relies on themes sorted by start level. With starts 1, 11, 21 and 31, levels 15 to 25
        // give the themes from 11 and 21; if none starts by minLevel, the list is empty.
        var first = themes.FindLastIndex(t => t.StartLevel <= minLevel);
        if (first < 0)
            return result;
        result.Add(themes[first]);
        for (var i = first + 1; i < themes.Count && themes[i].StartLevel <= maxLevel; i++)
            result.Add(themes[i]);
        return result;
    }

    /// <summary>
    /// A position outside every band gets the topmost background, so null means only that there are
    /// no backgrounds. CreateSegments meets this when it looks above its last segment.
    /// </summary>
    public ThemeBackgroundModel? GetThemeBackgroundAtPosition(Vector3 position)
    {
        if (themeBackgroundModels.Count == 0)
            return null;
        foreach (var model in themeBackgroundModels)
        {
            if (model.Bounds.Contains2D(new Vector2(position.X, position.Y)))
                return model;
        }
        return themeBackgroundModels[0];
    }

    public void Clear(bool destroyExisting)
    {
        if (!destroyExisting)
            return;
        foreach (var view in themeBackgrounds.Values)
            backgroundPoolContainer?.Despawn(view);
        themeBackgrounds.Clear();
        themeBackgroundModels.Clear();
        cullingGroup?.Dispose();
        cullingGroup = null;
    }

    /// <summary>Feeds a visibility change by hand, as the culling group does each frame.</summary>
    public void OnThemeBackgroundStateChanged(CullingGroupEvent change)
    {
        var i = change.Index;
        if (change.HasBecomeVisible)
        {
            // Completed before the checks, so a missing model or template does not keep anyone
            // waiting on ShownTask.
            tcsBackgroundShown.TrySetResult(true);
            if (i >= themeBackgroundModels.Count)
            {
                Log.Error($"There's no ThemeBackgroundModel at index {i}");
                return;
            }
            if (themeBackgrounds.ContainsKey(i))
            {
                Log.Error($"There's already ThemeBackground created at index {i}.");
                return;
            }
            var model = themeBackgroundModels[i];
            var template = model.ThemeAsset?.BackgroundTemplate ?? builtInThemeBackground;
            if (template is null || backgroundPoolContainer is null)
                return;
            var view = backgroundPoolContainer.Spawn(template);
            view.Initialize(model, GradientTexture, SecondaryGradientTexture);
            // Stored before the repaint, which takes its colours from this dictionary and gives
            // the new view its current images.
            themeBackgrounds[i] = view;
            UpdateBackgroundGradientTexture();
            return;
        }
        if (!change.HasBecomeInvisible)
            return;
        // The gradients are not repainted here; the leaving chapter's colours stay until the next
        // view appears.
        if (themeBackgrounds.Remove(i, out var gone))
            backgroundPoolContainer?.Despawn(gone);
        else
            Log.Error($"There's no ThemeBackground created at index {i}.");
    }

    protected override void OnDestroy()
    {
        cullingGroup?.Dispose();
        GradientTexture?.Dispose();
        SecondaryGradientTexture?.Dispose();
        gradientPixels?.Dispose();
        secondaryGradientPixels?.Dispose();
    }

    /// <summary>
    /// Takes the height of the node where the theme begins: with minLevel 10 and a start of 15,
    /// levels 10 to 14 are skipped. If that node is missing, the search stops with an error and the
    /// passed bottom is kept.
    /// </summary>
    private float BottomOf(Theme theme, int minLevel, IReadOnlyDictionary<int, LevelNodeModel> nodes, float previous)
    {
        for (var level = minLevel; level < minLevel + nodes.Count; level++)
        {
            if (level < theme.StartLevel)
                continue;
            if (nodes.TryGetValue(level, out var node))
                return node.Position.Y;
            Log.Error($"There is no LevelNodeModel for level {level}. It's impossible to sett bottom value.");
            return previous;
        }
        return previous;
    }

    /// <summary>
    /// Reads the looks of the chapters around <paramref name="level"/>'s now, while the map is built behind its cover,
    /// rather than in the frame where the camera first nears each; the rest of the saga waits until it is needed.
    /// </summary>
    private void ReadLooksNear(int level)
    {
        if (levelNodesContainer is null || !levelNodesContainer.LevelNodes.TryGetValue(level, out var node)
            || GetThemeBackgroundAtPosition(node.Position) is not { } current)
            return;
        var at = themeBackgroundModels.IndexOf(current);
        // Clamped to the list: at index 1 of 6 it reads 0 to 3. The value is dropped, because
        // reading the property is what looks the theme up.
        for (var i = Math.Max(0, at - LooksReadAround); i <= Math.Min(themeBackgroundModels.Count - 1, at + LooksReadAround); i++)
            _ = themeBackgroundModels[i].ThemeAsset;
    }

    private void InitializeCullingGroup()
    {
        cullingGroup?.Dispose();
        cullingGroup = new CullingGroup { TargetCamera = mapSettings?.mapCameraController?.Camera };
        cullingGroup.StateChanged += OnThemeBackgroundStateChanged;
        var blending = mapSettings?.blendingAreaSize ?? 0f;
        // Blending 20 and size 400 × 1000 give a radius of 40 + 500 + 100 = 640. The spheres must
        // keep the models' order, as the handler finds the model by the event's index.
        var spheres = themeBackgroundModels
            .Select(m => new BoundingSphere(m.Position, (2 * blending) + (MathF.Max(m.SizeDelta.X, m.SizeDelta.Y) / 2) + BackgroundRadiusError))
            .ToArray();
        cullingGroup.SetBoundingSpheres(spheres);
    }

    private void UpdateBackgroundGradientTexture()
    {
        if (mapModel is null || mapSettings is null || gradientPixels is null || secondaryGradientPixels is null)
            return;
        var main = new ColorRamp();
        var secondary = new ColorRamp();
        var h = mapModel.Bounds.Extents.Y;
        // The blending area as a share of the map's full height; a map of no height gives 0
        // instead of a division by zero.
        var blend = h == 0 ? 0 : mapSettings.blendingAreaSize / (2 * h);
        foreach (var view in themeBackgrounds.Values)
        {
            if (view.Model is not { } model)
                continue;
            var bottom01 = h == 0 ? 0 : Math.Clamp((model.Bounds.Min.Y + h) / (2 * h), 0f, 1f);
            // The top stop is pulled down by the blend, leaving a gap where two chapters' colours
            // mix. Half height 100 and blending 20 give 0.1: a band from -100 to 0 has stops at 0
            // and 0.4, and the next starts at 0.5.
            var top01 = (h == 0 ? 0 : Math.Clamp((model.Bounds.Max.Y + h) / (2 * h), 0f, 1f)) - blend;
            var asset = model.ThemeAsset;
            var mainColor = asset?.MainColor ?? SKColors.White;
            var secondaryColor = asset?.SecondaryColor ?? SKColors.White;
            main.AddPoint(mainColor, top01);
            main.AddPoint(mainColor, bottom01);
            secondary.AddPoint(secondaryColor, top01);
            secondary.AddPoint(secondaryColor, bottom01);
        }
        // Evaluate throws on an empty ramp, so without stops the old images stay.
        if (main.Count == 0)
            return;
        // Straight into the pixels: setting them one by one draws each through a canvas of its own.
        var mainPixels = gradientPixels.GetPixelSpan();
        var secondaryPixels = secondaryGradientPixels.GetPixelSpan();
        for (var x = 0; x < gradientTextureSize; x++)
        {
            // Divided by 511, so the first pixel is exactly the map's bottom, 0, and the last
            // exactly its top, 1.
            var offset = x / (float)(gradientTextureSize - 1);
            Put(mainPixels, x, main.Evaluate(offset));
            Put(secondaryPixels, x, secondary.Evaluate(offset));
        }
        // The bitmap does not notice writes through a span, so it is told before an image is made
        // from it.
        gradientPixels.NotifyPixelsChanged();
        secondaryGradientPixels.NotifyPixelsChanged();
        GradientTexture?.Dispose();
        SecondaryGradientTexture?.Dispose();
        GradientTexture = SKImage.FromBitmap(gradientPixels);
        SecondaryGradientTexture = SKImage.FromBitmap(secondaryGradientPixels);
        // Views hold the disposed images until this loop replaces them, so it must run before the
        // next draw. MapGradientRenderer compares image objects, so new ones are what make it
        // rebuild its shader.
        foreach (var view in themeBackgrounds.Values)
        {
            if (view.image is not null)
            {
                view.image.GradientTexture = GradientTexture;
                view.image.SecondaryGradientTexture = SecondaryGradientTexture;
            }
        }
    }

    /// <summary>Writes one pixel of an unpremultiplied RGBA row.</summary>
    private static void Put(Span<byte> row, int x, SKColor color)
    {
        // Four bytes per pixel in the bitmap's Rgba8888 order: pixel 2 fills bytes 8 to 11.
        var at = x * 4;
        row[at] = color.Red;
        row[at + 1] = color.Green;
        row[at + 2] = color.Blue;
        row[at + 3] = color.Alpha;
    }
}
