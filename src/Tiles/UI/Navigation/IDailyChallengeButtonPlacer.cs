namespace Tiles.UI.Navigation;

/// <summary>Places one of the bar's daily-challenge buttons (the scrapbook's own look, else the default one).</summary>
public interface IDailyChallengeButtonPlacer
{
    GameObject? InstantiateButton(Action? onDailyChallengeButtonClick);
}
