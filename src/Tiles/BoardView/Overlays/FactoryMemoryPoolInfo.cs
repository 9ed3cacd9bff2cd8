using Tiles.BoardView.Golden;

namespace Tiles.BoardView.Overlays;

/// <summary>A registered pool of golden overlays and the instance id of the template it was built from.</summary>
public sealed record FactoryMemoryPoolInfo(GoldenOverlayPool MemoryPool, int TemplateInstanceId, Engine.Injection.Container Owner);
