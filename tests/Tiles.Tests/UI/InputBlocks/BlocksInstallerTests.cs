/*
 * Installs the input block bindings into a fresh container and checks that repeated resolves give
 * the same registry, whose families are the very instances the container hands out, so a block set
 * through either is seen by both.
 */
using Engine.Injection;
using Tiles.Core.InputBlocks;

namespace Tiles.Tests.UI.InputBlocks;

public sealed class BlocksInstallerTests
{
    [Fact]
    public void TheRegistryAndItsFamiliesAreOneOfEachAndTheRegistryHoldsTheBoundFamilies()
    {
        var container = new Container();
        container.Install(new BlocksInstaller());

        var blocks = container.Resolve<Blocks>();

        Assert.Same(blocks, container.Resolve<Blocks>());
        Assert.Same(container.Resolve<PowerUpBlocks>(), blocks.PowerUpBlocks);
        Assert.Same(container.Resolve<NavigationButtonBlocks>(), blocks.NavigationButtonBlocks);
        Assert.Same(container.Resolve<TileInputBlocks>(), blocks.TileInputBlocks);
    }
}
