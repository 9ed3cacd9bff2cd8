/*
 * Builds the node tree of one power-up button in code and hands its parts to the view component on
 * the root. Build adds the view first, then the tap button, the inactive overlay, the corner
 * badge, the shop plus, the ribbon and lastly the animator. The order matters, since BuildBadge
 * finds the view through the body's parent to give it the price tag. Animation clips reach their
 * targets by the node names "Body" and "Ribbon", and animator parameters use constants from the
 * view and badge classes, so a renamed node must be renamed in the clips too.
 */
using Engine.UI.Widgets;
using Tiles.Ads.RewardedVideo;
using Tiles.Core.PowerUps;
using Tiles.UI.Kit;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>
/// One power-up button as the editor would lay it out: a round cream slab with the power-up's picture, the status
/// badge in its corner, the coin price tag, the shop plus, the unlock ribbon and the animator behind its looks.
/// </summary>
public static class PowerUpViewTemplate
{
    /// <summary>
    /// Side of the square body. The slab, face and icon scale with it, while the badge, shop plus
    /// and price tag keep fixed sizes and need adjusting by hand.
    /// </summary>
    public const float Size = 176;

    public static PowerUpView Build(Transform parent, PowerUpTypes type)
    {
        // The view keeps the string form of the type, which PowerUpViewsContainer matches while
        // the view has no PowerUp yet.
        var id = PowerUpConstants.GetStringValue(type);
        var root = Kit.Node(parent, "PowerUp " + type);
        root.SizeDelta = new Vector2(Size, Size + 40);
        var view = type == PowerUpTypes.ExtraHandSlot ? root.GameObject.AddComponent<ExtraHandSlotPowerUpView>() : root.GameObject.AddComponent<PowerUpView>();
        view.type = id;

        var body = Kit.Node(root, "Body");
        body.Place(Alignment.Center, new Vector2(Size, Size), new Vector2(0, 10));
        // The disabled look fades the whole button through this group.
        body.GameObject.AddComponent<CanvasGroup>();
        var button = BuildButton(body, type, out var face);
        view.button = button;

        // A second tap target stretched over the same square, so a tap on the greyed look goes to
        // OnInactiveButtonClick instead of the real button. The view receives the node itself
        // rather than its Button.
        var inactive = Kit.Node(body, "Inactive");
        inactive.Stretch();
        inactive.GameObject.AddComponent<RaycastArea>();
        var inactiveButton = inactive.GameObject.AddComponent<Button>();
        inactiveButton.Transition = Transition.None;
        inactiveButton.OnClick.AddListener(view.OnInactiveButtonClick);
        view.inactiveButton = inactive.GameObject;
        var greyed = Kit.Image(inactive, "Shade", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Grey));
        // 0.94 * 176 is about 165, the size the orange face gets in BuildButton, so the shade
        // covers it.
        greyed.RectTransform.Place(Alignment.Top, new Vector2(Size * 0.94f, Size * 0.94f), new Vector2(0, 2));
        greyed.Color = new SKColor(255, 255, 255, 150);
        greyed.RaycastTarget = false;

        var badge = BuildBadge(body, type);
        view.statesBadge = badge;

        var shop = Kit.Icon(body, KitIcon.Plus, 60);
        shop.RectTransform.Place(Alignment.TopLeft, new Vector2(60, 60), new Vector2(4, -4));
        shop.GameObject.Name = "OpenShop";
        shop.GameObject.SetActive(false);
        view.openShopButton = shop.GameObject;

        // Placed on the root, not the body, so the body's fade, wobble and purchase bounce leave
        // it alone. Its width is 176 + 60 = 236, wider than the button.
        var ribbon = Kit.Image(root, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Bottom, new Vector2(Size + 60, 70), new Vector2(0, -6));
        var level = Kit.Label(ribbon.Transform, "Level", TextStyles.Badge with { Size = 34, AutoSize = true }, "UnlockAtLevel");
        level.RectTransform.Stretch(40, 40, 8, 16);
        ScreenText.Term(level, "powerups/unlocks_at_level");
        view.unlockAtLevelParam = level;
        // Hidden until the Locked state's clip switches it on.
        ribbon.GameObject.SetActive(false);

