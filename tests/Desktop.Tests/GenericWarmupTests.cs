using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class GenericWarmupTests
{
    /// <summary>A failure there is only reported on the program's error stream, so nobody would see it.</summary>
    [Fact]
    public async Task The_warm_up_runs_through_every_shape_and_every_enum_of_the_game()
    {
        await GenericWarmup.Run();
    }
}
