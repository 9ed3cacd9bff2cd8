namespace Tiles.App.Ticking;

/// <summary>A service called once per period of game time.</summary>
public interface IConfigurableTickable
{
    int TickEveryNthMilliSecond { get; }

    void ConfigurableTick();
}
