/*
 * Builds the state machine that moves, fades and lights the storm cloud and the veil. Create
 * declares the parameters under the names DestructionBoosterController sets, makes one clip per
 * state, then joins the states with transitions. The clips address the cloud and veil by their
 * StormTemplate paths and write two contrast inputs of CloudController, which mixes them into the
 * cloud's tint on its next update. The controller class waits for Idle and Off by name hash, so
 * those state names must stay in step with it.
 */
namespace Tiles.BoardView.Destruction;

/// <summary>
/// The storm cloud's state machine: Off → (Show) Opening → Idle ⇄ Violent (IsViolent); DoStrike from Idle or Violent
/// plays Strike, whose clip calls <see cref="CloudEventListener.TriggerLightning"/> at the flash; Hide closes it.
/// </summary>
public static class CloudAnimator
{
    /// <summary>The moment of the strike clip at which the bolt falls, at the peak of the flash.</summary>
    public const float StrikeMoment = 0.1f;

    /// <summary>
    /// Contrast03 mixes the cloud's tint towards Light03Color: 0 leaves the base light, 1 replaces
    /// it. CloudController clamps it to that range.
    /// </summary>
    private static readonly AnimatedProperty<CloudController, float> Flash =
        AnimatedProperty<CloudController, float>.Of("Contrast03", static c => c.Contrast03, static (c, v) => c.Contrast03 = v);

    /// <summary>
    /// Contrast02 picks the base light, 0 for Light01Color and 1 for Light02Color. CloudController
    /// starts it at 1, so the calm clips have to write 0 to lighten the cloud.
    /// </summary>
    private static readonly AnimatedProperty<CloudController, float> Darkness =
        AnimatedProperty<CloudController, float>.Of("Contrast02", static c => c.Contrast02, static (c, v) => c.Contrast02 = v);

