namespace Quorvex.Support;

/// <summary>The allowed auto-rotations when the support UI opened. This window is portrait and does not rotate.</summary>
public sealed class ScreenOrientation
{
    public bool portrait = true;
    public bool portraitUpsideDown;
    public bool landscapeLeft;
    public bool landscapeRight;

    public bool IsLandscape => landscapeLeft || landscapeRight;
}

/// <summary>Starts a routine for the support UI.</summary>
public sealed class RoutineRunner : Engine.Scenes.Behaviour
{
    public void Launch(Func<Task> routine) => Engine.Tasks.TaskExtensions.Forget(routine(), "[QVX][Zendesk] Routine");
}
