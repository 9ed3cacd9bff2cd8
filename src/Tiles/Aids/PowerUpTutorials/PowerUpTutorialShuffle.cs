/*
 * Supplies only the ids of the shuffle tutorial: power-up type, tutorial type, analytics screen
 * name and hint key. The flow is inherited from BasePowerUpTutorial, with no step overridden here.
 */
using Tiles.Aids.Unlocks;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.PowerUpTutorials;

public sealed class PowerUpTutorialShuffle(PowerUpTutorialServices services, PowerUpUnlocker unlocker) : BasePowerUpTutorial(services, unlocker)
{
    public override string PowerUpType => PowerUpConstants.PowerUpShuffle;

    protected override TutorialType TutorialType => TutorialType.Shuffle;

    protected override string AnalyticsScreenName => "Tutorial_Shuffle";

    protected override string HintLocalizationKey => "shuffle_tutorial/hint";
}
