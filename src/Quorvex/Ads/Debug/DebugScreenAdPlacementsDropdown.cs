/*
 * Init orders the ids, fills the dropdown and restores the stored choice; from then on a listener
 * saves each change, and SelectedPlacement maps the dropdown's index back to an id.
 */
using Engine.Scenes;
using Engine.Settings;
using Engine.UI.Widgets;

namespace Quorvex.Ads.Debug;

/// <summary>A placement chooser whose choice is kept in the stored settings; "debug_always_show" goes first.</summary>
public sealed class DebugScreenAdPlacementsDropdown : Behaviour
{
    public const string InterstitialPrefsKey = "QVX_DebugScreen_InterstitialPlacement";
    public const string RewardedVideoPrefsKey = "QVX_DebugScreen_RewardedVideoPlacement";

    public Dropdown? Dropdown { get; set; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>
    /// Null when there is no dropdown or its index lies outside Options.
    /// </summary>
    public string? SelectedPlacement => Dropdown is { } d && d.Value >= 0 && d.Value < Options.Count ? Options[d.Value] : null;

    public void Init(IEnumerable<string> placements, string preselectedPlacementPrefsKey)
    {
        var list = placements.ToList();
        if (list.Remove(Delivery.Placements.AlwaysShowId))
            list.Insert(0, Delivery.Placements.AlwaysShowId);
        Options = list;
        if (Dropdown is null)
            return;
        Dropdown.SetOptions(list.Select(p => new DropdownOption(p)));
        var stored = StoredSettings.HasKey(preselectedPlacementPrefsKey) ? StoredSettings.GetString(preselectedPlacementPrefsKey) : null;
        var index = stored is null ? -1 : list.IndexOf(stored);
        // A missing or unknown stored id gives -1, raised to 0, the first option.
        Dropdown.SetValueWithoutNotify(Math.Max(0, index));
        // Added after the value is set. Call Init once per dropdown, since each call adds another
        // listener.
        Dropdown.OnValueChanged.AddListener(i =>
        {
            if (i < 0 || i >= Options.Count)
                return;
            StoredSettings.SetString(preselectedPlacementPrefsKey, Options[i]);
            StoredSettings.Save();
        });
    }
}
