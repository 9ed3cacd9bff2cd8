using Tiles.UI.Kit;

namespace Tiles.GameEnd.Parts;

/// <summary>The top of a "Level complete" board, shared by both win screens with buttons: rays, three stars, the level and the levels left.</summary>
public static class WinBoardParts
{
    /// <summary>
    /// Builds them on the board; the labels are hung from the top, so the board can fold up beneath them. The levels
    /// left sit on a plate of their own, which goes with them.
    /// </summary>
    public static (Label Level, Label LevelsLeft, GameObject LevelsLeftPlate) StarsAndLevel(PopupFrame popup)
    {
        var rays = GameEndParts.Rays(popup.RectTransform, 1100, tint: new SKColor(0xFF, 0xE8, 0xA0, 0x90));
        rays.Place(Alignment.Top, new Vector2(1100, 1100), new Vector2(0, 220));
        rays.SetAsFirstSibling();
        var stars = Kit.Node(popup.Content, "Stars");
        stars.Place(Alignment.Top, new Vector2(640, 230), new Vector2(0, -20));
        Kit.Icon(stars, KitIcon.Star, 160).RectTransform.Place(Alignment.Left, new Vector2(160, 160), new Vector2(20, -40));
        Kit.Icon(stars, KitIcon.Star, 210).RectTransform.Place(Alignment.Center, new Vector2(210, 210), new Vector2(0, 0));
        Kit.Icon(stars, KitIcon.Star, 160).RectTransform.Place(Alignment.Right, new Vector2(160, 160), new Vector2(-20, -40));
        SparkleParts.Sparkles(stars, 220, 12);

        var level = Kit.Label(popup.Content, "Level", TextStyles.Subheading with { Size = 70, MinSize = 36, AutoSize = true }, "LevelText");
        level.RectTransform.Place(Alignment.Top, new Vector2(760, 110), new Vector2(0, -294));
        ScreenText.Term(level, "game_end/level_n");
        var card = Kit.Card(popup.Content, "LevelsLeft");
        card.Place(Alignment.Top, new Vector2(700, 110), new Vector2(0, -424));
        var left = Kit.Label(card, "", TextStyles.Body with { Size = 46, MinSize = 24, AutoSize = true }, "LevelsLeftText");
        left.RectTransform.Stretch(30, 30, 10, 10);
        ScreenText.Term(left, "game_end/levels_left");
        return (level, left, card.GameObject);
    }
}
