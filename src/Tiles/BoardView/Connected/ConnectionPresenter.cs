/*
 * Computes the three fiber curves of one tile's half of a cord and animates them when the cord
 * breaks. SetConnection places the half on its side and SetInitialDistance records the resting
 * gap; Refresh then turns the current gap into a stretch from 0 to 1, recomputes the segments and
 * passes them to the views. SlideBack takes over those same segments by clearing RefreshPositions,
 * while Refresh goes on drawing them. SetupCoordPosAndConnections or Reset hands them back.
 * SlideBack, DestroyAnimation and MagicWandAnimation prepare the cord as soon as they are called,
 * not when their sequence plays.
 */
using Engine.Particles;
using Tiles.UI.Effects;

namespace Tiles.BoardView.Connected;

/// <summary>
/// One tile's half of a cord: three fibers leave one side of the tile and reach to the middle between the two tiles,
/// where they meet the partner's half. The more the pair is pulled apart, the straighter, thicker and shakier the
/// fibers get. Also builds the tweens of every way a cord breaks.
/// </summary>
public sealed class ConnectionPresenter : Behaviour
{
    /// <summary>Every cord point is drawn this far in front of the tiles.</summary>
    public static readonly Vector3 RopeSpacingOverMesh = new(0, 0, -20);

    /// <summary>
    /// World points, in the order top, middle, bottom. UpdatePositions writes them while
    /// RefreshPositions is true, and SlideBack's tweens write them after it turns false.
    /// </summary>
    private readonly ConnectedTileSegment[] segments = new ConnectedTileSegment[3];
    private ConnectedTileConnectionView[] views = [];

    public ConnectedTileConnectionType ConnectionType { get; set; }

    public ConnectedTileConnectionView? TopConnectionView { get; set; }

    public ConnectedTileConnectionView? MiddleConnectionView { get; set; }

    public ConnectedTileConnectionView? BottomConnectionView { get; set; }

    public Transform? FiberTransform { get; set; }

    public ParticleSystem? FiberParticles { get; set; }

    public Vector3 Offset { get; set; }

    public Vector3 InitialOffset { get; set; } = new(-4, 4, 0);

    public float Distance { get; private set; }

    /// <summary>
    /// The gap at which the stretch reaches 1, three times the resting gap.
    /// </summary>
    public float MaxDistance { get; private set; }

    public bool RefreshPositions { get; set; } = true;

    /// <summary>
    /// The top fiber's X scale as read in Start; it is restored on X and Y of all three fibers.
    /// Until Start has run it is 1.
    /// </summary>
    public float InitialHoleScale { get; private set; } = 1f;

    public Vector3 InitialLocalPos { get; private set; }

    public float VibrationScale { get; set; } = 0.8f;

    /// <summary>How a fiber's end travels back to its anchor when the cord snaps (0 to 1 over the slide).</summary>
    public AnimationCurve BreakCurve { get; set; } = AnimationCurve.FromEase(Ease.OutBack);

    /// <summary>How much a fiber shakes for a given stretch.</summary>
    public AnimationCurve ShakeCurve { get; set; } = new(new CurveKey(0f, 0f), new CurveKey(0.4f, 0.2f), new CurveKey(1f, 1f));

    public IReadOnlyList<ConnectedTileSegment> Segments => segments;

    /// <summary>
    /// Empty until all three views are set, so loops over it do nothing before then. Once built,
    /// the array is kept, and a view assigned later is not picked up.
    /// </summary>
    private ConnectedTileConnectionView[] Views =>
        views.Length == 3 || TopConnectionView is null || MiddleConnectionView is null || BottomConnectionView is null
            ? views
            : views = [TopConnectionView, MiddleConnectionView, BottomConnectionView];

    private bool IsHorizontal => ConnectionType is ConnectedTileConnectionType.Right or ConnectedTileConnectionType.Left;

    protected override void Awake() => InitialLocalPos = Transform.LocalPosition;

    protected override void Start()
    {
        if (TopConnectionView is not null)
            InitialHoleScale = TopConnectionView.Transform.LocalScale.X;
        SetThreshold(0.5f);
        SetTear(0f);
    }

