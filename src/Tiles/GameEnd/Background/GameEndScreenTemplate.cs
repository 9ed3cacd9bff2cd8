/*
 * Builds the object tree behind the game-end flow in code and hands its parts to the GameEndScreen
 * on the root. Build works from back to front, since later siblings draw over earlier ones: the
 * blurred still, the shades and glow, then the column with the header and its level counter.
 * Layers that start at alpha 0 are in place but unseen until their CanvasGroup is raised. Two
 * animators are set up, one for the whole background and one for the counter alone.
 */
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Parts;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Background;

/// <summary>
/// Behind the whole game-end flow: the board, blurred and softly shaded (warm after a win, dusky after a loss),
/// the level's own picture in a framed header, and the level counter on its ribbon.
/// </summary>
public sealed class GameEndScreenTemplate : ITemplate
{
    public const string Key = "GameEndScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<GameEndScreen>();

        var still = Kit.Fill(rect, "Still");
        // Negative insets push the image 40 units past each edge, so it is 80 wider and 80 taller
        // than the root and no border shows at the rim.
        still.Stretch(-40, -40, -40, -40);
        var stillImage = still.GameObject.AddComponent<Image>();
        stillImage.Color = new SKColor(0xFF, 0xFF, 0xFF);
        // Disabled, the image draws nothing over the board; once enabled it also takes the pointer
        // hits meant for whatever lies behind it.
        stillImage.Enabled = false;
        stillImage.RaycastTarget = true;
        var blurObject = new GameObject("BlurCamera");
        blurObject.Transform.SetParent(rect, worldPositionStays: false);
        var blurCamera = blurObject.AddComponent<Camera>();
        // A disabled camera does not render by itself; it is handed with the output image to the
        // blur component.
        blurCamera.Enabled = false;
        var blur = root.AddComponent<GameEndScreenBlurCamera>();
        blur.BlurCamera = blurCamera;
        blur.OutputImage = stillImage;
        screen.BlurCamera = blur;

        var shade = Kit.Fill(rect, "Shade").GameObject.AddComponent<Image>();
        shade.Color = new SKColor(0x2A, 0x12, 0x04, 0x70);
        shade.RectTransform.Stretch(-600, -600, -600, -600);
        var loseShade = Kit.Fill(rect, "LoseShade");
        loseShade.Stretch(-600, -600, -600, -600);
        loseShade.GameObject.AddComponent<Image>().Color = new SKColor(0x1C, 0x2A, 0x5A, 0x66);
        // The group hides the layer at first. Fully raised, it still lets the board through: alpha
        // 0x66 is 102 of 255, about 40 percent.
        loseShade.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var winGlow = Kit.Fill(rect, "WinGlow");
        winGlow.Stretch(-600, -600, -600, -600);
        winGlow.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var warm = Kit.Image(winGlow, "Warm", KitArt.ForCurrentRun.Sparkle);
        warm.Color = new SKColor(0xFF, 0xC8, 0x5A, 0x90);
        warm.RectTransform.Place(Alignment.Center, new Vector2(2200, 2200), new Vector2(0, 200));

        var column = ScreenParts.Column(rect);
        // The balance stays where the game screen shows it all through the end of a level, so the coins just won
        // are seen landing and staying; the reward and lose screens lay their own exactly over it.
        var balance = CoinBarParts.CoinBar(ScreenParts.Column(SteadyOverScreen.Create(rect)));
        CoinBarParts.PlaceTopCoinBar(balance);
        screen.BalanceBar = balance;
        var header = Kit.Node(column, "Header");
        header.Place(Alignment.Top, new Vector2(470, 250), new Vector2(0, -36));
        var frame = Kit.Image(header, "Frame", KitArt.ForCurrentRun.Board, ImageType.Sliced);
        frame.RectTransform.Stretch();
        var picture = Kit.Image(header, "Picture", KitArt.ForCurrentRun.Sky);
        picture.RectTransform.Stretch(34, 34, 30, 40);
        // The picture fills its rectangle whatever the sprite's proportions, so no gap opens
        // inside the frame.
        picture.PreserveAspect = false;
        screen.HeaderImage = picture;

        var counter = Kit.Node(header, "LevelCounter");
        counter.Place(Alignment.Bottom, new Vector2(400, 110), new Vector2(0, -62));
        counter.GameObject.AddComponent<CanvasGroup>();
        var ribbon = Kit.Image(counter, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Stretch();
        var crown = Kit.Icon(counter, KitIcon.Crown, 96);
        crown.RectTransform.Place(Alignment.Top, new Vector2(96, 96), new Vector2(0, 60));
        crown.GameObject.Name = "Crown";
        // The crown has a group of its own inside the counter's group, so it can appear later than
        // the ribbon, yet still fades with the counter.
        crown.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var level = Kit.Label(counter, "Level", TextStyles.RibbonTitle with { Size = 56, AutoSize = true }, "LevelText");
        level.RectTransform.Stretch(70, 70, 14, 26);
        ScreenText.Term(level, "game_end/level_n");
        // A separate animator on the counter lets it play without touching the root's background
        // animation.
        var counterAnimator = counter.GameObject.AddComponent<Animator>();
        counterAnimator.Controller = GameEndControllers.ForCurrentRun.LevelCounter;
        var levelCounter = counter.GameObject.AddComponent<GameEndLevelCounter>();
        levelCounter.LevelLabel = level;
        levelCounter.LevelCounterAnimator = counterAnimator;
        screen.LevelCounter = levelCounter;

        var emitter = GameEndParts.Entrance(root, GameEndControllers.ForCurrentRun.Background);
        screen.AnimatorEventEmitter = emitter;
    }
}
