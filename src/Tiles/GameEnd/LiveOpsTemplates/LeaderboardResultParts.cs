/*
 * Builds the win and lose boards through one private Build, where the podium flag picks the height
 * and the lower half. BuildWin and BuildLose add their own screen component first and pass it in;
 * the lose screen is a kind of win screen, so both fit the same parameter. Build makes a heading
 * and a medal for each of four outcomes and hands them to the screen as states, since the place is
 * not known yet. It returns the close button, which only the lose board has, and BuildLose wires
 * it.
 */
using Engine.Localization;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The two results of a leaderboard share one board: the title and medal of the place, the place and the score;
/// the podium's board adds the prize and confetti, the other a kind word and a close button.
/// </summary>
public static class LeaderboardResultParts
{
    public const string WinKey = nameof(LeaderboardWinScreen);
    public const string LoseKey = nameof(LeaderboardLoseScreen);

    public static void BuildWin(GameObject root) => Build(root, root.AddComponent<LeaderboardWinScreen>(), true);

    public static void BuildLose(GameObject root)
    {
        var screen = root.AddComponent<LeaderboardLoseScreen>();
        var closeButton = Build(root, screen, false);
        // Build returns null only for the podium, so here the button is present and the null check
        // merely satisfies the return type.
        closeButton?.OnClick.AddListener(screen.ExternalClose);
    }

