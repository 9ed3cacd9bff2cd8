using System.Globalization;
using Engine.Logging;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.Debug.LiveOps;

/// <summary>
/// The "LiveOps" tab: per running event kind, its ids and the switches that walk it through its life. The event
/// kinds are not in this build yet, so no kind has a running event and the tab is offered empty.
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
        }
        return view;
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
