/*
 * Checks which kind of feedback HapticFeedbackFactory.Create builds for a device, judged by the
 * calls and log lines it leaves behind. StandInHaptics answers the factory's questions about the
 * device and records calls as text, while RecordingProxy collects what is logged. The tests start
 * a platform run first, build the feedback, then set its switch or trigger it and read the newest
 * records. The on/off switch lives in StoredSettings, so the tests also look there.
 */
using Engine.Settings;
using Quorvex.Haptics;
using StandIns.Device;
using StandIns.Tests.Support;

namespace StandIns.Tests.Device;

public sealed class HapticsTests
{
    /// <summary>
    /// Durations come first and amplitudes second, paired by position, so the last shape is two
    /// pulses of 100 with a silent 50 between them. The order counts, because the test compares the
    /// whole sequence of registrations.
    /// </summary>
    private static readonly string[] AmplitudeShapes =
    [
        "registerShape [100] [102]",
        "registerShape [100] [153]",
        "registerShape [100] [204]",
        "registerShape [100] [255]",
        "registerShape [100, 50, 100] [255, 0, 255]",
    ];

    /// <summary>
    /// Without amplitudes the second list is empty and the durations alternate between off and on.
    /// The leading 0 is an empty wait, so [0, 30, 5, 30, 5] vibrates at once for 30, rests 5,
    /// vibrates 30 and rests 5.
    /// </summary>
    private static readonly string[] OffOnShapes =
    [
        "registerShape [0, 15, 8, 15, 8, 15, 8, 15, 8] []",
        "registerShape [0, 20, 7, 20, 7, 20, 7] []",
        "registerShape [0, 25, 6, 25, 6, 25, 6] []",
        "registerShape [0, 30, 5, 30, 5] []",
        "registerShape [0, 30, 5, 30, 105, 30, 5, 30, 5] []",
    ];

    /// <summary>
    /// The manufacturer is matched whatever its case, and the API level matters too: Samsung gets
    /// UI haptics at 31 but amplitude shapes at 29. Amplitude control does not help an unknown
    /// maker, as Acme at 33 falls to the off/on shapes. The "anyMANUFACTURER" entry lets Acme
    /// through to UI haptics.
    /// </summary>
    [Theory]
    [InlineData("Google", 31, true, null, "ui")]
    [InlineData("samsung", 31, true, null, "ui")]
    [InlineData("Samsung", 29, true, null, "amplitude")]
    [InlineData("Acme", 33, true, null, "offon")]
    [InlineData("Google", 33, false, null, "offon")]
    [InlineData("Acme", 31, true, "anyMANUFACTURER", "ui")]
    public void The_device_decides_between_ui_haptics_and_our_own_shapes(string manufacturer, int api, bool amplitude, string? list, string expected)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var device = new StandInHaptics { ManufacturerAnswer = manufacturer, ApiLevel = api, HasAmplitudeControlAnswer = amplitude };
        var feedback = HapticFeedbackFactory.Create(new RecordingProxy(), device, list is null ? null : [list]);

        // Creating the feedback records other calls as well, such as hasVibrator, so the
        // registrations are picked out before comparing. The UI way must register none.
        var registered = device.Calls.Where(c => c.StartsWith("registerShape", StringComparison.Ordinal)).ToArray();
        Assert.Equal(expected switch { "amplitude" => AmplitudeShapes, "offon" => OffOnShapes, _ => [] }, registered);

