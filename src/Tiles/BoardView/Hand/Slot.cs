/*
 * Swaps a bay's pictures between plain and end cap, and passes glow and pop-in requests to its
 * animator as parameters. HandViewUI decides which bay gets a cap and turns the last one by 180
 * degrees.
 */
namespace Tiles.BoardView.Hand;

/// <summary>One bay of the hand's tray, with its glow and its own small animator.</summary>
public sealed class Slot : Behaviour
{
    public enum SlotAnimations
    {
        On = 0,
    }

    public static readonly int IsGlowingHash = Animator.StringToHash("IsGlowing");
    public static readonly int OnHash = Animator.StringToHash("On");

    private Sprite? defaultSprite;
    private Sprite? defaultGlowSprite;

    public SpriteRenderer Graphic { get; set; } = null!;

    public SpriteRenderer GlowGraphic { get; set; } = null!;

    public SpriteRenderer WarningGraphic { get; set; } = null!;

    public Animator Animator { get; set; } = null!;

    /// <summary>Sets the end-cap pictures of the bay and its glow; null goes back to the plain bay.</summary>
    public void SetSprites(Sprite? sprite, Sprite? glowSprite)
    {
        // The first call captures the plain pictures, so it must come before anything else
        // replaces them.
        defaultSprite ??= Graphic.Sprite;
        defaultGlowSprite ??= GlowGraphic.Sprite;
        Graphic.Sprite = sprite ?? defaultSprite;
        GlowGraphic.Sprite = glowSprite ?? defaultGlowSprite;
        WarningGraphic.Sprite = glowSprite ?? defaultGlowSprite;
        // Only a plain bay is turned upright here; a cap keeps its angle, so the caller sets the
        // rotation after the sprites.
        if (sprite is null)
            SetSpriteRotation(Vector3.Zero);
    }

    public void SetSpriteRotation(Vector3 euler)
    {
        Graphic.Transform.LocalAngle = euler.Z;
        GlowGraphic.Transform.LocalAngle = euler.Z;
        WarningGraphic.Transform.LocalAngle = euler.Z;
    }

    public void StartGlow() => Animator.SetBool(IsGlowingHash, true);

    public void StopGlow() => Animator.SetBool(IsGlowingHash, false);

    public void StartAnimation(SlotAnimations slotAnimation)
    {
        // Skips bays that are hidden, such as those beyond the active count.
        if (GameObject.ActiveInHierarchy)
            Animator.SetTrigger(OnHash);
    }
}
