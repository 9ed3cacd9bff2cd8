/*
 * Creates the golden-tiles counter from a template looked up by event type and places it under
 * this behaviour. Injection must come before Create, and the level's golden-tiles config must
 * already be active. Without either, or without a template or the expected component, Create
 * returns null, so callers must accept having no counter.
 */
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Screens.Counter;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Puts the golden-tiles counter on the game screen, under itself, on a level that was dealt golden tiles.</summary>
public sealed class GoldenTilesGameScreenCounterFactory : Behaviour, IFactory<GoldenTileGameScreenCounter?>
{
    private ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>? templateProvider;
    private Container? instantiator;
    private IGameModel? gameModel;

    [Inject]
    public void Inject(ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter> liveOpsEventGameScreenCounterProvider, Container instantiator, IGameModel gameModel)
    {
        templateProvider = liveOpsEventGameScreenCounterProvider;
        this.instantiator = instantiator;
        this.gameModel = gameModel;
    }

    public GoldenTileGameScreenCounter? Create()
    {
        if (templateProvider is null || instantiator is null || gameModel is null)
        {
            Log.Error("Calling Spawn() for GoldenTilesGameScreenCounterFactory before injection is forbidden.");
            return null;
        }
        // Comparing with true also refuses a missing game, whose config reads as null.
        if (gameModel.Game?.GameModeStates.GoldenTiles.Config.IsActive != true)
            return null;
        if (templateProvider.GetTemplate(LiveOpsEventTypes.GoldenTileEventTypeKey) is not { } template)
            return null;
        var counter = instantiator.InstantiateTemplate(template.GameObject.Name, Transform).GetComponent<GoldenTileGameScreenCounter>();
        if (counter is null)
            return null;
        // Clears any offset and scale carried by the template, so the counter sits at its parent's
        // origin.
        counter.Transform.LocalPosition = Vector3.Zero;
        counter.Transform.LocalScale = Vector3.One;
        counter.Init(true);
        return counter;
    }
}
