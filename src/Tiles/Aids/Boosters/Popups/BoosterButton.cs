using Tiles.Core.InputBlocks;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>A booster button with a shared press guard: while one is held down, another pressed with it cannot click.</summary>
public sealed class BoosterButton : GuardedAidButton
{
    private BoosterButtonsShared? shared;

    public string BoosterType { get; set; } = string.Empty;

    protected override CommonBlock? SharedBlock => shared?.BoosterButtonsBlock;

    protected override string AidType => BoosterType;

    // Without the shared guard (a button outside the app) every click goes through.
    protected override bool ClicksUnguarded => true;

    [Inject]
    public void Inject(BoosterButtonsShared shared)
    {
        this.shared = shared;
        shared.BoosterButtonDown += CancelClick;
    }

    protected override void RaiseSharedButtonDown() => shared?.RaiseBoosterButtonDown();

    protected override void OnDestroy()
    {
        if (shared is not null)
        {
            shared.BoosterButtonDown -= CancelClick;
            shared.BoosterButtonsBlock.Unblock(BoosterType);
        }
        base.OnDestroy();
    }
}
