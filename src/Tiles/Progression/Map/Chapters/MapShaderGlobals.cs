namespace Tiles.Progression.Map.Chapters;

/// <summary>The run's shared values that the map's desaturation reads: where the grey begins and how softly.</summary>
public sealed class MapShaderGlobals
{
    public const string DesaturationOriginName = "DesaturationOrigin";
    public const string DesaturationMarginName = "DesaturationMargin";

    public static MapShaderGlobals Current => Runtime.Current.Service<MapShaderGlobals>();

    public Vector4 DesaturationOrigin { get; set; } = new(0, float.MaxValue, 0, 0);

    public float DesaturationMargin { get; set; }
}
