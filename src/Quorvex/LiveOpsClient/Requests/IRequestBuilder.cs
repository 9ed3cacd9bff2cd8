namespace Quorvex.LiveOpsClient.Requests;

/// <summary>Fills members of an existing request.</summary>
public interface IRequestBuilder<in T>
{
    void Build(T request);
}
