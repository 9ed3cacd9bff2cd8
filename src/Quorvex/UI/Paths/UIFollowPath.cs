/*
 * Moves a target transform along a BezierPath whose shape follows a set of control point
 * components. Awake creates the path, OnEnable subscribes to the control points, and a change in
 * one of them rebuilds the whole path through UpdatePath, which places the target again. Update
 * repeats the placing from TargetTime, so animating that value moves the target.
 */
using Engine.Scenes;

namespace Quorvex.UI.Paths;

/// <summary>Builds a path through scene control points and keeps a target on it, every frame.</summary>
public sealed class UIFollowPath : Behaviour
{
    private Transform? target;

    public int PixelsPerUnit { get; set; } = 1;

    public FollowMode Mode { get; set; }

    public int StartPointIndex { get; set; }

    public int EndPointIndex { get; set; }

    public float TargetTime { get; set; }

    public UIFollowPathControlPoint[] ControlPoints { get; set; } = [];

    public BezierPath? Path { get; private set; }

    /// <summary>Setting none is ignored; a new target is placed at once.</summary>
    public Transform? Target
    {
        get => target;
        set
        {
            if (value is null)
                return;
            target = value;
            UpdateTarget();
        }
    }

    /// <summary>
    /// PixelsPerUnit is copied to the path here alone, so setting it later does not change the bake
    /// spacing.
    /// </summary>
    protected override void Awake() => Path = new BezierPath { PixelsPerUnit = PixelsPerUnit };

    protected override void OnEnable()
    {
        foreach (var point in ControlPoints)
            point.OnChanged += UpdatePath;
        UpdatePath();
    }

    protected override void OnDisable()
    {
        // ControlPoints must still hold the points that OnEnable subscribed to, or their handlers
        // stay attached.
        foreach (var point in ControlPoints)
            point.OnChanged -= UpdatePath;
    }

    public void UpdatePath()
    {
        if (Path is null)
            return;
        Path.Clear();
        foreach (var point in ControlPoints)
            Path.AddPoint(point.Transform.Position, point.GlobalInHandlePosition, point.GloablOutHandlePosition);
        UpdateTarget();
    }

    protected override void Update() => UpdateTarget();

    public void UpdateTarget()
    {
        if (target is null || ControlPoints.Length == 0 || Path is null)
            return;
        target.Position = Mode == FollowMode.FullLenght
            ? Path.Interpolate(TargetTime)
            : Path.InterpolateBetweenControlPoints(StartPointIndex, EndPointIndex, TargetTime);
    }
}
