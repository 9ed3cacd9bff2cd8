/*
 * Moves two linked tiles and both halves of their cord, with a separate tween sequence for each
 * way the link can break or be shown. A play method kills whatever is running, sets the tiles at
 * their starting places, combines tile moves with the two presenters' cord tweens, and returns the
 * sequence as a task. The starting places are shared by all of this: the constructor reads them,
 * and each tutorial pull reads them again, so both tiles must be at rest at those moments. Reset
 * leads back to unmoved tiles and a whole cord.
 */
using Tiles.UI.Effects;

namespace Tiles.BoardView.Connected;

/// <summary>
/// The choreography of one linked pair: how the two tiles and their half-cords move when the cord is torn by a tap,
/// burnt by the storm, cut by the magic wand, or shown in the tutorial. Each play kills whatever plays first.
/// </summary>
public sealed class ConnectedTilesAnimationsController
{
    private readonly Transform tileA;
    private readonly Transform tileB;
    private readonly ConnectionPresenter connectionPresenterA;
    private readonly ConnectionPresenter connectionPresenterB;
    private readonly ConnectionAnimationCurves curves;
    private Vector3 initialPositionA;
    private Vector3 initialPositionB;
    private Sequence? tutorialSequence;
    private Sequence? compositeTutorialSequence;
    /// <summary>
    /// True while the tiles may stand away from their starting places; ResetPosition clears it, and
    /// Reset moves the tiles only when it is set.
    /// </summary>
    private bool isMoved;

    public ConnectedTilesAnimationsController(Transform tileA, Transform tileB, ConnectionPresenter presenterA, ConnectionPresenter presenterB,
        ConnectionAnimationCurves curves)
    {
        this.tileA = tileA;
        this.tileB = tileB;
        connectionPresenterA = presenterA;
        connectionPresenterB = presenterB;
        this.curves = curves;
        SetInitialPositions();
    }

    public Vector3 TutorialAnimationZOffset { get; set; } = new(0, 0, 0.01f);

    public Sequence? BreakSequence { get; private set; }

    public Sequence? DestroySequence { get; private set; }

    public Sequence? MagicWandSequence { get; private set; }

    /// <summary>Pairs two overlays and takes their tiles and half-cords.</summary>
    public static ConnectedTilesAnimationsController Between(ConnectedTileOverlay a, ConnectedTileOverlay b, ConnectionAnimationCurves curves)
    {
        // Each overlay learns of the other before the tile views and presenters are read below.
        // All four must be set by then, as nothing here checks them for null.
        a.Connect(b);
        b.Connect(a);
        return new ConnectedTilesAnimationsController(a.ParentTileView!.Transform, b.ParentTileView!.Transform, a.ConnectionPresenter!, b.ConnectionPresenter!, curves);
    }

    /// <summary>
    /// The tug fills the first second, the tear runs from 0.4 s to 1.3 s, and the slide back starts
    /// at 1 s. With the longest delay, a fiber arrives at 1 + 0.2 + 0.6 = 1.8 s.
    /// </summary>
    public Task PlayBreakAnimation()
    {
        KillPlayingSequences();
        ResetPosition();
        // Must follow ResetPosition, which clears the flag; in the other order Reset would leave
        // the tiles displaced.
        isMoved = true;
        // Drawn once and given to both halves, so matching fibers of the two tiles let go
        // together. The middle fiber gets no delay.
        var delayF = EffectsRandom.Range(0f, 0.2f);
        var delayT = EffectsRandom.Range(0f, 0.2f);
        var sequence = Tweens.Sequence();
        // BreakCurve ends at 0, so the move finishes at the starting place and not at its target.
        // The key at 0.3 puts the tile the full 45 units out, and the key of -0.12 puts it 5.4
        // units past home, towards the partner.
        sequence.Insert(0f, tileA.TweenLocalPosition(Away(initialPositionA, connectionPresenterA, 45f), 1f).SetEase(curves.BreakCurve));
        sequence.Insert(0f, tileB.TweenLocalPosition(Away(initialPositionB, connectionPresenterB, 45f), 1f).SetEase(curves.BreakCurve));
        sequence.Insert(1f, connectionPresenterA.SlideBack(0.6f, delayF, 0f, delayT, connectionPresenterA.OffshootDirection, new Vector2(20, 40), connectionPresenterB));
        sequence.Insert(1f, connectionPresenterB.SlideBack(0.6f, delayF, 0f, delayT, connectionPresenterB.OffshootDirection, new Vector2(20, 40), connectionPresenterA));
        // One half alone emits particles, so the pair gives a single burst, at 0.4 + 0.15 = 0.55
        // s.
        sequence.Insert(0.4f, connectionPresenterA.TearAnimation(0.9f, 0.15f, particles: true));
        sequence.Insert(0.4f, connectionPresenterB.TearAnimation(0.9f, 0.15f, particles: false));
        BreakSequence = sequence;
        return sequence.AsTask();
    }

