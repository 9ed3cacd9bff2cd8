namespace Tiles.UI.Effects;

/// <summary>
/// Mirrors the graphic on its object about its own centre, across, up and down, or both, so one picture serves both ways.
/// For a mirrored picture on a screen template; no template carries it yet.
/// </summary>
public sealed class ImageMeshModifier : BaseMeshEffect
{
    private readonly List<UIVertex> stream = [];

    public bool flipHorizontal { get; set; }

    public bool flipVertical { get; set; }

    public override void ModifyMesh(VertexHelper vh)
    {
        if (Graphic is not { } graphic)
            return;
        var rect = graphic.RectTransform.Rect;
        vh.GetUIVertexStream(stream);
        for (var i = 0; i < stream.Count; i++)
        {
            var vertex = stream[i];
            if (flipHorizontal)
                vertex.Position.X = (2 * (rect.XMin + (rect.Width / 2))) - vertex.Position.X;
            if (flipVertical)
                vertex.Position.Y = (2 * (rect.YMin + (rect.Height / 2))) - vertex.Position.Y;
            stream[i] = vertex;
        }
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
        stream.Clear();
    }
}
