using Quorvex.Haptics;
using Quorvex.UI.Utilities;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;

namespace Tiles.Haptics;

/// <summary>
/// The game's vibrations: each game moment gets the kind remote config names for it. Haptics start switched off
/// after a fresh install and after the update that crosses 2.33.00; later updates keep the player's choice.
/// </summary>
public sealed class TileGameHapticFeedback : ITileGameHapticFeedback, IInitializable
{
    public const string HapticsOffCrossingVersion = "2.33.00";

    private readonly IApplicationStats? applicationStats;
    private readonly IHapticFeedback hapticFeedback;
    private readonly Func<HapticFeedbackConfig> config;
    private bool appVersionChanged;

    [Inject]
    public TileGameHapticFeedback([Inject(Optional = true)] IApplicationStats? applicationStats, [Inject(Optional = true)] HapticConfigSource? configSource)
        : this(applicationStats, HapticFeedbackFactory.Create(), (configSource ?? new HapticConfigSource(null)).Current)
    {
    }

    public TileGameHapticFeedback(IApplicationStats? applicationStats, IHapticFeedback hapticFeedback, Func<HapticFeedbackConfig> config)
    {
        this.applicationStats = applicationStats;
        this.hapticFeedback = hapticFeedback;
        this.config = config;
    }

    public bool HapticFeedbackEnabled
    {
        get => hapticFeedback.HapticFeedbackEnabled;
        set => hapticFeedback.HapticFeedbackEnabled = value;
    }

    /// <summary>Applies the start rule; a run without start statistics (a board on its own) leaves the switch alone.</summary>
    public void Initialize()
    {
        if (applicationStats is null)
            return;
        appVersionChanged = applicationStats.PrevAppVersion != applicationStats.AppVersion;
        if (applicationStats.AppStartCount == 1 || (appVersionChanged && CrossesHapticsOffVersion()))
            HapticFeedbackEnabled = false;
    }

    public void Trigger(string placement)
    {
        var kind = config().GetFeedbackTypeForPlacement(placement);
        if (kind >= 0 && HapticFeedbackEnabled)
            hapticFeedback.Trigger((HapticType)kind);
    }

    private bool CrossesHapticsOffVersion()
    {
        var crossing = new SemanticVersion(HapticsOffCrossingVersion);
        return new SemanticVersion(applicationStats!.PrevAppVersion) < crossing && new SemanticVersion(applicationStats.AppVersion) >= crossing;
    }
}