    private static readonly AnimatedProperty<SpriteRenderer, SKColor> Tint =
        AnimatedProperty<SpriteRenderer, SKColor>.Of("Color", static r => r.Color, static (r, v) => r.Color = v);

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("StormCloud")
            .AddTrigger(DestructionBoosterController.CloudOpenTriggerName)
            .AddTrigger(DestructionBoosterController.CloudCloseTriggerName)
            .AddTrigger(DestructionBoosterController.CloudStrikeTriggerName)
            .AddBool(DestructionBoosterController.CloudViolentBoolName);
        var layer = controller.BaseLayer;
        // Holds the same values as the first keys of Opening (alpha 0, scale 0.6, clear veil), so
        // leaving Off causes no jump.
        var off = layer.AddState("Off", new AnimationClip("off", 0.01f)
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 0f))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilColor.WithAlpha(0)))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 0.6f)));
        // The cloud drops in from 120 units above. It is opaque by 0.25 s, before the drop, scale
        // and veil finish at 0.4 s.
        var opening = layer.AddState("Opening", new AnimationClip("open", 0.4f)
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 0f), Key.At(0.25f, 1f, Ease.OutCubic))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 0.6f), Key.At(0.4f, 1f, Ease.OutBack))
            .Position(StormTemplate.CloudPath, Key.At(0f, new Vector3(0, 120, 0)), Key.At(0.4f, Vector3.Zero, Ease.OutCubic))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilColor.WithAlpha(0)), Key.At(0.4f, StormTemplate.VeilColor, Ease.OutCubic))
            .Curve(StormTemplate.CloudPath, Darkness, AnimationCurve.Constant(0f)));
        // The bob starts and ends at zero, so the loop has no seam. Scale and alpha are pinned to
        // 1 here, whichever state came before.
        var idle = layer.AddState("Idle", new AnimationClip("idle", 2.4f, loop: true)
            .Position(StormTemplate.CloudPath, Key.At(0f, Vector3.Zero), Key.At(1.2f, new Vector3(0, 8, 0), Ease.InOutSine), Key.At(2.4f, Vector3.Zero, Ease.InOutSine))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 1f))
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 1f))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilColor))
            .Curve(StormTemplate.CloudPath, Darkness, AnimationCurve.Constant(0f)));
        // The shake's last key repeats its first, (-4, 0), which keeps the 0.36 s loop free of a
        // jerk.
        var violent = layer.AddState("Violent", new AnimationClip("violent", 0.36f, loop: true)
            .Position(StormTemplate.CloudPath, Key.At(0f, new Vector3(-4, 0, 0)), Key.At(0.09f, new Vector3(5, 3, 0)), Key.At(0.18f, new Vector3(-3, -2, 0)),
                Key.At(0.27f, new Vector3(4, 1, 0)), Key.At(0.36f, new Vector3(-4, 0, 0)))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 1.04f), Key.At(0.18f, 1.06f), Key.At(0.36f, 1.04f))
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 1f))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilDark))
            .Curve(StormTemplate.CloudPath, Darkness, AnimationCurve.Constant(1f)));
        // Flash, scale and veil all peak at StrikeMoment, and the event fires at that same time,
        // so the bolt falls on the brightest frame. Moving the peak means changing the constant,
        // not a single key.
        var strike = layer.AddState("Strike", new AnimationClip("strike", 0.3f)
            .Curve(StormTemplate.CloudPath, Flash, new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(StrikeMoment, 1f), new CurveKey(0.3f, 0f)))
            .Curve(StormTemplate.CloudPath, Darkness, AnimationCurve.Constant(1f))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 1.05f), Key.At(StrikeMoment, 1.1f, Ease.OutCubic), Key.At(0.3f, 1.05f, Ease.InOutSine))
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 1f))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilDark), Key.At(StrikeMoment, StormTemplate.VeilFlash), Key.At(0.3f, StormTemplate.VeilDark, Ease.OutCubic))
            .Event(StrikeMoment, CloudEventListener.TriggerLightningEvent));
        // Flash is written as 0 too, so the cloud cannot fade out while still lit by a strike.
        var closing = layer.AddState("Closing", new AnimationClip("close", 0.3f)
            .Alpha(StormTemplate.CloudPath, Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.InCubic))
            .Scale(StormTemplate.CloudPath, Key.At(0f, 1f), Key.At(0.3f, 0.8f, Ease.InBack))
            .Track(StormTemplate.VeilPath, Tint, Key.At(0f, StormTemplate.VeilColor), Key.At(0.3f, StormTemplate.VeilColor.WithAlpha(0), Ease.InCubic))
            .Curve(StormTemplate.CloudPath, Flash, AnimationCurve.Constant(0f))
            .Curve(StormTemplate.CloudPath, Darkness, AnimationCurve.Constant(0f)));
        layer.DefaultState = off;
        off.AddTransition(opening).If(DestructionBoosterController.CloudOpenTriggerName);
        opening.AddExitTransition(idle);
        idle.AddTransition(violent).If(DestructionBoosterController.CloudViolentBoolName).Fade(0.15f);
        violent.AddTransition(idle).IfNot(DestructionBoosterController.CloudViolentBoolName).Fade(0.2f);
        idle.AddTransition(strike).If(DestructionBoosterController.CloudStrikeTriggerName);
        // The next DoStrike can come while Strike still plays: with the shortest default delay it
        // is set 0.1 + 0.17 = 0.27 s into a 0.3 s clip. Strike has no transition for it, so the
        // trigger must stay set until Violent or Idle can take it.
        violent.AddTransition(strike).If(DestructionBoosterController.CloudStrikeTriggerName);
        // After the clip the cloud goes back to Violent while IsViolent is set; otherwise the exit
        // transition below calms it to Idle.
        strike.AddTransition(violent).If(DestructionBoosterController.CloudViolentBoolName).AfterExitTime();
        strike.AddExitTransition(idle);
        idle.AddTransition(closing).If(DestructionBoosterController.CloudCloseTriggerName);
        // Hide is accepted from Violent as well as Idle, so closing does not depend on the calming
        // fade having finished.
        violent.AddTransition(closing).If(DestructionBoosterController.CloudCloseTriggerName);
        closing.AddExitTransition(off);
        return controller;
    }
}
