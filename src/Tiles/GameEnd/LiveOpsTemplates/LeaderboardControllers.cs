using Tiles.UI.Kit;
using static Tiles.GameEnd.Parts.ReportedStates;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The animator controllers of the leaderboard's screens and bar, made once per run and shared.</summary>
public sealed class LeaderboardControllers
{
    public const float PlacementSeconds = 0.6f;
    public const float ResultOpenSeconds = 1.3f;
    public const float PlaceTextTravel = 60f;

    private AnimatorController? placement;
    private AnimatorController? result;
    private AnimatorController? screen;

    public static LeaderboardControllers ForCurrentRun => Runtime.Current.Service<LeaderboardControllers>();

    /// <summary>
    /// The bar's place: "Idle" shows the place before the point; the bool "ChangeRank" rolls it away through
    /// "PlacementChange" and brings the new place in, ending in "Done".
    /// </summary>
    public AnimatorController Placement => placement ??= Reported(BuildPlacement());

    /// <summary>A result: the board pops in, then the medal lands and bounces; "Idle" once it has settled.</summary>
    public AnimatorController Result => result ??= Reported(DefaultScreenController.Create(
        new AnimationClip("LeaderboardResultOpen", ResultOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
            .Scale("Board", Key.At(0f, 0.7f), Key.At(0.4f, 1f, Ease.OutBack))
            .Scale("Board/Medal", Key.At(0f, 0f), Key.At(0.45f, 0f), Key.At(0.85f, 1.25f, Ease.OutCubic), Key.At(1.1f, 0.94f, Ease.InOutCubic), Key.At(ResultOpenSeconds, 1f, Ease.OutCubic)),
        ScreenAnimations.PopupClose(), name: "LeaderboardResult"));

    /// <summary>The leaderboard's popups: the kit's popup look, telling the screen when it has settled.</summary>
    public AnimatorController Screen => screen ??= Reported(DefaultScreenController.Create(ScreenAnimations.PopupOpen(), ScreenAnimations.PopupClose(), name: "LeaderboardPopup"));

    private static AnimatorController BuildPlacement()
    {
        var controller = new AnimatorController("LeaderboardPlacement");
        controller.AddBool("ChangeRank");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("PlacementIdle", 1f)
            .Anchored("CurrentPlace", Key.At(0f, Vector2.Zero)).Alpha("CurrentPlace", Key.At(0f, 1f))
            .Anchored("NextPlace", Key.At(0f, new Vector2(0, -PlaceTextTravel))).Alpha("NextPlace", Key.At(0f, 0f)));
        var change = layer.AddState("PlacementChange", new AnimationClip("PlacementChange", PlacementSeconds)
            .Anchored("CurrentPlace", Key.At(0f, Vector2.Zero), Key.At(0.3f, new Vector2(0, PlaceTextTravel), Ease.InCubic))
            .Alpha("CurrentPlace", Key.At(0f, 1f), Key.At(0.3f, 0f))
            .Anchored("NextPlace", Key.At(0.2f, new Vector2(0, -PlaceTextTravel)), Key.At(0.5f, Vector2.Zero, Ease.OutBack))
            .Alpha("NextPlace", Key.At(0.2f, 0f), Key.At(0.4f, 1f))
            .Scale("NextPlace", Key.At(0.35f, 1f), Key.At(0.5f, 1.3f, Ease.OutCubic), Key.At(PlacementSeconds, 1f)));
        var done = layer.AddState("Done", new AnimationClip("PlacementDone", 1f)
            .Anchored("CurrentPlace", Key.At(0f, new Vector2(0, PlaceTextTravel))).Alpha("CurrentPlace", Key.At(0f, 0f))
            .Anchored("NextPlace", Key.At(0f, Vector2.Zero)).Alpha("NextPlace", Key.At(0f, 1f)));
        layer.DefaultState = idle;
        idle.AddTransition(change).If("ChangeRank");
        change.AddExitTransition(done);
        return controller;
    }
}