    public void SetConnection()
    {
        // The absolute X makes the result independent of the side the half was first laid out on.
        // For (50, 10, 0) the places are Right (50, 10), Left (-50, 10), Top (10, 50) and Bottom
        // (10, -50). It relies on Awake having stored InitialLocalPos.
        var p = InitialLocalPos with { X = MathF.Abs(InitialLocalPos.X) };
        var o = InitialOffset;
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        switch (ConnectionType)
        {
            case ConnectedTileConnectionType.Right:
                Place(p, new Vector3(MathF.Abs(o.X), o.Y, o.Z), Quaternion.Identity);
                break;
            case ConnectedTileConnectionType.Left:
                Place(p with { X = -p.X }, new Vector3(-MathF.Abs(o.X), o.Y, o.Z), Quaternion.Identity);
                break;
            case ConnectedTileConnectionType.Top:
                Place(new Vector3(p.Y, p.X, p.Z), new Vector3(o.Y, MathF.Abs(o.X), o.Z), quarter);
                break;
            default:
                // With the default InitialOffset of (-4, 4, 0) this gives (4, -4, -4), where Top
                // gives (4, 4, 0).
                Place(new Vector3(p.Y, -p.X, p.Z), new Vector3(o.Y, -MathF.Abs(o.X), -MathF.Abs(o.Y)), quarter);
                break;
        }
        // Cords on the left half of the board bend the other way.
        if (!IsHorizontal && Transform.Parent is { } parent && parent.Position.X < 0)
            Offset = Offset with { X = -Offset.X };
    }

    /// <summary>
    /// Overwrites Offset completely, so calling SetConnection again does not undo the mirroring
    /// that follows the switch.
    /// </summary>
    private void Place(Vector3 localPosition, Vector3 offset, Quaternion rotation)
    {
        Transform.LocalPosition = localPosition;
        Transform.LocalRotation = rotation;
        Offset = offset;
    }

    public float CalculateDistance(ConnectionPresenter connectedTo) => Vector3.Distance(Transform.Position, connectedTo.Transform.Position);

    /// <summary>
    /// Call it while the pair is at rest, since this gap becomes the zero point of the stretch.
    /// </summary>
    public void SetInitialDistance(ConnectionPresenter connectedTo)
    {
        Distance = CalculateDistance(connectedTo);
        MaxDistance = 3f * Distance;
    }

    public void Refresh(ConnectionPresenter connectedTo)
    {
        var span = MaxDistance - Distance;
        // With a resting gap of 100 the maximum is 300, so a gap of 200 gives (200 - 100) / 200 =
        // 0.5. Before SetInitialDistance the span is 0, and the test avoids dividing by it.
        var stretch = span <= 1e-5f ? 0f : Math.Clamp((CalculateDistance(connectedTo) - Distance) / span, 0f, 1f);
        if (RefreshPositions)
            UpdatePositions(stretch, connectedTo);
        var fibers = Views;
        for (var k = 0; k < fibers.Length; k++)
            fibers[k].Render(segments[k].From, segments[k].Middle, segments[k].To, stretch);
    }

    private void UpdatePositions(float stretch, ConnectionPresenter partner)
    {
        var fibers = Views;
        var partnerFibers = partner.Views;
        if (fibers.Length < 3 || partnerFibers.Length < 3)
            return;
        // The shake grows with the stretch: at 0.4 the curve gives 0.2, so the default scale
        // allows 0.8 * 0.2 = 0.16 units each way, and 0.8 at full stretch.
        var v = MathF.Sin(100f * (float)Time.Seconds) * VibrationScale * Math.Clamp(ShakeCurve.Evaluate(stretch), 0f, 1f);
        // Straightens the fiber early in the pull: a stretch of 0.5 already gives 1 - 0.5^4 =
        // 0.9375, which brings a bend of 4 down to about 0.26.
        var h = Math.Clamp(1f - MathF.Pow(1f - stretch, 4f), 0f, 1f);
        Vector3 b;
        Vector3 e;
        if (IsHorizontal)
        {
            b = new Vector3(Offset.X, Offset.Y + ((0.01f - Offset.Y) * h), Offset.Z * (1f - h));
            e = new Vector3(0, v + b.Y, 0);
        }
        else
        {
            b = new Vector3(Offset.X + ((0.01f - Offset.X) * h), Offset.Y, Offset.Z * (1f - h));
            var sign = ConnectionType == ConnectedTileConnectionType.Top ? 1f : -1f;
            // The sign makes both halves end at the same point. At rest, with default offsets, Top
            // has b.Y = 4 and Bottom has b.Y = -4, yet both get Y = 2 and Z = -2 here.
            e = new Vector3(v + b.X, sign * 0.5f * b.Y, -sign * 0.5f * b.Y);
        }
        for (var k = 0; k < 3; k++)
        {
            var fiber = fibers[k].Transform;
            var p = fiber.Position;
            var q = partnerFibers[k].Transform.Position;
            // The partner computes the same midpoint from its own side, which is why the two
            // halves meet.
            var m = (p + q) / 2f;
            // Follows the fiber's tilt to find its depth at the midpoint's height. With an axis of
            // (0, 0.8, 0.6) and a midpoint 4 units higher, Z grows by 0.6 * 4 / 0.8 = 3. An axis
            // with almost no Y would divide by zero, so the fiber's own Z is used.
            var axis = Vector3.Transform(IsHorizontal ? Vector3.UnitY : Vector3.UnitX, fiber.Rotation);
            var z = MathF.Abs(axis.Y) <= 1e-5f ? p.Z : p.Z + (axis.Z * (m.Y - p.Y) / axis.Y);
            var target = new Vector3(m.X, m.Y, z);
            segments[k] = new ConnectedTileSegment(p + RopeSpacingOverMesh, p + b + RopeSpacingOverMesh, target + e + RopeSpacingOverMesh);
        }
        if (FiberTransform is not null)
            FiberTransform.Position = segments[1].To;
    }

