using Tiles.App.Config.Sections;

namespace Tiles.Haptics;

/// <summary>
/// Where the current "haptic" config is read. Until the typed configuration facade serves it, a record with every
/// member at its default.
/// </summary>
public class HapticConfigSource
{
    private HapticFeedbackConfig? defaults;

    public virtual HapticFeedbackConfig Current()
    {
        if (defaults is null)
        {
            defaults = new HapticFeedbackConfig();
            defaults.Validate(dryRun: true);
        }
        return defaults;
    }
}