    /// <summary>
    /// The component must already be on the root, because Build fills its fields but does not add
    /// it.
    /// </summary>
    private static KitButton? Build(GameObject root, LeaderboardWinScreen screen, bool podium)
    {
        screen.Transparent = true;
        var rect = ScreenParts.Root(root);
        GameEndParts.Dim(rect);
        // The podium's board is as tall as its prize, so nothing stands in empty space below it.
        var popupSize = new Vector2(900, podium ? 900 : 980);
        var board = Kit.Node(rect, "Board");
        // The board is 440 taller than the popup at its bottom, which leaves room above for the
        // 360 medal and a gap of 80: 1340 in all for the podium, 1420 for the other.
        board.Place(Alignment.Center, new Vector2(940, popupSize.Y + 440), new Vector2(0, 20));
        if (podium)
            GameEndParts.Rays(board, 1100).Place(Alignment.Top, new Vector2(1100, 1100), new Vector2(0, 370));
        var popup = Kit.Popup(board, string.Empty, popupSize);
        popup.RectTransform.Place(Alignment.Bottom, popupSize, Vector2.Zero);
        // The popup's own close button is hidden on both boards; the lose board gets a main button
        // below instead.
        popup.Close.GameObject.SetActive(false);
        LiveOpsEventTerm.On(popup.Title, "{0}/default_name");
        var content = popup.Content;

        var medal = Kit.Node(board, "Medal");
        medal.Place(Alignment.Top, new Vector2(360, 360), new Vector2(0, 0));
        var states = new LiveOpsLeaderboardsResultsState();
        var headings = new[] { "leaderboard/result_first", "leaderboard/result_second", "leaderboard/result_third", "leaderboard/result_other" };
        // Places 1 to 3 get their medal, and 4 stands for every lower place, with the event's
        // medallion. All looks and headings lie on the same spots, so just one state may show at a
        // time.
        for (var place = 1; place <= 4; place++)
        {
            var look = Kit.Node(medal, "Place" + place);
            look.Stretch();
            if (place <= 3)
                Kit.Medal(look, place, 280).Place(Alignment.Center, new Vector2(280, 280));
            else
                LiveOpsEventParts.EventMedallion(look, 360).Place(Alignment.Center, new Vector2(360, 360));
            var heading = Kit.Label(content, string.Empty, TextStyles.Heading with { Size = 72, MinSize = 40 }, "Heading" + place);
            heading.RectTransform.Place(Alignment.Top, new Vector2(800, 110), new Vector2(0, -30));
            ScreenText.Term(heading, headings[place - 1]);
            // The cast ties the loop to the enum's values: place 1 becomes 0 and the shared last
            // look 3. Reordering that enum or the headings array would show the wrong text for a
            // place.
            states.Add((LiveOpsLeaderboardsResultsStates)(place - 1), look.GameObject, heading.GameObject);
        }
        screen.UiState = states;

        var rank = Kit.Label(content, string.Empty, TextStyles.Subheading with { Size = 50 }, "Rank");
        rank.RectTransform.Place(Alignment.Top, new Vector2(800, 80), new Vector2(0, -150));
        ScreenText.Term(rank, "leaderboard/result_rank");
        var parameters = rank.GameObject.AddComponent<LocalizationParams>();
        // The lose screen keeps its rank in a field of its own, so it is tested for first; as it
        // is also a win screen, a test the other way round would catch both.
        if (screen is LeaderboardLoseScreen lose)
            lose.CurrentRank = parameters;
        else
            screen.PlayerRankLabel = parameters;

        KitButton? close = null;
        if (podium)
        {
            // The score on a pill with its trophy standing out of the left end, as the standings show it.
            var scoreRow = Kit.Image(content, "ScoreRow", KitArt.ForCurrentRun.CounterPill, Engine.UI.Graphics.ImageType.Sliced);
            scoreRow.RectTransform.Place(Alignment.Top, new Vector2(300, 92), new Vector2(20, -236));
            // The trophy is 104 wide and starts 46 outside the pill, so it covers the first 58
            // inside; the score's left inset of 64 keeps the digits clear of it.
            Kit.Icon(scoreRow.Transform, KitIcon.Trophy, 104).RectTransform.Place(Alignment.Left, new Vector2(104, 104), new Vector2(-46, 4));
            var score = Kit.Label(scoreRow.Transform, "0", TextStyles.Counter with { Size = 56, MinSize = 30 }, "Score");
            score.RectTransform.Stretch(64, 20, 8, 14);
            screen.CurrentScore = score;

            var caption = Kit.Label(content, string.Empty, TextStyles.Subheading with { Size = 44, MinSize = 28 }, "PrizeCaption");
            caption.RectTransform.Place(Alignment.Top, new Vector2(780, 60), new Vector2(0, -356));
            ScreenText.Term(caption, "leaderboard/result_prize");
            // Created before the prize so that it shines from behind it.
            var glow = Kit.Image(content, "PrizeGlow", KitArt.ForCurrentRun.Halo);
            glow.RectTransform.Place(Alignment.Top, new Vector2(520, 400), new Vector2(0, -380));
            glow.Color = Palette.Gold.WithAlpha(0xB0);
            // Built for place 1 whatever the result, as Build has no place to go by; the screen
            // gets the container to set the real prize.
            var prize = LeaderboardParts.PrizeBox(content, 1, new Vector2(360, 300));
            ((RectTransform)prize.Transform).Place(Alignment.Top, new Vector2(360, 300), new Vector2(0, -424));
            // The big medal above already shows the place, so the box's own is hidden. It is found
            // by the start of its name, and First throws if no child is called that, so the name
            // Kit.Medal gives must keep this prefix.
            prize.Transform.Children.First(c => c.GameObject.Name.StartsWith("Medal", StringComparison.Ordinal)).GameObject.SetActive(false);
            screen.LeaderboardRewardsContainer = prize;
            GameEndParts.Confetti(rect, 1000, 0);
        }
        else
        {
            var words = Kit.Label(content, string.Empty, TextStyles.Body, "Words");
            words.RectTransform.Place(Alignment.Top, new Vector2(760, 220), new Vector2(0, -260));
            ScreenText.Term(words, "leaderboard/result_other_words");
            close = GameEndParts.MainButton(content, "OK", "leaderboard/result_close", "CloseButton", Alignment.Bottom, new Vector2(480, 150), new Vector2(0, 50));
        }

        var animator = ScreenAnimations.Attach(root, ScreenLook.Popup);
        // Set after Attach so that the result's controller is the one the animator keeps.
        animator.Controller = LeaderboardControllers.ForCurrentRun.Result;
        return close;
    }
}
