namespace Quorvex.LiveOpsClient.Requests;

/// <summary>Marks the records that travel as a live-ops request body.</summary>
public interface ILiveOpsRequest;
