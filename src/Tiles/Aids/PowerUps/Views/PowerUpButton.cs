using Engine.Injection;
using Engine.Input;
using Quorvex.UI.Buttons;
using Tiles.App.Events;
using Tiles.Core.Tiles;
using Tiles.UI.Blocks;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>
/// A power-up button with a shared press guard: while one is held the others cannot click, and a tile reaching the
/// hand during the press cancels the click.
/// </summary>
public sealed class PowerUpButton : QuorvexButton
{
    private AppEvents? appEvents;
    private PowerUpButtonsShared? shared;
    private bool isClickAllowed;

    public string PowerUpType { get; set; } = string.Empty;

    [Inject]
    public void Inject(AppEvents appEvents, PowerUpButtonsShared shared)
    {
        this.appEvents = appEvents;
        this.shared = shared;
        shared.PowerUpButtonDown += OnAnyButtonDown;
        appEvents.TileMovedToHand += OnTileMovedToHand;
    }

    protected override void Start()
    {
        base.Start();
        shared?.PowerUpButtonsBlock.Clear();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (shared is { PowerUpButtonsBlock.IsBlocked: false })
        {
            shared.PowerUpButtonsBlock.Block(PowerUpType);
            shared.RaisePowerUpButtonDown();
            isClickAllowed = true;
        }
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        shared?.PowerUpButtonsBlock.Unblock(PowerUpType);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (isClickAllowed)
            base.OnPointerClick(eventData);
    }

    protected override void OnDestroy()
    {
        if (appEvents is not null)
            appEvents.TileMovedToHand -= OnTileMovedToHand;
        if (shared is not null)
            shared.PowerUpButtonDown -= OnAnyButtonDown;
        base.OnDestroy();
    }

    private void OnAnyButtonDown() => isClickAllowed = false;

    private void OnTileMovedToHand(Tile tile, bool tappedByPlayer) => isClickAllowed = false;
}

/// <summary>What every power-up button of the app shares: the press event and the press block.</summary>
public sealed class PowerUpButtonsShared
{
    public event Action? PowerUpButtonDown;

    public CommonBlock PowerUpButtonsBlock { get; } = new();

    public void RaisePowerUpButtonDown() => PowerUpButtonDown?.Invoke();
}
