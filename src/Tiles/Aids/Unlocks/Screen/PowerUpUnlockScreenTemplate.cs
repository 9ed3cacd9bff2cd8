/*
 * Builds the node tree of the unlock screen and the state machines that drive it. Build lays out
 * the nodes, hands them to PowerUpUnlockScreen and attaches the controller; PowerUpObject makes
 * each power-up with a smaller controller for its lock. Clips find their targets by node path, and
 * the screen reacts to state names and clip events, so renaming a node, state or event on one side
 * breaks the link without a compile error.
 */
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.Tutorial;
using Tiles.Core.PowerUps;
using Tiles.UI.Effects;
using Tiles.UI.Kit;

namespace Tiles.Aids.Unlocks.Screen;

/// <summary>
/// The unlock screen as the editor would lay it out: a dim, rays and a title, the three power-ups (each locked
/// with its own animator), the path down to the bar, the hint panel and the pointer.
/// </summary>
public sealed class PowerUpUnlockScreenTemplate : ITemplate
{
    public const string TemplateKey = "Screen_PowerupUnlocked";

    /// <summary>
    /// Equals the alpha byte 0xA8 given to the dim in Build (168 / 255, about 0.66); change both
    /// together.
    /// </summary>
    private const float DimAlpha = 0.66f;
    private static readonly Vector2 HintSize = new(900, 190);

    /// <summary>
    /// Lets clips drive the follower's Progress: the Open clip holds it at 0 and the Return clip
    /// runs it to 1.
    /// </summary>
    private static readonly AnimatedProperty<UnlockPathFollower, float> PathProgress =
        AnimatedProperty<UnlockPathFollower, float>.Of("progress", f => f.Progress, (f, v) => f.Progress = v);

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<PowerUpUnlockScreen>();
        screen.Transparent = true;
        // The clips that fade the path "" act on the root, so this group fades the whole screen at
        // once.
        root.AddComponent<CanvasGroup>();
        var dim = Kit.Fill(rect, "Dim").GameObject.AddComponent<Image>();
        dim.RectTransform.Stretch(-600, -600, -600, -600);
        dim.Color = new SKColor(0x24, 0x10, 0x40, 0xA8);
        // The dim takes the taps while the power-up is presented. The Return clip switches it off
        // at its end, so that the button below can be tapped.
        dim.RaycastTarget = true;
        var column = ScreenParts.Column(rect);

