using System.Text.RegularExpressions;

namespace Desktop.Tests.Architecture;

/// <summary>
/// What the compiled assembly cannot show: constants are copied into their users, so a use of another folder's
/// constant leaves no trace in the IL. This reads the sources' using directives and qualified names instead.
/// </summary>
public static class SourceReferences
{
    public static IReadOnlyList<TypeReference> Read(string project)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "TileGame.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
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
