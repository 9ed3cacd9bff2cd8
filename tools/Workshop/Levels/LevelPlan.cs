namespace Workshop.Levels;

/// <summary>What one saga level should be: its size, its icon kinds, its mechanics and whether it is a peak.</summary>
public sealed record LevelPlan(int Number, int TargetTiles, int Kinds, int Layers, int StackPairs, int LinkedPairs, bool IsHard, bool HasChest)
{
    // Within every five levels the pressure rises to a peak, then eases off.
    private static readonly double[] Tooth = [0.86, 0.94, 1.0, 1.08, 1.28];

    public static LevelPlan For(int n)
    {
        switch (n)
        {
            case 1:
                return new LevelPlan(1, 9, 3, 2, 0, 0, false, false);
            case <= 4:
                return new LevelPlan(n, 15 + 3 * n, 3, 2, 0, 0, false, false);
        }
        var tooth = Tooth[(n - 5) % Tooth.Length];
        var hard = tooth > 1.2;
        var tiles = (18 + 45 * Math.Log(1 + n / 10.0)) * tooth;
        if (n >= 300)
            tiles = Math.Clamp(tiles, 150, 300);
        var target = (int)Math.Round(tiles / 3) * 3;
        var kinds = Math.Clamp((int)Math.Round(3 + 1.6 * Math.Log(1 + n / 4.0) + (hard ? 1 : 0)), 3, 14);
        var layers = Math.Clamp(2 + (int)Math.Round(Math.Log(1 + n / 12.0) * 1.3) + (hard ? 1 : 0), 2, 9);
        var stacks = n < 8 ? 0 : Math.Min(4, 1 + (n - 8) / 60 + (hard ? 1 : 0));
        var links = n < 15 ? 0 : Math.Min(3, 1 + (n - 15) / 90);
        return new LevelPlan(n, target, kinds, layers, stacks, links, hard, n % 10 == 7);
    }
}
