/*
 * Writes one reward quantity, formatted by the localisation library, on a label.
 */
using Engine.Localization;
using Engine.Scenes;
using Engine.UI.Graphics;

namespace Quorvex.LiveOpsClient.Popups.Offers;

public sealed class RewardsItemComponent : Behaviour
{
    /// <summary>
    /// Looked up on each read, preferring the label on its own object.
    /// </summary>
    public Label? RewardText => GetComponent<Label>() ?? GetComponentInChildren<Label>(true);

    public void Populate(long reward)
    {
        if (RewardText is { } label)
            label.Text = Translations.Count(reward);
    }
}