        // Sits on the root because clip paths such as "Body" are relative to the animator's node.
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = BuildController(type);
        view.animator = animator;
        _ = face;
        return view;
    }

    private static PowerUpButton BuildButton(RectTransform body, PowerUpTypes type, out Image face)
    {
        var node = Kit.Node(body, type + " Button");
        node.Stretch();
        // Measures below are given for a 128-unit button and scaled: 176 / 128 = 1.375, so the
        // 120-unit face becomes 165 and the 86-unit icon 118.25.
        var k = Size / 128f;
        var slab = Kit.Image(node, "Slab", KitArt.ForCurrentRun.RoundSlab(ButtonStyle.Orange));
        // Negative insets let the slab reach past the node's edges, by up to 20 * 1.375 = 27.5.
        slab.RectTransform.Stretch(-6 * k, -6 * k, -4 * k, -20 * k);
        face = Kit.Image(node, "Face", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Orange));
        face.RectTransform.Place(Alignment.Top, new Vector2(120 * k, 120 * k), new Vector2(0, 2 * k));
        var icon = Kit.Image(face.Transform, "Icon", PowerUpArt.ForCurrentRun.Icon(type));
        icon.RectTransform.Place(Alignment.Center, new Vector2(86 * k, 86 * k), new Vector2(0, 2 * k));
        icon.RaycastTarget = false;
        node.GameObject.AddComponent<RaycastArea>();
        var button = node.GameObject.AddComponent<PowerUpButton>();
        button.Transition = Transition.None;
        var sink = node.GameObject.AddComponent<ButtonSink>();
        sink.Face = face.RectTransform;
        sink.Depth = (7 * k) - 4;
        return button;
    }

    private static PowerupStatusBadge BuildBadge(RectTransform body, PowerUpTypes type)
    {
        var node = Kit.Node(body, "Badge");
        node.Place(Alignment.TopRight, new Vector2(76, 76), new Vector2(14, 10));
        var badge = node.GameObject.AddComponent<PowerupStatusBadge>();

        var counter = Kit.Badge(node, "0");
        counter.RectTransform.Place(Alignment.Center, new Vector2(76, 76));
        counter.GameObject.Name = "Counter";
        badge.counterText = counter.Label;
        var counterAnimator = counter.GameObject.AddComponent<Animator>();
        counterAnimator.Controller = CounterController();
        badge.counterAnimator = counterAnimator;

        var locked = Kit.Icon(node, KitIcon.Lock, 70);
        locked.GameObject.Name = "Locked";
        var video = Kit.Image(node, "AdReady", PowerUpArt.ForCurrentRun.Video);
        video.RectTransform.Place(Alignment.Center, new Vector2(74, 74));
        var loading = Kit.Image(node, "AdLoading", PowerUpArt.ForCurrentRun.Loading);
        loading.RectTransform.Place(Alignment.Center, new Vector2(66, 66));
        var offline = Kit.Image(node, "AdNoNetwork", PowerUpArt.ForCurrentRun.NoNetwork);
        offline.RectTransform.Place(Alignment.Center, new Vector2(70, 70));
        var shop = Kit.Icon(node, KitIcon.Plus, 66);
        shop.GameObject.Name = "Shop";

        // The price tag hangs under the button, so it sits on the body rather than in the corner.
        var tag = Kit.Image(body, "PriceTag", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        tag.RectTransform.Place(Alignment.Bottom, new Vector2(150, 62), new Vector2(0, -24));
        var coin = Kit.Icon(tag.Transform, KitIcon.Coin, 50);
        coin.RectTransform.Place(Alignment.Left, new Vector2(50, 50), new Vector2(4, 2));
        var price = Kit.Label(tag.Transform, "0", TextStyles.Badge with { Size = 36 }, "Price");
        price.RectTransform.Stretch(52, 12, 6, 10);
        // The body's parent is the root, where Build has already added the view. Called before
        // that, the lookup would give null and the next line would throw.
        var view = body.Parent!.GameObject.GetComponent<PowerUpView>()!;
        view.priceTagText = price;
        view.priceTagCoinTransform = coin.Transform;

        // Ties each state to the node shown for it. Empty has none, so it leaves the corner bare,
        // and the price tag is switched as the Coins state although it lies outside the badge
        // node.
        badge.uiState
            .Add(PowerupStatusBadgeStates.Empty)
            .Add(PowerupStatusBadgeStates.Counter, counter.GameObject)
            .Add(PowerupStatusBadgeStates.Locked, locked.GameObject)
            .Add(PowerupStatusBadgeStates.AdReady, video.GameObject)
            .Add(PowerupStatusBadgeStates.AdLoading, loading.GameObject)
            .Add(PowerupStatusBadgeStates.AdNoNetwork, offline.GameObject)
            .Add(PowerupStatusBadgeStates.Coins, tag.GameObject)
            .Add(PowerupStatusBadgeStates.Shop, shop.GameObject);
        _ = type;
        return badge;
    }

    /// <summary>The count pops in when it settles; with "IsIntroWithEffect" it overshoots to catch the eye.</summary>
    internal static AnimatorController CounterController()
    {
        var controller = new AnimatorController("PowerUpCounter").AddTrigger(PowerupStatusBadge.DoIntroTrigger).AddBool(PowerupStatusBadge.IsIntroWithEffectBool);
        var layer = controller.BaseLayer;
        var rest = layer.AddState("Rest");
        var intro = layer.AddState("Intro", new AnimationClip("counter-intro", 0.3f).Scale("", Key.At(0f, 0.6f), Key.At(0.3f, 1f, Ease.OutBack)));
        // Grows from 0.2 to 1.35 at 0.25 s, then settles at 1 by 0.4 s; the plain intro starts at
        // 0.6 and takes 0.3 s.
        var effect = layer.AddState("IntroWithEffect", new AnimationClip("counter-intro-effect", 0.4f)
            .Scale("", Key.At(0f, 0.2f), Key.At(0.25f, 1.35f, Ease.OutCubic), Key.At(0.4f, 1f, Ease.InOutSine)));
        // The two transitions test the bool in opposite senses, so one trigger can start just one
        // of the clips. PowerupStatusBadge.SetState sets the bool before the trigger for this
        // reason.
        rest.AddTransition(effect).If(PowerupStatusBadge.DoIntroTrigger).If(PowerupStatusBadge.IsIntroWithEffectBool);
        rest.AddTransition(intro).If(PowerupStatusBadge.DoIntroTrigger).IfNot(PowerupStatusBadge.IsIntroWithEffectBool);
        intro.AddExitTransition(rest);
        effect.AddExitTransition(rest);
        return controller;
    }

    private static AnimatorController BuildController(PowerUpTypes type)
    {
        var controller = new AnimatorController("PowerUp " + type)
            .AddBool(PowerUpView.IsLockedBool).AddTrigger(PowerUpView.DisabledTrigger)
            .AddTrigger(PowerUpView.DoCoinPurchaseTrigger).AddBool(PowerUpView.IsAttractingAttentionBool);
        // The looks exclude each other and so share one layer; the wobble and the purchase bounce
        // have layers of their own and can play over a look.
        var looks = controller.BaseLayer;
        var open = looks.AddState("Unlocked", new AnimationClip("unlocked", 0.2f).Active("Ribbon", Key.At(0f, false)).Alpha("Body", Key.At(0f, 1f)));
        var locked = looks.AddState("Locked", new AnimationClip("locked", 0.25f).Active("Ribbon", Key.At(0f, true))
            .Scale("Ribbon", Key.At(0f, 0.6f), Key.At(0.25f, 1f, Ease.OutBack)));
        var disabled = looks.AddState("Disabled", new AnimationClip("disabled", 0.25f).Active("Ribbon", Key.At(0f, false)).Alpha("Body", Key.At(0f, 1f), Key.At(0.25f, 0.55f, Ease.OutCubic)));
        open.AddTransition(locked).If(PowerUpView.IsLockedBool);
        locked.AddTransition(open).IfNot(PowerUpView.IsLockedBool);
        looks.AddAnyStateTransition(disabled).If(PowerUpView.DisabledTrigger);

        var attention = controller.AddLayer("Attention");
        var still = attention.AddState("Still");
        // The motion ends at 0.4 s and the keys at 0.8 s hold the body still, so each loop is half
        // wobble, half pause.
        var wobble = attention.AddState("Attract", new AnimationClip("attract", 0.8f, loop: true)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.2f, 1.12f, Ease.OutCubic), Key.At(0.4f, 1f, Ease.InOutSine), Key.At(0.8f, 1f))
            .Angle("Body", Key.At(0f, 0f), Key.At(0.1f, -8f), Key.At(0.2f, 8f), Key.At(0.3f, -5f), Key.At(0.4f, 0f), Key.At(0.8f, 0f)));
        still.AddTransition(wobble).If(PowerUpView.IsAttractingAttentionBool);
        // The loop may be cut in mid-tilt; the 0.15 s fade eases the body back instead of
        // snapping.
        wobble.AddTransition(still).IfNot(PowerUpView.IsAttractingAttentionBool).Fade(0.15f);

        var purchase = controller.AddLayer("Purchase");
        var idle = purchase.AddState("Idle");
        var bought = purchase.AddState("CoinPurchase", new AnimationClip("coin-purchase", 0.35f)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.12f, 1.18f, Ease.OutCubic), Key.At(0.35f, 1f, Ease.OutBack)));
        // A trigger, not a bool: one purchase plays one bounce to 1.18, and the exit returns to
        // Idle, ready for the next.
        idle.AddTransition(bought).If(PowerUpView.DoCoinPurchaseTrigger);
        bought.AddExitTransition(idle);
        return controller;
    }
}
