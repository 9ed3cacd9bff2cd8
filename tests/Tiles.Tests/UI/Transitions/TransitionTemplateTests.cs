/*
 * Checks PolaroidTransitionPresenter from both ends: where its cover comes from, and how long
 * holds keep it up. The first test hands the presenter a key table and a recording Content double,
 * then looks for the view on screen. The second uses a presenter with no arguments and follows its
 * end-point task as holds are released. Presenter calls run inside harness.Runtime.Enter(), while
 * the harness steps the frames between them.
 */
using Engine.Assets.Addressables;
using Harness;
using Quorvex.UI.Navigation;
using Quorvex.UI.Transitions;
using Tiles.Assets;
using Tiles.Core.InputBlocks;
using Tiles.UI.Kit.Transitions;
using Tiles.UI.Transitions;

namespace Tiles.Tests.UI.Transitions;

/// <summary>
/// The cover comes from the content's address when the table names one, else from the kit's own template; it
/// stays up while any holder keeps it.
/// </summary>
public sealed class TransitionTemplateTests
{
    private const string Address = "Covers/Photo";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCoverIsLoadedFromItsAddressAndFallsBackToTheKitsOwn(bool loads)
    {
        using var harness = AppHarness.Boot(() => new SceneSwapTests.App(new Blocks()));
        var content = new Content(loads);
        var keys = new TemplateKeyAddressContainer([new(PolaroidTransitionPresenter.PolaroidTransitionAdress, Address)]);
        bool made;
        using (harness.Runtime.Enter())
            made = new PolaroidTransitionPresenter(keys, null, content).TryLoadTransition();
        harness.Step();
        Assert.True(made);
        // Holds in both cases: the address is asked for exactly once, and when that load gives
        // null TryLoadTransition still returns true, because the kit's template takes over.
        Assert.Equal([Address], content.Asked);
        Assert.Single(harness.FindAll<PolaroidTransitionView>());
    }

    [Fact]
    public void TheCoverStaysUpUntilItsLastHolderLetsGo()
    {
        using var harness = AppHarness.Boot(() => new SceneSwapTests.App(new Blocks()));
        var presenter = new PolaroidTransitionPresenter();
        Task end;
        using (harness.Runtime.Enter())
        {
            presenter.Show();
            presenter.StopOnIdle(true);
            // Holds are counted, not a flag: two calls with true need two with false before the
            // cover may lift.
            presenter.StopOnIdle(true);
            end = presenter.WaitForEndPoint();
        }
        // Runs a second past cover and idle time, so from here only the holds can be keeping the
        // cover up.
        harness.StepSeconds(TransitionAnimations.CoverSeconds + TransitionAnimations.IdleSeconds + 1);
        using (harness.Runtime.Enter())
            presenter.StopOnIdle(false);
        harness.StepSeconds(TransitionAnimations.UncoverSeconds + 1);
        // One hold is left. Had the first release been enough, the uncover time plus a second
        // would have completed the task.
        Assert.False(end.IsCompleted);
        using (harness.Runtime.Enter())
            presenter.StopOnIdle(false);
        harness.Until(() => end.IsCompleted, "the cover to lift after its last holder");
    }

    /// <summary>Content that holds the photo cover at one address, or fails to load it.</summary>
    private sealed class Content(bool loads) : IAddressablesManager
    {
        public List<string> Asked { get; } = [];

        public T? LoadAsset<T>(string address) where T : class
        {
            Asked.Add(address);
            // Gives null for any other address, when loads is false, or when T is not a type the
            // template can be cast to.
            return loads && address == Address ? UIScreenTemplate.FromKey(PhotoCoverTemplate.Key) as T : null;
        }

        public T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class => null;

        public Task<T?> LoadAssetAsync<T>(string address) where T : class => Task.FromResult(LoadAsset<T>(address));

        /// <summary>
        /// Goes through LoadAsset, so a load by reference is recorded in Asked too.
        /// </summary>
        public T? LoadAssetReference<T>(AssetReference assetReference) where T : class => LoadAsset<T>(assetReference.AssetId);

        public Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class => Task.FromResult(LoadAssetReference<T>(assetReference));

        public void UnloadAsset(string address) { }

        public Task UnloadAsset<T>(AssetReference assetReference) where T : class => Task.CompletedTask;
    }
}
