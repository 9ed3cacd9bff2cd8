namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>What a shown creative does when the player acts on one of its elements.</summary>
public interface ILayoutInteractivity
{
    void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest);
}
