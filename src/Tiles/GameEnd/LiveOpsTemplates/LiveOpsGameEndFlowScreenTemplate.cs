/*
 * Builds the step shown for one event after a won level and hands the screen empty parents for the
 * bar and the flying icon, which are filled later. Their places are tied to the flight clip in
 * LiveOpsEventFlyingIconTemplate, so the layout and that clip must change together.
 */
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.Parts;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>An event's name over its bar after a won level, with the collected items flying in and a skip button.</summary>
public sealed class LiveOpsGameEndFlowScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsGameEndFlowScreen);

    public void Build(GameObject root)
    {
        var screen = GameEndParts.StepScreen<LiveOpsGameEndFlowScreen>(root, out var column);
        GameEndParts.Rays(column, 1000).Place(Alignment.Center, new Vector2(1000, 1000), new Vector2(0, 220));
        var medallion = LiveOpsEventParts.EventMedallion(column, 260);
        medallion.Place(Alignment.Center, new Vector2(260, 260), new Vector2(0, 360));
        var name = Kit.Label(column, string.Empty, TextStyles.RibbonTitle, "EventName");
        name.RectTransform.Place(Alignment.Center, new Vector2(900, 120), new Vector2(0, 160));
        screen.LiveOpsEventNameLabel = name;
        var bar = Kit.Node(column, "ProgressBar");
        bar.Place(Alignment.Center, new Vector2(760, 160), new Vector2(0, -20));
        screen.LiveOpsEventProgressBarParent = bar;
        var icon = Kit.Node(column, "FlyingIcon");
        // The flight rises by 240, so the icon travels from -260 to -20, the centre of the bar
        // above. Moving either node without changing FlightRise makes it miss.
        icon.Place(Alignment.Center, new Vector2(200, 200), new Vector2(0, -260));
        screen.LiveOpsEventFlyingIconParent = icon;
        GameEndParts.SkipButton(column, screen.Skip);
        screen.AnimatorEventEmitter = GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
