using System.Numerics;
using Engine.UI;
using Tiles.Aids.Boosters.Popups;
using Tiles.Screens;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>The tutorial layer: a dim with holes where the taught booster and then the play button shine through, a pointer and a line of text.</summary>
public static class SelectBoosterTutorialTemplate
{
    public static SelectBoosterTutorialScreen Build(RectTransform parent, RectTransform play, IReadOnlyList<BoosterButtonView> buttons)
    {
        var root = Kit.Fill(parent, "TutorialLayer");
        var screen = root.GameObject.AddComponent<SelectBoosterTutorialScreen>();
        var dim = ScreenParts.Backdrop(root);
        screen.BackgroundCanvasGroup = dim.GameObject.AddComponent<CanvasGroup>();
        var boosters = Kit.Node(root, "Boosters").Place(Alignment.Center, new Vector2(800, 420), new Vector2(0, 50));
        screen.BoosterButtonsRoot = boosters.GameObject;
        foreach (var type in new[] { BoosterConstants.BoosterDestruction, BoosterConstants.BoosterTransform })
        {
            var x = type == BoosterConstants.BoosterTransform ? -200 : 200;
            var copy = Kit.Button(boosters, "", ButtonStyle.Orange, new Vector2(280, 280), 40);
            copy.RectTransform.Place(Alignment.Top, new Vector2(280, 280), new Vector2(x, -15));
            copy.Label!.GameObject.SetActive(false);
            Kit.Icon(copy.Face.Transform, BoosterButtonViewTemplate.IconOf(type), 190).RectTransform.AnchoredPosition = Vector2.Zero;
            var boosterType = type;
            copy.OnClick.AddListener(() => screen.OnBoosterClicked(boosterType));
            screen.BoosterCanvasGroups.Add(copy.GameObject.AddComponent<CanvasGroup>());
        }
        var playCopy = Kit.PrimaryButton(root, "Play");
        playCopy.RectTransform.Place(Alignment.Center, play.SizeDelta, new Vector2(0, -500 + 40 + 80 + 44));
        ScreenText.Term(playCopy.Label!, "pregame_boosters/select/play");
        playCopy.OnClick.AddListener(screen.OnPlayClicked);
        screen.PlayButtonCanvasGroup = playCopy.GameObject.AddComponent<CanvasGroup>();
        var text = Kit.Label(root, "", TextStyles.Heading with { Size = 54, AutoSize = true }, "TutorialText");
        text.RectTransform.Place(Alignment.Center, new Vector2(900, 200), new Vector2(0, 620));
        screen.TutorialText = text;
        var pointer = Kit.Icon(root, KitIcon.Star, 120);
        pointer.RectTransform.Place(Alignment.Center, new Vector2(120, 120), new Vector2(0, 200));
        screen.Pointer = pointer.GameObject;
        _ = buttons;
        return screen;
    }
}
