using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>A start-up step that registers services in the library's locator.</summary>
public interface IInitialisation
{
    void Initialise(IServiceLocator serviceLocator);
}
