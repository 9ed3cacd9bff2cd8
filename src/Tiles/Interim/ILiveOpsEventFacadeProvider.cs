namespace Tiles.Interim;

/// <summary>The live-ops event kinds; until the events land there are none.</summary>
public interface ILiveOpsEventFacadeProvider : IEnumerable<ILiveOpsEventFacade>;
