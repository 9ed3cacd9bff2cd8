using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

/// <summary>The pieces popups share: the wide catch that closes one when tapped beside it, and the play button at its foot.</summary>
public static class PopupParts
{
    /// <summary>A tap area reaching 600 past every edge of the screen, calling <paramref name="close"/>.</summary>
    public static GameObject TapToClose(Transform rect, Action close)
    {
        var tapToClose = Kit.Fill(rect, "TapToCloseContainer");
        tapToClose.Stretch(-600, -600, -600, -600);
        tapToClose.GameObject.AddComponent<RaycastArea>();
        tapToClose.GameObject.AddComponent<Button>().OnClick.AddListener(close);
        return tapToClose.GameObject;
    }

    /// <summary>The green "PlayButton" at the foot of a popup, <paramref name="bottom"/> above its edge, its label the term given.</summary>
    public static KitButton PlayButton(Transform content, string text, Vector2 size, float labelSize, float bottom, string term)
    {
        var play = Kit.Button(content, text, ButtonStyle.Green, size, labelSize);
        play.GameObject.Name = "PlayButton";
        play.RectTransform.Place(Alignment.Bottom, size, new Vector2(0, bottom));
        ScreenText.Term(play.Label!, term);
        return play;
    }
}
