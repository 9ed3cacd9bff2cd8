/*
 * Builds the level popup from top to bottom: three stars, the goal text, a chapter card, two
 * switch rows and the play button. Its content is fixed sample data. Unlike a popup that switches
 * to another sheet, it hands its own animator to closeAndReturn when closed, and it returns the
 * same animator for the caller to drive.
 */
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>The sheet's level popup: stars, goal, chapter progress, switches and the play button.</summary>
internal static class KitSheetLevel
{
    public static Animator Build(RectTransform column, Action<Animator> closeAndReturn)
    {
        var popup = Kit.Popup(column, "Level 24", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var content = popup.Content;
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        // The listener captures the animator, so the animations have to be attached before this
        // point.
        popup.Close.OnClick.AddListener(() => closeAndReturn(animator));

        var stars = Kit.Node(content, "Stars").Place(Alignment.Top, new Vector2(520, 170), new Vector2(0, 20));
        for (var i = 0; i < 3; i++)
        {
            var star = Kit.Icon(stars, KitIcon.Star, i == 1 ? 170 : 140);
            // The index fans the stars out around the middle one: x runs -170, 0, 170 and the
            // angle below runs 12, 0, -12, while the middle star is larger and sits higher.
            star.RectTransform.Place(Alignment.Center, star.RectTransform.SizeDelta, new Vector2((i - 1) * 170, i == 1 ? 12 : -10));
            star.RectTransform.LocalAngle = (1 - i) * 12;
            // Only the last star is recoloured, so the row reads as two stars of three.
            if (i == 2)
                star.Color = new SKColor(0x9C, 0x86, 0x70);
        }

        var goal = Kit.Label(content, "Match three tiles of a kind and clear the whole board!", TextStyles.Body);
        goal.RectTransform.Place(Alignment.Top, new Vector2(740, 120), new Vector2(0, -200));

        var chapter = Kit.Card(content).Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, -340));
        Kit.Label(chapter, "Chapter 3", TextStyles.Subheading with { Size = 40, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.TopLeft, new Vector2(300, 56), new Vector2(34, -12));
        // The fill and the text are separate values and must be kept in step: 0.7 goes with 7 /
        // 10.
        Kit.ProgressBar(chapter, 0.7f, "7 / 10").RectTransform.Place(Alignment.Bottom, new Vector2(690, 64), new Vector2(0, 22));
        Kit.Icon(chapter, KitIcon.Gift, 96).RectTransform.Place(Alignment.TopRight, new Vector2(96, 96), new Vector2(-18, -4));

        var settings = Kit.Node(content, "Settings").Place(Alignment.Top, new Vector2(760, 300), new Vector2(0, -512));
        var group = settings.GameObject.AddComponent<VerticalLayoutGroup>();
        // Two rows share the 300 height around one gap, which leaves (300 - 16) / 2 = 142 for
        // each.
        group.Spacing = 16;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        SwitchRow(settings, KitIcon.Sound, "Sound", true);
        SwitchRow(settings, KitIcon.Music, "Music", false);

        var play = Kit.PrimaryButton(content, "Play");
        play.RectTransform.Place(Alignment.Bottom, new Vector2(520, 170), new Vector2(0, 20));
        // Replaces the label style the button was created with, to set the size to 80.
        play.Label!.Style = TextStyles.ButtonLabel(ButtonStyle.Green, 80);
        return animator;
    }

    /// <summary>
    /// The icon spans 28 to 112 from the left, so the label starts at 136 to clear it.
    /// </summary>
    public static void SwitchRow(RectTransform parent, KitIcon icon, string text, bool on)
    {
        var row = Kit.Card(parent, text);
        Kit.Icon(row, icon, 84).RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(28, 0));
        var label = Kit.Label(row, text, TextStyles.Subheading with { Size = 48, Alignment = Engine.Text.TextAlignment.Left });
        label.RectTransform.Place(Alignment.Left, new Vector2(360, 70), new Vector2(136, 0));
        Kit.Switch(row, on).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));
    }
}
