namespace Quorvex.Platform.Plugins;

/// <summary>No support SDK: its template is missing.</summary>
public sealed class NullSupportSdk : ISupportSdk
{
    public ISupportTemplate? LoadTemplate(string name) => null;
}
