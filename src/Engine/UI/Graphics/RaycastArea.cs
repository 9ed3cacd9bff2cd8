namespace Engine.UI.Graphics;

/// <summary>Takes pointers over its rect and draws nothing: the touch area of a control made of several pictures.</summary>
public sealed class RaycastArea : Graphic
{
    protected override bool DrawsMesh => false;

    protected override bool TryGetArtLook(out int look)
    {
        look = 0;
        return true;
    }
}
