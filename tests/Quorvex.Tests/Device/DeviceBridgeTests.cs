/*
 * Checks how the device wrappers turn raw plugin facts into the values the app uses: language
 * code, sizes, memory, install source, manifest entries and screen density. Tests that need a
 * platform open a QuorvexRun, put small fixed plugins into PlatformPlugins.Current and read the
 * static wrapper. Several change a fact and read again within one run, which also shows that the
 * wrapper does not hold on to its earlier result.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Device;
using Quorvex.Platform.Display;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Device;

public sealed class DeviceBridgeTests
{
    /// <summary>
    /// The system language matters just for Chinese without a script: "zh-CN" becomes "zh-Hant"
    /// under ChineseTraditional but stays as it is under Other. A script in the locale wins over
    /// the system language, and the region after it is dropped. Other languages keep their region,
    /// as "pt-BR" does.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseTraditional, "zh-Hant")]
    [InlineData("zh-CN", SystemLanguage.Other, "zh-CN")]
    [InlineData("zh-Hans-CN", SystemLanguage.ChineseTraditional, "zh-Hans")]
    [InlineData("zh", SystemLanguage.ChineseSimplified, "zh-Hans")]
    [InlineData("pt-BR", SystemLanguage.ChineseSimplified, "pt-BR")]
    [InlineData("fr", SystemLanguage.Other, "fr")]
    public void TheLanguageCodeKeepsLanguageAndScriptAndTellsChineseApartByTheSystemLanguage(string locale, SystemLanguage system, string expected)
    {
        using var run = new QuorvexRun();
        PlatformPlugins.Current.LanguageCode = new FixedLocale(locale);
        PlatformPlugins.Current.Device = new FixedDevice { SystemLanguage = system };
        Assert.Equal(expected, LanguageCode.Get());
    }

    [Fact]
    public void AFailingLanguagePluginGivesEnglishAndIsLogged()
    {
        using var run = new QuorvexRun();
        // A null locale makes the fake throw. The wrapper must catch that, log one error and fall
        // back to "en-US".
        PlatformPlugins.Current.LanguageCode = new FixedLocale(null);
        Assert.Equal("en-US", LanguageCode.Get());
        Assert.Single(run.TakeErrors());
    }

    /// <summary>
    /// Units step by 1024, so 1536 gives 1.50 Kb. Gigabytes are the last unit, so 3 &lt;&lt; 40
    /// bytes print as 3072.00 Gb. Plain bytes get two decimals as well.
    /// </summary>
    [Theory]
    [InlineData(1023L, "1023.00 b")]
    [InlineData(1024L, "1.00 Kb")]
    [InlineData(1536L, "1.50 Kb")]
    [InlineData(1048576L, "1.00 Mb")]
    [InlineData(3L << 40, "3072.00 Gb")]
    public void SizesArePrintedInTheLargestUnitUpToGigabytes(long size, string expected) =>
        Assert.Equal(expected, FileSystem.Pretty(size));

    [Fact]
    public void MemoryIsCountedInWholeMegabytesAndAnOldPlatformHasNoInstallSource()
    {
        using var run = new QuorvexRun();
        var data = new CountingData { SdkInt = 29 };
        PlatformPlugins.Current.NativeData = data;
        // Each figure is one byte short of a whole megabyte and must round down: 3,221,225,471 is
        // 3072 MB less one byte and gives 3071, while 1,048,575 gives 0.
        PlatformPlugins.Current.Memory = new FixedMemory(new NativeMemoryFields(3_221_225_471, 1_048_575, true));
        var memory = MemoryPlugin.GetMemoryInfo();
        Assert.Equal((3071L, 0L, true), (memory.TotalMemoryMb, memory.AvailableMemoryMb, memory.IsLowMemory));

        Assert.Equal(string.Empty, NativeAndroidData.GetInstallSourceData());
        // The refusal is a warning, which the default log level hides; it appears once the level
        // is lowered below.
        Assert.Empty(run.Entries);
        Platform.Logging.LoggerFactory.Default.Settings.LogLevel = Platform.Logging.LogLevel.Warning;
        Assert.Equal(string.Empty, NativeAndroidData.GetInstallSourceData());
        Assert.Contains(run.Entries, e => e.Message == "[QVXSDK][InstallData] Failed to get InstallSourceInfo. Build.VERSION < 30");
        data.SdkInt = 30;
        Assert.Equal("{\"source\":1}", NativeAndroidData.GetInstallSourceData());
        // The two calls at version 29 never reached the plugin, so the version is checked before
        // it is asked.
        Assert.Equal(1, data.InstallSourceCalls);
    }

    [Fact]
    public void TheManifestGivesDefaultsForAbsentKeysAndTheBuildNumberIsTheVersionCode()
    {
        using var run = new QuorvexRun();
        PlatformPlugins.Current.PackageInfo = new FixedPackage();
        Assert.Equal((0, false, null), (AndroidManifest.GetInt("absent"), AndroidManifest.GetBool("absent"), AndroidManifest.GetString("absent")));
        // The metadata holds values already typed as int, bool and string, and each getter returns
        // its entry unchanged.
        Assert.Equal((7, true, "x"), (AndroidManifest.GetInt("count"), AndroidManifest.GetBool("flag"), AndroidManifest.GetString("name")));
        Assert.Equal("1234", BuildNumber.GetBuildNumber());
    }

    [Fact]
    public void TheDensityComesFromTheRemoteOverrideThenTheModelTableThenThePlatform()
    {
        using var run = new QuorvexRun();
        var device = new FixedDevice { DeviceModel = "iPhone14,4", Dpi = 200 };
        PlatformPlugins.Current.Device = device;
        // The model is in the built-in table, so its 476 wins over the platform's 200. The table
        // is case-sensitive: the lower-case name below misses it and falls through to the
        // platform.
        Assert.Equal(476f, QVXScreen.dpi);
        device.DeviceModel = "iphone14,4";
        Assert.Equal(200f, QVXScreen.dpi);

        // The override is a JSON object from model name to density, so it applies to the listed
        // models.
        SDKCore.RemoteConfig.NewValuesFetched(new Dictionary<string, object?> { [QVXScreen.OverridesKey] = JObject.Parse("{\"iphone14,4\": 420}") });
        Assert.Equal(420f, QVXScreen.dpi);
        // The scale is the density over 160: 420 / 160 = 2.625.
        Assert.Equal(2.625f, DeviceDisplay.scaleFactor);

        // A fetch replaces the earlier values as a whole, so an empty one removes the override.
        SDKCore.RemoteConfig.NewValuesFetched([]);
        Assert.Equal(200f, QVXScreen.dpi);
        // Takes any errors logged along the way without checking them.
        run.TakeErrors();
    }

    private sealed class FixedLocale(string? locale) : ILanguageCodePlugin
    {
        /// <summary>
        /// A null locale stands for a plugin that fails.
        /// </summary>
        public string GetDefaultLocale() => locale ?? throw new InvalidOperationException("no locale");
    }

    private sealed class FixedMemory(NativeMemoryFields fields) : INativeMemoryPlugin
    {
        public NativeMemoryFields GetMemoryInfo() => fields;
    }

    private sealed class FixedPackage : IPackageInfoPlugin
    {
        public int VersionCode => 1234;

        public IReadOnlyDictionary<string, object?> MetaData { get; } = new Dictionary<string, object?> { ["count"] = 7, ["flag"] = true, ["name"] = "x" };
    }

    private sealed class CountingData : INativeDataPlugin
    {
        public int SdkInt { get; set; }

        public int InstallSourceCalls { get; private set; }

        public string GetDeviceData() => "{}";

        public string GetCarrierData() => "{}";

        public string GetDeviceInstallData() => "{}";

        public string GetPlayStoreAvailableData() => "{}";

        public string GetInstallSourceData()
        {
            // Counted so that a test can tell a refused call from one that reached the plugin.
            InstallSourceCalls++;
            return "{\"source\":1}";
        }

        /// <summary>
        /// Answers before returning, without a later message.
        /// </summary>
        public void RequestReferrerInstallData(InstallReferrerCallback callback) => callback.onCompleted("{}");
    }
}

/// <summary>Device facts a test sets.</summary>
internal sealed class FixedDevice : IDevicePlugin
{
    public string OperatingSystem => "Test OS";

    public string DeviceModel { get; set; } = "Test";

    public string DeviceId => "device-id";

    public string InstallerName => "test";

    public string AppVersion => "1.0.0";

    public int ScreenWidth => 1080;

    public int ScreenHeight => 1920;

    public float Dpi { get; set; } = 160f;

    public SystemLanguage SystemLanguage { get; set; }
}
