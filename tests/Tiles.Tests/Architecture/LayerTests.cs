/*
 * Holds the game to the folder order in Layers.Picture. The references are gathered once from the
 * compiled assembly and from the sources, and the tests pass that shared list, or a part of it,
 * through Layers. The last test checks the reader and the wording of a violation with a reference
 * made up for it.
 */
using Tiles.Startup;

namespace Tiles.Tests.Architecture;

public sealed class LayerTests
{
    /// <summary>
    /// A use found by both readers gives the same violation line, which Layers.Violations reports
    /// once.
    /// </summary>
    private static readonly IReadOnlyList<TypeReference> References =
        [.. TypeReferences.Read(typeof(TileGameApp).Assembly.Location), .. SourceReferences.Read()];

    [Fact]
    public void The_rules_use_nothing_above_them()
    {
        var violations = Layers.Violations(References.Where(r => Layers.TopFolder(r.FromNamespace) == "Core")).ToList();
        Assert.True(violations.Count == 0, string.Join('\n', violations));
    }

    [Fact]
    public void Every_reference_of_the_game_runs_down_the_layers()
    {
        var violations = Layers.Violations(References).ToList();
        Assert.True(violations.Count == 0, $"{violations.Count} references run up the layers of docs/architecture.md:\n{string.Join('\n', violations)}");
    }

    [Fact]
    public void Every_top_folder_of_the_game_is_placed_in_the_picture()
    {
        var folders = References.SelectMany(r => new[] { r.FromNamespace, r.ToNamespace }).Select(Layers.TopFolder).Distinct();
        // A namespace without a dot has an empty top folder and is let through here.
        Assert.DoesNotContain(folders, f => f.Length > 0 && !Layers.IsPlaced(f));
    }

    [Fact]
    public void The_reader_sees_uses_in_method_bodies_and_names_the_file_and_both_folders()
    {
        // The game's process calls into the rules' game only inside method bodies and through generic factories.
        Assert.Contains(References, r => r.FromNamespace == "Tiles.Process" && r.ToType == "Game" && r.File.EndsWith("Process/GameProcess.cs", StringComparison.Ordinal));
        // Core has rank 0 and Screens a higher one, so this use runs up. Moved to Startup, in the
        // topmost layer, the same use runs down and is allowed.
        var upward = new TypeReference("src/Tiles/Core/Game/Game.cs", "Tiles.Core.Game", "Game", "Tiles.Screens.Game", "GameScreen");
        var line = Assert.Single(Layers.Violations([upward]));
        Assert.Equal("src/Tiles/Core/Game/Game.cs: Core -> Screens (Game uses Tiles.Screens.Game.GameScreen); Screens sits above Core in the layers", line);
        Assert.Empty(Layers.Violations([upward with { FromNamespace = "Tiles.Startup", FromType = "TileGameApp" }]));
    }
}
