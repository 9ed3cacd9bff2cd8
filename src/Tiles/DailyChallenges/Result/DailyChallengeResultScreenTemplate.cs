/*
 * Builds the daily result popup once with the parts for all four outcomes, then leaves the choice
 * to the screen's state, which shows the panel that matches the result. Build creates a panel per
 * entry of the outcome table, the row of buttons and the revive button, and wires their clicks to
 * the screen's handlers. It then hands the screen its references: states, revive helper, sounds
 * and the hourglass path. The revive button must exist before the helper and the hourglass are
 * built, since both are made from it.
 */
using Engine.UI.Layout;
using Tiles.Aids.Revive;
using Tiles.Core.Game;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Result;

/// <summary>The daily level's result: a medallion and a line per outcome, and the ways on (home, replay, revive).</summary>
public sealed class DailyChallengeResultScreenTemplate : ITemplate
{
    public const string Key = "DailyChallengeResultScreen";

    /// <summary>
    /// The state switch in Build looks up a panel for each of these four results, so dropping a row
    /// would make Build throw on the missing key.
    /// </summary>
    private static readonly (GameCompletionResult Result, KitIcon Icon, string Title, string Message)[] Outcomes =
    [
        (GameCompletionResult.Victory, KitIcon.Trophy, "daily_challenge/result/won_title", "daily_challenge/result/won"),
        (GameCompletionResult.Loss, KitIcon.Heart, "daily_challenge/result/lost_title", "daily_challenge/result/lost"),
        (GameCompletionResult.LossRevivable, KitIcon.Heart, "daily_challenge/result/lost_title", "daily_challenge/result/revive"),
        (GameCompletionResult.LossTimerExpired, KitIcon.Clock, "daily_challenge/result/time_title", "daily_challenge/result/more_time"),
    ];

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DailyChallengeResultScreen>(root);
        // The popup's close control runs OnClickBack rather than Close, so it leaves the level as
        // the home button does instead of only removing the popup.
        var popup = ScreenParts.CentredPopup(rect, string.Empty, new Vector2(900, 1080), screen.OnClickBack);
        ScreenText.Term(popup.Title, "daily_challenge/message/title");
        var panels = new Dictionary<GameCompletionResult, GameObject>();
        foreach (var (result, icon, title, message) in Outcomes)
        {
            // An outcome with no revive to offer has the board's middle to itself: a larger medallion sits lower, and a
            // win shines on turning rays.
            var roomy = result is GameCompletionResult.Victory or GameCompletionResult.Loss;
            // The extra drop makes the panel taller and pushes its content down, the texts by 1.6
            // times as much to clear the larger medallion. For a victory the medallion sits at
            // -90, the heading at -418 and the message at -528; for a revivable loss they sit at
            // -10, -290 and -400.
            var drop = roomy ? 80f : 0f;
            var side = roomy ? 310f : 260f;
            var panel = Kit.Node(popup.Content, result.ToString()).Place(Alignment.Top, new Vector2(800, 560 + drop), Vector2.Zero);
            var medallion = Kit.Medallion(panel, icon, side).Place(Alignment.Top, new Vector2(side, side), new Vector2(0, -10 - drop));
            if (result == GameCompletionResult.Victory)
            {
                var rays = GameEnd.Parts.GameEndParts.Rays(medallion, 600, tint: new SKColor(0xFF, 0xD8, 0x70, 0x90)).Place(Alignment.Center, new Vector2(600, 600));
                // Siblings are drawn in order, so coming first puts the rays behind the
                // medallion's other children.
                rays.SetAsFirstSibling();
            }
            var heading = Kit.Heading(panel, string.Empty);
            heading.RectTransform.Place(Alignment.Top, new Vector2(760, 100), new Vector2(0, -290 - (drop * 1.6f)));
            ScreenText.Term(heading, title);
            var line = Kit.Label(panel, string.Empty, TextStyles.Body, "Message");
            line.RectTransform.Place(Alignment.Top, new Vector2(760, 130), new Vector2(0, -400 - (drop * 1.6f)));
            ScreenText.Term(line, message);
            // Kept by result so that the state switch below can pair each outcome with its panel.
            panels[result] = panel.GameObject;
        }
        // The ways on share one centred row; a revive on offer stands above it with its price (coins, a video, the time it adds).
        var row = Kit.Node(popup.Content, "Buttons").Place(Alignment.Bottom, new Vector2(800, 150), new Vector2(0, 36));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 22;
        layout.ChildAlignment = Alignment.Center;
        // The row only positions its children; without these two settings it would also resize the
        // buttons, which have their own sizes.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        var home = Kit.IconButton(row, KitIcon.Home, ButtonStyle.Blue, 136);
        home.GameObject.Name = "BackButton";
        home.OnClick.AddListener(screen.OnClickBack);
        var replay = Kit.Button(row, string.Empty, ButtonStyle.Orange, new Vector2(360, 140), 48);
        replay.GameObject.Name = "ReplayButton";
        ScreenText.Term(replay.Label!, "daily_challenge/result/replay");
        replay.OnClick.AddListener(screen.OnClickReplay);
        // The container, not just the button in it, is what the state switch shows or hides, so it
        // disappears for a victory and a plain loss.
        var place = Kit.Node(popup.Content, "ReviveButtonContainer").Place(Alignment.Bottom, new Vector2(720, 160), new Vector2(0, 206));
        var revive = ReviveButtonTemplate.Build(place, new Vector2(700, 160));
        revive.GetComponent<Quorvex.UI.Buttons.QuorvexButton>()!.OnClick.AddListener(screen.OnClickRevive);
        // The screen also reads this button's position when it closes, to start the hourglass
        // flight from it.
        screen.ButtonRevive = revive.GameObject;
        // Each outcome shows its panel; the two that offer a revive show its button too.
        screen.ResultScreenState = (DailyChallengeResultScreenState)new DailyChallengeResultScreenState()
            .Add(DailyChallengeResultScreenStates.Victory, panels[GameCompletionResult.Victory])
            .Add(DailyChallengeResultScreenStates.Loss, panels[GameCompletionResult.Loss])
            .Add(DailyChallengeResultScreenStates.LossRevivable, panels[GameCompletionResult.LossRevivable], place.GameObject)
            .Add(DailyChallengeResultScreenStates.LossTimerExpired, panels[GameCompletionResult.LossTimerExpired], place.GameObject);
        screen.RibbonState = (UI.Popups.RibbonState)new UI.Popups.RibbonState().Add(UI.Popups.RibbonStates.Classic, popup.Title.GameObject);
        var helper = GameEnd.Parts.ReviveParts.CoinsHelper(root, rect, revive);
        screen.ReviveUiHelper = helper;
        // The screen calls this while loading, with false for a victory and true for the other
        // outcomes.
        screen.ShowShopButton = helper.CoinsBalanceBar!.ShowShopButton;
        screen.SoundVictory = Sound(root, Tiles.Sound.SoundFiles.LevelWon);
        screen.SoundLoss = Sound(root, Tiles.Sound.SoundFiles.LevelLost);
        HourGlass(rect, screen, (RectTransform)revive.Transform);
        // This controller replaces the one attached for an ordinary popup, because closing here
        // may first play the hourglass flight. Its clip addresses the nodes named "HourGlass" and
        // "TimerPath", so those names must stay in step with it.
        ScreenAnimations.Attach(root, ScreenLook.Popup).Controller = DailyChallengeResultAnimators.Screen();
    }

    /// <summary>The hourglass that flies from the continue button into the level's timer when time was bought.</summary>
    private static void HourGlass(Transform rect, DailyChallengeResultScreen screen, RectTransform from)
    {
        var pathNode = Kit.Node(rect, "TimerPath").Place(Alignment.Center, Vector2.Zero, Vector2.Zero);
        var start = Kit.Node(pathNode, "Start").GameObject.AddComponent<Quorvex.UI.Paths.UIFollowPathControlPoint>();
        // A starting value only: when the screen closes towards a level timer, it moves this point
        // to the revive button's position at that time.
        start.Transform.Position = from.Position;
        start.SetOutHandle(new Vector3(0, 420, 0));
        var end = Kit.Node(pathNode, "End").GameObject.AddComponent<Quorvex.UI.Paths.UIFollowPathControlPoint>();
        end.SetInHandle(new Vector3(-260, -120, 0));
        var glass = Kit.Image(rect, "HourGlass", Art.ScrapbookArt.ForCurrentRun.Hourglass, Engine.UI.Graphics.ImageType.Simple);
        glass.RectTransform.Place(Alignment.Center, new Vector2(120, 160), Vector2.Zero);
        // Hidden until the flight's clip switches it on, and switched off again by the clip once
        // it has landed.
        glass.GameObject.SetActive(false);
        var path = pathNode.GameObject.AddComponent<Quorvex.UI.Paths.UIFollowPath>();
        // The start must come first, since the screen moves the point at index 0 to the revive
        // button.
        path.ControlPoints = [start, end];
        path.Target = glass.Transform;
        screen.TimerPath = path;
        // This is the end point of the path and not the glass image. The screen moves it onto the
        // level's timer and updates the path, and the path then carries the glass there.
        screen.HourGlassIconTransform = end.Transform;
    }

    /// <summary>
    /// Gives each effect its own child object with its own player, so the victory and loss sounds
    /// are held apart and the screen can play either.
    /// </summary>
    private static Tiles.Sound.TileSoundEffectPlayer Sound(GameObject root, string effectId)
    {
        var child = new GameObject("Sound " + effectId);
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var player = child.AddComponent<Tiles.Sound.TileSoundEffectPlayer>();
        player.SoundEffectId = effectId;
        return player;
    }
}
