namespace Tiles.UI.Effects;

/// <summary>
/// An image whose corners can be moved: stored positions are written over its mesh's vertices.
/// For an image with moved corners on a screen template; no template carries it yet.
/// </summary>
public sealed class ImageVertexPositionSetter : Image
{
    private readonly List<UIVertex> stream = [];

    /// <summary>Positions as a triangle list; none until the first build keeps the normal shape.</summary>
    public Vector3[]? vertices { get; set; }

    protected override bool DrawsMesh => true;

    public void RefreshVertices()
    {
        SetVerticesDirty();
        RebuildMesh();
    }

    public Vector3 GetRectPosition() => RectTransform.Position;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        base.OnPopulateMesh(vh);
        if (vertices is null)
        {
            vh.GetUIVertexStream(stream);
            vertices = [.. stream.Select(v => v.Position)];
        }
        var counter = 0;
        for (var k = 0; k < vertices.Length; k++)
        {
            var target = counter == vertices.Length - 2 ? 0 : counter;
            // Only a one-quad image is laid out this way; positions meant for vertices it does not have are dropped.
            if (target < vh.CurrentVertCount)
            {
                var vertex = default(UIVertex);
                vh.PopulateUIVertex(ref vertex, target);
                vertex.Position = vertices[k];
                vh.SetUIVertex(vertex, target);
            }
            counter = k == 2 ? target : target + 1;
        }
    }
}
