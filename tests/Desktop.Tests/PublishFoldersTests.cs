/*
 * Compares the output and intermediate folders MSBuild works out for a project with and without
 * the publishing property. Folders starts "dotnet msbuild" from the source root and reads the
 * evaluated properties; nothing is built or published. The tests therefore need the dotnet command
 * and the source tree above the test binaries.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Desktop.Tests;

/// <summary>A publish leaves what a later build of the program produces as it was.</summary>
public sealed class PublishFoldersTests
{
    [Theory]
    [InlineData("src/Desktop/Desktop.csproj")]
    [InlineData("tools/Workshop/Workshop.csproj")]
    public void A_publish_builds_and_precompiles_outside_the_build_s_folders(string project)
    {
        var build = Folders(project);
        var publish = Folders(project, "-p:_IsPublishing=true");

        // The composite image's stubs in a shared intermediate folder were copied into the next build's program,
        // which then aborted looking for the composite image.
        Assert.NotEqual(build.Intermediate, publish.Intermediate);
        // Being different is not enough: a publish folder nested inside the build's, such as
        // obj/Release/publish/ under obj/Release/, would pass the check above and fail here.
        Assert.False(publish.Intermediate.StartsWith(build.Intermediate, StringComparison.Ordinal), publish.Intermediate);
        Assert.NotEqual(build.Output, publish.Output);
        Assert.False(publish.Output.StartsWith(build.Output, StringComparison.Ordinal), publish.Output);
    }

    private static (string Output, string Intermediate) Folders(string project, params string[] extra)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
            WorkingDirectory = Root(),
        };
        // Asking for more than one property makes MSBuild print a JSON object with a "Properties"
        // member, which is parsed below.
        foreach (var arg in (string[])["msbuild", project, "-nologo", "-p:Configuration=Release", "-getProperty:OutputPath", "-getProperty:IntermediateOutputPath", .. extra])
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Output is read to its end before the wait, because a child blocked on a full pipe would
        // never exit.
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, said);
        var properties = JObject.Parse(said)["Properties"]!;
        static string Normal(JToken? path) => ((string)path!).Replace('\\', '/');
        return (Normal(properties["OutputPath"]), Normal(properties["IntermediateOutputPath"]));
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder holding TileGame.slnx, which the project
    /// paths are relative to.
    /// </summary>
    private static string Root()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "TileGame.slnx")))
                return at.FullName;
        }
        throw new InvalidOperationException("No source tree above the tests.");
    }
}
