namespace Engine.UI.Graphics;

public enum ImageType
{
    /// <summary>The art stretched over the rect (or fitted, with preserve aspect).</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a part shows, by fill amount: a bar or a pie.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts: left or bottom for bars; bottom, right, top or left for a pie.</summary>
public enum FillOrigin
{
    Start,
    Second,
    Third,
    Fourth,
}