    public void SetupCoordPosAndConnections(ConnectionPresenter connectedTo)
    {
        // Must come before Refresh, which would otherwise redraw the points a slide back left
        // frozen.
        RefreshPositions = true;
        Refresh(connectedTo);
        foreach (var fiber in Views)
            ShowConnection(fiber);
    }

    public void GenericAnimationSetup(ConnectionPresenter connectedTo)
    {
        SetThreshold(0.5f);
        SetTear(0f);
        SetupCoordPosAndConnections(connectedTo);
    }

    /// <summary>
    /// In CordLine the ember share is (0.5 - threshold) * 2: none at 0.5, half at 0.25 and full at
    /// 0.
    /// </summary>
    public void SetThreshold(float value)
    {
        foreach (var fiber in Views)
            fiber.SetThreshold(value);
    }

    /// <summary>
    /// In CordLine 0 is a whole fiber, 0.6 leaves the first 40% of the curve at the anchor, and 1
    /// draws nothing.
    /// </summary>
    public void SetTear(float value)
    {
        foreach (var fiber in Views)
            fiber.TearCord(value);
    }

    public void HighlightConnection(bool highlight)
    {
        foreach (var fiber in Views)
            fiber.HighlightConnection(highlight);
    }

    public void ChangeConnectionsLayer(bool foreground)
    {
        foreach (var fiber in Views)
            fiber.ChangeConnectionSortingLayer(foreground);
    }

    public void ToggleConnectionsImmediate(bool visible)
    {
        foreach (var fiber in Views)
            fiber.ToggleConnection(visible);
    }

    public void ShowConnection(ConnectedTileConnectionView view)
    {
        // A shrink started by HideConnection may still be running and would overwrite the scale
        // set next.
        view.Transform.KillTweens();
        view.Transform.LocalScale = new Vector3(InitialHoleScale, InitialHoleScale, 1f);
        view.ToggleConnection(true);
    }

    /// <summary>
    /// The shrink ends 0.5 s after the call. Callers in this class drop the returned sequence, so
    /// it runs apart from the break that started it.
    /// </summary>
    public Sequence HideConnection(ConnectedTileConnectionView view)
    {
        view.ToggleConnection(false);
        return Tweens.Sequence().SetLink(GameObject)
            .Insert(0.2f, view.Transform.TweenScale(new Vector3(0.1f, 0.1f, 1f), 0.3f).SetEase(Ease.InBack));
    }

    public void PlayParticles() => FiberParticles?.Play();

    /// <summary>
    /// Goes back to the place stored in Awake and not to the one SetConnection chose; rotation and
    /// Offset are left alone.
    /// </summary>
    public void Reset()
    {
        Transform.LocalPosition = InitialLocalPos;
        SetThreshold(0.5f);
        SetTear(0f);
        foreach (var fiber in Views)
        {
            fiber.Transform.KillTweens();
            fiber.Transform.LocalScale = new Vector3(InitialHoleScale, InitialHoleScale, 1f);
        }
        RefreshPositions = true;
    }

    /// <summary>The direction a torn fiber is thrown: away from the partner.</summary>
    public Vector3 OffshootDirection => ConnectionType switch
    {
        ConnectedTileConnectionType.Top => new Vector3(0, -1, 0),
        ConnectedTileConnectionType.Right => new Vector3(-1, 0, 0),
        ConnectedTileConnectionType.Bottom => new Vector3(0, 1, 0),
        _ => new Vector3(1, 0, 0),
    };

