using Tiles.App.Config;
using Tiles.App.Config.Sections;

namespace Tiles.Haptics;

/// <summary>
/// Where the current "haptic" config is read: the typed configuration facade's record at the moment of asking, so a
/// remote update applies to the next vibration. A run without the facade (a board on its own) gets the defaults.
/// </summary>
public sealed class HapticConfigSource([Inject(Optional = true)] TileGameConfig? config)
{
    private HapticFeedbackConfig? defaults;

    public HapticFeedbackConfig Current() => config is null ? Defaults() : TileGameConfig.HapticFeedbackConfig;

    private HapticFeedbackConfig Defaults()
    {
        if (defaults is null)
        {
            defaults = new HapticFeedbackConfig();
            defaults.Validate(dryRun: true);
        }
        return defaults;
    }
}
