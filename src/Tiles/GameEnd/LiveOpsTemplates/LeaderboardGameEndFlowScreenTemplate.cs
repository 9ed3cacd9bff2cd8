/*
 * Assembles the step in one pass of Build: StepScreen gives the screen component and the column
 * that holds the visuals, and the lines after it fill the screen's fields and wire its Skip.
 * Children are added from back to front, so the rays lie behind the medallion.
 */
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The leaderboard's own step after a won level: its trophy and name with the "+1" the level earned, and a skip button.</summary>
public sealed class LeaderboardGameEndFlowScreenTemplate : ITemplate
{
    public const string Key = nameof(LeaderboardGameEndFlowScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.StepScreen<LeaderboardGameEndFlowScreen>(root, out var column);
        GameEndParts.Rays(column, 1000).Place(Alignment.Center, new Vector2(1000, 1000), new Vector2(0, 220));
        LiveOpsEventParts.EventMedallion(column, 320).Place(Alignment.Center, new Vector2(320, 320), new Vector2(0, 320));
        // Left empty here because Build has no event to read the name from; the screen reaches the
        // label through EventNameText, while "+1" is fixed text.
        var name = Kit.Label(column, string.Empty, TextStyles.RibbonTitle, "EventName");
        name.RectTransform.Place(Alignment.Center, new Vector2(900, 120), new Vector2(0, 90));
        screen.EventNameText = name;
        var plus = Kit.Label(column, "+1", TextStyles.Heading with { Size = 110 }, "PlusOne");
        plus.RectTransform.Place(Alignment.Center, new Vector2(400, 150), new Vector2(0, -80));
        GameEndParts.SkipButton(column, screen.Skip);
        screen.AnimatorEventEmitter = GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.HeldPopup);
    }
}
