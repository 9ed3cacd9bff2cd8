/*
 * Turns drags, wheel notches and requested targets into the map model's focus position. Every move
 * goes through ApplyPosition, which clamps y, stores the focus and raises OnCameraPositionChanged;
 * MapCameraPositionSetter follows the model and moves the rig. OnDrag moves the focus directly,
 * while a flick or the wheel leaves a velocity that OnUpdate spends in ApplyInertia when no drag
 * or slide is running. The map must be set before Awake, which subscribes to it and works out the
 * upper edge.
 */
using Engine.Hosting;
using Engine.Input;
using Tiles.Core.InputBlocks;
using Tiles.UI.Cameras;

namespace Tiles.Progression.Map.Camera;

/// <summary>
/// Scrolls the map under the finger and the wheel: it glides after a flick, springs back past its ends, stops a
/// little above the end of the player's chapter, and glides or jumps to a point on request.
/// </summary>
public sealed class MapCameraController : CameraController, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// A squared distance: moves shorter than 0.00001 units count as standing still.
    /// </summary>
    private const float SameSpotSquared = 1e-10f;

    private Vector2 mousePosition;
    private Vector3 originPosition;
    /// <summary>
    /// Sum of recent drag steps, fading on each update; it becomes the velocity on release.
    /// </summary>
    private Vector3 inputDirection;
    private Vector3 velocity;
    private Tween? activeTween;
    private float framesPerSecondRatio = 1f;
    private Blocks? blocks;

    public ProgressionMap? map { get; set; }

    public float horizontalFOV { get; set; } = 30f;

    public float marginBottom { get; set; } = 240f;

    public float elasticMargin { get; set; } = 420f;

    public float elasticBounceSpeed { get; set; } = 0.14f;

    public float snapPointOffset { get; set; } = 150f;

    public float inputSmoothingSpeed { get; set; } = 0.35f;

    public float decelerationSpeed { get; set; } = 0.06f;

    public float inertia { get; set; } = 1f;

    /// <summary>How far one notch of the wheel scrolls, in map units.</summary>
    public float wheelStep { get; set; } = 160f;

    public float SnapPoint { get; private set; }

    public bool IsDragging { get; private set; }

    public bool IsSliding => activeTween is { IsActive: true };

    public Engine.Drawing.Camera? Camera => camera;

    public Transform? CameraOrigin { get; private set; }

    public ProgressionMapModel? MapModel => map?.Model;

    public event Action<Vector3>? OnCameraPositionChanged;

    public Vector3 LookAtPosition
    {
        get => originPosition;
        set => ApplyPosition(value);
    }

    [Inject]
    public void Inject(Blocks inputBlocks, Engine.Drawing.Camera sceneContextCamera, RectTransform canvasRectTransform)
    {
        blocks = inputBlocks;
        camera = sceneContextCamera;
        canvasTransform = canvasRectTransform;
        CameraOrigin = sceneContextCamera.Transform.Parent;
        originPosition = CameraOrigin?.LocalPosition ?? Vector3.Zero;
    }

    protected override void Awake()
    {
        UpdateSnapPoint();
        if (map is not null)
            map.LastLevelOfCurrentChapterPositionChanged += OnLastLevelPositionChanged;
    }

    protected override void OnDestroy()
    {
        if (map is not null)
            map.LastLevelOfCurrentChapterPositionChanged -= OnLastLevelPositionChanged;
        // A running slide would otherwise keep calling ApplyPosition on a destroyed controller.
        activeTween?.Kill();
    }

    public Vector3 GetCameraTargetFromWorldPosition(Vector3 worldPosition)
    {
        var centre = ScreenCentreOnMap().Y;
        var (bottom, top) = GetEdges();
        // Shifts the focus by the point's distance from the screen centre: focus 1000, centre 1040
        // and point 1500 give 1460.
        var y = worldPosition.Y - centre + originPosition.Y;
        // On a short map the bottom edge can lie above the top one, where Math.Clamp would throw;
        // the bottom then wins.
        y = bottom > top ? bottom : Math.Clamp(y, bottom, top);
        return new Vector3(originPosition.X, y, originPosition.Z);
    }

    public void SetCameraToPosition(Vector3 worldPosition)
    {
        StopMoving();
        ApplyPosition(GetCameraTargetFromWorldPosition(worldPosition));
    }

    public Tween SlideCameraToPosition(Vector3 worldPosition, Ease ease, float duration)
    {
        // An older slide left running would fight the new one over the focus.
        StopMoving();
        var target = GetCameraTargetFromWorldPosition(worldPosition);
        var tween = Tweens.To(() => originPosition, ApplyPosition, target, duration).SetEase(ease);
        tween.OnComplete(() => activeTween = null);
        activeTween = tween;
        return tween;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsSliding)
            return;
        IsDragging = true;
        mousePosition = eventData.Position;
        // Takes the model's focus afresh, as it can be set from outside this controller.
        originPosition = MapModel?.FocusPosition ?? originPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (blocks?.MapCameraBlock.IsBlocked == true || !IsDragging)
            return;
        // Both points are projected with the camera as it stands now, so their difference is the
        // finger's travel in map units.
        var current = GetProjectedPosition(eventData.Position).Y;
        var previous = GetProjectedPosition(mousePosition).Y;
        var (bottom, top) = GetEdges();
        var y = originPosition.Y;
        var m = elasticMargin;
        var resistance = 1f;
        // Pulling further out gets stiffer: with a margin of 420, being 210 past the top halves
        // the step, and at 420 it is zero. Pulling back meets no resistance.
        if (y > top && current < previous)
            resistance = m == 0 ? 0 : Math.Clamp((top + m - y) / m, 0f, 1f);
        if (y < bottom && current > previous)
            resistance = m == 0 ? 0 : Math.Clamp((y - (bottom - m)) / m, 0f, 1f);
        var delta = (current - previous) * resistance;
        mousePosition = eventData.Position;
        // The focus moves against the finger, so the map appears to follow it.
        originPosition.Y -= delta;
        inputDirection.Y += delta;
        ApplyPosition(originPosition);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        // Holding still before release lets the sum fade, so the map hardly glides.
        velocity = inputDirection;
    }

    /// <summary>The wheel pushes the map the way a short flick would, under the same block and edges.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (blocks?.MapCameraBlock.IsBlocked == true || IsSliding || IsDragging || map?.IsPopulated != true)
            return;
        // At the defaults one notch adds 160 × 0.06 = 9.6 to the speed, which fades by 6% per
        // update at the target frame rate and carries the map about 150 units. The floor on
        // inertia prevents a division by zero.
        velocity.Y -= eventData.ScrollDelta.Y * wheelStep * decelerationSpeed / Math.Max(inertia, 0.01f);
        eventData.Use();
    }

    protected override void OnUpdate()
    {
        if (map?.IsPopulated != true)
            return;
        var dt = Time.DeltaTime;
        if (dt < float.Epsilon)
            return;
        // 1 at the target frame rate; at a target of 60, a frame of 1/30 s gives 2, so velocity
        // fades twice as much.
        framesPerSecondRatio = dt * Math.Max(Application.TargetFrameRate, 1);
        inputDirection = Vector3.Lerp(inputDirection, Vector3.Zero, Math.Clamp(inputSmoothingSpeed, 0f, 1f));
        FitView();
        if (!IsDragging && !IsSliding)
            ApplyInertia();
    }

    /// <summary>Screen point to the map plane z = 0.</summary>
    public Vector3 GetProjectedPosition(Vector2 screenPoint)
    {
        if (camera is null)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(screenPoint);
        var normal = Vector3.UnitZ;
        var denominator = Vector3.Dot(normal, ray.Direction);
        // A ray parallel to the plane never meets it, so its origin stands in.
        if (MathF.Abs(denominator) < 1e-12f)
            return ray.Origin;
        var t = Vector3.Dot(normal, -ray.Origin) / denominator;
        return ray.Origin + (ray.Direction * t);
    }

    /// <summary>The lowest and highest focus y a scroll may rest at.</summary>
    public (float Bottom, float Top) GetEdges()
    {
        var focus = MapModel?.FocusPosition ?? originPosition;
        var bounds = MapModel?.Bounds ?? default;
        var screenBottom = camera is null ? focus : GetProjectedPosition(new Vector2(camera.PixelRect.X + (camera.PixelWidth / 2f), camera.PixelRect.Y));
        // Focus minus screen bottom is the view's reach below the focus. With a reach of 900, a
        // map starting at 0 and a margin of 240, the edge is 660, which puts the screen bottom at
        // -240.
        var bottom = focus.Y - screenBottom.Y + (bounds.Center.Y - bounds.Extents.Y) - marginBottom;
        return (bottom, SnapPoint);
    }

    private void ApplyPosition(Vector3 position)
    {
        if (MapModel is not { } model)
        {
            originPosition = position;
            return;
        }
        var (bottom, top) = GetEdges();
        // The inner Min keeps the lower limit from exceeding the upper on a short map, where Clamp
        // would throw.
        position.Y = Math.Clamp(position.Y, Math.Min(bottom - elasticMargin, top + elasticMargin), top + elasticMargin);
        originPosition = position;
        if (Vector3.DistanceSquared(position, model.FocusPosition) < SameSpotSquared)
            return;
        // Comes before measuring the centre, since the model's listener moves the rig and the
        // event should report the new view.
        model.FocusPosition = position;
        var centre = ScreenCentreOnMap();
        centre.Y = Math.Clamp(centre.Y, model.Bounds.Min.Y, model.Bounds.Max.Y);
        OnCameraPositionChanged?.Invoke(centre);
    }

    private void ApplyInertia()
    {
        if (MapModel is not { } model)
            return;
        originPosition = model.FocusPosition;
        var y = originPosition.Y;
        var (bottom, top) = GetEdges();
        var b = Math.Clamp(elasticBounceSpeed, 0f, 1f);
        // Each update closes a share of the overshoot: at 0.14, 100 units past the edge become 86.
        if (y > top)
            y += (top - y) * b;
        if (y < bottom)
            y += (bottom - y) * b;
        // Still outside after the pull, the velocity fades three times as fast, so a flick does
        // not fight the spring for long.
        var k = y < bottom || y > top ? 3f : 1f;
        var t = Math.Clamp(k * decelerationSpeed * framesPerSecondRatio, 0f, 1f);
        velocity = Vector3.Lerp(velocity, Vector3.Zero, t);
        y -= inertia * velocity.Y;
        ApplyPosition(new Vector3(originPosition.X, y, originPosition.Z));
    }

    private void FitView()
    {
        if (camera is null || MapModel is not { } model)
            return;
        if (!camera.Orthographic)
        {
            var ratio = camera.PixelWidth <= 0 ? 1f : camera.PixelHeight / (float)camera.PixelWidth;
            // Derives the vertical angle from a fixed horizontal one: 30 degrees on a screen twice
            // as tall as wide gives about 56.
            camera.FieldOfView = 2f * MathF.Atan(MathF.Tan(horizontalFOV * MathF.PI / 360f) * ratio) * 180f / MathF.PI;
        }
        else if (canvasTransform is { } canvas && canvas.Width > 0)
        {
            var mapWidth = model.Bounds.Extents.X * 2;
            // Half the visible height, shrunk when the map is narrower than the canvas: on 1080 ×
            // 1920, a map 540 wide gives 480 instead of 960.
            camera.OrthographicSize = MathF.Min(mapWidth / canvas.Width, 1f) * canvas.Height / 2f;
        }
    }

    private Vector3 ScreenCentreOnMap() => camera is null
        ? originPosition
        : GetProjectedPosition(new Vector2(camera.PixelRect.X + (camera.PixelWidth / 2f), camera.PixelRect.Y + (camera.PixelHeight / 2f)));

    private void StopMoving()
    {
        activeTween?.Kill();
        activeTween = null;
        // OnDrag then ignores the finger until a new drag begins.
        IsDragging = false;
        velocity = Vector3.Zero;
    }

    private void UpdateSnapPoint()
    {
        if (map is not null)
            SnapPoint = map.LastLevelOfCurrentChapterPosition.Y + snapPointOffset;
    }

    /// <summary>
    /// The argument is not used; the position is read from the map again.
    /// </summary>
    private void OnLastLevelPositionChanged(Vector3 position) => UpdateSnapPoint();
}
