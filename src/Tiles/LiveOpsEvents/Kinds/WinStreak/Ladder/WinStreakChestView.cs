/*
 * Shows a chest of a given tier as closed or open by switching between two objects, and remembers
 * what it last showed. WinStreakRowElement calls Show at each setup.
 */
using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>A ladder row's chest: the closed or the open look of its tier.</summary>
public sealed class WinStreakChestView : Behaviour
{
    public UIState<TieredChestType>? ClosedLooks { get; set; }

    public UIState<TieredChestType>? OpenLooks { get; set; }

    public GameObject? Closed { get; set; }

    public GameObject? Open { get; set; }

    public TieredChestType? ShownTier { get; private set; }

    public bool IsOpen { get; private set; }

    public void Show(TieredChestType tier, bool open)
    {
        ShownTier = tier;
        IsOpen = open;
        // The hidden look takes the tier too, so neither keeps a previous row's tier.
        ClosedLooks?.SetState(tier);
        OpenLooks?.SetState(tier);
        Closed?.SetActive(!open);
        Open?.SetActive(open);
    }
}
