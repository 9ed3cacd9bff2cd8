using Tiles.UI.Kit.Art;

namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>
    /// A hard level's look on a green main button: a flame at the face's left and a red rim round the pill, both
    /// hidden until the returned visuals switch them on.
    /// </summary>
    public static ButtonVisuals HardLevelLook(KitButton button, float flameSize = 70, float flameInset = 24)
    {
        var flame = Icon(button.Face.Transform, KitIcon.Flame, flameSize);
        flame.RectTransform.Place(Alignment.Left, new Vector2(flameSize, flameSize), new Vector2(flameInset, 4));
        flame.GameObject.Name = "HardLevelMark";
        flame.GameObject.SetActive(false);
        var visuals = button.GameObject.AddComponent<ButtonVisuals>();
        // The rim is the red button's own slab, a little larger, so it follows the pill's outline.
        var m = ButtonArt.SlabMargin;
        var rim = Image(button.RectTransform, "HardRim", KitArt.ForCurrentRun.ButtonSlab(ButtonStyle.Red), ImageType.Sliced);
        rim.RectTransform.Stretch(-m.Left - 12, -m.Right - 12, -m.Top - 12, -m.Bottom - 8);
        rim.RectTransform.SetAsFirstSibling();
        rim.RaycastTarget = false;
        rim.GameObject.SetActive(false);
        visuals.HardLevelVisuals = flame.GameObject;
        visuals.AdditionalEffects = rim.GameObject;
        return visuals;
    }
}
