using Engine.Input;

namespace Tiles.Debug.Gestures;

/// <summary>
/// Turns a drawn stroke sequence into a registered symbol's name. A stroke is a pointer travel of at least the
/// threshold from its anchor; a pointer that stays inside it pulls the anchor along, so pauses and wobbles add nothing.
/// </summary>
public sealed class DebugGesturesDetector : ComponentSingletonDontDestroy<DebugGesturesDetector>
{
    private static readonly Vector3 BaseDirection = new(MathF.Cos(22.5f * MathF.PI / 180f), -MathF.Sin(22.5f * MathF.PI / 180f), 0);

    private readonly List<DebugGestureSymbol> symbolDefinitions = [];
    private readonly List<GestureDirection> movementDirectionsRecord = [];
    private float baseGestureThreshold = 5;
    private Vector3 mousePosition;
    private bool wasPressed;

    public event Action<string>? GestureSymbolDetected;

    public bool DetectGestures { get; set; }

    public float MousePositionDriftCoefficient { get; set; } = 5;

    public float GestureThreshold { get; private set; }

    public IReadOnlyList<DebugGestureSymbol> SymbolDefinitions => symbolDefinitions;

    public float BaseGestureThreshold
    {
        get => baseGestureThreshold;
        set
        {
            baseGestureThreshold = value;
            RecalculateGestureThreshold();
        }
    }

    public void RecalculateGestureThreshold() => GestureThreshold = Math.Min(Screen.Width, Screen.Height) / baseGestureThreshold;

    public void AddGestureSymbol(DebugGestureSymbol symbol) => symbolDefinitions.Add(symbol);

    public void AddGestureSymbol(string name, GestureDirection[] gestures) => AddGestureSymbol(new DebugGestureSymbol(name, gestures));

    /// <summary>The direction value of a signed angle in degrees; exactly on the last border it is 8, which no symbol uses.</summary>
    public static int DirectionFromAngle(float angle) => (int)((angle + 180f) / 45f);

    protected override void Start() => RecalculateGestureThreshold();

    protected override void Update()
    {
        if (!DetectGestures)
            return;
        var pointer = PrimaryPointer();
        if (pointer is { } position)
        {
            if (!wasPressed)
                mousePosition = position;
            else
                Track(position);
        }
        else if (wasPressed)
            Finish();
        wasPressed = pointer is not null;
    }

    private void Track(Vector3 pointer)
    {
        if (Vector3.Distance(mousePosition, pointer) < GestureThreshold)
        {
            var t = Math.Clamp(Time.DeltaTime * MousePositionDriftCoefficient, 0f, 1f);
            mousePosition += (pointer - mousePosition) * t;
            return;
        }
        var v = mousePosition - pointer;
        v = v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
        var direction = (GestureDirection)DirectionFromAngle(SignedAngle(BaseDirection, v));
        if (movementDirectionsRecord.Count == 0 || movementDirectionsRecord[^1] != direction)
            movementDirectionsRecord.Add(direction);
        mousePosition = pointer;
    }

    private void Finish()
    {
        var match = symbolDefinitions.FirstOrDefault(s => s.Gestures.SequenceEqual(movementDirectionsRecord));
        movementDirectionsRecord.Clear();
        if (match is not null)
            GestureSymbolDetected?.Invoke(match.Name);
    }

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> in the screen plane, in degrees, negative clockwise.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to)
    {
        var a = new Vector2(from.X, from.Y);
        var b = new Vector2(to.X, to.Y);
        var lengths = a.LengthSquared() * b.LengthSquared();
        var angle = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / MathF.Sqrt(lengths), -1f, 1f)) * 180f / MathF.PI;
        return b.Y * a.X - b.X * a.Y < 0 ? -angle : angle;
    }

    /// <summary>The mouse or the first touch, in screen pixels (y up, as the engine's pointers are); none while nothing is pressed.</summary>
    private static Vector3? PrimaryPointer()
    {
        var pressed = InputSystem.Current.Pointers.Values.Where(p => p.IsPressed).OrderBy(p => p.PointerId).FirstOrDefault();
        return pressed is null ? null : new Vector3(pressed.Position.X, pressed.Position.Y, 0);
    }
}
