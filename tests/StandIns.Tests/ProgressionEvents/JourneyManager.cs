using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.ProgressionEvents;

namespace StandIns.Tests.ProgressionEvents;

/// <summary>A manager over untyped configs that counts its updates and lets a test re-pick the current event.</summary>
internal sealed class JourneyManager : ProgressionEventManager<ProgressionEvent<JObject, JObject>, JObject, JObject>
{
    public JourneyManager() => EventsUpdated += () => Updates++;

    public int Updates { get; private set; }

    public void PickCurrentEvent() => UpdateCurrentEvent();
}
