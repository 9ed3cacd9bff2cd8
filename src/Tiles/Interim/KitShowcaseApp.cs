using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Input;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Layout;
using SkiaSharp;
using Tiles.UI.Kit;

namespace Tiles.Interim;

/// <summary>
/// The program's first screen until the real start-up exists: a sheet of the shared kit laid out as a level popup
/// over the meadow, with the top bar and the bottom buttons, live to the touch.
/// </summary>
public sealed class KitShowcaseApp : IApp
{
    public Canvas? Canvas { get; private set; }

    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        DrawSystem.Install(run);
        AnimatorSystem.Install(run);
        InputSystem.Install(run);
        LayoutSystem.Install(run);
        Canvas = Canvas.CreateScreenCanvas("Kit Sheet");
        Canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        var root = Canvas.RectTransform;
        Kit.Background(root);
        var column = Kit.Node(root, "Column");
        column.AnchorMin = new Vector2(0.5f, 0);
        column.AnchorMax = new Vector2(0.5f, 1);
        column.SizeDelta = new Vector2(1080, 0);
        TopBar(column);
        LevelPopup(column);
        BottomBar(column);
    }

    public void Stop() { }

    private static void TopBar(RectTransform column)
    {
        var coins = Kit.Counter(column, KitIcon.Coin, "12,450", withPlus: true);
        ((RectTransform)coins.Transform.Parent!).Place(Alignment.TopLeft, new Vector2(330, 84), new Vector2(80, -48));
        var lives = Kit.Counter(column, KitIcon.Heart, "5");
        ((RectTransform)lives.Transform.Parent!).Place(Alignment.Top, new Vector2(200, 84), new Vector2(60, -48));
        Kit.IconButton(column, KitIcon.Settings, ButtonStyle.Purple, 128).RectTransform
            .Place(Alignment.TopRight, new Vector2(128, 128), new Vector2(-40, -28));
    }

    private static void LevelPopup(RectTransform column)
    {
        var popup = Kit.Popup(column, "Level 24", new Vector2(900, 1210));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1210), new Vector2(0, 20));
        var content = popup.Content;
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        animator.SetTrigger(DefaultScreenController.OpenHash);
        popup.Close.OnClick.AddListener(() => CloseAndReturn(animator).Forget());

        var stars = Kit.Node(content, "Stars").Place(Alignment.Top, new Vector2(520, 170), new Vector2(0, 20));
        for (var i = 0; i < 3; i++)
        {
            var star = Kit.Icon(stars, KitIcon.Star, i == 1 ? 170 : 140);
            star.RectTransform.Place(Alignment.Center, star.RectTransform.SizeDelta, new Vector2((i - 1) * 170, i == 1 ? 12 : -10));
            star.RectTransform.LocalAngle = (1 - i) * 12;
            if (i == 2)
                star.Color = new SKColor(0x9C, 0x86, 0x70);
        }

        var goal = Kit.Label(content, "Match three tiles of a kind and clear the whole board!", TextStyles.Body);
        goal.RectTransform.Place(Alignment.Top, new Vector2(740, 120), new Vector2(0, -200));

        var chapter = Kit.Card(content).Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, -340));
        Kit.Label(chapter, "Chapter 3", TextStyles.Subheading with { Size = 40, Alignment = Engine.Text.TextAlignment.Left }).RectTransform
            .Place(Alignment.TopLeft, new Vector2(300, 56), new Vector2(34, -12));
        Kit.ProgressBar(chapter, 0.7f, "7 / 10").RectTransform.Place(Alignment.Bottom, new Vector2(690, 64), new Vector2(0, 22));
        Kit.Icon(chapter, KitIcon.Gift, 96).RectTransform.Place(Alignment.TopRight, new Vector2(96, 96), new Vector2(-18, -4));

        var settings = Kit.Node(content, "Settings").Place(Alignment.Top, new Vector2(760, 300), new Vector2(0, -512));
        var group = settings.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 16;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        SwitchRow(settings, KitIcon.Sound, "Sound", true);
        SwitchRow(settings, KitIcon.Music, "Music", false);

        var play = Kit.PrimaryButton(content, "Play");
        play.RectTransform.Place(Alignment.Bottom, new Vector2(520, 170), new Vector2(0, 20));
        play.Label!.Style = TextStyles.ButtonLabel(ButtonStyle.Green, 80);
    }

    /// <summary>The sheet has nowhere to go: a closed popup comes back a moment later.</summary>
    private static async Task CloseAndReturn(Animator animator)
    {
        animator.SetTrigger(DefaultScreenController.CloseHash);
        await animator.WaitForState(DefaultScreenController.OffHash);
        await Engine.Tasks.Wait.Seconds(0.6f);
        animator.SetTrigger(DefaultScreenController.OpenHash);
    }

    private static void SwitchRow(RectTransform parent, KitIcon icon, string text, bool on)
    {
        var row = Kit.Card(parent, text);
        Kit.Icon(row, icon, 84).RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(28, 0));
        var label = Kit.Label(row, text, TextStyles.Subheading with { Size = 48, Alignment = Engine.Text.TextAlignment.Left });
        label.RectTransform.Place(Alignment.Left, new Vector2(360, 70), new Vector2(136, 0));
        Kit.Switch(row, on).GetComponent<RectTransform>()!.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-34, 0));
    }

    private static void BottomBar(RectTransform column)
    {
        var bar = Kit.Node(column, "Bottom Bar").Place(Alignment.Bottom, new Vector2(1000, 200), new Vector2(0, 50));
        var row = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = Alignment.Center;
        row.Spacing = 60;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        Kit.IconButton(bar, KitIcon.Home, ButtonStyle.Blue, 150);
        var trophy = Kit.IconButton(bar, KitIcon.Trophy, ButtonStyle.Purple, 150);
        Kit.Badge(trophy.Transform, "3");
        var shop = Kit.SecondaryButton(bar, "Shop");
        shop.RectTransform.SizeDelta = new Vector2(300, 140);
        var gift = Kit.IconButton(bar, KitIcon.Gift, ButtonStyle.Orange, 150);
        Kit.Badge(gift.Transform, "12");
    }
}
