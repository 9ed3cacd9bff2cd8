using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Creatives;

/// <summary>Puts one of the game's own icons on a served template's image, so a creative is drawn in the game's style.</summary>
public sealed class TileArtComponent : Behaviour
{
    public KitIcon Icon
    {
        get;
        set
        {
            field = value;
            if (GetComponent<Image>() is { } image)
            {
                image.Sprite = KitArt.ForCurrentRun.Icon(value);
                image.PreserveAspect = true;
            }
        }
    }
}
