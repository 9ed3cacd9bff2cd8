using Tiles.UI.Text;

namespace Tiles.Aids.Timer.View;

/// <summary>
/// The countdown on the game screen: the time left, once a second; under 30 seconds it glows red and its clock
/// pulses every other second; extra time flashes the seconds it added.
/// </summary>
public sealed class LevelTimerView : Behaviour
{
    public const float RedGlowingSeconds = 30.0f;
    public const string OpenTrigger = "Open";
    public const string DoExtraTimeAddedTrigger = "DoExtraTimeAdded";
    public const string ShouldGlowRedBool = "ShouldGlowRed";
    public const string ShowClockRedPulseBool = "ShowClockRedPulse";

    private LevelTimerProcessor? processor;
    private CancellationTokenRegistration endOfLife;
    private float currentTime;

    public Animator? Animator { get; set; }

    public Label? TimerText { get; set; }

    public Label? TimerTextGlow { get; set; }

    public Label? TimerTextRedWarning { get; set; }

    public Label? ExtraTimeText { get; set; }

    public Vector2 DefaultAnchoredPosition { get; set; } = new(442.4f, -46.2f);

    public Vector2 NoCoinsAnchoredPosition { get; set; } = new(390f, -46.2f);

    [Inject]
    public void Inject(LevelTimerProcessor processor)
    {
        Unsubscribe();
        this.processor = processor;
        processor.TimerExpired += OnTimerExpired;
        processor.ExtraTimeAdded += OnExtraTimeAdded;
        // A game screen on an untimed level is destroyed with its countdown never shown, so never woken, and a
        // destroy callback never comes: the processor outlives the screen and would keep every such countdown.
        endOfLife.Dispose();
        endOfLife = GameObject.Lifetime.Register(Unsubscribe);
    }

    public void UpdatePosition(bool isCoinsEnabled)
    {
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = isCoinsEnabled ? DefaultAnchoredPosition : NoCoinsAnchoredPosition;
    }

    /// <summary>
    /// Puts the countdown in its place, active but unseen until <see cref="Show"/>, so it is laid out and the intro's
    /// clock can sit exactly on it.
    /// </summary>
    public void PlaceHidden(bool isCoinsEnabled)
    {
        UpdatePosition(isCoinsEnabled);
        if (GameObject.ActiveSelf)
            return;
        if (GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 0f;
        GameObject.SetActive(true);
    }

    public void Show()
    {
        if (processor?.Timer is not null)
            UpdateTime(processor.ElapsedTime);
        Animator?.SetTrigger(OpenTrigger);
    }

    public void UpdateTime(float seconds)
    {
        var s = (int)seconds;
        var text = TimeFormatHelper.FromSecondsToFlexibleTimeFormat(s);
        SetText(TimerText, text);
        SetText(TimerTextGlow, text);
        if (seconds >= RedGlowingSeconds)
            return;
        SetText(TimerTextRedWarning, text);
        Animator?.SetBool(ShouldGlowRedBool, true);
        Animator?.SetBool(ShowClockRedPulseBool, s % 2 == 0);
    }

    protected override void Update()
    {
        currentTime += Time.DeltaTime;
        if (currentTime < 1f || processor?.Timer is null)
            return;
        currentTime -= 1f;
        UpdateTime(processor.ElapsedTime);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void OnTimerExpired() => UpdateTime(0);

    private void OnExtraTimeAdded()
    {
        SetText(ExtraTimeText, "+" + TimeFormatHelper.FromSecondsToFlexibleTimeFormat(processor?.GetExtraSeconds() ?? 0));
        Animator?.SetBool(ShouldGlowRedBool, false);
        Animator?.SetBool(ShowClockRedPulseBool, false);
        Animator?.SetTrigger(DoExtraTimeAddedTrigger);
    }

    private void Unsubscribe()
    {
        if (processor is null)
            return;
        processor.TimerExpired -= OnTimerExpired;
        processor.ExtraTimeAdded -= OnExtraTimeAdded;
        processor = null;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
