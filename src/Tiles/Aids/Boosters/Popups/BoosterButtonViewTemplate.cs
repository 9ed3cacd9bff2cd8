/*
 * Assembles a booster card in code and wires it to its behaviours. The root node carries
 * BoosterButtonView, BoosterStatusBadge and BoosterView; the view sets the badge's state, and the
 * badge switches the corner objects and has BoosterView recolour the body. Build creates the
 * visible pieces, hands each to the behaviour that drives it, and finally registers which object
 * belongs to which badge state. The icon choice is shared with the purchase popup, so both show
 * the same picture.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.PowerUps.Views;
using Tiles.UI.Effects;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>A booster card: a round orange body with the booster's picture, its badge in the corner and a plus to buy more.</summary>
public static class BoosterButtonViewTemplate
{
    /// <summary>
    /// Only the destruction booster has its own icon; any other type, including an unknown one,
    /// gets the wand.
    /// </summary>
    public static KitIcon IconOf(string boosterType) => boosterType == BoosterConstants.BoosterDestruction ? KitIcon.Storm : KitIcon.Wand;

    /// <summary>The name of a card's round button, by which the booster lesson finds it.</summary>
    public static string ButtonName(string boosterType) => boosterType + "_button";

    /// <summary>
    /// Returns the view with its type set but its services not yet injected; the offset is measured
    /// from the parent's centre.
    /// </summary>
    public static BoosterButtonView Build(RectTransform parent, string boosterType, Vector2 offset)
    {
        var root = Kit.Node(parent, boosterType).Place(Alignment.Center, new Vector2(320, 400), offset);
        var view = root.GameObject.AddComponent<BoosterButtonView>();
        // The view finds its booster by this type when it is injected, so it is set straight after
        // the component is added.
        view.BoosterType = boosterType;

        // Made before the button so that it lies behind it. At 310 against the button's 280, with
        // the button 15 lower, it leaves an even rim of 15 on each side.
        var glow = Kit.Image(root, "Glow", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        glow.RectTransform.Place(Alignment.Top, new Vector2(310, 310), new Vector2(0, 0));
        // The same green as BoosterStatusBadge.SelectedLightColor (0.68, 0.99 and 0.25 of 255
        // round to 173, 252 and 64), but partly transparent at alpha 200.
        glow.Color = new SkiaSharp.SKColor(173, 252, 64, 200);
        // Built as a BoosterButton to get the shared press guard, which needs the booster type as
        // well to release its own block.
        var button = Kit.Button<BoosterButton>(root, "", ButtonStyle.Orange, new Vector2(280, 280), 40);
        ((BoosterButton)button.Button).BoosterType = boosterType;
        button.GameObject.Name = ButtonName(boosterType);
        button.RectTransform.Place(Alignment.Top, new Vector2(280, 280), new Vector2(0, -15));
        // The card shows a picture in place of a caption, so the kit's label is switched off.
        button.Label!.GameObject.SetActive(false);
        button.OnClick.AddListener(view.OnButtonClick);
        var icon = Kit.Icon(button.Face.Transform, IconOf(boosterType), 190);
        icon.RectTransform.AnchoredPosition = Vector2.Zero;

        var name = Kit.Label(root, boosterType, TextStyles.Subheading with { Size = 40, AutoSize = true }, "Name");
        name.RectTransform.Place(Alignment.Bottom, new Vector2(320, 60), new Vector2(0, 40));
        ScreenText.Term(name, "pregame_boosters/" + boosterType + "/title");

        // The badge reaches the body, icon and glow only through BoosterView, so these references
        // must be filled in for its colours to show.
        var badge = root.GameObject.AddComponent<BoosterStatusBadge>();
        badge.BoosterView = root.GameObject.AddComponent<BoosterView>();
        badge.BoosterView.BoosterBody = button.Face;
        badge.BoosterView.BoosterIcon = icon;
        badge.BoosterView.Glow = glow;
        badge.BoosterView.GrayscaleShader = UiEffectShaders.Find(UiEffectShaders.Grayscale);
        badge.BoosterView.ButtonShader = UiEffectShaders.Find(UiEffectShaders.TintableButton);
        view.StatusBadge = badge;

        var counter = Kit.Badge(button.Transform, "0");
        view.CounterText = counter.Label;
        var counterAnimator = counter.GameObject.AddComponent<Animator>();
        // Supplies the intro parameters that the badge sets when it settles on a count; the
        // power-up counters' controller is reused for this.
        counterAnimator.Controller = PowerUpViewTemplate.CounterController();
        badge.CounterAnimator = counterAnimator;
        var selected = Corner(button.Transform, KitIcon.Check, ButtonStyle.Green);
        var ad = Corner(button.Transform, KitIcon.Gift, ButtonStyle.Blue);
        var adLoading = Corner(button.Transform, KitIcon.Clock, ButtonStyle.Blue);
        var adNoWifi = Corner(button.Transform, KitIcon.Close, ButtonStyle.Red);
        // Kept out of the state table below, because it shows beside several states and the badge
        // switches it on its own.
        var plus = Kit.IconButton(button.Transform, KitIcon.Plus, ButtonStyle.Green, 90);
        plus.RectTransform.Place(Alignment.TopLeft, new Vector2(90, 90), new Vector2(-20, 20));
        plus.GameObject.Name = boosterType + "_plus";
        plus.OnClick.AddListener(view.OnPlusButtonClick);
        badge.PlusButton = plus.GameObject;

        var free = Kit.Badge(button.Transform, "FREE");
        free.RectTransform.SizeDelta = new Vector2(150, 80);
        ScreenText.Term(free.Label, "pregame_boosters/free");
        view.FreeBadge = free.GameObject;

        // Has the button's size and offset, so the lock and its text cover exactly the round body.
        var locked = Kit.Node(root, "Locked").Place(Alignment.Top, new Vector2(280, 280), new Vector2(0, -15));
        Kit.Icon(locked, KitIcon.Lock, 120).RectTransform.Place(Alignment.Center, new Vector2(120, 120), new Vector2(0, 20));
        var level = Kit.Label(locked, "Level", TextStyles.Badge with { Size = 44 }, "UnlockLevel");
        level.RectTransform.Place(Alignment.Bottom, new Vector2(260, 60), new Vector2(0, 20));
        // The term takes the unlock level as a parameter, which BoosterButtonView.UpdateView fills
        // in while the booster is locked.
        ScreenText.Term(level, "pregame_boosters/unlocks_at");
        view.UnlockLevelText = level;
        // One entry for each badge state. Plus and Empty have no object of their own, so in those
        // states none of these corners is meant to show.
        badge.UiState
            .Add(BoosterStatusBadgeStates.Disabled, locked.GameObject)
            .Add(BoosterStatusBadgeStates.Enabled, counter.GameObject)
            .Add(BoosterStatusBadgeStates.Plus)
            .Add(BoosterStatusBadgeStates.Selected, selected)
            .Add(BoosterStatusBadgeStates.Empty)
            .Add(BoosterStatusBadgeStates.Free, free.GameObject)
            .Add(BoosterStatusBadgeStates.Ad, ad)
            .Add(BoosterStatusBadgeStates.AdLoading, adLoading)
            .Add(BoosterStatusBadgeStates.AdNoWifi, adNoWifi);
        return view;
    }

    /// <summary>A round corner badge with a drawn icon; only the plus button beside it takes taps.</summary>
    private static Engine.Scenes.GameObject Corner(Engine.Scenes.Transform parent, KitIcon icon, ButtonStyle style)
    {
        var corner = Kit.IconButton(parent, icon, style, 84);
        corner.RectTransform.Place(Alignment.TopRight, new Vector2(84, 84), new Vector2(18, 18));
        // Without this the corner, itself built as a button, would catch taps meant for the card
        // underneath.
        if (corner.GetComponent<RaycastArea>() is { } area)
            area.RaycastTarget = false;
        return corner.GameObject;
    }
}
