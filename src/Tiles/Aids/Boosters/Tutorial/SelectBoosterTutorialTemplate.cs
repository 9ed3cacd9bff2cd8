/*
 * Builds the booster tutorial's layer in code under a given parent and returns its screen
 * component with the references filled in. Build adds the dim first, then copies of the two
 * booster buttons and of the play button, then the guide with its speech panel and pointer. The
 * copies take the taps and pass them to the screen, while the real buttons are only stored as
 * targets. The clips made by Controller find their nodes by path, so "Guide" and "Guide/Pointer"
 * must stay equal to the node names given in Build.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.PowerUps.Views;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>The tutorial layer: a dim with holes where the taught booster and then the play button shine through, a pointer and a line of text.</summary>
public static class SelectBoosterTutorialTemplate
{
    /// <summary>
    /// The play button needs its final size before this runs, because its SizeDelta is read once
    /// for the copy.
    /// </summary>
    public static SelectBoosterTutorialScreen Build(RectTransform parent, RectTransform play, IReadOnlyList<BoosterButtonView> buttons)
    {
        var root = Kit.Fill(parent, "TutorialLayer");
        var screen = root.GameObject.AddComponent<SelectBoosterTutorialScreen>();
        var dim = ScreenParts.Backdrop(root);
        screen.BackgroundCanvasGroup = dim.GameObject.AddComponent<CanvasGroup>();
        var boosters = Kit.Node(root, "Boosters").Place(Alignment.Center, new Vector2(800, 420), new Vector2(0, 50));
        screen.BoosterButtonsRoot = boosters.GameObject;
        // This order sets the index shared by the canvas groups, buttons and badges: destruction
        // is 0 and transform is 1. Keep the three Add calls together so that one index means one
        // booster in all three lists.
        foreach (var type in new[] { BoosterConstants.BoosterDestruction, BoosterConstants.BoosterTransform })
        {
            // Transform goes left and destruction right, the reverse of the list order. Centres at
            // -200 and 200 with a width of 280 leave a gap of 120 between the copies.
            var x = type == BoosterConstants.BoosterTransform ? -200 : 200;
            var copy = Kit.Button(boosters, "", ButtonStyle.Orange, new Vector2(280, 280), 40);
            copy.RectTransform.Place(Alignment.Top, new Vector2(280, 280), new Vector2(x, -15));
            copy.Label!.GameObject.SetActive(false);
            Kit.Icon(copy.Face.Transform, BoosterButtonViewTemplate.IconOf(type), 190).RectTransform.AnchoredPosition = Vector2.Zero;
            var boosterType = type;
            copy.OnClick.AddListener(() => screen.OnBoosterClicked(boosterType));
            screen.BoosterCanvasGroups.Add(copy.GameObject.AddComponent<CanvasGroup>());
            screen.BoosterButtons.Add(copy.Button);
            screen.BoosterBadges.Add(Badge(copy));
            // The real button is looked up by booster type and then by name among the view's
            // direct children. If either step finds nothing, no target is added for that type.
            if (buttons.FirstOrDefault(b => b.BoosterType == type)?.Transform.Children.FirstOrDefault(c => c.GameObject.Name == BoosterButtonViewTemplate.ButtonName(type)) is RectTransform real)
                screen.BoosterButtonTargets.Add(real);
        }
        var playCopy = Kit.PrimaryButton(root, "Play");
        // The sum comes to -336, measured from the layer's centre.
        playCopy.RectTransform.Place(Alignment.Center, play.SizeDelta, new Vector2(0, -500 + 40 + 80 + 44));
        ScreenText.Term(playCopy.Label!, "pregame_boosters/select/play");
        playCopy.OnClick.AddListener(screen.OnPlayClicked);
        screen.PlayButtonCanvasGroup = playCopy.GameObject.AddComponent<CanvasGroup>();
        // The aim point is a child of the copy, so it moves with it, 40 in and 30 down from the
        // top right corner.
        var playAim = Kit.Node(playCopy.RectTransform, "PlayAim").Place(Alignment.TopRight, new Vector2(10, 10), new Vector2(-40, -30));
        screen.PlayButtonAim = playAim;
        screen.PlayButtonHardModeVisuals = Kit.HardLevelLook(playCopy);
        var guide = Kit.Fill(root, "Guide");
        // The guide fills the whole layer and is added after the copies, so it must let taps
        // through to them. The same group carries the alpha that the "Guide" clips fade.
        guide.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The lesson speaks from the same cream panel as the others, between the top bar and the popup's ribbon.
        var speech = Kit.Panel(guide, new Vector2(920, 190), "Speech");
        speech.Place(Alignment.Center, new Vector2(920, 190), new Vector2(0, 680));
        var text = Kit.Label(speech, "", TextStyles.Subheading with { Size = 48, MinSize = 28, Wrap = true, LineSpacing = 1.05f }, "TutorialText");
        // The insets leave the text 832 by 128 inside the 920 by 190 panel.
        text.RectTransform.Stretch(44, 44, 26, 36);
        screen.TutorialText = text;
        // The same pointing hand as the other lessons, its fingertip on the aimed point.
        var pointer = Kit.Node(guide, "Pointer").Place(Alignment.Center, new Vector2(170, 170), new Vector2(0, 200));
        var hand = Kit.Image(pointer, "Hand", PowerUpArt.ForCurrentRun.Pointer);
        hand.RectTransform.Place(Alignment.Center, new Vector2(170, 170), new Vector2(40, -50));
        hand.RaycastTarget = false;
        screen.Pointer = pointer.GameObject;
        screen.BoosterButtonAimOffset = new Vector2(50, -50);
        screen.PlayButtonTarget = play;
        // Not a pushed screen, so no settler: it waits in Off, unseen, until the tutorial opens it.
        root.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        // The open and close clips fade the path "", which is this object itself, so the canvas
        // group and the animator must sit on the same root.
        root.GameObject.AddComponent<Animator>().Controller = Controller();
        return screen;
    }

    /// <summary>The overlay fades in and out as a popup does; its pointer and text fade with "TutorialsVisible".</summary>
    private static AnimatorController Controller()
    {
        var controller = DefaultScreenController.Create(
            new AnimationClip("TutorialOpen", 0.3f).Alpha("", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic)),
            new AnimationClip("TutorialClose", 0.22f).Alpha("", Key.At(0f, 1f), Key.At(0.22f, 0f, Ease.InCubic)),
            name: "BoosterTutorial");
        controller.AddBool(SelectBoosterTutorialScreen.TutorialsVisibleBoolParam);
        // A layer of its own lets the guide fade in and out while the overlay's open and close
        // clips run apart from it.
        var layer = controller.AddLayer("Tutorials");
        var hidden = layer.AddState("Hidden", new AnimationClip("GuideHidden", 0.18f).Alpha("Guide", Key.At(0f, 1f), Key.At(0.18f, 0f, Ease.InCubic)));
        // The pointer shrinks from 1.4 to 1, and OutBack carries it slightly below 1 before it
        // settles.
        var visible = layer.AddState("Visible", new AnimationClip("GuideVisible", 0.3f)
            .Alpha("Guide", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic))
            .Scale("Guide/Pointer", Key.At(0f, 1.4f), Key.At(0.3f, 1f, Ease.OutBack)));
        layer.DefaultState = hidden;
        hidden.AddTransition(visible).If(SelectBoosterTutorialScreen.TutorialsVisibleBoolParam);
        // With the opposite condition on the way back, the guide follows the bool each time it
        // changes, not just once.
        visible.AddTransition(hidden).IfNot(SelectBoosterTutorialScreen.TutorialsVisibleBoolParam);
        return controller;
    }

    /// <summary>The copy's corner: "FREE" while it is taught, a tick once it was tapped.</summary>
    private static BoosterStatusBadge Badge(KitButton copy)
    {
        var badge = copy.GameObject.AddComponent<BoosterStatusBadge>();
        var free = Kit.Badge(copy.Transform, "FREE");
        free.RectTransform.SizeDelta = new Vector2(150, 80);
        ScreenText.Term(free.Label, "pregame_boosters/free");
        var tick = Kit.Icon(copy.Transform, KitIcon.Check, 84);
        // The tick hangs 18 over the copy's corner and must not take a tap meant for the button.
        tick.RaycastTarget = false;
        tick.RectTransform.Place(Alignment.TopRight, new Vector2(84, 84), new Vector2(18, 18));
        badge.UiState.Add(BoosterStatusBadgeStates.Free, free.GameObject).Add(BoosterStatusBadgeStates.Selected, tick.GameObject);
        return badge;
    }
}
