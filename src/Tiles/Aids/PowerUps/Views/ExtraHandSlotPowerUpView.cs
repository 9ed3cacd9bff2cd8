using Tiles.Core.Game;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>The extra slot's button: once a slot was added its badge stays hidden for the rest of the scene.</summary>
public sealed class ExtraHandSlotPowerUpView : PowerUpView
{
    private GameEvents? gameEvents;

    [Inject]
    public void InjectEvents(GameEvents gameEvents)
    {
        this.gameEvents = gameEvents;
        gameEvents.ExtraHandSlotAdded += OnExtraHandSlotAdded;
    }

    protected override void OnDestroy()
    {
        if (gameEvents is not null)
            gameEvents.ExtraHandSlotAdded -= OnExtraHandSlotAdded;
        base.OnDestroy();
    }

    private void OnExtraHandSlotAdded() => statesBadge?.Hide();
}
