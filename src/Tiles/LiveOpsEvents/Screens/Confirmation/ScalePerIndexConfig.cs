namespace Tiles.LiveOpsEvents.Screens.Confirmation;

/// <summary>How large each badge is drawn when this many are shown together.</summary>
public readonly record struct ScalePerIndexConfig(int ObjectCount, float BodyScale, float MinWidth, float MinHeight)
{
    public bool HasValidValues => BodyScale > 0 && MinWidth > 0 && MinHeight > 0;
}
