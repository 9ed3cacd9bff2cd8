/*
 * Builds tweens that move, turn, scale, shake or punch a transform, each from a getter and a
 * setter over one of its properties. Shakes, punches and paths call the getter when they begin,
 * not when they are created, so a delayed one starts from the value found then. Every tween ends
 * up in Own, which makes the transform its target and the GameObject its link; KillTweens relies
 * on that target.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Animation.Tweening;

/// <summary>Tweens of a transform. Each targets the transform and ends when its object is destroyed or despawned.</summary>
public static class TransformTweens
{
    /// <summary>World position.</summary>
    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Own(Tweens.To(() => transform.Position, v => transform.Position = v, end, duration), transform);

    /// <summary>
    /// Writes the whole vector at each step, so of two tweens on the local position in one frame,
    /// the later write wins.
    /// </summary>
    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Own(Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration), transform);

    /// <summary>
    /// The setter reads the position again at each write and replaces X alone, so a TweenPositionY
    /// can run at the same time.
    /// </summary>
    public static Tweener<float> TweenPositionX(this Transform transform, float end, float duration) =>
        Own(Tweens.To(() => transform.Position.X, v => transform.Position = transform.Position with { X = v }, end, duration), transform);

    public static Tweener<float> TweenPositionY(this Transform transform, float end, float duration) =>
        Own(Tweens.To(() => transform.Position.Y, v => transform.Position = transform.Position with { Y = v }, end, duration), transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Own(Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration), transform);

    /// <summary>
    /// Sets all three axes, z included: 2 becomes (2, 2, 2). The other overload calls Own.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>World rotation.</summary>
    public static Tweener<Quaternion> TweenRotation(this Transform transform, Quaternion end, float duration) =>
        Own(Tweens.To(() => transform.Rotation, v => transform.Rotation = v, end, duration), transform);

    public static Tweener<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Own(Tweens.To(() => transform.LocalRotation, v => transform.LocalRotation = v, end, duration), transform);

    /// <summary>Local rotation about z in degrees; goes the long way round when asked (0 to 360 is a full turn).</summary>
    public static Tweener<float> TweenAngle(this Transform transform, float endDegrees, float duration) =>
        Own(Tweens.To(() => transform.LocalAngle, v => transform.LocalAngle = v, endDegrees, duration), transform);

    /// <summary>
    /// Strength is the limit for each axis, so a 0 there keeps that axis still. With vibrato 10
    /// over 0.5 seconds there are 5 random offsets, faded by 1, 0.8, 0.6, 0.4 and 0.2, then a last
    /// one of zero that restores the start.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform transform, float duration, Vector3 strength, float vibrato = 10f,
        float randomness = 90f, bool fadeOut = true) =>
        Own(Tweens.Shake(() => transform.LocalPosition, v => transform.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut), transform);

    /// <summary>
    /// Offsets are added to the scale, not multiplied: strength 0.2 on a scale of 2 stays between
    /// 1.8 and 2.2.
    /// </summary>
    public static ShakeTween ShakeScale(this Transform transform, float duration, Vector3 strength, float vibrato = 10f,
        float randomness = 90f, bool fadeOut = true) =>
        Own(Tweens.Shake(() => transform.LocalScale, v => transform.LocalScale = v, duration, strength, vibrato, randomness, fadeOut), transform);

    /// <summary>Shakes the local rotation by up to <paramref name="strengthDegrees"/> about x, y and z.</summary>
    public static ShakeTween ShakeRotation(this Transform transform, float duration, Vector3 strengthDegrees, float vibrato = 10f,
        float randomness = 90f, bool fadeOut = true)
    {
        // Shared by the two lambdas below: the getter stores the starting rotation here and the
        // setter builds every step from it, so the shake doesn't accumulate.
        var start = new Quaternion[1];
        var angles = Vector3.Zero;
        var tween = Tweens.Shake(
            () =>
            {
                // Runs once, when the tween begins and before any write. Returning zero makes the
                // tween's origin zero, so the setter receives the bare offset in degrees.
                start[0] = transform.LocalRotation;
                return Vector3.Zero;
            },
            offset =>
            {
                angles = offset * (MathF.PI / 180f);
                // Concatenate applies the shake first and the starting rotation after it, so the
                // shake turns about the object's own axes. The final zero offset gives an identity
                // rotation, which leaves the starting one.
                transform.LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z), start[0]);
            },
            duration, strengthDegrees, vibrato, randomness, fadeOut);
        return Own(tween, transform);
    }

    /// <summary>A springy pop of the scale by <paramref name="punch"/> that settles back.</summary>
    public static PunchTween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Own(Tweens.Punch(() => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity), transform);

    /// <summary>
    /// Vibrato 1 makes two half-waves: a punch of 10 peaks at +10 at progress 0.25 and, with
    /// elasticity 1, at -5 at 0.75, then ends on the starting position.
    /// </summary>
    public static PunchTween PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Own(Tweens.Punch(() => transform.LocalPosition, v => transform.LocalPosition = v, punch, duration, vibrato, elasticity), transform);

    /// <summary>Moves the world position through <paramref name="points"/>.</summary>
    public static PathTween TweenPath(this Transform transform, Vector3[] points, float duration, PathKind kind = PathKind.CatmullRom) =>
        Own(Tweens.Path(() => transform.Position, v => transform.Position = v, points, duration, kind), transform);

    /// <summary>Kills the tweens that target this transform.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);

    /// <summary>
    /// Generic so that callers get the concrete tween type back. The link matters because the
    /// lambdas hold the transform: RunFrame kills a root tween whose object is gone before it can
    /// write again.
    /// </summary>
    private static T Own<T>(T tween, Transform transform) where T : Tween =>
        tween.SetTarget(transform).SetLink(transform.GameObject);
}
