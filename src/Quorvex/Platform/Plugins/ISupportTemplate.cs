/*
 * Creates a running support UI from the template that ISupportSdk.LoadTemplate returns.
 */
namespace Quorvex.Platform.Plugins;

public interface ISupportTemplate
{
    ISupportUi Instantiate();
}
