using Engine.Localization;
namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>The amount of one reward type in a creative's popup; the template names the type it shows.</summary>
public sealed class TileRewardsItemComponent : Behaviour
{
    public string? RewardType { get; set; }

    public Label? RewardText => GetComponent<Label>() ?? GetComponentInChildren<Label>(true);

    public void Populate(long reward)
    {
        if (RewardText is { } label)
            label.Text = Translations.Count(reward);
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
