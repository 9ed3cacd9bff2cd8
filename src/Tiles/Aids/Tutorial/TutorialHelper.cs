using Engine.Settings;
using Tiles.App.Config;

namespace Tiles.Aids.Tutorial;

/// <summary>Whether the first-game tutorial was shown on this install, and whether the app start should show it.</summary>
public sealed class TutorialHelper
{
    public const string KeyWasTutorialShown = "was_tutorial_shown";

    private bool wasTutorialShown = StoredSettings.GetInt(KeyWasTutorialShown, 0) == 1;

    public bool WasTutorialShown
    {
        get => wasTutorialShown;
        set
        {
            if (wasTutorialShown == value)
                return;
            wasTutorialShown = value;
            StoredSettings.SetInt(KeyWasTutorialShown, value ? 1 : 0);
            StoredSettings.Save();
        }
    }

    public bool ShouldShowOnAppStart => !WasTutorialShown && TileGameConfig.TutorialServerConfig.Enabled;
}
