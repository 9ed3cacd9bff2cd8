using Tiles.Core.Events;
using Tiles.Core.InputBlocks;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>
/// A power-up button with a shared press guard: while one is held the others cannot click, and a tile reaching the
/// hand during the press cancels the click.
/// </summary>
public sealed class PowerUpButton : GuardedAidButton
{
    private AppEvents? appEvents;
    private PowerUpButtonsShared? shared;

    public string PowerUpType { get; set; } = string.Empty;

    protected override CommonBlock? SharedBlock => shared?.PowerUpButtonsBlock;

    protected override string AidType => PowerUpType;

    [Inject]
    public void Inject(AppEvents appEvents, PowerUpButtonsShared shared)
    {
        this.appEvents = appEvents;
        this.shared = shared;
        shared.PowerUpButtonDown += CancelClick;
        appEvents.TileMovedToHand += OnTileMovedToHand;
    }

    protected override void Start()
    {
        base.Start();
        shared?.PowerUpButtonsBlock.Clear();
    }

    protected override void RaiseSharedButtonDown() => shared?.RaisePowerUpButtonDown();

    protected override void OnDestroy()
    {
        if (appEvents is not null)
            appEvents.TileMovedToHand -= OnTileMovedToHand;
        if (shared is not null)
            shared.PowerUpButtonDown -= CancelClick;
        base.OnDestroy();
    }

    private void OnTileMovedToHand(Tile tile, bool tappedByPlayer) => CancelClick();
}
