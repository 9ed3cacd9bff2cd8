using System.Globalization;
using Engine.Logging;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.TileTv;

namespace Tiles.Debug.LiveOps;

/// <summary>
/// The "LiveOps" tab: per running event kind, its ids and the switches that walk it through its life; Tile TV adds
/// its "Skip ads" switch.
/// </summary>
public sealed class DebugViewLiveOpsModel(ILiveOpsEventFacadeProvider facades) : IDebugViewModel
{
    public DebugViewTabOrder TabOrder => DebugViewTabOrder.LiveOps;

    public bool IsOnlyDebugMode => true;

    public string TabName => "LiveOps";

    public bool ShouldShow => true;

    /// <summary>One section per kind with an active unlocked event; none while no kind is bound.</summary>
    public List<IElementModel> GetView()
    {
        var view = new List<IElementModel>();
        foreach (var facade in facades)
        {
            if (facade.EventsManager.ActiveUnlockedEvent is not null)
                view.AddRange(BuildCommonView(facade.GetType().Name, null));
            if (facade is TileTvFacade tileTv)
                AddTileTvOptions(view, tileTv.Cheats);
        }
        return view;
    }

    /// <summary>With "Skip ads" on, Tile TV's watch button counts a video without showing one.</summary>
    public static void AddTileTvOptions(List<IElementModel> view, TileTvEventCheats cheats)
    {
        view.Add(Rows.Text("Tile TV"));
        view.Add(Rows.Toggle("Skip ads", cheats.IsSkipAdsToggleActive, on => cheats.IsSkipAdsToggleActive = on));
    }

    /// <summary>The event's name and its id, which a tap copies; the server's id is shown as it stands.</summary>
    public static List<IElementModel> BuildCommonView(string eventName, string? eventId) =>
        [Rows.Text(eventName), new Label { LabelTextFormat = "Event_ID: {0}", TextToCopy = eventId }];

    /// <summary>The objective's id and the goal field, which moves the event to the entered goal.</summary>
    public static void AddGoalOptions(List<IElementModel> view, string? objectiveId, int activeGoalIndex, Action<int> onMoveToGoal)
    {
        view.Add(new Label { LabelTextFormat = "Objective_ID: {0}", TextToCopy = objectiveId });
        view.Add(Rows.Number("Move to objective goal", activeGoalIndex + 1, text => OnVerifyIntegerEntered(text, onMoveToGoal)));
    }

    public static void AddResetOption(List<IElementModel> view, Action onRestart) => view.Add(Rows.Button("Reset event (needs restart)", onRestart));

    public static void AddExpireOption(List<IElementModel> view, Action onExpire) => view.Add(Rows.Button("Expire event", onExpire));

    public static void OnVerifyIntegerEntered(string? text, Action<int> action)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            action(value);
        else
            Log.Error("It's not possible to parse " + text + " to int.");
    }
}
