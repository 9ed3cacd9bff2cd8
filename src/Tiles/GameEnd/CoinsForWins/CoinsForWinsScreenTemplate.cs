/*
 * Assembles the coins-for-wins popup and fills the properties through which CoinsForWinsScreen and
 * AdButtonWithTimerView reach their parts. Build goes through the dim, the board with its rays and
 * coins, the button column, and then the balance bar and flying coins outside the board. Which
 * buttons show and when the timer appears is decided later by those two classes, on the objects
 * handed over here. They skip a part that is null, so a property left unset shows up as a missing
 * effect and not as an error.
 */
using Engine.Localization;
using Engine.UI.Layout;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Parts;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.CoinsForWins;

/// <summary>The win bonus: a shining heap of coins with its count, the video button that multiplies it, and "No, thanks".</summary>
public sealed class CoinsForWinsScreenTemplate : ITemplate
{
    public const string Key = "CoinsForWinsScreen";

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<CoinsForWinsScreen>(root, out var rect);
        screen.AndroidBackClosesScreen = true;
        GameEndParts.Dim(rect, 0xA0);

        var popup = GameEndParts.Board(rect, "Victory bonus", "coins_for_wins/title", new Vector2(880, 900), new Vector2(880, 900), new Vector2(0, -40));
        var rays = GameEndParts.Rays(popup.Content, 760, tint: new SKColor(0xFF, 0xE8, 0xA0, 0xB0));
        rays.Place(Alignment.Top, new Vector2(760, 760), new Vector2(0, 120));

        var view = GameEndParts.ItemView(popup.Content, InventoryItemIds.Coins, 280, withSlot: false);
        view.RectTransform().Place(Alignment.Top, new Vector2(280, 280), new Vector2(0, -30));
        screen.CoinRewardView = view;
        screen.CoinRewardRectTransform = view.RectTransform();
        view.Animator!.Play(Engine.Animation.Animator.StringToHash("Idle"));

        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(760, 330), new Vector2(0, 10));
        // Without "No, thanks" (the timed offer) the video button sits in the middle of the room, not over a hole.
        var stack = buttons.GameObject.AddComponent<VerticalLayoutGroup>();
        stack.ChildAlignment = Alignment.Center;
        // The two buttons fill the box exactly: 180 + 20 + 130 = 330. With the continue button
        // hidden, the remaining 180 is centred and leaves 75 above and below.
        stack.Spacing = 20;
        // Off, so the buttons keep the sizes given in their Place calls.
        stack.ChildControlWidth = false;
        stack.ChildControlHeight = false;
        var multiply = Kit.Button(buttons, "Get x3", ButtonStyle.Green, new Vector2(600, 180), 62);
        multiply.RectTransform.Place(Alignment.Top, new Vector2(600, 180), Vector2.Zero);
        multiply.GameObject.Name = "MultiplyButton";
        var adIcon = Kit.Icon(multiply.Face.Transform, KitIcon.Video, 84);
        adIcon.RectTransform.Place(Alignment.Left, new Vector2(84, 84), new Vector2(36, 0));
        adIcon.GameObject.Name = "VideoIcon";
        multiply.Label!.RectTransform.Stretch(120, 30, 10, 14);
        var label = ScreenText.Term(multiply.Label!, "coins_for_wins/multiply");
        var adButton = multiply.GameObject.AddComponent<AdButtonWithTimerView>();
        adButton.Button = multiply.Button;
        var timer = Kit.Node(multiply.RectTransform, "Timer");
        timer.Place(Alignment.Right, new Vector2(110, 110), new Vector2(50, 30));
        var track = timer.GameObject.AddComponent<Image>();
        track.Sprite = KitArt.ForCurrentRun.Ring(track: true);
        var ring = Kit.Fill(timer, "Ring").GameObject.AddComponent<Image>();
        ring.Sprite = KitArt.ForCurrentRun.Ring(track: false);
        // Only a filled image can be drawn in part, which AdButtonWithTimerView needs when it
        // tweens the fill down to 0 as time runs out.
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        var seconds = Kit.Label(timer, "5", TextStyles.Counter with { Size = 50 }, "Seconds");
        seconds.RectTransform.Stretch();
        adButton.TimerContainer = timer.GameObject;
        adButton.TimerCounter = ring;
        adButton.TimerText = seconds;
        // Hidden until AdButtonWithTimerView finds a cached video and an enabled timer.
        timer.GameObject.SetActive(false);
        screen.MultiplyButton = adButton;
        // Takes the params component already on the label if there is one, so the multiplier is
        // set there and not on a second component beside it.
        screen.MultiplyButtonLocalizationParamsManager = label.GameObject.GetComponent<LocalizationParams>() ?? label.GameObject.AddComponent<LocalizationParams>();

        var cont = Kit.Button(buttons, "No, thanks", ButtonStyle.Blue, new Vector2(420, 130), 50);
        cont.RectTransform.Place(Alignment.Bottom, new Vector2(420, 130), new Vector2(0, 10));
        cont.GameObject.Name = "ContinueButton";
        ScreenText.Term(cont.Label!, "coins_for_wins/no_thanks");
        // The object is kept, not the button: the screen switches it on and off and gets the
        // KitButton from it to attach the click.
        screen.ContinueButton = cont.GameObject;
        screen.ButtonsContainer = buttons.GameObject;
        // Once the offer is taken, or when there is none, the board folds up under the coins.
        var fold = popup.GameObject.AddComponent<FoldingPanel>();
        fold.Row = buttons.GameObject;
        fold.Fold = 300;

        // Sits on the popup alone, so fading the board in StepBoardBack leaves out the bar and the
        // flying coins, which are built from the screen's rect.
        screen.Board = popup.GameObject.AddComponent<CanvasGroup>();
        // Where the game screen keeps its own, so the coins land on the bar the player has been watching.
        var bar = CoinBarParts.CoinBar(ScreenParts.Column(SteadyOverScreen.Create(rect)));
        CoinBarParts.PlaceTopCoinBar(bar);
        screen.BalanceBar = bar;
        screen.CoinsAnimator = CoinBarParts.FlyingCoins(rect);

        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
