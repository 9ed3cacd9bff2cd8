using Quorvex.UI.Navigation;
using Quorvex.UI.Transitions;
using Tiles.Assets;
using Tiles.UI.Kit.Transitions;

namespace Tiles.UI.Transitions;

/// <summary>
/// The app's scene-change cover: the photo view, made on first use under the transitions container (or on an
/// overlay canvas of its own) and kept for the run. Its template is the content's at the address that the
/// key-to-address table gives for <see cref="PolaroidTransitionAdress"/>, else the kit's own. Without a view,
/// scene changes go on uncovered.
/// </summary>
public sealed class PolaroidTransitionPresenter(
    [Inject(Optional = true)] TemplateKeyAddressContainer? templateKeyAddressContainer = null,
    [Inject(Optional = true)] TransitionsContainer? transitionsContainer = null,
    [Inject(Optional = true)] IAddressablesManager? addressablesManager = null) : ITransitionsPresenter
{
    public const string PolaroidTransitionAdress = PhotoCoverTemplate.Key;

    private ITransitionsView? polaroidView;
    private bool attempted;
    private int holds;

    public void Show()
    {
        if (TryLoadTransition())
            polaroidView!.Show();
    }

    /// <summary>Holds are counted: the cover stays while any holder (a scene change, a screen still building) keeps it.</summary>
    public void StopOnIdle(bool stopOnIdle)
    {
        holds = stopOnIdle ? holds + 1 : Math.Max(0, holds - 1);
        if (TryLoadTransition())
            polaroidView!.StopOnIdle(holds > 0);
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
        if (LoadTemplate() is not { } template)
        {
            Log.Error($"There is no transition template under '{PolaroidTransitionAdress}'; scene changes go on uncovered");
            return false;
        }
        var parent = EngineObject.IsAlive(transitionsContainer) ? transitionsContainer!.Transform : OwnCanvas();
        polaroidView = template.Instantiate(parent).GetComponent<ITransitionsView>();
        return polaroidView is not null;
    }

    /// <summary>The content's template when the table names one and it loads; else the kit's own.</summary>
    private UIScreenTemplate? LoadTemplate()
    {
        var address = templateKeyAddressContainer?.Get(PolaroidTransitionAdress);
        if (!string.IsNullOrEmpty(address) && addressablesManager is not null)
        {
            if (addressablesManager.LoadAsset<UIScreenTemplate>(address) is { IsAlive: true } loaded)
                return loaded;
            Log.Warning($"The transition template at '{address}' did not load; the built-in one covers scene changes");
        }
        return Template.Registry.Contains(PolaroidTransitionAdress) ? UIScreenTemplate.FromKey(PolaroidTransitionAdress) : null;
    }

    /// <summary>The app-wide object the transition view is made under: a canvas above every screen, kept across scenes.</summary>
    public static TransitionsContainer CreateContainer()
    {
        var canvas = Canvas.CreateScreenCanvas("Transitions", CoverRootOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        SceneManager.ForCurrentRun.DontDestroyOnLoad(canvas.GameObject);
        return canvas.GameObject.AddComponent<TransitionsContainer>();
    }

    private static Transform OwnCanvas() => CreateContainer().Transform;

    private const int CoverRootOrder = Quorvex.Ads.Views.AdViewKit.OverlayOrder - 10;
}
