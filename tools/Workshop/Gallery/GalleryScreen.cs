using Engine.Hosting;

namespace Workshop.Gallery;

/// <summary>One picture of the gallery: an app that shows a screen in the state to be seen.</summary>
public sealed record GalleryScreen(string Name, Func<IApp> CreateApp, int WarmUpFrames = 30);
