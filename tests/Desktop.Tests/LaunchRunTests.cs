using Desktop.Hosting;
using Desktop.Logging;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Tiles.Screens.Splash;

namespace Desktop.Tests;

/// <summary>The run composed beside the opening window: handed over with the cover up and no frame run.</summary>
public sealed class LaunchRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-launch-").FullName;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(0, 0)]
    public void TheRunComesWithTheCoverUpAtTheWindowsSizeAndNoFrameRun(int width, int height)
    {
        using var file = new RotatingFileLogSink(Path.Combine(folder, "tilegame.log"));
        var pending = LaunchRun.Begin(HostOptions.Parse(["--data-dir", folder]), file);
        pending.WindowOpened(width > 0 ? (width, height, 1f) : null);

        var (host, shown) = pending.Take();
        using (host)
        {
            Assert.True(shown);
            // Without a window the run keeps its own size until the loop gives it one.
            Assert.Equal(width > 0 ? (width, height) : (1080, 1920), (host.Width, host.Height));
            using (host.Runtime.Enter())
            {
                Assert.NotNull(host.Runtime.Scenes.FindObjectOfType<LaunchCover>());
                Assert.Equal(0, Time.FrameCount);
            }
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
