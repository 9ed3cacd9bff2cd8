/*
 * Counts down to a target time on the Label of its object. Populating sets the target, the clock
 * and the suffix source and forces a first draw; each Update then works out the remaining time and
 * redraws only when it has changed. Once isExpired is set, updates stop.
 */
using System.Globalization;
using System.Text;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A countdown to the layout's time showing its two largest units ("1d 5h", "5h 0m", "45s").</summary>
public sealed class TimerPopupElementComponent : BaseLiveOpsPopupElementComponent<TimerManifest, TimerLayoutValue>
{
    public const int TimeDisplayLimit = 2;

    private ITimerModificator actualTimerModificator = new DefaultTimerModificator();
    /// <summary>
    /// MinValue stands for no target: UpdateTimer then returns without touching the label.
    /// </summary>
    private DateTime targetTime = DateTime.MinValue;
    private ITime? time;
    private TimeSpan actualTimeSpan;
    private StringBuilder? stringBuilder;
    private bool isExpired;

    public Label? Text => GetComponent<Label>();

    public event Action? OnTimerEnd;

    public BaseTimerModificator? TimerModificator { get; set; }

    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.Timer;

    public void Expire()
    {
        isExpired = true;
        OnTimerEnd?.Invoke();
    }

    protected override void PopulateInternal(TimerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        // The assigned modificator wins over one on the object, and the default suffixes come
        // last.
        actualTimerModificator = TimerModificator ?? GetComponent<BaseTimerModificator>() as ITimerModificator ?? new DefaultTimerModificator();
        this.time = time;
        targetTime = value?.TimeStamp ?? DateTime.MinValue;
        stringBuilder = new StringBuilder();
        // Forced, as the remaining time may equal the last one drawn, for example zero at the
        // first populate.
        UpdateTimer(true);
    }

    protected override void Update() => UpdateTimer(false);

    private void UpdateTimer(bool force)
    {
        if (targetTime == DateTime.MinValue || isExpired || time is null || stringBuilder is null)
            return;
        var remaining = targetTime - time.GetNowDataTime();
        // The flag is set before the event, so the end is raised once here. The method then goes
        // on to draw the clamped zero.
        if (remaining < TimeSpan.Zero)
        {
            remaining = TimeSpan.Zero;
            isExpired = true;
            OnTimerEnd?.Invoke();
        }
        if (remaining == actualTimeSpan && !force)
            return;
        stringBuilder.Clear();
        actualTimeSpan = remaining;
        var counter = 0;
        Append(remaining.Days, actualTimerModificator.GetDaysSuffix(), ref counter, false);
        Append(remaining.Hours, actualTimerModificator.GetHoursSuffix(), ref counter, false);
        Append(remaining.Minutes, actualTimerModificator.GetMinutesSuffix(), ref counter, false);
        Append(remaining.Seconds, actualTimerModificator.GetSecondsSuffix(), ref counter, true);
        if (Text is { } label)
            label.Text = stringBuilder.ToString();
    }

    /// <summary>
    /// Leading zero units are skipped, but zeros after the first unit count: 1 day and 30 minutes
    /// fill both places with days and a zero for hours. Only seconds are forced, so a finished
    /// timer shows 0 seconds and not an empty label.
    /// </summary>
    private void Append(int value, string suffix, ref int counter, bool force)
    {
        if (counter >= TimeDisplayLimit || (value == 0 && counter == 0 && !force))
            return;
        if (counter > 0)
            stringBuilder!.Append(' ');
        stringBuilder!.Append(value.ToString(CultureInfo.InvariantCulture)).Append(suffix);
        counter++;
    }
}
