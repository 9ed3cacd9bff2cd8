using Engine.Injection;
using Engine.Input;
using Quorvex.UI.Buttons;
using Tiles.UI.Blocks;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>A booster button with a shared press guard: while one is held down, another pressed with it cannot click.</summary>
public sealed class BoosterButton : QuorvexButton
{
    private BoosterButtonsShared? shared;
    private bool isClickAllowed;

    public string BoosterType { get; set; } = string.Empty;

    [Inject]
    public void Inject(BoosterButtonsShared shared)
    {
        this.shared = shared;
        shared.BoosterButtonDown += OnAnyButtonDown;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (shared is { BoosterButtonsBlock.IsBlocked: false })
        {
            shared.BoosterButtonsBlock.Block(BoosterType);
            shared.RaiseBoosterButtonDown();
            isClickAllowed = true;
        }
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        shared?.BoosterButtonsBlock.Unblock(BoosterType);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        // Without the shared guard (a button outside the app) every click goes through.
        if (isClickAllowed || shared is null)
            base.OnPointerClick(eventData);
    }

    protected override void OnDestroy()
    {
        if (shared is not null)
        {
            shared.BoosterButtonDown -= OnAnyButtonDown;
            shared.BoosterButtonsBlock.Unblock(BoosterType);
        }
        base.OnDestroy();
    }

    private void OnAnyButtonDown() => isClickAllowed = false;
}

/// <summary>What every booster button of the app shares: the press event and the press block.</summary>
public sealed class BoosterButtonsShared
{
    public event Action? BoosterButtonDown;

    public CommonBlock BoosterButtonsBlock { get; } = new();

    public void RaiseBoosterButtonDown() => BoosterButtonDown?.Invoke();
}
