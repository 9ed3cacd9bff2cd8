using Tiles.UI.Kit;

namespace Tiles.Aids.Tutorial;

/// <summary>A speech panel at the top of the board that tells a new player what to do; it takes no touches.</summary>
public sealed class MainTutorialScreenTemplate : ITemplate
{
    public const string TemplateKey = "Screen_MainGameTutorial";
    public const string PanelPath = "Column/Speech";

    /// <summary>The panel's top, below the level's title ribbon (whose bottom lies 170 units down) with room for its shadow.</summary>
    public const float PanelTop = 210;

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        root.AddComponent<MainTutorialScreen>();
        var column = ScreenParts.Column(rect);
        var panel = Kit.Panel(column, new Vector2(900, 230), "Speech");
        panel.Place(Alignment.Top, new Vector2(900, 230), new Vector2(0, -PanelTop));
        var text = Kit.Label(panel, "Tap the glowing tile!", TextStyles.Subheading with { Size = 54, AutoSize = true }, "Text");
        text.RectTransform.Stretch(50, 50, 40, 50);
        ScreenText.Term(text, "tutorial/main/tap_tile");
        var sub = Kit.Label(panel, "Three alike in your tray make a match!", TextStyles.Caption with { AutoSize = true }, "Hint");
        sub.RectTransform.Place(Alignment.Bottom, new Vector2(800, 60), new Vector2(0, 34));
        ScreenText.Term(sub, "tutorial/main/match_three");
        foreach (var graphic in root.GetComponentsInChildren<Engine.UI.Graphics.Graphic>())
            graphic.RaycastTarget = false;
        ScreenAnimations.Attach(rect.GameObject, ScreenLook.Popup).Controller = Controller();
    }

    /// <summary>
    /// The popup's pop and shrink, played on the panel about its top edge rather than on the whole screen about its
    /// centre: the banner grows down from under the title and never sweeps up over it.
    /// </summary>
    private static AnimatorController Controller() => DefaultScreenController.Create(
        new AnimationClip("BannerOpen", ScreenAnimations.PopupOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic))
            .Scale(PanelPath, Key.At(0f, 0.55f), Key.At(ScreenAnimations.PopupOpenSeconds, 1f, Ease.OutBack)),
        new AnimationClip("BannerClose", ScreenAnimations.PopupCloseSeconds)
            .Alpha("", Key.At(0f, 1f), Key.At(0.08f, 1f), Key.At(ScreenAnimations.PopupCloseSeconds, 0f, Ease.InCubic))
            .Scale(PanelPath, Key.At(0f, 1f), Key.At(ScreenAnimations.PopupCloseSeconds, 0.7f, Ease.InBack)),
        name: "TutorialBanner");
}
