using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Messages;

/// <summary>
/// The message that daily challenges have unlocked or that a new scrapbook has started. Its close result is true only
/// when the player left through its daily-challenge button.
/// </summary>
public sealed class NewDailyChallengeMessageScreen : UIScreen<NewDailyChallengeMessageIntent>
{
    private TileGameAnalytics? tileGameAnalytics;

    public Label? DescriptionLabel { get; set; }

    public Entry.DailyChallengeButtonInstantiator? DailyChallengeButtonInstantiator { get; set; }

    [Inject]
    public void Inject(TileGameAnalytics tileGameAnalytics) => this.tileGameAnalytics = tileGameAnalytics;

    public void CloseToDc()
    {
        closeTaskResult = true;
        Close();
    }

    protected override void OnScreenLoading()
    {
        if (DescriptionLabel is not null && !string.IsNullOrEmpty(Intent?.DescriptionKey))
            ScreenText.Term(DescriptionLabel, Intent.DescriptionKey);
    }

    protected override void OnScreenLoaded()
    {
        DailyChallengeMessageParts.PlacePlayButton(DailyChallengeButtonInstantiator, CloseToDc);
        tileGameAnalytics?.LogScreenShown(Intent?.ScreenName ?? string.Empty);
    }

    public override void OnClose()
    {
        base.OnClose();
        tileGameAnalytics?.LogUserInteractedWithDailyChallengePopup(Intent?.ScreenName ?? string.Empty, closeTaskResult);
    }
}