    public Task PlayDestroyAnimation()
    {
        KillPlayingSequences();
        ResetPosition();
        isMoved = true;
        var sequence = Tweens.Sequence();
        // Tweens X alone, leaving Y and Z as they are. Tile A aims left and tile B right whichever
        // sides are joined, and the curve's -0.8 key then throws each 24 units the other way
        // before it settles at home.
        sequence.Insert(0f, Tweens.To(() => tileA.LocalPosition.X, x => tileA.LocalPosition = tileA.LocalPosition with { X = x }, initialPositionA.X - 30f, 0.25f)
            .SetEase(curves.RumbleCurve).SetLink(tileA.GameObject));
        sequence.Insert(0f, Tweens.To(() => tileB.LocalPosition.X, x => tileB.LocalPosition = tileB.LocalPosition with { X = x }, initialPositionB.X + 30f, 0.25f)
            .SetEase(curves.RumbleCurve).SetLink(tileB.GameObject));
        // The cord burns for 0.8 s against a shudder of 0.25 s, so it is the cord that decides
        // when the task ends.
        sequence.Insert(0f, connectionPresenterA.DestroyAnimation(0.8f, connectionPresenterB));
        sequence.Insert(0f, connectionPresenterB.DestroyAnimation(0.8f, connectionPresenterA));
        DestroySequence = sequence;
        return sequence.AsTask();
    }

    public Task PlayMagicWandAnimation()
    {
        KillPlayingSequences();
        ResetPosition();
        isMoved = true;
        var delayM = EffectsRandom.Range(0f, 0.2f);
        var delayT = EffectsRandom.Range(0f, 0.2f);
        var sequence = Tweens.Sequence();
        // Tile B stays put. Tile A is 40 units up halfway through and home again at 0.3 s, because
        // the curve ends at 0.
        sequence.Insert(0f, tileA.TweenLocalPosition(initialPositionA + new Vector3(0, 40, 0), 0.3f).SetEase(curves.MagicWandCurve));
        // The first fiber waits 0.3 s and the others 0.3 to 0.5 s, so the last arrives by 0.2 +
        // 0.5 + 0.4 = 1.1 s. The zero offshoot range brings each fiber back exactly to its anchor.
        sequence.Insert(0.2f, connectionPresenterA.MagicWandAnimation(0.4f, 0.3f, delayM + 0.3f, delayT + 0.3f, true, connectionPresenterA.OffshootDirection, Vector2.Zero, connectionPresenterB));
        sequence.Insert(0.2f, connectionPresenterB.MagicWandAnimation(0.4f, 0.3f, delayM + 0.3f, delayT + 0.3f, false, connectionPresenterB.OffshootDirection, Vector2.Zero, connectionPresenterA));
        MagicWandSequence = sequence;
        return sequence.AsTask();
    }

    public Task PlayTutorialAnimation()
    {
        KillPlayingSequences();
        tutorialSequence = BuildTutorial();
        return tutorialSequence.AsTask();
    }

