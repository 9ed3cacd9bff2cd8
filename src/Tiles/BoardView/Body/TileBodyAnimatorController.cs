/*
 * Builds the state graph in three passes: the parameters, then the states with their clips, then
 * the transitions that join them. A press runs Idle, Pressed, Released and back to Idle, while a
 * flight to the hand passes through Settle on its way to Idle. Clips hand over by pose: where one
 * state follows another, its first keys mostly repeat the last keys of the one before, so a
 * changed end key usually needs the same change in the next clip.
 */
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Body;

/// <summary>
/// The body's state machine, shared by every tile: the press, the landing squash of a flight, undo, shuffle and
/// the match pop. Clips pose the "Visual" child, so the body's own scale stays with the move tweens. Each movement
/// state lasts as long as its tween and is left when its clip ends.
/// </summary>
public static class TileBodyAnimatorController
{
    public const string VisualPath = "Visual";

    /// <summary>
    /// The settings are read only during this call and turned into fixed clip lengths, so later
    /// changes to them need a new controller.
    /// </summary>
    public static AnimatorController Create(TileAnimationsSettings settings)
    {
        var c = new AnimatorController("TileBody")
            .AddBool("IsPressedDown").AddBool("IsConnected").AddInt("ConnectionDirection")
            .AddTrigger("MoveToHand").AddTrigger("Undo").AddTrigger("Magic").AddTrigger("Shuffle").AddTrigger("Matched");
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle");
        layer.DefaultState = idle;
        // The first key drops the tile to 0.9 at once, then it eases to 0.92 at y −4, the pose
        // from which the release clip starts.
        var pressed = layer.AddState("Pressed", new AnimationClip("press", 0.08f)
            .Scale(VisualPath, Key.At(0f, Vector3.One * 0.9f), Key.At(0.08f, Vector3.One * 0.92f, Ease.OutCubic))
            .Position(VisualPath, Key.At(0f, new Vector3(0, -5, 0)), Key.At(0.08f, new Vector3(0, -4, 0))));
        var released = layer.AddState("Released", new AnimationClip("release", 0.16f)
            .Scale(VisualPath, Key.At(0f, Vector3.One * 0.92f), Key.At(0.16f, Vector3.One, Ease.OutBack))
            .Position(VisualPath, Key.At(0f, new Vector3(0, -4, 0)), Key.At(0.16f, Vector3.Zero, Ease.OutCubic)));
        // Keys are fractions of the whole flight, delay included: with a delay of 0.1 and a
        // duration of 0.3 the swell peaks at 0.14 s, is gone at 0.34 s and the squash lands at 0.4
        // s.
        var flight = settings.MoveDelay + settings.MoveDuration;
        var moveToHand = layer.AddState("MoveToHand", new AnimationClip("move_to_hand", flight)
            .Scale(VisualPath, Key.At(0f, Vector3.One * 0.94f), Key.At(flight * 0.35f, Vector3.One * 1.08f, Ease.OutCubic),
                Key.At(flight * 0.85f, Vector3.One, Ease.InOutSine), Key.At(flight, new Vector3(1.04f, 0.95f, 1f), Ease.OutQuad))
            .Position(VisualPath, Key.At(0f, new Vector3(0, -4, 0)), Key.At(flight * 0.4f, Vector3.Zero, Ease.OutCubic)));
        // Starts from the squash that ends move_to_hand, so the landing springs back without a
        // jump.
        var settle = layer.AddState("Settle", new AnimationClip("settle", 0.12f)
            .Scale(VisualPath, Key.At(0f, new Vector3(1.04f, 0.95f, 1f)), Key.At(0.12f, Vector3.One, Ease.OutBack)));
        var magicLength = settings.MagicMoveDelay + settings.MagicMoveDuration * 0.9f + 0.36f;
        var magic = layer.AddState("MagicMoveToHand", new AnimationClip("magic_move", magicLength)
            .Scale(VisualPath, Key.At(0f, Vector3.One), Key.At(magicLength * 0.5f, Vector3.One * 1.06f, Ease.InOutSine), Key.At(magicLength, Vector3.One, Ease.InOutSine)));
        var undoLength = settings.UndoDelay + settings.UndoDuration;
        var undo = layer.AddState("Undo", new AnimationClip("undo", undoLength)
            .Scale(VisualPath, Key.At(0f, Vector3.One), Key.At(undoLength * 0.5f, Vector3.One * 1.1f, Ease.OutCubic), Key.At(undoLength, Vector3.One, Ease.InOutCubic))
            .Position(VisualPath, Key.At(0f, Vector3.Zero)));
        // All four phases count: 0.1 + 0.2 + 0.1 + 0.2 gives 0.6 s, with the tile smallest at 0.27
        // s.
        var shuffleLength = settings.ShuffleInDelay + settings.ShuffleInDuration + settings.ShuffleOutDelay + settings.ShuffleOutDuration;
        var shuffle = layer.AddState("Shuffle", new AnimationClip("shuffle", shuffleLength)
            .Scale(VisualPath, Key.At(0f, Vector3.One), Key.At(shuffleLength * 0.45f, Vector3.One * 0.86f, Ease.OutCubic), Key.At(shuffleLength, Vector3.One, Ease.OutBack))
            .Position(VisualPath, Key.At(0f, Vector3.Zero)));
        // Opacity holds until 0.18 s, so the swell is seen in full and only the shrinking fades.
        var matched = layer.AddState("Matched", new AnimationClip("matched", 0.3f)
            .Scale(VisualPath, Key.At(0f, Vector3.One), Key.At(0.1f, Vector3.One * 1.18f, Ease.OutCubic), Key.At(0.3f, Vector3.One * 0.2f, Ease.InBack))
            .Position(VisualPath, Key.At(0f, Vector3.Zero), Key.At(0.1f, new Vector3(0, 10, 0), Ease.OutCubic), Key.At(0.3f, new Vector3(0, 4, 0), Ease.InCubic))
            .Alpha(VisualPath, Key.At(0f, 1f), Key.At(0.18f, 1f), Key.At(0.3f, 0f, Ease.InQuad)));
        // Has no clip and no exit of its own, so a matched tile does not fall back to Idle.
        var gone = layer.AddState("Gone");

        idle.AddTransition(pressed).If("IsPressedDown");
        pressed.AddTransition(released).IfNot("IsPressedDown");
        released.AddExitTransition(idle);
        // A connected tile waits here, pressed, until its cord breaks.
        var breakWaiter = layer.AddState("BreakConnectionWaiter");
        pressed.AddTransition(breakWaiter).If("IsConnected").IfNot("IsPressedDown");
        breakWaiter.AddTransition(released).IfNot("IsConnected");

        // Taken from any state, so a flight or a match need not wait for the release.
        // IsPressedDown should be false by the time Idle is reached, or the tile is pressed again.
        layer.AddAnyStateTransition(moveToHand).If("MoveToHand");
        layer.AddAnyStateTransition(matched).If("Matched");
        moveToHand.AddExitTransition(settle);
        settle.AddExitTransition(idle);
        magic.AddExitTransition(settle);
        undo.AddExitTransition(idle);
        shuffle.AddExitTransition(idle);
        matched.AddExitTransition(gone);
        _ = gone;
        return c;
    }
}
