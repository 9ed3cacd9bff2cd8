using Quorvex.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>The daily-challenge button template of the scrapbook in use, or none.</summary>
public interface IDailyChallengeButtonTemplateProvider
{
    UIScreenTemplate? GetButtonTemplate();
}
