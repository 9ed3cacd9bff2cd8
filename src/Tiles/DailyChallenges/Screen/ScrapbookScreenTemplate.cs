using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The scrapbook: a heading ribbon with the caption, progress and time between the arrows, the pictures in a
/// scrolling list (each a tilted photo under its segments, with its backpack), and a bar with home and play.
/// </summary>
public sealed class ScrapbookScreenTemplate : ITemplate
{
    public const string Key = "ScrapbookScreen";
    public static readonly Vector2 PictureSize = new(900, 700);

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<ScrapbookScreen>();
        Kit.Background(rect);
        var column = ScreenParts.Column(rect);

        var header = Kit.Panel(column, new Vector2(1000, 300), "Header");
        header.Place(Alignment.Top, new Vector2(1000, 300), new Vector2(0, -40));
        screen.Caption = Kit.Heading(header, string.Empty);
        screen.Caption.RectTransform.Place(Alignment.Top, new Vector2(700, 100), new Vector2(0, -30));
        screen.Percentage = Kit.Label(header, string.Empty, TextStyles.Subheading, "Percentage");
        screen.Percentage.RectTransform.Place(Alignment.Center, new Vector2(600, 70), new Vector2(0, -10));
        ScreenText.Term(screen.Percentage, "daily_challenge/progress");
        screen.Timer = Kit.Label(header, string.Empty, TextStyles.Body, "Timer");
        screen.Timer.RectTransform.Place(Alignment.Bottom, new Vector2(700, 70), new Vector2(0, 30));
        Kit.Icon(header, KitIcon.Clock, 56).RectTransform.Place(Alignment.Bottom, new Vector2(56, 56), new Vector2(-420, 36));
        screen.LeftArrow = Arrow(header, Alignment.Left, -1, screen.ShowPreviousScrapbook);
        screen.RightArrow = Arrow(header, Alignment.Right, 1, screen.ShowNextScrapbook);

        var list = Kit.ScrollList(column, new Vector2(1000, 1180), 40);
        list.RectTransform.Place(Alignment.Top, new Vector2(1000, 1180), new Vector2(0, -370));
        screen.PictureList = list;
        screen.CellFactory = PictureCell;

        var more = Kit.Panel(column, new Vector2(860, 420), "MoreAdventures");
        more.Place(Alignment.Center, new Vector2(860, 420), new Vector2(0, 40));
        Kit.Medallion(more, KitIcon.Calendar, 180).Place(Alignment.Top, new Vector2(180, 180), new Vector2(0, -30));
        var soon = Kit.Label(more, string.Empty, TextStyles.Body, "Message");
        soon.RectTransform.Place(Alignment.Bottom, new Vector2(760, 160), new Vector2(0, 30));
        ScreenText.Term(soon, "daily_challenge/more_adventures_soon");
        screen.MoreAdventures = more.GameObject;

        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.Bottom, new Vector2(1000, 220), new Vector2(0, 100));
        var back = Kit.IconButton(bar, KitIcon.Home, ButtonStyle.Blue, 150);
        back.RectTransform.Place(Alignment.Left, new Vector2(150, 150), new Vector2(20, 0));
        back.GameObject.Name = "BackToMapButton";
        back.OnClick.AddListener(screen.OnBackToMapClicked);
        screen.BackButton = back;
        var play = Kit.Button(bar, string.Empty, ButtonStyle.Green, new Vector2(620, 200), 60);
        play.RectTransform.Place(Alignment.Center, new Vector2(620, 200), new Vector2(60, 0));
        play.GameObject.Name = "PlayChallengeButton";
        play.OnClick.AddListener(screen.OnPlayChallengeClicked);
        screen.PlayButton = play;
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }

    /// <summary>One picture cell: a white-framed photo, its image and its segments, tilted a little, with its backpack.</summary>
    public static DailyChallengePicture PictureCell(Transform parent)
    {
        var cell = Kit.Card(parent, "Picture");
        cell.SizeDelta = new Vector2(0, PictureSize.Y + 80);
        var picture = cell.GameObject.AddComponent<DailyChallengePicture>();
        var frame = Kit.Node(cell, "Frame").Place(Alignment.Center, PictureSize + new Vector2(30, 30), Vector2.Zero);
        // Pictures lean one way, then the other, like photos glued in by hand.
        frame.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (parent.Children.Count() % 2 == 0 ? 1 : -1) * 0.025f);
        var image = Kit.Image(frame, "Image", KitArt.ForCurrentRun.Card, ImageType.Simple);
        image.RectTransform.Place(Alignment.Center, PictureSize, Vector2.Zero);
        picture.PictureImage = image;
        var segments = Kit.Node(frame, "Segments").Place(Alignment.Center, PictureSize, Vector2.Zero);
        picture.LayoutObject = segments;
        var backpack = Kit.Medallion(cell, KitIcon.Chest, 150).Place(Alignment.TopRight, new Vector2(150, 150), new Vector2(-10, -10));
        backpack.GameObject.Name = "Backpack";
        picture.BackpackReward = backpack;
        var counter = Kit.Badge(backpack, "0/0");
        counter.RectTransform.Place(Alignment.Bottom, new Vector2(130, 56), new Vector2(0, -24));
        picture.CounterObject = counter.GameObject;
        picture.NextRewardText = counter.Label;
        return picture;
    }

    private static KitButton Arrow(Transform parent, Alignment side, int direction, Action onClick)
    {
        var arrow = Kit.IconButton(parent, KitIcon.Plus, ButtonStyle.Orange, 110);
        arrow.RectTransform.Place(side, new Vector2(110, 110), new Vector2(-direction * 30, 0));
        arrow.GameObject.Name = direction < 0 ? "PreviousScrapbook" : "NextScrapbook";
        arrow.Icon!.Sprite = KitArt.ForCurrentRun.Chevron;
        // The chevron points down: turned a quarter either way it points to the neighbour.
        arrow.Icon!.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, direction * MathF.PI / 2);
        arrow.OnClick.AddListener(onClick);
        return arrow;
    }
}