        feedback.Trigger(HapticType.ImpactLight);
        feedback.Trigger(HapticType.Warning);
        // The two ways number the effects differently: ImpactLight reaches the device as 1 through
        // UI haptics but as 2 among the registered shapes, while Warning is 5 in both.
        Assert.Equal(expected == "ui" ? ["trigger 1", "trigger 5"] : ["triggerShape 2", "triggerShape 5"], device.Calls.TakeLast(2));
    }

    [Fact]
    public void The_factory_says_what_it_chose()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var proxy = new RecordingProxy();
        HapticFeedbackFactory.Create(proxy, new StandInHaptics { ManufacturerAnswer = "Acme" });
        // The whole list is compared, so an extra, missing or reordered line fails the test too.
        Assert.Equal(
        [
            "[QVXSDK][Haptic] Manufacturer: Acme",
            "[QVXSDK][Haptic] Manufacturer is not valid",
            "[QVXSDK][Haptic] Using vibration without amplitude",
            "[QVXSDK][Haptic] Using UI haptics fallback",
        ], proxy.Lines);
    }

    [Fact]
    public void The_switch_starts_on_stops_any_vibration_when_set_and_gates_triggers()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var device = new StandInHaptics();
        var feedback = HapticFeedbackFactory.Create(new RecordingProxy(), device);
        Assert.True(feedback.HapticFeedbackEnabled);

        feedback.HapticFeedbackEnabled = false;
        Assert.Equal("stopVibrating", device.Calls[^1]);
        // The -1 is what a missing key would give, so reading 0 proves that the switch was really
        // stored as off.
        Assert.Equal(0, StoredSettings.GetInt(FeedbackUtils.HapticFeedbackEnabledKey, -1));
        // Counting before the trigger shows that a switched-off trigger makes no device call
        // whatever, not even a query.
        var count = device.Calls.Count;
        feedback.Trigger(HapticType.ImpactHeavy);
        Assert.Equal(count, device.Calls.Count);

        feedback.HapticFeedbackEnabled = true;
        Assert.Equal("stopVibrating", device.Calls[^1]);
        feedback.Trigger(HapticType.ImpactHeavy);
        Assert.Equal("trigger 3", device.Calls[^1]);

        // A long session's taps: the record stays bounded, newest last, and one text serves every like trigger.
        for (var i = 0; i < 5 * StandInHaptics.MaxKeptCalls; i++)
            feedback.Trigger(HapticType.ImpactHeavy);
        // The record may grow to twice MaxKeptCalls before it is trimmed, but must not fall below
        // MaxKeptCalls. As the next check wants one and the same string object throughout, the
        // earlier stopVibrating entries must have been dropped by then.
        Assert.InRange(device.Calls.Count, StandInHaptics.MaxKeptCalls, 2 * StandInHaptics.MaxKeptCalls);
        Assert.All(device.Calls, c => Assert.Same(device.Calls[^1], c));
        Assert.Equal("trigger 3", device.Calls[^1]);
    }

    [Fact]
    public void Without_a_vibrator_or_below_api_26_nothing_vibrates_and_the_switch_stays_untouched()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // Stored as on beforehand, so the False read below comes from the missing vibrator and not
        // from the setting.
        StoredSettings.SetInt(FeedbackUtils.HapticFeedbackEnabledKey, 1);
        var proxy = new RecordingProxy();
        var device = new StandInHaptics { HasVibratorAnswer = false };
        var feedback = HapticFeedbackFactory.Create(proxy, device);
        Assert.IsType<NoFeedback>(feedback);
        Assert.False(feedback.HapticFeedbackEnabled);
        feedback.HapticFeedbackEnabled = true;
        feedback.Trigger(HapticType.Success);
        Assert.Equal(["hasVibrator"], device.Calls);
        Assert.Equal("[QVXSDK][Haptic] Setting haptics to True, but feedback is not supported", proxy.Lines[^1]);
        Assert.Equal(1, StoredSettings.GetInt(FeedbackUtils.HapticFeedbackEnabledKey, -1));

        var old = new StandInHaptics { ApiLevel = 25 };
        Assert.IsType<NoFeedback>(HapticFeedbackFactory.Create(proxy, old));
        // Below API 26 the factory gives up before it asks the device anything, unlike the case
        // above, where hasVibrator was recorded.
        Assert.Empty(old.Calls);
        Assert.Equal(["[QVXSDK][Haptic] Context is null"], run.TakeErrors());
    }

    /// <summary>
    /// Serves as proxy and as both of its loggers, so information and warnings land in one list in
    /// the order they were logged.
    /// </summary>
    private sealed class RecordingProxy : IHapticFeedbackProxy, IHapticFeedbackLogger
    {
        public List<string> Lines { get; } = [];

        public IHapticFeedbackLogger? InfoLogger => this;

        public IHapticFeedbackLogger? WarningLogger => this;

        public void Log(string message) => Lines.Add(message);
    }
}