        var stage = Kit.Node(column, "Stage");
        stage.Place(Alignment.Center, new Vector2(900, 900), new Vector2(0, 180));
        // The opening fades the whole stage in.
        stage.GameObject.AddComponent<CanvasGroup>();
        var raysNode = Kit.Node(stage, "Rays");
        raysNode.Place(Alignment.Center, new Vector2(820, 820), new Vector2(0, -40));
        var rays = raysNode.GameObject.AddComponent<StarburstGraphic>();
        rays.Color = new SKColor(0xFF, 0xE6, 0x8A, 0x90);
        rays.RaycastTarget = false;
        rays.gradientTexture = KitArt.ForCurrentRun.RayGradient;
        rays.segments = 14;
        var title = Kit.Image(stage, "Title", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        title.RectTransform.Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, 40));
        title.RaycastTarget = false;
        var titleText = Kit.Label(title.Transform, "New power-up!", TextStyles.RibbonTitle with { AutoSize = true }, "TitleText");
        titleText.RectTransform.Stretch(80, 80, 20, 38);
        ScreenText.Term(titleText, "powerups/unlocked_title");

        var path = Kit.Node(stage, "Path");
        path.Place(Alignment.Center, new Vector2(10, 10), new Vector2(0, -40));
        var follower = path.GameObject.AddComponent<UnlockPathFollower>();
        var start = Kit.Node(stage, "PathStart");
        follower.StartPoint = start;
        follower.Frame = column;
        screen.followPath = follower;
        // All three share the Path node, so the clips that scale Path work for whichever one the
        // screen makes active.
        screen.undoObject = PowerUpObject(path, PowerUpTypes.Undo);
        screen.magicMatchObject = PowerUpObject(path, PowerUpTypes.MagicMatch);
        screen.shuffleObject = PowerUpObject(path, PowerUpTypes.Shuffle);

        // Between the board and the tray, over the power-ups it speaks of: a taller board reaches up to right under
        // the top bar, and a banner there would hide its top row.
        var hint = Kit.Panel(column, new Vector2(900, HintSize.Y), "Hint");
        hint.Place(Alignment.Bottom, HintSize, new Vector2(0, 520));
        var hintText = Kit.Label(hint, "Tap it!", TextStyles.Subheading with { Size = 50, AutoSize = true, Wrap = true, LineSpacing = 1.05f }, "HintText");
        hintText.RectTransform.Stretch(50, 50, 30, 40);
        screen.hintText = hintText;
        // Starts hidden; the "FTUE Idle" clip turns the hint on and the "FTUE Hidden" clip turns
        // it off.
        hint.GameObject.SetActive(false);

        var pointer = TutorialPointerTemplate.BuildOnCanvas(column);
        pointer.GameObject.Name = "Pointer";
        screen.tutorialPointer = pointer;

        // The animator sits on the root because the clip paths, such as "Column/Stage/Path", are
        // relative to it.
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        screen.animator = animator;
    }

    /// <summary>
    /// Builds one power-up with its own animator, whose clips name only its children. The icon lies
    /// under Face and swells with it, while the lock hangs on the root and keeps its own scale.
    /// </summary>
    private static GameObject PowerUpObject(Transform parent, PowerUpTypes type)
    {
        var root = Kit.Node(parent, PowerUpConstants.GetStringValue(type));
        root.SizeDelta = new Vector2(300, 300);
        var face = Kit.Image(root, "Face", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Orange));
        face.RectTransform.Place(Alignment.Center, new Vector2(300, 300));
        var icon = Kit.Image(face.Transform, "Icon", PowerUpArt.ForCurrentRun.Icon(type));
        icon.RectTransform.Place(Alignment.Center, new Vector2(210, 210));
        face.RaycastTarget = false;
        icon.RaycastTarget = false;
        var lockIcon = Kit.Icon(root, KitIcon.Lock, 150);
        lockIcon.RaycastTarget = false;
        // The clips look the lock up by this name.
        lockIcon.GameObject.Name = "Lock";
        lockIcon.RectTransform.Place(Alignment.BottomRight, new Vector2(150, 150), new Vector2(10, -10));
        var animator = root.GameObject.AddComponent<Animator>();
        var controller = new AnimatorController("UnlockedPowerUp " + type).AddBool(PowerUpUnlockScreen.IsLockedBool, true).AddTrigger(PowerUpUnlockScreen.DoUnlockTrigger);
        var layer = controller.BaseLayer;
        var locked = layer.AddState("Locked", new AnimationClip("locked", 0.01f).Active("Lock", Key.At(0f, true)).Scale("Lock", Key.At(0f, 1f)));
        // The lock grows to 1.4, shrinks to nothing by 0.35 s and is switched off at 0.4 s, while
        // the face swells to 1.15 and settles at 0.45 s.
        var unlocking = layer.AddState("Unlocking", new AnimationClip("unlocking", 0.45f)
            .Scale("Lock", Key.At(0f, 1f), Key.At(0.15f, 1.4f, Ease.OutCubic), Key.At(0.35f, 0f, Ease.InBack))
            .Alpha("Lock", Key.At(0f, 1f), Key.At(0.35f, 0f))
            .Active("Lock", Key.At(0f, true), Key.At(0.4f, false))
            .Scale("Face", Key.At(0.15f, 1f), Key.At(0.3f, 1.15f, Ease.OutCubic), Key.At(0.45f, 1f, Ease.OutBack)));
        var open = layer.AddState("Unlocked", new AnimationClip("unlocked", 0.01f).Active("Lock", Key.At(0f, false)));
        locked.AddTransition(unlocking).If(PowerUpUnlockScreen.DoUnlockTrigger);
        unlocking.AddExitTransition(open);
        // This transition relocks the power-up when the Open clip asserts IsLocked. The screen
        // must therefore clear IsLocked when it fires DoUnlock, or Unlocked would fall straight
        // back to Locked.
        open.AddTransition(locked).If(PowerUpUnlockScreen.IsLockedBool);
        animator.Controller = controller;
        return root.GameObject;
    }

    /// <summary>
    /// The normal run is Off, Open, Idle, Return, FTUE Hidden. From there ShowText and HideText
    /// switch the hint on and off until Close. Up to FTUE Hidden it takes about 1.1 + 0.6 + 0.55 =
    /// 2.25 s, and entering that state completes the screen's PowerUpReturnedDown.
    /// </summary>
    private static AnimatorController Controller()
    {
        // "Open" and "Close" are written out here, while the screen fires AnimatorTriggerOpen and
        // AnimatorTriggerClose; the names have to agree.
        var controller = new AnimatorController("PowerUpUnlockScreen")
            .AddTrigger("Open").AddTrigger("Close").AddTrigger(PowerUpUnlockScreen.ReturnPowerupTrigger)
            .AddTrigger(PowerUpUnlockScreen.ShowTextTrigger).AddTrigger(PowerUpUnlockScreen.HideTextTrigger);
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off", new AnimationClip("unlock-off", 0.01f).Alpha("", Key.At(0f, 0f)));

        // The locks are asserted at 0.02 s, before they can be seen opening. The unlock fires at
        // 0.6 s, just as Path settles at scale 1, and its 0.45 s clip ends at about 1.05 s, inside
        // this 1.1 s clip. The Active tracks are needed because Return switches those nodes off.
        var opening = layer.AddState("Open", new AnimationClip("unlock-open", 1.1f)
            .Alpha("", Key.At(0f, 0f), Key.At(0.25f, 1f, Ease.OutCubic))
            .Active("Dim", Key.At(0f, true)).Alpha("Dim", Key.At(0f, DimAlpha))
            .Scale("Column/Stage/Path", Key.At(0f, 0.2f), Key.At(0.4f, 1.25f, Ease.OutBack), Key.At(0.6f, 1f, Ease.InOutSine))
            .Scale("Column/Stage/Title", Key.At(0.1f, 0f), Key.At(0.45f, 1f, Ease.OutBack))
            .Active("Column/Stage/Rays", Key.At(0f, true)).Active("Column/Stage/Title", Key.At(0f, true))
            .Angle("Column/Stage/Rays", Key.At(0f, 0f), Key.At(1.1f, 40f))
            .Angle("Column/Stage", Key.At(0f, -20f), Key.At(1.1f, 0f, Ease.OutCubic))
            .Alpha("Column/Stage", Key.At(0f, 0f), Key.At(0.3f, 1f))
            .Track("Column/Stage/Path", PathProgress, Key.At(0f, 0f))
            .Event(0.02f, PowerUpUnlockScreen.AssertLockedParameterEvent)
            .Event(0.6f, PowerUpUnlockScreen.TriggerPowerupUnlockEvent));
        var idle = layer.AddState(PowerUpUnlockScreen.IdleState, new AnimationClip("unlock-idle", 0.6f)
            .Scale("Column/Stage/Path", Key.At(0f, 1f), Key.At(0.3f, 1.06f, Ease.InOutSine), Key.At(0.6f, 1f, Ease.InOutSine)));
        // The flight and the shrinking share the same 0.55 s, so both end on the button; at scale
        // 0.56 the 300-unit power-up is 168 units wide. Title and rays are gone by 0.3 s, leaving
        // the flight alone in view.
        var returning = layer.AddState("Return", new AnimationClip("unlock-return", 0.55f)
            .Track("Column/Stage/Path", PathProgress, Key.At(0f, 0f), Key.At(0.55f, 1f, Ease.InOutCubic))
            .Scale("Column/Stage/Path", Key.At(0f, 1f), Key.At(0.55f, 0.56f, Ease.InCubic))
            .Alpha("Column/Stage/Title", Key.At(0f, 1f), Key.At(0.3f, 0f))
            .Alpha("Column/Stage/Rays", Key.At(0f, 1f), Key.At(0.3f, 0f))
            .Active("Column/Stage/Rays", Key.At(0.3f, false))
            .Alpha("Dim", Key.At(0f, DimAlpha), Key.At(0.55f, 0f))
            .Active("Dim", Key.At(0f, true), Key.At(0.55f, false))
            .Active("Column/Stage/Title", Key.At(0.3f, false)));
        var hidden = layer.AddState(PowerUpUnlockScreen.FtueHiddenState, new AnimationClip("unlock-ftue-hidden", 0.2f)
            .Scale("Column/Hint", Key.At(0f, 1f), Key.At(0.2f, 0.6f, Ease.InCubic)).Active("Column/Hint", Key.At(0.2f, false)));
        // Entering this state also makes the screen show its pointer, so hint and hand appear
        // together.
        var shown = layer.AddState(PowerUpUnlockScreen.FtueIdleState, new AnimationClip("unlock-ftue-idle", 0.3f)
            .Active("Column/Hint", Key.At(0f, true)).Scale("Column/Hint", Key.At(0f, 0.6f), Key.At(0.3f, 1f, Ease.OutBack)));
        var close = layer.AddState(PowerUpUnlockScreen.CloseState, new AnimationClip("unlock-close", 0.25f).Alpha("", Key.At(0f, 1f), Key.At(0.25f, 0f, Ease.InCubic)));
        layer.DefaultState = off;
        off.AddTransition(opening).If("Open");
        opening.AddExitTransition(idle);
        // The screen sets this trigger as soon as Idle is entered; AfterExitTime holds the
        // transition until the 0.6 s pulse has played out.
        idle.AddTransition(returning).If(PowerUpUnlockScreen.ReturnPowerupTrigger).AfterExitTime();
        returning.AddExitTransition(hidden);
        hidden.AddTransition(shown).If(PowerUpUnlockScreen.ShowTextTrigger);
        shown.AddTransition(hidden).If(PowerUpUnlockScreen.HideTextTrigger);
        // Closing is possible from each state between Off and Close, so a screen dismissed in
        // mid-flight still fades out.
        foreach (var from in new[] { opening, idle, returning, hidden, shown })
            from.AddTransition(close).If("Close");
        // Leaving the Close state is what makes the screen call its own Close; without this
        // transition it would stay open, faded to nothing.
        close.AddExitTransition(off);
        return controller;
    }
}
