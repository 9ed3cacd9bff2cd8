/*
 * Builds the chapter photo screen: a dimmed backdrop, a heading, a two-point flight path and the
 * photo that follows it. The frame, picture, caption and stamp are children of the photo, so the
 * path moves them as one. The screen component receives the picture and the path's end, which it
 * fills in at run time from its intent.
 */
using Quorvex.UI.Paths;
using Tiles.GameEnd.Art;
using Tiles.GameEnd.Parts;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Chapter;

/// <summary>The chapter's picture as an instant photo, dropped onto the screen and stamped, which flies back to the map's node.</summary>
public sealed class ChapterCompletedScreenTemplate : ITemplate
{
    public const string Key = "ChapterCompletedScreen";

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<ChapterCompletedScreen>(root, out var rect);
        // Turns on the two-second hold that the screen makes after its Open state.
        screen.IsStampAnimationIncluded = true;
        var dim = GameEndParts.Dim(rect);
        dim.GameObject.AddComponent<CanvasGroup>();

        var heading = Kit.Label(rect, "Chapter complete!", TextStyles.Heading with { Size = 110, MinSize = 56, AutoSize = true }, "Heading");
        heading.RectTransform.Place(Alignment.Center, new Vector2(920, 200), new Vector2(0, 640));
        heading.GameObject.AddComponent<CanvasGroup>();
        ScreenText.Term(heading, "chapter_completed/title");

        var start = Kit.Node(rect, "PathStart");
        start.Place(Alignment.Center, new Vector2(10, 10), new Vector2(0, 40));
        var finish = Kit.Node(rect, "ReturnPathFinish");
        // This position is only a starting value; the screen moves the point to the map node's
        // photo anchor before it closes.
        finish.Place(Alignment.Center, new Vector2(10, 10), new Vector2(0, -900));
        var startPoint = start.GameObject.AddComponent<UIFollowPathControlPoint>();
        var finishPoint = finish.GameObject.AddComponent<UIFollowPathControlPoint>();
        // Both points are built at x 0, so the handles' x values, 260 and 200, are what bend the
        // flight sideways.
        startPoint.SetOutHandle(new Vector3(260, 240, 0));
        finishPoint.SetInHandle(new Vector3(200, 320, 0));
        screen.ReturnPathFinish = finish;
        var path = Kit.Node(rect, "Path").GameObject.AddComponent<UIFollowPath>();
        path.ControlPoints = [startPoint, finishPoint];

        var photo = Kit.Node(rect, "Photo");
        // The photo rests exactly on PathStart, at (0, 40), so it does not jump when the flight
        // begins; move the two together.
        photo.Place(Alignment.Center, new Vector2(720, 860), new Vector2(0, 40));
        photo.GameObject.AddComponent<CanvasGroup>();
        path.Target = photo;
        var frame = Kit.Image(photo, "Frame", GameEndArt.ForCurrentRun.PhotoFrame, ImageType.Sliced);
        frame.RectTransform.Stretch();
        var picture = Kit.Image(photo, "Picture", KitArt.ForCurrentRun.Sky);
        picture.RectTransform.Stretch(72, 72, 72, 220);
        screen.ImagePhoto = picture;
        var caption = Kit.Label(photo, "", TextStyles.Subheading with { Size = 56, MinSize = 30, AutoSize = true }, "Caption");
        caption.RectTransform.Place(Alignment.Bottom, new Vector2(580, 120), new Vector2(0, 60));
        ScreenText.Term(caption, "chapter_completed/caption");
        var stamp = Kit.Image(photo, "Stamp", GameEndArt.ForCurrentRun.Stamp);
        stamp.RectTransform.Place(Alignment.BottomRight, new Vector2(300, 300), new Vector2(60, 120));
        // The stamp is the photo's last child, so it lands on top of the picture; it is invisible
        // until its group is raised.
        stamp.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;

        // The screen looks up its Animator and event emitter with GetComponent, so both must sit
        // on the root.
        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Chapter);
    }
}
