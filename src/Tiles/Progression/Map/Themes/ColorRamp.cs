namespace Tiles.Progression.Map.Themes;

/// <summary>Colour stops by offset, read by linear blending between neighbours and held at the ends.</summary>
public sealed class ColorRamp
{
    private readonly List<(SKColor Color, float Offset)> stops = [];

    public int Count => stops.Count;

    public void AddPoint(SKColor color, float offset)
    {
        stops.Add((color, offset));
        // A stable sort, so stops at one offset keep the order they came in.
        var sorted = stops.OrderBy(s => s.Offset).ToList();
        stops.Clear();
        stops.AddRange(sorted);
    }

    public SKColor Evaluate(float x)
    {
        if (stops.Count == 0)
            throw new InvalidOperationException("An empty colour ramp has no colour.");
        var lower = stops[0];
        if (x >= stops[0].Offset)
            lower = stops.Last(s => s.Offset <= x);
        var upper = stops[^1];
        if (x <= stops[^1].Offset)
            upper = stops.First(s => s.Offset >= x);
        var t = lower.Offset == upper.Offset ? 0f : Math.Clamp((x - lower.Offset) / (upper.Offset - lower.Offset), 0f, 1f);
        return new SKColor(Lerp(lower.Color.Red, upper.Color.Red, t), Lerp(lower.Color.Green, upper.Color.Green, t),
            Lerp(lower.Color.Blue, upper.Color.Blue, t), Lerp(lower.Color.Alpha, upper.Color.Alpha, t));
    }

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * t)), 0, 255);
}
