namespace Tiles.App.Ticking;

/// <summary>
/// Calls registered services at their period in milliseconds of scaled game time, built on the per-frame tick.
/// Groups of different periods take turns in ascending order; at most one group is called per frame. One tickable's
/// failure stops neither the others nor the clock.
/// </summary>
public sealed class ConfigurableTickableManager : ITickable
{
    public const int SecondsToMiliSecondsMultiplier = 1000;

    private readonly SortedDictionary<int, List<IConfigurableTickable>> registeredTickables = [];
    private readonly RepeatedFailureLog failures = new();
    private float timer;
    private int nextTick;

    public void Register(IConfigurableTickable tickable)
    {
        var period = tickable.TickEveryNthMilliSecond;
        if (!registeredTickables.TryGetValue(period, out var group))
            registeredTickables[period] = group = [];
        group.Add(tickable);
        SelectNextGroup();
    }

    /// <summary>The group stays, even when empty, and the next group is not re-selected.</summary>
    public void Unregister(IConfigurableTickable tickable)
    {
        if (registeredTickables.TryGetValue(tickable.TickEveryNthMilliSecond, out var group))
            group.Remove(tickable);
    }

    public void Tick()
    {
        if (nextTick < 1)
            return;
        timer += Time.DeltaTime * SecondsToMiliSecondsMultiplier;
        if (timer < nextTick)
            return;
        // A tickable that throws is logged and the rest of its group still runs; the period is spent all the same, and a
        // fault that repeats is logged once, not once a period.
        foreach (var tickable in registeredTickables[nextTick].ToArray())
        {
            try
            {
                tickable.ConfigurableTick();
            }
            catch (Exception exception)
            {
                failures.Report(tickable, exception, "A tickable failed: " + tickable.GetType().Name);
            }
        }
        timer -= nextTick;
        SelectNextGroup();
    }

    private void SelectNextGroup()
    {
        if (registeredTickables.Count == 0)
            return;
        var later = registeredTickables.Keys.Where(period => period > nextTick).ToList();
        nextTick = later.Count > 0 ? later[0] : registeredTickables.Keys.First();
    }
}
