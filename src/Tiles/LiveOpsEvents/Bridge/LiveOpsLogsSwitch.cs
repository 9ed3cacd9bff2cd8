using Engine.Settings;
using Tiles.App.StoredValues;

namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>
/// The live-ops debug-log switch of one run and who hears it change. It lives with the run, so a stopped or killed
/// app takes its listeners with it and a new app reads its own folder's switch.
/// </summary>
public sealed class LiveOpsLogsSwitch
{
    private PlayerPrefsValueBool? stored;

    public event Action? Changed;

    public static LiveOpsLogsSwitch ForCurrentRun => Runtime.Current.Service<LiveOpsLogsSwitch>();

    public bool Value
    {
        get => Stored.Value;
        set
        {
            if (Stored.Value == value)
                return;
            Stored.Value = value;
            Changed?.Invoke();
        }
    }

    private PlayerPrefsValueBool Stored
    {
        get
        {
            if (stored is null)
            {
                stored = new PlayerPrefsValueBool(LiveOpsManager.LiveOpsEnableLogsPrefsKey, false, true);
                if (!StoredSettings.HasKey(LiveOpsManager.LiveOpsEnableLogsPrefsKey))
                    stored.Value = false;
            }
            return stored;
        }
    }
}
