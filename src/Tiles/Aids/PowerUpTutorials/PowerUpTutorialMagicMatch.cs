/*
 * Fits the shared tutorial to the magic match power-up by naming its type, event, analytics screen
 * and hint; the steps and their order come from BasePowerUpTutorial unchanged.
 */
using Tiles.Aids.Unlocks;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.PowerUpTutorials;

public sealed class PowerUpTutorialMagicMatch(PowerUpTutorialServices services, PowerUpUnlocker unlocker) : BasePowerUpTutorial(services, unlocker)
{
    public override string PowerUpType => PowerUpConstants.PowerUpMagicMatch;

    protected override TutorialType TutorialType => TutorialType.MagicMatch;

    protected override string AnalyticsScreenName => "Tutorial_MagicMatch";

    protected override string HintLocalizationKey => "magic_match_tutorial/hint";
}
