using Tiles.Core.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Tutorial;

/// <summary>The pointing hand of the tutorials; its animator shows and hides it by the bool "IsVisible".</summary>
public sealed class TutorialPointer : Behaviour
{
    public const string IsVisibleTrigger = "IsVisible";

    private static readonly int IsVisibleHash = Animator.StringToHash(IsVisibleTrigger);
    private ITileWorldPositionsProvider? positionProvider;

    public Animator? animator { get; set; }

    /// <summary>Where the finger tip sits relative to the tile, so the tip, not the wrist, touches it.</summary>
    public Vector2 TipOffset { get; set; } = new(40, -60);

    /// <summary>Nearer the camera than any tile, yet in front of it.</summary>
    public float Depth { get; set; } = -2500;

    [Inject]
    public void Inject([Inject(Optional = true)] ITileWorldPositionsProvider? positionProvider) => this.positionProvider = positionProvider;

    protected override void Awake() => SetActive(false);

    public void MoveToTile(Tile tile)
    {
        if (positionProvider is not null)
        {
            var at = positionProvider.GetWorldPosition(tile.Position);
            Transform.Position = new Vector3(at.X + TipOffset.X, at.Y + TipOffset.Y, Depth);
        }
    }

    public void SetActive(bool val) => animator?.SetBool(IsVisibleHash, val);
}
