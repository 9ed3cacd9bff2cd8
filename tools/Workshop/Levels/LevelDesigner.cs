/*
 * Turns a LevelPlan into a finished LevelConfig. Design draws the layers, turns some cells into
 * stacks, trims or grows the total to a multiple of three, picks linked pairs and then shares the
 * tiles among the icon kinds. The steps work on the same layer list and stack map, so their order
 * matters: links come last because the fix may still remove plain tiles. A layer's Index must
 * equal its position in the list, since stacks and cover checks look layers up by it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Quorvex.Platform.Rewards;
using Tiles.Core.Format;

namespace Workshop.Levels;

/// <summary>
/// Designs a level from its plan: mirror-symmetric layers that shrink upwards, odd layers offset by half a tile,
/// stacks and linked pairs placed in mirrored pairs, and icon counts in whole triples.
/// </summary>
public static class LevelDesigner
{
    public const int LateLevel = 300;
    public const int LateMinTiles = 150;
    public const int LateMaxTiles = 300;

    public static LevelConfig Design(LevelPlan plan, int kinds, int attempt = 0)
    {
        // The seed depends only on the level number and the attempt, so repeating a design draws
        // the same random sequence, while a retry draws another.
        var rand = new Random(plan.Number * 7919 + 17 + attempt * 104729);
        var layers = plan.Number == 1 ? FirstLevel() : Layers(plan, rand);
        var stacks = PlaceStacks(layers, plan, rand);
        FixToTriples(layers, stacks, plan.Number >= LateLevel ? LateMaxTiles : int.MaxValue);
        // Each stack already counts once as a cell, so only its depth minus one is added.
        var total = layers.Sum(l => l.Count) + stacks.Values.Sum(d => d - 1);
        // A late outline that falls short of the late size is drawn again with other silhouettes.
        if (plan.Number >= LateLevel && total < LateMinTiles && attempt < 8)
            return Design(plan with { TargetTiles = plan.TargetTiles + 3 }, kinds, attempt + 1);
        var links = PlaceLinks(layers, stacks, plan, rand);
        // At most one kind per triple, so with three tiles or more no kind is left without tiles.
        // The inner Max keeps the upper bound at 1 when the total is below three.
        kinds = Math.Clamp(kinds, 1, Math.Max(1, total / 3));
        var triples = total / 3;
        // Leftover triples go to the first kinds: 24 tiles in 3 kinds are 8 triples, giving counts
        // of 9, 9 and 6.
        var counts = Enumerable.Range(0, kinds).Select(i => 3 * (triples / kinds + (i < triples % kinds ? 1 : 0))).ToList();
        // A stack is stored under "column,row,layer" as its depth plus "t", such as "3t". A linked
        // pair has one entry, on its left tile, with ",0" added to the key.
        var data = new LevelLayoutConfig
        {
            TileIcons = counts,
            Layers = [.. layers.Select(l => new LayerConfig { Width = l.Width, Height = l.Height, CellsRle = [], CellsRle2 = l.ToRle() })],
            CustomDataStacks = stacks.ToDictionary(s => Key(s.Key.C, s.Key.R, s.Key.Z), s => (string?)(s.Value.ToString(CultureInfo.InvariantCulture) + "t")),
            CustomDataCellModifiers = links.ToDictionary(l => Key(l.C, l.R, l.Z) + ",0", _ => """[{"Type":"ct","Dir":"r"}]"""),
        };
        return new LevelConfig
        {
            Id = plan.Number,
            Name = "Level " + plan.Number.ToString(CultureInfo.InvariantCulture),
            ContentHash = Hash(data),
            LevelEditorVersion = "workshop-1",
            IsValid = true,
            Position = plan.Number,
            LayoutConfig = data,
            Rewards = plan.HasChest ? [Chest(plan.Number)] : [],
        };
    }

    /// <summary>
    /// Six tiles below and three above make nine, already three triples. The upper row lies over
    /// the first two rows of the lower block and leaves its third row uncovered.
    /// </summary>
    private static List<LayerGrid> FirstLevel()
    {
        var bottom = new LayerGrid(0);
        foreach (var c in new[] { 3, 4 })
            foreach (var r in new[] { 3, 4, 5 })
                bottom.Places[c, r] = 't';
        var top = new LayerGrid(1);
        foreach (var c in new[] { 2, 3, 4 })
            top.Places[c, 3] = 't';
        return [bottom, top];
    }

    /// <summary>
    /// Searches by halving for the outline scale whose cell count comes nearest the target. Shapes
    /// and shrink are drawn once before the search, so the tries differ in scale alone.
    /// </summary>
    private static List<LayerGrid> Layers(LevelPlan plan, Random rand)
    {
        var shapes = Silhouette.All;
        var baseShape = shapes[rand.Next(shapes.Count)];
        var upperShape = rand.Next(3) == 0 ? baseShape : shapes[rand.Next(shapes.Count)];
        var shrink = 0.09 + rand.NextDouble() * 0.06;
        // Sets aside four tiles per stack pair: two stacks with an estimated two extra tiles each,
        // as the real depths are drawn later.
        var target = plan.TargetTiles - plan.StackPairs * 2 * 2;
        double low = 0.15, high = 3.0;
        var best = Build(plan.Layers, baseShape, upperShape, shrink, 1.0);
        for (var i = 0; i < 24; i++)
        {
            var mid = (low + high) / 2;
            var layers = Build(plan.Layers, baseShape, upperShape, shrink, mid);
            var count = layers.Sum(l => l.Count);
            // The count moves in jumps as the scale changes, so the nearest try is kept instead of
            // trusting the last one.
            if (Math.Abs(count - target) < Math.Abs(best.Sum(l => l.Count) - target))
                best = layers;
            if (count < target)
                low = mid;
            else
                high = mid;
        }
        return best;
    }

    private static List<LayerGrid> Build(int count, Silhouette baseShape, Silhouette upperShape, double shrink, double scale)
    {
        var layers = new List<LayerGrid>();
        for (var k = 0; k < count; k++)
        {
            var layer = new LayerGrid(k);
            var s = scale * (1 - shrink * k);
            var shape = k == 0 || k % 2 == 0 ? baseShape : upperShape;
            // High layers can shrink to nothing or below: with shrink 0.14, layer 8 has the factor
            // 1 - 1.12 = -0.12. Stopping here keeps the divisions by s meaningful.
            if (s <= 0.05)
                break;
            for (var c = 0; c < layer.Width; c++)
            {
                for (var r = 0; r < layer.Height; r++)
                {
                    var (x, y) = layer.Centre(c, r);
                    // Maps the 32 by 40 square grid to -1..1 around its centre (16, 20). A larger
                    // s brings u and v nearer zero, so more places fall inside the shape.
                    var u = (x - 16) / 16.0 / s;
                    var v = (y - 20) / 20.0 / s;
                    if (shape.Inside(u, v) && (k == 0 || LayerGrid.Rests(layers[k - 1], layer, c, r)))
                        layer.Places[c, r] = 't';
                }
            }
            // Nothing could rest on an empty layer, so building ends, which also keeps each Index
            // equal to its list position.
            if (layer.Count == 0)
                break;
            layers.Add(layer);
        }
        return layers;
    }

    /// <summary>Stacks in mirrored pairs (or on the axis), on the highest cells, so they show.</summary>
    private static Dictionary<(int C, int R, int Z), int> PlaceStacks(List<LayerGrid> layers, LevelPlan plan, Random rand)
    {
        var stacks = new Dictionary<(int C, int R, int Z), int>();
        for (var pair = 0; pair < plan.StackPairs; pair++)
        {
            // Below level 250 the depth is 2 or 3; the range widens by one every 250 levels, up to
            // 2 to 6 from level 750.
            var depth = 2 + rand.Next(2 + Math.Min(3, plan.Number / 250));
            foreach (var layer in layers.AsEnumerable().Reverse())
            {
                // Looks only at the left half and the axis, so each mirrored pair is offered once.
                // Both cells must still be plain, which keeps a stack from being chosen twice.
                var options = layer.Cells().Where(p => p.C <= layer.Mirror(p.C) && layer.Places[p.C, p.R] == 't'
                    && layer.Places[layer.Mirror(p.C), p.R] == 't' && !IsCoveredFromAbove(layers, layer, p.C, p.R)).ToList();
                if (options.Count == 0)
                    continue;
                var (c, r) = options[rand.Next(options.Count)];
                // A cell on the axis of an odd layer is its own mirror image, so Distinct leaves a
                // single stack there.
                foreach (var col in new[] { c, layer.Mirror(c) }.Distinct())
                {
                    layer.Places[col, r] = 's';
                    stacks[(col, r, layer.Index)] = depth;
                }
                break;
            }
        }
        return stacks;
    }

    /// <summary>Linked pairs of side-by-side tiles, mirrored, or one pair across the axis of an even layer.</summary>
    private static List<(int C, int R, int Z)> PlaceLinks(List<LayerGrid> layers, Dictionary<(int C, int R, int Z), int> stacks, LevelPlan plan, Random rand)
    {
        var links = new List<(int C, int R, int Z)>();
        var used = new HashSet<(int, int, int)>();
        for (var pair = 0; pair < plan.LinkedPairs; pair++)
        {
            var options = new List<(LayerGrid Layer, int C, int R)>();
            // With three layers or more, the bottom one gets no links.
            foreach (var layer in layers.Skip(layers.Count > 2 ? 1 : 0))
            {
                foreach (var (c, r) in layer.Cells())
                {
                    // The left cell of the mirrored pair is the image of this pair's right cell.
                    // In width 8, cells 1 and 2 give 5 and 6, while 3 and 4 give themselves. In
                    // width 7, cells 2 and 3 give 3 and 4, which share a cell and are refused.
                    var m = layer.Mirror(c + 1);
                    var mirrored = m == c || m > c + 1;
                    if (!mirrored || !Classic(layer, c, r, used) || !Classic(layer, c + 1, r, used))
                        continue;
                    if (m != c && (!Classic(layer, m, r, used) || !Classic(layer, m + 1, r, used) || m <= c + 1))
                        continue;
                    options.Add((layer, c, r));
                }
            }
            // Used cells only grow in number, so later rounds would find nothing either.
            if (options.Count == 0)
                break;
            var (chosen, col, row) = options[rand.Next(options.Count)];
            var mirror = chosen.Mirror(col + 1);
            foreach (var start in new[] { col, mirror }.Distinct())
            {
                links.Add((start, row, chosen.Index));
                used.Add((start, row, chosen.Index));
                used.Add((start + 1, row, chosen.Index));
            }
        }
        return links;
    }

    /// <summary>
    /// Stacks are marked 's' and so never become part of a link; the column check allows callers to
    /// ask for c + 1 at the edge.
    /// </summary>
    private static bool Classic(LayerGrid layer, int c, int r, HashSet<(int, int, int)> used) =>
        c >= 0 && c < layer.Width && layer.Places[c, r] == 't' && !used.Contains((c, r, layer.Index));

    private static bool IsCoveredFromAbove(List<LayerGrid> layers, LayerGrid layer, int c, int r)
    {
        // Only the next layer up is examined, with the same overlap distance as LayerGrid.Rests;
        // the top layer is never covered.
        if (layer.Index + 1 >= layers.Count)
            return false;
        var above = layers[layer.Index + 1];
        var (x, y) = layer.Centre(c, r);
        return above.Cells().Any(p => Math.Abs(above.Centre(p.C, p.R).X - x) < 4 && Math.Abs(above.Centre(p.C, p.R).Y - y) < 4);
    }

    /// <summary>Makes the tile count a multiple of three without breaking the mirror.</summary>
    private static void FixToTriples(List<LayerGrid> layers, Dictionary<(int C, int R, int Z), int> stacks, int maxTiles)
    {
        // Each pass makes one change and counts again; the guard ends the loop after 400 passes.
        for (var guard = 0; guard < 400; guard++)
        {
            var total = layers.Sum(l => l.Count) + stacks.Values.Sum(d => d - 1);
            if (total > maxTiles)
            {
                RemoveMirroredPair(layers);
                continue;
            }
            if (total % 3 == 0)
                return;
            // Column 3 is the axis of a 7-wide layer, so clearing one tile there lowers the total
            // by one and keeps the symmetry: 25 becomes 24. The highest odd layer is tried first.
            var onAxis = layers.Where(l => l.Width % 2 == 1).Reverse()
                .SelectMany(l => Enumerable.Range(0, l.Height).Where(r => l.Places[3, r] == 't').Select(r => (Layer: l, R: r))).FirstOrDefault();
            if (onAxis.Layer is not null && layers.Sum(l => l.Count) > 3)
            {
                onAxis.Layer.Places[3, onAxis.R] = 'e';
                continue;
            }
            if (stacks.Count > 0)
            {
                // A stack and its mirror image grow together, so the pair keeps equal depths.
                var key = stacks.Keys.First();
                var pair = new[] { key, (C: layers[key.Z].Mirror(key.C), key.R, key.Z) }.Distinct().ToList();
                // Growing a pair adds two tiles, so 26 goes to 28 and then 30. If that would pass
                // the cap, a plain pair is removed instead.
                if (total + pair.Count <= maxTiles)
                {
                    foreach (var k in pair)
                        stacks[k]++;
                    continue;
                }
            }
            RemoveMirroredPair(layers);
        }
    }

    /// <summary>Takes a tile and its mirror image off the highest layer that has plain tiles.</summary>
    private static void RemoveMirroredPair(List<LayerGrid> layers)
    {
        var layer = layers.LastOrDefault(l => l.Cells().Any(p => l.Places[p.C, p.R] == 't'));
        if (layer is null)
            return;
        var (c, r) = layer.Cells().First(p => layer.Places[p.C, p.R] == 't');
        foreach (var col in new[] { c, layer.Mirror(c) })
            if (layer.Places[col, r] == 't')
                layer.Places[col, r] = 'e';
        // Only empty layers at the top are dropped, so the remaining ones keep their positions. A
        // layer holding stacks is not empty and stays, so the stack keys remain valid.
        while (layers.Count > 0 && layers[^1].Count == 0)
            layers.RemoveAt(layers.Count - 1);
    }

    private static string Key(int c, int r, int z) => string.Create(CultureInfo.InvariantCulture, $"{c},{r},{z}");

    /// <summary>
    /// Covers the layout alone, so a changed name or reward leaves the hash as it was, while any
    /// change in the serialised layout alters it.
    /// </summary>
    public static string Hash(LevelLayoutConfig data) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(data))));

    /// <summary>Level chests grow a tier as the saga goes on; the top tiers are the chapters' own.</summary>
    private static Reward Chest(int n) => new()
    {
        RewardType = "chest",
        Quantity = 1,
        Attributes = new() { ["tier"] = n < 300 ? 1 : n < 700 ? 2 : 3 },
        Rewards =
        [
            new Reward { RewardType = "coins", Quantity = 25 + 5 * (n / 50) },
            new Reward { RewardType = (n / 10 % 3) switch { 0 => "power_up_undo", 1 => "power_up_shuffle", _ => "power_up_match" }, Quantity = 1 },
        ],
    };
}
