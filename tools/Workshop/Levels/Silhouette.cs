namespace Workshop.Levels;

/// <summary>
/// A mirror-symmetric outline over the layer, in coordinates u (−1 left … 1 right) and v (−1 … 1 down the board).
/// Each level picks one for its base and one for its upper layers.
/// </summary>
public sealed record Silhouette(string Name, Func<double, double, bool> Inside)
{
    public static IReadOnlyList<Silhouette> All { get; } =
    [
        new("block", (u, v) => Math.Abs(u) <= 0.9 && Math.Abs(v) <= 0.9),
        new("diamond", (u, v) => Math.Abs(u) / 1.05 + Math.Abs(v) / 1.05 <= 1),
        new("oval", (u, v) => u * u + v * v <= 0.95),
        new("heart", (u, v) => Heart(u * 1.25, -v * 1.3 + 0.25)),
        new("cross", (u, v) => (Math.Abs(u) <= 0.32 && Math.Abs(v) <= 0.95) || (Math.Abs(u) <= 0.95 && Math.Abs(v) <= 0.3)),
        new("ring", (u, v) => u * u + v * v <= 0.95 && u * u + v * v >= 0.18),
        new("hourglass", (u, v) => Math.Abs(v) <= 0.92 && Math.Abs(u) <= 0.25 + 0.7 * Math.Abs(v)),
        new("arch", (u, v) => Math.Abs(u) <= 0.9 && v >= -0.9 && v <= 0.9 && !(Math.Abs(u) <= 0.35 && v >= 0.15)),
        new("butterfly", (u, v) => Math.Pow((Math.Abs(u) - 0.5) / 0.5, 2) + Math.Pow(v / 0.85, 2) <= 1 || (Math.Abs(u) <= 0.15 && Math.Abs(v) <= 0.8)),
        new("pyramid", (u, v) => v >= -0.92 && v <= 0.92 && Math.Abs(u) <= 0.2 + 0.75 * (v + 0.92) / 1.84),
        new("towers", (u, v) => (Math.Abs(u) >= 0.3 && Math.Abs(u) <= 0.92 && Math.Abs(v) <= 0.92) || (Math.Abs(v) <= 0.25 && Math.Abs(u) <= 0.92)),
        new("star", (u, v) => Math.Abs(u) * Math.Abs(v) <= 0.12 && Math.Abs(u) <= 0.95 && Math.Abs(v) <= 0.95 || u * u + v * v <= 0.3),
        new("bowl", (u, v) => u * u + v * v <= 0.95 && v >= -0.2),
        new("frame", (u, v) => Math.Abs(u) <= 0.92 && Math.Abs(v) <= 0.92 && (Math.Abs(u) >= 0.45 || Math.Abs(v) >= 0.5)),
    ];

    private static bool Heart(double x, double y)
    {
        var a = x * x + y * y - 1;
        return a * a * a - x * x * y * y * y <= 0;
    }
}
