namespace Quorvex.Analytics.Environment;

/// <summary>A lifecycle that also tells window focus, which the resume-time measure uses.</summary>
public interface IAppFocusSource
{
    /// <summary>The window gained (true) or lost (false) focus.</summary>
    event Action<bool>? Focused;
}