    /// <summary>
    /// Freezes the cord, then snaps each fiber's end back to its anchor (thrown sideways by the offshoot) with the
    /// bend following, each fiber at its own delay, and hides it as it arrives.
    /// </summary>
    public Sequence SlideBack(float duration, float delayF, float delayM, float delayT, Vector3 offshoot, Vector2 offshootMinMax, ConnectionPresenter partner)
    {
        SetupCoordPosAndConnections(partner);
        var sequence = Tweens.Sequence().SetLink(GameObject);
        var start = new ConnectedTileSegment[3];
        // Copies the points at the earliest delay during play, not at build time, because the
        // tiles may have moved by then. The fiber tweens read this copy, so it has to be filled
        // before the first of them starts.
        sequence.InsertCallback(MathF.Min(delayF, MathF.Min(delayM, delayT)), () =>
        {
            segments.CopyTo(start, 0);
            RefreshPositions = false;
        });
        float[] delays = [delayF, delayM, delayT];
        var fibers = Views;
        for (var k = 0; k < 3 && k < fibers.Length; k++)
        {
            // A for loop has one variable shared by its lambdas; without this copy they would all
            // see the final value of k when the tween runs.
            var index = k;
            var fiber = fibers[k];
            var amount = EffectsRandom.Range(offshootMinMax.X, offshootMinMax.Y);
            var sub = Tweens.Sequence()
                .Append(Tweens.Value(0f, 1f, duration, t =>
                {
                    var s = start[index];
                    // At t = 0 the end is where it was frozen; at t = 1 it lies at the anchor plus
                    // the throw, for example 30 units to the left for direction (-1, 0, 0) and
                    // amount 30. The bend closes in on the moving end, so both finish together.
                    // The default OutBack ease passes 1 on the way, carrying them briefly beyond
                    // that point.
                    var to = s.To + (t * (s.From + (offshoot * amount) - s.To));
                    segments[index] = new ConnectedTileSegment(s.From, s.Middle + (t * (to - s.Middle)), to);
                }).SetEase(BreakCurve))
                .InsertCallback(MathF.Max(0f, duration - 0.1f), () => HideConnection(fiber));
            sequence.Insert(delays[k], sub);
        }
        return sequence;
    }

    public Tween Tear(float duration) =>
        Tweens.Value(0.1f, 1f, duration, SetTear).SetEase(Ease.OutQuad).SetLink(GameObject);

    public Sequence TearAnimation(float duration, float particlesDelay, bool particles)
    {
        // Makes the cord whole at build time, so it still looks intact during any wait before the
        // sequence starts.
        SetThreshold(0.5f);
        SetTear(0f);
        var sequence = Tweens.Sequence().SetLink(GameObject).Insert(0f, Tear(duration));
        if (particles)
            sequence.InsertCallback(particlesDelay, PlayParticles);
        return sequence;
    }

    public Sequence Destroy(float duration)
    {
        var sequence = Tweens.Sequence().SetLink(GameObject);
        // The glow waits for the sequence to play. RefreshPositions is untouched, so the burning
        // cord can still follow the moving tiles.
        sequence.InsertCallback(0f, () =>
        {
            PlayParticles();
            SetThreshold(0f);
        });
        sequence.Insert(0f, Tweens.Value(0.15f, 1f, duration, SetTear).SetEase(Ease.InCirc));
        // Appended, so the fibers are hidden only after the tear has reached 1.
        sequence.AppendCallback(() =>
        {
            foreach (var fiber in Views)
                HideConnection(fiber);
        });
        return sequence;
    }

    public Sequence DestroyAnimation(float duration, ConnectionPresenter partner)
    {
        SetThreshold(0.5f);
        SetTear(0f);
        SetupCoordPosAndConnections(partner);
        return Destroy(duration);
    }

    public Sequence MagicWandAnimation(float duration, float delayF, float delayM, float delayT, bool particles, Vector3 offshoot, Vector2 offshootMinMax,
        ConnectionPresenter partner)
    {
        SetThreshold(0.5f);
        SetTear(0f);
        SetupCoordPosAndConnections(partner);
        var sequence = Tweens.Sequence().SetLink(GameObject);
        // The cut shows at once when the sequence plays: the tear jumps from 0 to 0.6, before any
        // fiber with a delay begins to slide.
        sequence.InsertCallback(0f, () =>
        {
            SetThreshold(0.5f);
            SetTear(0.6f);
        });
        sequence.Insert(0f, SlideBack(duration, delayF, delayM, delayT, offshoot, offshootMinMax, partner));
        if (particles)
            sequence.InsertCallback(0f, PlayParticles);
        return sequence;
    }
}
