namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>A container told of a model whose file never came, so what waits on it finishes with what arrived.</summary>
public interface ICreativeFailureSink
{
    void CreativeFailed(CreativeModel creativeModel);
}
