using System.Diagnostics;

namespace Workshop.Verbs;

/// <summary>
/// Plays <see cref="PlayBench"/>'s levels in this tool published the way the game is (self-contained, the runtime and
/// the game precompiled together as one composite image), so the compiler's figures are those of the program that
/// players run: a build leans on the machine's shared runtime, whose generic code over the game's own types is left
/// to the compiler in play.
/// </summary>
public static class ShippedPlay
{
    private const string CompositeImage = "Workshop.r2r.dll";

    /// <summary>Whether this process runs from the published composite image.</summary>
    public static bool IsShipped => File.Exists(Path.Combine(AppContext.BaseDirectory, CompositeImage));

    public static void Run(TextWriter output, bool profile)
    {
        if (IsShipped)
        {
            output.WriteLine("# played in the published tool: self-contained, runtime and game in one composite precompiled image");
            PlayBench.Run(output, profile);
            return;
        }
        if (Publish(output) is not { } program)
        {
            output.WriteLine("# played in this build instead: the compiler's figures are not the published program's");
            PlayBench.Run(output, profile);
            return;
        }
        using var play = Process.Start(new ProcessStartInfo(program, profile ? ["bench", "--play", "--profile"] : ["bench", "--play"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("The published tool did not start.");
        while (play.StandardOutput.ReadLine() is { } line)
            output.WriteLine(line);
        play.WaitForExit();
        if (play.ExitCode != 0)
            output.WriteLine($"# the published tool exited with {play.ExitCode}");
    }

    /// <summary>Publishes the tool from its sources into the tree's artifacts (only what changed is redone); its program, or
    /// null after saying why there is none.</summary>
    private static string? Publish(TextWriter output) => Publish(Path.Combine("tools", "Workshop", "Workshop.csproj"), "shipped-bench", "Workshop", output);

    /// <summary>Publishes a project of the tree as the game is published, into the tree's artifacts under
    /// <paramref name="artifactsName"/> (only what changed is redone); its program, or null after saying why there is none.</summary>
    public static string? Publish(string project, string artifactsName, string programName, TextWriter output)
    {
        var root = FindRoot();
        if (root is null)
        {
            output.WriteLine("# no source tree above this tool to publish from");
            return null;
        }
        var artifacts = Path.Combine(root, "artifacts", artifactsName);
        using var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, project), "-c", "Release", "--artifacts-path", artifacts, "--nologo", "-v", "q"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("dotnet publish did not start.");
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        var program = Directory.Exists(Path.Combine(artifacts, "publish"))
            ? Directory.EnumerateFiles(Path.Combine(artifacts, "publish"), programName, SearchOption.AllDirectories).FirstOrDefault()
            : null;
        if (publish.ExitCode == 0 && program is not null)
            return program;
        output.WriteLine($"# publishing {programName} failed ({publish.ExitCode})");
        foreach (var line in said.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(10))
            output.WriteLine($"# {line.TrimEnd()}");
        return null;
    }

    private static string? FindRoot()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "TileGame.slnx")))
                return at.FullName;
        }
        return null;
    }
}
