using Engine.Hosting;
using Harness;

namespace Workshop.Gallery;

/// <summary>
/// One picture of the gallery: an app that shows a screen in the state to be seen, and for an app that is played
/// into that state, the steps that lead there after the warm-up.
/// </summary>
public sealed record GalleryScreen(string Name, Func<IApp> CreateApp, int WarmUpFrames = 30, Action<AppHarness>? Prepare = null, HarnessOptions? Options = null);
