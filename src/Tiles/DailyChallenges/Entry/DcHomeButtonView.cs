using Quorvex.UI.Buttons;

namespace Tiles.DailyChallenges.Entry;

/// <summary>The map's daily-challenge button: its open look once daily challenges are unlocked, greyed with a lock before.</summary>
public sealed class DcHomeButtonView : BaseZelvaraButtonStateHandler
{
    private IDailyChallengeModel? dailyChallengeModel;

    /// <summary>The padlock shown while daily challenges are locked.</summary>
    public GameObject? LockVisual { get; set; }

    [Inject]
    public void Inject(IDailyChallengeModel dailyChallengeModel)
    {
        this.dailyChallengeModel = dailyChallengeModel;
        RefreshView();
    }

    public void RefreshView()
    {
        var unlocked = dailyChallengeModel?.IsUnlocked == true;
        UpdateVisualsBasedOnState(unlocked);
        LockVisual?.SetActive(!unlocked);
    }

    public override void SetupInitialState() => RefreshView();
}
