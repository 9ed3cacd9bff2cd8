using Tiles.UI.Kit;

namespace Tiles.Aids.Tutorial;

/// <summary>A speech panel at the top of the board that tells a new player what to do; it takes no touches.</summary>
public sealed class MainTutorialScreenTemplate : ITemplate
{
    public const string TemplateKey = "Screen_MainGameTutorial";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        root.AddComponent<MainTutorialScreen>();
        var column = ScreenParts.Column(rect);
        var panel = Kit.Panel(column, new Vector2(900, 230), "Speech");
        panel.Place(Alignment.Top, new Vector2(900, 230), new Vector2(0, -180));
        var text = Kit.Label(panel, "Tap the glowing tile!", TextStyles.Subheading with { Size = 54, AutoSize = true }, "Text");
        text.RectTransform.Stretch(50, 50, 40, 50);
        ScreenText.Term(text, "tutorial/main/tap_tile");
        var sub = Kit.Label(panel, "Three alike in your tray make a match!", TextStyles.Caption with { AutoSize = true }, "Hint");
        sub.RectTransform.Place(Alignment.Bottom, new Vector2(800, 60), new Vector2(0, 34));
        ScreenText.Term(sub, "tutorial/main/match_three");
        foreach (var graphic in root.GetComponentsInChildren<Engine.UI.Graphics.Graphic>())
            graphic.RaycastTarget = false;
        ScreenAnimations.Attach(rect.GameObject, ScreenLook.Popup);
    }
}
