using System.Text.RegularExpressions;

namespace Desktop.Tests.Architecture;

/// <summary>
/// What the compiled assembly cannot show: constants are copied into their users, so a use of another folder's
/// constant leaves no trace in the IL. This reads the sources' using directives and qualified names instead.
/// </summary>
public static class SourceReferences
{
    /// <summary>The checkout the tests were built from: the folder above them that holds the solution.</summary>
    public static DirectoryInfo RepositoryRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "TileGame.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        return root;
    }

    /// <summary>Each project under <c>src/</c> (a folder with its project file) and its top folders that hold sources.</summary>
    public static IEnumerable<(string Project, IReadOnlyList<string> TopFolders)> Projects() =>
        new DirectoryInfo(Path.Combine(RepositoryRoot().FullName, "src")).EnumerateDirectories()
            .Where(project => project.EnumerateFiles("*.csproj").Any())
            .Select(project => (project.Name, (IReadOnlyList<string>)[.. project.EnumerateDirectories()
                .Where(folder => folder.Name is not ("bin" or "obj") && folder.EnumerateFiles("*.cs", SearchOption.AllDirectories).Any())
                .Select(folder => folder.Name)]))
            .OrderBy(project => project.Item1, StringComparer.Ordinal);

    public static IReadOnlyList<TypeReference> Read(string project)
    {
        var root = RepositoryRoot();
        var used = new Regex($@"(?<![\w.])(?:global::)?({Regex.Escape(project)}\.[A-Z]\w*)");
        var namespaceLine = new Regex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline);
        var found = new List<TypeReference>();
        foreach (var path in Directory.EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root.FullName, path).Replace('\\', '/');
            if (relative.Contains("/bin/", StringComparison.Ordinal) || relative.Contains("/obj/", StringComparison.Ordinal))
            {
                continue;
            }

            var text = File.ReadAllText(path);
            var ns = namespaceLine.Match(text) is { Success: true } m ? m.Groups[1].Value : project;
            foreach (var line in text.Split('\n').Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal)))
            {
                foreach (Match use in used.Matches(line))
                {
                    found.Add(new TypeReference(relative, ns, Path.GetFileNameWithoutExtension(path), use.Groups[1].Value, "(named in the source)"));
                }
            }
        }

        return found;
    }
}
