namespace Tiles.Aids.PreGame;

/// <summary>One step shown before and or after the deal; steps run in binding order.</summary>
public interface IPreGameOverlayFlow
{
    bool WillShowBeforeDeal();

    bool WillShowAfterDeal();

    Task ShowBeforeDeal();

    Task ShowAfterDeal();
}
