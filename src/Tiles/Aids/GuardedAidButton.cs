using Engine.Input;
using Quorvex.UI.Buttons;
using Tiles.Core.InputBlocks;

namespace Tiles.Aids;

/// <summary>
/// An aid's button under a press guard shared by every button of its kind: the first held down takes the shared
/// block with its type and tells the others, which may then not click until pressed again.
/// </summary>
public abstract class GuardedAidButton : QuorvexButton
{
    private bool isClickAllowed;

    /// <summary>The block all buttons of this kind share; none outside the app.</summary>
    protected abstract CommonBlock? SharedBlock { get; }

    /// <summary>The reason this button holds the shared block under: its aid's type.</summary>
    protected abstract string AidType { get; }

    /// <summary>Whether a button with no shared guard clicks at all.</summary>
    protected virtual bool ClicksUnguarded => false;

    /// <summary>Tells every button of this kind, this one too, that a press began.</summary>
    protected abstract void RaiseSharedButtonDown();

    /// <summary>Cancels the click of a press under way.</summary>
    protected void CancelClick() => isClickAllowed = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (SharedBlock is { IsBlocked: false } block)
        {
            block.Block(AidType);
            RaiseSharedButtonDown();
            isClickAllowed = true;
        }
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        SharedBlock?.Unblock(AidType);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (isClickAllowed || (SharedBlock is null && ClicksUnguarded))
            base.OnPointerClick(eventData);
    }
}
