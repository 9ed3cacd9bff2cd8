/*
 * Checks that the references inside each listed project run down the layer picture in Layers. The
 * references are read once from the compiled assemblies and the sources, then shared by the tests,
 * which look for violations in them. Other tests guard the check itself: that projects and folders
 * are covered by the pictures, that the reader finds a known reference, and that planted upward
 * references are reported.
 */
namespace Desktop.Tests.Architecture;

public sealed class LayerTests
{
    /// <summary>
    /// Keyed by project name, while the dll is found by assembly name, which can differ: Desktop is
    /// built as TileGame. An exception here surfaces as a type initialisation failure in the tests.
    /// </summary>
    private static readonly Dictionary<string, IReadOnlyList<TypeReference>> References = Layers.Every.ToDictionary(
        p => p.Project,
        p => (IReadOnlyList<TypeReference>)[.. TypeReferences.Read(Path.Combine(AppContext.BaseDirectory, p.Assembly + ".dll"), p.Project), .. SourceReferences.Read(p.Project)]);

    [Fact]
    public void The_rules_use_nothing_above_them()
    {
        // Core is the lowest folder of the picture, so any reference from it to another folder of
        // the project is a violation.
        var violations = Layers.Tiles.Violations(References["Tiles"].Where(r => ProjectLayers.TopFolder(r.FromNamespace) == "Core")).ToList();
        Assert.True(violations.Count == 0, string.Join('\n', violations));
    }

    [Theory]
    [MemberData(nameof(Layers.Projects), MemberType = typeof(Layers))]
    public void Every_reference_of_a_project_runs_down_its_layers(string project)
    {
        var violations = Layers.Of(project).Violations(References[project]).ToList();
        Assert.True(violations.Count == 0, $"{violations.Count} references of {project} run up the layers of docs/architecture.md:\n{string.Join('\n', violations)}");
    }

    /// <summary>A new project under <c>src/</c> with folders of its own needs its picture in <see cref="Layers.Every"/>.</summary>
    [Fact]
    public void Every_project_with_top_folders_has_its_layers()
    {
        var projects = SourceReferences.Projects().ToList();
        // Proves the scan found something; an empty project list would let the check below pass
        // without testing anything.
        Assert.Contains(projects, p => p.Project == "Tiles" && p.TopFolders.Contains("Core"));
        var unguarded = projects.Where(p => p.TopFolders.Count > 0 && !Layers.Every.Any(l => l.Project == p.Project))
            .Select(p => $"{p.Project} ({string.Join(", ", p.TopFolders)})");
        Assert.True(!unguarded.Any(), "projects under src/ with top folders but no layers in Layers.Every: " + string.Join("; ", unguarded));
    }

    [Theory]
    [MemberData(nameof(Layers.Projects), MemberType = typeof(Layers))]
    public void Every_top_folder_of_a_project_is_placed_in_its_picture(string project)
    {
        var layers = Layers.Of(project);
        var folders = References[project].SelectMany(r => new[] { r.FromNamespace, r.ToNamespace }).Select(ProjectLayers.TopFolder).Distinct().ToList();
        // Checked both ways: a folder in use must be in the picture, and a folder in the picture
        // must occur in some reference, so a renamed or removed one fails here.
        Assert.DoesNotContain(folders, f => !layers.IsPlaced(f));
        Assert.All(layers.Picture.SelectMany(l => l.Folders), f => Assert.Contains(f, folders));
    }

    [Fact]
    public void The_reader_sees_uses_in_method_bodies_and_names_the_file_and_both_folders()
    {
        // The game's process calls into the rules' game only inside method bodies and through generic factories.
        Assert.Contains(References["Tiles"], r => r.FromNamespace == "Tiles.Process" && r.ToType == "Game" && r.File.EndsWith("src/Tiles/Process/GameProcess.cs", StringComparison.Ordinal));
        // A made-up reference, to pin the exact message. Moved to Startup, which is listed after
        // Screens, the same use runs downward and is allowed.
        var upward = new TypeReference("src/Tiles/Core/Game/Game.cs", "Tiles.Core.Game", "Game", "Tiles.Screens.Game", "GameScreen");
        var line = Assert.Single(Layers.Tiles.Violations([upward]));
        Assert.Equal("src/Tiles/Core/Game/Game.cs: Core -> Screens (Game uses Tiles.Screens.Game.GameScreen); Screens sits above Core in the layers", line);
        Assert.Empty(Layers.Tiles.Violations([upward with { FromNamespace = "Tiles.Startup", FromType = "TileGameApp" }]));
    }

    /// <summary>An upward reference planted in each project, from its lowest folder to its highest, fails.</summary>
    [Theory]
    [MemberData(nameof(Layers.Projects), MemberType = typeof(Layers))]
    public void A_planted_upward_reference_fails_in_every_project(string project)
    {
        var layers = Layers.Of(project);
        // The picture is listed bottom first, so these are its two ends; for Tiles they are Core
        // and Startup.
        var lowest = layers.Picture[0].Folders[0];
        var highest = layers.Picture[^1].Folders[^1];
        var planted = new TypeReference($"src/{project}/{lowest}/Planted.cs", $"{project}.{lowest}", "Planted", $"{project}.{highest}", "Above");
        Assert.Single(layers.Violations([planted]));
        Assert.Empty(layers.Violations([planted with { FromNamespace = $"{project}.{highest}", ToNamespace = $"{project}.{lowest}" }]));
        // The root namespace ranks above all placed folders, so the one violation here can only
        // come from the target being unplaced.
        Assert.Single(layers.Violations([planted with { FromNamespace = project, ToNamespace = $"{project}.Unplaced" }]));
    }
}
