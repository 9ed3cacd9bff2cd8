/*
 * Drives the board's opening and closing through animator triggers and polls the animator's state
 * to learn when each has finished. Opening ends with the background zoom and either reveals or
 * hides the vines by level; closing undoes both once the board is off. The isOpen flag makes
 * repeated calls return at once. The scene builder fills the parts in, and injection supplies what
 * decides on the vines.
 */
using Tiles.BoardView.Hand;
using Tiles.BoardView.Layers;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.UI.Vines;

namespace Tiles.BoardView.Scene;

/// <summary>
/// The root of the board in the game scene: the parents of tile views and overlays, the deal, the background, the
/// hard-level vines and the current hand view; it opens and closes the board with the game screen.
/// </summary>
public sealed class MainGame : Behaviour
{
    /// <summary>
    /// OpenHash and CloseHash are used as triggers, IdleHash and OffHash as resting states to wait
    /// for. The names must match those in BoardSceneBuilder's controller, or the waits would not
    /// end.
    /// </summary>
    public static readonly int OpenHash = Animator.StringToHash("Open");
    public static readonly int CloseHash = Animator.StringToHash("Close");
    public static readonly int IdleHash = Animator.StringToHash("Idle");
    public static readonly int OffHash = Animator.StringToHash("Off");

    private HardLevelVisualsHelper? hardLevelVisualsHelper;
    private IGameModel? gameModel;
    private bool isOpen;

    public Animator? Animator { get; set; }

    public Transform TilesParent { get; set; } = null!;

    public Transform OverviewsParent { get; set; } = null!;

    public Transform OverlayParent { get; set; } = null!;

    public TileLayerController TileLayerController { get; set; } = null!;

    public GameBackgroundView GameBackgroundView { get; set; } = null!;

    public VinesAnimator? HardModeVinesAnimation { get; set; }

    public HandViewUI? HandView { get; private set; }

    /// <summary>
    /// Changes as soon as opening or closing begins, not when the animation has finished.
    /// </summary>
    public bool IsOpen => isOpen;

    [Inject]
    public void Inject(HardLevelVisualsHelper hardLevelVisualsHelper, IGameModel gameModel)
    {
        this.hardLevelVisualsHelper = hardLevelVisualsHelper;
        this.gameModel = gameModel;
    }

    public void SetBackGroundSprite(Engine.Drawing.Sprite sprite) => GameBackgroundView.SetSprite(sprite);

    public void SetHandView(HandViewUI? handView) => HandView = handView;

    public async Task StartAnimationOpen()
    {
        if (Animator is null || isOpen)
            return;
        // Set before the first await, so a second call during the animation returns instead of
        // firing the trigger again.
        isOpen = true;
        Animator.SetTrigger(OpenHash);
        // Checked every 100 ms of scaled time, so the zoom and vines can start slightly after the
        // 0.3 s opening clip ends.
        while (Animator.GetCurrentStateInfo(0).ShortNameHash != IdleHash)
            await Wait.Delay(100, TimeKind.Scaled, Lifetime);
        GameBackgroundView.DoIntroScale();
        // Without the injected helper or model the level counts as an ordinary one and the vines
        // are hidden.
        if (hardLevelVisualsHelper is not null && gameModel is not null && hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber))
            RevealVines();
        else
            HideVines();
    }

    public async Task StartAnimationClose()
    {
        if (Animator is null || !isOpen)
            return;
        isOpen = false;
        Animator.SetTrigger(CloseHash);
        while (Animator.GetCurrentStateInfo(0).ShortNameHash != OffHash)
            await Wait.Delay(100, TimeKind.Scaled, Lifetime);
        // Waits for the Off state first, so the zoom does not jump back while the board is still
        // closing.
        GameBackgroundView.ResetScale();
        HideVines();
    }

    /// <summary>The frame's corner flowers stay up while hidden vines are only switched off, so the whole frame goes.</summary>
    private void HideVines()
    {
        if (HardModeVinesAnimation is not { } vines)
            return;
        vines.Hide();
        vines.GameObject.SetActive(false);
    }

    private void RevealVines()
    {
        if (HardModeVinesAnimation is not { } vines)
            return;
        // The builder leaves the vines inactive, so they are switched on before the reveal starts.
        vines.GameObject.SetActive(true);
        vines.DoReveal();
    }
}
