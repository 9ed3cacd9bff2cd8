namespace Quorvex.Analytics.Environment;

/// <summary>The platform's lifecycle helper as the sessions hear it.</summary>
public interface IAppLifecycle
{
    /// <summary>The app went to the background (true) or came back (false), with the pause's length in seconds.</summary>
    event Action<bool, float>? Paused;

    /// <summary>Every frame, with the seconds since the last one.</summary>
    event Action<float>? Updated;
}
