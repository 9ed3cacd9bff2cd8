namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>
    /// A popup's picture on its stage: the icon standing on a glowing plate, so a message popup reads as a scene rather
    /// than a lone symbol. Returns the stage; place it like any node.
    /// </summary>
    public static RectTransform Medallion(Transform parent, KitIcon icon, float size, string name = "Medallion")
    {
        var stage = Node(parent, name);
        stage.SizeDelta = new Vector2(size, size);
        var halo = Image(stage, "Halo", KitArt.ForCurrentRun.Halo);
        halo.PreserveAspect = true;
        halo.RectTransform.Stretch();
        var picture = Icon(stage, icon, size * 0.56f);
        picture.RectTransform.Place(Alignment.Center, new Vector2(size * 0.56f, size * 0.56f), new Vector2(0, size * 0.01f));
        return stage;
    }
}
