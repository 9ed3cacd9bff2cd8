namespace Quorvex.Platform.Plugins;

/// <summary>The customer-support SDK: its UI template among the app's resources.</summary>
public interface ISupportSdk
{
    /// <summary>The main template of the SDK's UI, or null when it is missing.</summary>
    ISupportTemplate? LoadTemplate(string name);
}