    public Task PlayCompositeTutorialAnimation()
    {
        KillPlayingSequences();
        var first = BuildTutorial();
        var second = BuildTutorial();
        // Both pulls are already built here, so their setup has run before either plays. The
        // second pull starts at 1.5 + 1 + 1 = 3.5 s and the whole lasts 4.5 s.
        compositeTutorialSequence = Tweens.Sequence().AppendInterval(1.5f).Append(first).AppendInterval(1f).Append(second);
        return compositeTutorialSequence.AsTask();
    }

    /// <summary>
    /// Both overlays of a pair reset the shared controller when their break ends; only the first puts the tiles
    /// back, since by the second one tile may already fly under the hand, where its board place means nothing.
    /// </summary>
    public void Reset()
    {
        KillPlayingSequences();
        if (isMoved)
            ResetPosition();
        // Runs after the tiles are placed, because the cord's points are computed from where both
        // halves stand now.
        connectionPresenterA.GenericAnimationSetup(connectionPresenterB);
        connectionPresenterB.GenericAnimationSetup(connectionPresenterA);
    }

    /// <summary>
    /// Call it only while both tiles rest on their places: the break, destroy and wand moves start
    /// from these values and return to them.
    /// </summary>
    public void SetInitialPositions()
    {
        initialPositionA = tileA.LocalPosition;
        initialPositionB = tileB.LocalPosition;
    }

    public void ResetPosition()
    {
        isMoved = false;
        tileA.LocalPosition = initialPositionA;
        tileB.LocalPosition = initialPositionB;
    }

    public void ToggleConnections(bool visible)
    {
        connectionPresenterA.ToggleConnectionsImmediate(visible);
        connectionPresenterB.ToggleConnectionsImmediate(visible);
    }

    public void HighlightConnections(bool highlight)
    {
        connectionPresenterA.HighlightConnection(highlight);
        connectionPresenterB.HighlightConnection(highlight);
    }

    public void ChangeTileConnectionsSortingLayer(bool foreground)
    {
        connectionPresenterA.ChangeConnectionsLayer(foreground);
        connectionPresenterB.ChangeConnectionsLayer(foreground);
    }

    /// <summary>
    /// Writes no position, so a tile caught in mid-move stays there until the caller places it.
    /// Finished sequences remain in their properties; the IsActive test skips them as well as null.
    /// </summary>
    public void KillPlayingSequences()
    {
        foreach (var sequence in new[] { BreakSequence, DestroySequence, MagicWandSequence, tutorialSequence, compositeTutorialSequence })
        {
            if (sequence is { IsActive: true })
                sequence.Kill();
        }
    }

    /// <summary>
    /// Takes the tiles' present places as home, then offsets tile B before the cords are set up, so
    /// that they are computed from where the pull begins. The offset is in both the start and the
    /// target of B's move and so holds throughout the pull.
    /// </summary>
    private Sequence BuildTutorial()
    {
        SetInitialPositions();
        isMoved = true;
        tileA.LocalPosition = initialPositionA;
        tileB.LocalPosition = initialPositionB + TutorialAnimationZOffset;
        connectionPresenterA.GenericAnimationSetup(connectionPresenterB);
        connectionPresenterB.GenericAnimationSetup(connectionPresenterA);
        return Tweens.Sequence()
            .Insert(0f, tileA.TweenLocalPosition(Away(initialPositionA, connectionPresenterA, 30f), 1f).SetEase(curves.TutorialCurve))
            .Insert(0f, tileB.TweenLocalPosition(Away(initialPositionB + TutorialAnimationZOffset, connectionPresenterB, 30f), 1f).SetEase(curves.TutorialCurve));
    }

    /// <summary>A tile's place moved the given distance away from its partner, by the side its cord leaves from.</summary>
    private static Vector3 Away(Vector3 position, ConnectionPresenter presenter, float distance) => position + (presenter.OffshootDirection * distance);

    /// <summary>Makes a pair's controller; the scene binds it with the cord curves.</summary>
    public sealed class Factory(ConnectionAnimationCurves curves) : IFactory<ConnectedTileOverlay, ConnectedTileOverlay, ConnectedTilesAnimationsController>
    {
        public ConnectedTilesAnimationsController Create(ConnectedTileOverlay a, ConnectedTileOverlay b) => Between(a, b, curves);
    }
}
