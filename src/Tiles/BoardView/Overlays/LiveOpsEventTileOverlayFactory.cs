using System.Runtime.CompilerServices;
using Tiles.BoardView.Golden;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>
/// Pools of the overlays whose template a live-ops event may theme, registered at run time: the golden overlay's
/// template can change with the event, so its pool is rebuilt when the template does.
/// </summary>
public sealed class LiveOpsEventTileOverlayFactory(Container container, PoolSettings settings, [Inject(Optional = true)] MainGame? mainGame)
{
    private readonly Dictionary<TileOverlayType, FactoryMemoryPoolInfo> pools = [];

    /// <summary>The settings every registered pool is made with, given by the composition.</summary>
    public PoolSettings Settings => settings;

    public BaseTileOverlay? Create(Transform parent, TileOverlayType tileOverlayType)
    {
        if (pools.TryGetValue(tileOverlayType, out var info))
            return info.MemoryPool.Spawn(parent);
        Log.Exception(new ArgumentOutOfRangeException(nameof(tileOverlayType),
            string.Format(CultureInfo.InvariantCulture, "Trying to create object of {0} but its not registered.", tileOverlayType)));
        return null;
    }

    /// <summary>
    /// Makes one free overlay of a kind ahead while fewer than <paramref name="needed"/> wait in its pool; whether
    /// more are still missing after this call.
    /// </summary>
    public bool MakeAhead(TileOverlayType tileOverlayType, int needed)
    {
        if (!pools.TryGetValue(tileOverlayType, out var info) || info.MemoryPool.NumInactive >= needed)
            return false;
        info.MemoryPool.Resize(info.MemoryPool.NumInactive + 1);
        return info.MemoryPool.NumInactive < needed;
    }

    public bool IsFactoryForOverlayTypeRegistered(TileOverlayType tileOverlayType) => pools.ContainsKey(tileOverlayType);

    public int GetTemplateInstanceIdFor(TileOverlayType tileOverlayType) => pools.TryGetValue(tileOverlayType, out var info) ? info.TemplateInstanceId : -1;

    /// <summary>The engine's identity of a template object.</summary>
    public static int InstanceIdOf(BaseTileOverlay template) => RuntimeHelpers.GetHashCode(template);

    public void RegisterFactoryForOverlayType(TileOverlayType tileOverlayType, BaseTileOverlay? template)
    {
        if (template is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Trying to register new factory for {0} with null prefab.", tileOverlayType));
            return;
        }
        if (pools.ContainsKey(tileOverlayType))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Trying to register new factory for {0} with prefab: {1}, but it's already registered.",
                tileOverlayType, template.GameObject.Name));
            return;
        }
        var owner = container.CreateSubContainer($"{tileOverlayType} overlays");
        // A template is the prototype of a registered template; its copies are built from the same key.
        var key = template.GameObject.Name;
        var parent = mainGame?.OverlayParent;
        var binding = owner.BindPool<TileGoldenFXController, GoldenOverlayPool>().WithSettings(Settings)
            .FromFactory(new FuncFactory<TileGoldenFXController>(() => owner.InstantiateHiddenTemplate<TileGoldenFXController>(key, parent)));
        if (parent is not null)
            binding.UnderParent(parent);
        pools[tileOverlayType] = new FactoryMemoryPoolInfo(owner.Resolve<GoldenOverlayPool>(), InstanceIdOf(template), owner);
    }

    public void UnregisterFactoryForOverlayType(TileOverlayType tileOverlayType)
    {
        if (!pools.Remove(tileOverlayType, out var info))
            return;
        info.MemoryPool.Clear();
        info.Owner.Dispose();
    }
}
