using Quorvex.UI.Navigation;
using Tiles.Assets;
using Tiles.BoardView.Scene;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.MagicMatch;

/// <summary>The pool of magic-match overlays, made from the "MagicMatchTileVisualWrapper" template.</summary>
public sealed class MagicMatchTileOverlayFactory(Container container, PoolSettings settings, [Inject(Optional = true)] MainGame? mainGame,
    [Inject(Optional = true)] IAddressablesManager? addressablesManager = null, [Inject(Optional = true)] IKeyAddressProvider? keyAddressProvider = null)
{
    public const string TemplateKey = "MagicMatchTileVisualWrapper";

    private MagicMatchOverlayPool? memoryPool;

    /// <summary>The pool's settings, given by the composition.</summary>
    public PoolSettings Settings => settings;

    public void Initialize()
    {
        if (memoryPool is not null)
            return;
        var owner = container.CreateSubContainer("magic-match overlays");
        var key = LoadTemplate();
        var parent = mainGame?.OverlayParent;
        var binding = owner.BindPool<TileMagicMatchFXController, MagicMatchOverlayPool>().WithSettings(Settings)
            .FromFactory(new FuncFactory<TileMagicMatchFXController>(() => owner.InstantiateHiddenTemplate<TileMagicMatchFXController>(key, parent)));
        if (parent is not null)
            binding.UnderParent(parent);
        memoryPool = owner.Resolve<MagicMatchOverlayPool>();
    }

    /// <summary>The template at the address the key-to-address table gives; a run without that table (the bare board) takes the registered one.</summary>
    private string LoadTemplate() =>
        addressablesManager is not null && keyAddressProvider?.Get(AddressablesKeys.MagicMatchTileVisualWrapper) is { } address
            ? addressablesManager.LoadAsset<UIScreenTemplate>(address)?.Key ?? TemplateKey
            : TemplateKey;

    public TileMagicMatchFXController? Create(Transform parent)
    {
        Initialize();
        return memoryPool?.Spawn(parent);
    }
}
