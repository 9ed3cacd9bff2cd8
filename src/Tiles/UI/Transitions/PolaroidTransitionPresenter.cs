using Engine.Logging;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Quorvex.UI.Transitions;
using Tiles.UI.Kit.Transitions;

namespace Tiles.UI.Transitions;

/// <summary>
/// The app's scene-change cover: the photo view, made on first use under the transitions container (or on an
/// overlay canvas of its own) and kept for the run. Without a view, scene changes go on uncovered.
/// </summary>
public sealed class PolaroidTransitionPresenter(TransitionsContainer? transitionsContainer = null) : ITransitionsPresenter
{
    public const string PolaroidTransitionAdress = PhotoCoverTemplate.Key;

    private ITransitionsView? polaroidView;
    private bool attempted;

    public void Show()
    {
        if (TryLoadTransition())
            polaroidView!.Show();
    }

    public void StopOnIdle(bool stopOnIdle)
    {
        if (TryLoadTransition())
            polaroidView!.StopOnIdle(stopOnIdle);
    }

    public Task WaitForMidPoint() => TryLoadTransition() ? polaroidView!.WaitForMidPoint() : Task.CompletedTask;

    public Task WaitForEndPoint() => TryLoadTransition() ? polaroidView!.WaitForEndPoint() : Task.CompletedTask;

    /// <summary>True when the view exists or could be made now. A missing template counts as a template without a view.</summary>
    public bool TryLoadTransition()
    {
        if (polaroidView is Component { IsDestroyed: false })
            return true;
        if (polaroidView is not null || attempted)
            return false;
        attempted = true;
        if (!Template.Registry.Contains(PolaroidTransitionAdress))
        {
            Log.Error($"There is no transition template under '{PolaroidTransitionAdress}'; scene changes go on uncovered");
            return false;
        }
        var parent = EngineObject.IsAlive(transitionsContainer) ? transitionsContainer!.Transform : OwnCanvas();
        polaroidView = Template.Instantiate(PolaroidTransitionAdress, parent).GetComponent<ITransitionsView>();
        return polaroidView is not null;
    }

    private static Transform OwnCanvas()
    {
        var canvas = Canvas.CreateScreenCanvas("Transitions", CoverRootOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        SceneManager.ForCurrentRun.DontDestroyOnLoad(canvas.GameObject);
        return canvas.Transform;
    }

    private const int CoverRootOrder = 30000;
}
