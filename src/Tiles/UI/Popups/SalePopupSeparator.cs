using Engine.UI.Layout;

namespace Tiles.UI.Popups;

/// <summary>
/// Lays out a sale's rewards: narrow cells and a dividing line when coins sit beside the items.
/// For the shop's sale popup; its template is built in code today.
/// </summary>
public sealed class SalePopupSeparator : Behaviour
{
    public GameObject? coinContainer { get; set; }

    public GridLayoutGroup? rewardContainer { get; set; }

    public GameObject? lineSeparator { get; set; }

    protected override void Start()
    {
        if (rewardContainer is null)
            return;
        var anyReward = false;
        var rewards = rewardContainer.Transform;
        for (var i = 0; i < rewards.ChildCount && !anyReward; i++)
            anyReward = rewards.GetChild(i).GameObject.ActiveSelf;
        var both = coinContainer is { ActiveSelf: true } && anyReward;
        rewardContainer.CellSize = both ? new Vector2(125, 90) : new Vector2(170, 90);
        lineSeparator?.SetActive(both);
    }
}
