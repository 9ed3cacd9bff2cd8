namespace Quorvex.Support;

/// <summary>
/// Starts a routine for the support UI.
/// For the support screens' routines; none runs one yet.
/// </summary>
public sealed class RoutineRunner : Engine.Scenes.Behaviour
{
    public void Launch(Func<Task> routine) => Engine.Tasks.TaskExtensions.Forget(routine(), "[QVX][Zendesk] Routine");
}
