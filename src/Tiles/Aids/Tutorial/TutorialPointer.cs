using System.Numerics;
using Engine.Animation;
using Engine.Injection;
using Engine.Scenes;
using Tiles.BoardView.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Tutorial;

/// <summary>The pointing hand of the tutorials; its animator shows and hides it by the bool "IsVisible".</summary>
public sealed class TutorialPointer : Behaviour
{
    public const string IsVisibleTrigger = "IsVisible";

    private static readonly int IsVisibleHash = Animator.StringToHash(IsVisibleTrigger);
    private ITileWorldPositionsProvider? positionProvider;

    public Animator? animator { get; set; }

    /// <summary>Where the finger tip sits relative to the pointer's origin, so the tip, not the wrist, touches the tile.</summary>
    public Vector3 TipOffset { get; set; } = new(30, -40, -9000);

    [Inject]
    public void Inject([Inject(Optional = true)] ITileWorldPositionsProvider? positionProvider) => this.positionProvider = positionProvider;

    protected override void Awake() => SetActive(false);

    public void MoveToTile(Tile tile)
    {
        if (positionProvider is not null)
            Transform.Position = positionProvider.GetWorldPosition(tile.Position) + TipOffset;
    }

    public void SetActive(bool val) => animator?.SetBool(IsVisibleHash, val);
}
