using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Platform;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;
using Quorvex.Tests.Analytics.Support;
using StandIns.Telemetry;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;
using TelemetryService = Quorvex.Analytics.Telemetry.Core.Telemetry;

namespace StandIns.Tests.Telemetry;

public sealed class TelemetryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StandInTrace trace = new();
    private readonly StandInThermal thermal = new();
    private readonly StandInResumeTime resume = new();

    public void Dispose() => folder.Dispose();

    private (TelemetryService Telemetry, List<(string Name, object? Value)> Events) Start(AnalyticsRun run, string? config, bool firstStartup = false, float draw = 0.5f)
    {
        if (config is not null)
            run.Remote.Values["telemetry"] = config;
        var hub = new AnalyticsHub(run.Environment);
        var sink = new EventSink();
        var library = new AnalyticsBuilder(new PlatformAnalyticsProxy(hub, null, new DummyAdjustManager())).WithGlobalSinks([sink]).Build();
        library.Init();
        var proxy = new PlatformTelemetryProxy(library, run.Remote, new TelemetryStartupInfoProvider(() => firstStartup, () => 0));
        run.Lifecycle.Updated += proxy.LifecycleHelper.RaiseUpdate;
        var plugins = new TelemetryPlugins
        {
            Device = new DesktopDeviceSpecs(folder.Path),
            Trace = trace,
            ResumeTime = () => resume,
            StartupTime = resume,
            Thermal = () => thermal,
            RandomValue = () => draw,
        };
        var telemetry = new TelemetryFactory(proxy, plugins, () => run.Clock.UtcNow).Create();
        telemetry.Initialize();
        return (telemetry, sink.Events);
    }

    [Fact]
    public void Switched_on_it_reports_load_time_once_frame_rate_each_minute_and_one_thermal_change_per_check()
    {
        using var run = new AnalyticsRun(folder.Path);
        Quorvex.Platform.Logging.LoggerFactory.Default.Settings.LogLevel = Quorvex.Platform.Logging.LogLevel.Warning;
        var (telemetry, events) = Start(run, "{\"enabled\":true,\"enabled_metrics\":[\"SubsequentLoadTime\",\"FrameStabilityAverage\",\"ThermalState\",\"Nope\"]}");
        run.Step();
        telemetry.NotifyGameIsPlayable();
        telemetry.NotifyGameIsPlayable();
        Assert.Single(events, e => e.Name == "Telemetry_Subsequent_Load_Time");
        Assert.Contains("startTrace [QVX] 1+ Load Time", trace.Record);

        thermal.Report(1);
        thermal.Report(3);
        thermal.Report(2);
        run.StepSeconds(61);
        Assert.Equal("Serious", Assert.Single(events, e => e.Name == "Telemetry_ThermalState").Value);
        var average = Assert.Single(events, e => e.Name == "Telemetry_FPS_Average");
        Assert.InRange((float)average.Value!, 9f, 11f); // ten frames a second in this test
        Assert.DoesNotContain(events, e => e.Name == "Telemetry_FPS_Stability"); // not enabled
        Assert.Contains(run.Entries, e => e.Message.Contains("Mismatch detected"));
    }

    [Theory]
    [InlineData(null, 0.5f, false)]
    [InlineData("{\"enabled\":false,\"enabled_metrics\":[\"SubsequentLoadTime\"]}", 0f, false)]
    [InlineData("{\"enabled\":true,\"activation_rate\":0.25,\"enabled_metrics\":[\"SubsequentLoadTime\"]}", 0.5f, false)]
    [InlineData("{\"enabled\":true,\"activation_rate\":0.5,\"enabled_metrics\":[\"SubsequentLoadTime\"]}", 0.5f, true)]
    [InlineData("{\"enabled\":true,\"enabled_metrics\":[\"subsequentloadtime\"]}", 0f, false)]
    public void Activation_follows_the_config_and_the_draw(string? config, float draw, bool reports)
    {
        using var run = new AnalyticsRun(folder.Path);
        var (telemetry, events) = Start(run, config, draw: draw);
        telemetry.NotifyGameIsPlayable();
        Assert.Equal(reports, events.Any(e => e.Name == "Telemetry_Subsequent_Load_Time"));
        if (!reports)
            Assert.Equal(0, thermal.ListenerCount);
    }

    [Theory]
    [InlineData("Android OS 12 / API-31", 1080, 1920, 8192, 8, true)]
    [InlineData("Android OS 8.1.0 / API-27", 1080, 1920, 8192, 8, false)]
    [InlineData("Android OS 14 / API-34", 720, 1280, 3072, 8, false)]
    [InlineData("Android OS 14 / API-34", 1080, 1920, 1536, 4, false)]
    [InlineData("Android OS 14 / API-34", 1080, 1920, 1536, 2, true)]
    [InlineData("Android OS 14 / API-34", 1280, 720, 1536, 8, true)]
    public void The_low_end_rule_reads_the_system_text_then_scores_the_hardware(string os, int width, int height, int ram, int cores, bool lowEnd)
    {
        using var run = new AnalyticsRun(folder.Path);
        var device = new DesktopDeviceSpecs(folder.Path) { OperatingSystem = os, ScreenWidth = width, ScreenHeight = height, SystemMemoryMb = ram, ProcessorCount = cores };
        Assert.Equal(lowEnd, LowEndDeviceHelper.IsThisALowEndDevice(device));
    }

    [Fact]
    public void The_stand_in_system_text_is_a_recent_one_and_frame_rates_divide_the_screen()
    {
        using var run = new AnalyticsRun(folder.Path);
        Assert.False(LowEndDeviceHelper.IsThisALowEndDevice(new DesktopDeviceSpecs(folder.Path) { SystemMemoryMb = 8192, ProcessorCount = 8 }));
        Assert.Equal([45, 60, 48, 24, 30], new[] { (60, 90.0), (60, 120.0), (60, 144.0), (30, 144.0), (-1, 60.0) }.Select(p => TargetFrameRateHelper.GetActualTargetFrameRate(p.Item1, p.Item2)));
    }

    [Fact]
    public void Folder_sizes_follow_no_link()
    {
        var inside = Directory.CreateDirectory(Path.Combine(folder.Path, "data"));
        File.WriteAllBytes(Path.Combine(inside.FullName, "a.bin"), new byte[3000]);
        var outside = Directory.CreateDirectory(Path.Combine(folder.Path, "elsewhere"));
        File.WriteAllBytes(Path.Combine(outside.FullName, "big.bin"), new byte[500_000]);
        Directory.CreateSymbolicLink(Path.Combine(inside.FullName, "link"), outside.FullName);
        File.CreateSymbolicLink(Path.Combine(inside.FullName, "file-link"), Path.Combine(outside.FullName, "big.bin"));
        Assert.Equal(3000, InstallSizeHelper.Measure(inside.FullName).Bytes);
    }

    private sealed class EventSink : IAnalyticsSink
    {
        public List<(string Name, object? Value)> Events { get; } = [];

        public void Initialize()
        {
        }

        public void SendEvent(AnalyticsEvent analyticsEvent) =>
            Events.Add((analyticsEvent.Name, analyticsEvent.Payload["value_string"] ?? analyticsEvent.Payload["value_float"]));
    }
}
