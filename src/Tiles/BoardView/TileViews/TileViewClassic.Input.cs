using Engine.Input;
using Tiles.Core.Connected;

namespace Tiles.BoardView.TileViews;

/// <summary>The classic view's input gate and its press feedback.</summary>
public partial class TileViewClassic
{
    /// <summary>Only a free, unblocked top tile that the presenter enabled takes input.</summary>
    public bool IsInteractable() =>
        isColliderEnabled
        && tile is { } t
        && t.IsSelectable()
        && !t.IsInteractionBlocked
        && !AllTilesBlock.IsBlocked
        && t.IsTopTileOnStack;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        if (IsConnectedTile(out var other) && !other.IsInteractable())
            return;
        isPressed = true;
        EventsClassic.InvokePointerDown();
    }

    /// <summary>
    /// A press is always released, even when its tile stopped taking taps meanwhile (a free magic match can pull
    /// the pressed tile into the hand): the press holds every other tile until then.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!isPressed && !IsInteractable())
            return;
        isPressed = false;
        EventsClassic.InvokePointerUp();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            EventsClassic.InvokeClick();
    }

    public override void ProcessPointerDown()
    {
        if (tile is { } t && ConnectedTilesLinker.TryFindConnection(t, out _))
        {
            BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, true);
            BodyAnimator.SetAnimatorInt(TileAnimationHashes.ConnectionDirection, (int)ConnectedTilesLinker.GetConnectionDirection(t));
            BodyAnimator.SetWeight(1, 1f);
        }
        else
            BodyAnimator.SetWeight(1, 0f);
        BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, true);
    }

    public override void ProcessPointerClick()
    {
        clickHappened = true;
        if (tile?.GetBehaviour<ConnectedTileBehavior>() is { LinkedTile: not null })
            tile.Block(BlockReasonConnectedTileClicked);
    }

    public override void ProcessPointerUp() => ReleaseNextFrame().Forget();

    /// <summary>The release comes before the click of the same touch; a frame's wait lets the click mark itself first.</summary>
    private async Task ReleaseNextFrame()
    {
        await Wait.NextFrame(Lifetime);
        if (!clickHappened)
        {
            BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsConnected, false);
            BodyAnimator.SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
        }
        else
            clickHappened = false;
    }
}
