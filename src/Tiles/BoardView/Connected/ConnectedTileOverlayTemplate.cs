/*
 * Builds the object tree of a cord overlay in code. Build hangs a cord with three fibers under the
 * root, gives each a view and a line, puts the grommet on the middle one, and hands the views and
 * the fray particles to the ConnectionPresenter that the overlay then drives.
 */
using Engine.Particles;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Connected;

/// <summary>
/// The cord overlay: a half-cord of three braided fibers (light, mid and dark rope) leaving a brass grommet at the
/// edge of the tile's face, and the frayed bits that fly when it tears.
/// </summary>
public static class ConnectedTileOverlayTemplate
{
    public const string Key = "ConnectedTileOverlay";

    /// <summary>Where the cord leaves a tile whose partner is on its right, in the body's units.</summary>
    public static readonly Vector3 AnchorPosition = new(40, 2, 0);

    /// <summary>
    /// The offsets are as far apart as the line width of 6, so at rest the fibers lie edge to edge
    /// and together span -9 to 9.
    /// </summary>
    private static readonly (string Name, float Y, SKColor Color)[] Fibers =
    [
        ("Top", 6f, new SKColor(0xF0, 0xC2, 0x78)),
        ("Middle", 0f, new SKColor(0xD2, 0x8E, 0x44)),
        ("Bottom", -6f, new SKColor(0xA8, 0x62, 0x2A)),
    ];

    public static void Build(GameObject root)
    {
        var overlay = root.AddComponent<ConnectedTileOverlay>();
        var cord = EffectParts.Child(root, "Cord", AnchorPosition);
        var presenter = cord.AddComponent<ConnectionPresenter>();
        overlay.ConnectionPresenter = presenter;
        var views = new ConnectedTileConnectionView[3];
        for (var i = 0; i < 3; i++)
        {
            var fiber = EffectParts.Child(cord, Fibers[i].Name, new Vector3(0, Fibers[i].Y, -1));
            var view = fiber.AddComponent<ConnectedTileConnectionView>();
            var line = fiber.AddComponent<CordLine>();
            line.Color = Fibers[i].Color;
            line.Width = 6f;
            view.LineRenderer = line;
            // One grommet serves the whole cord. The outer two views keep a null MeshRenderer,
            // which their highlight skips.
            if (i == 1)
            {
                var hole = EffectParts.Child(fiber, "Grommet", new Vector3(0, 0, -0.5f));
                hole.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
                var sprite = hole.AddComponent<SpriteRenderer>();
                sprite.Sprite = EffectArt.Load(EffectArt.CordAnchor);
                view.MeshRenderer = sprite;
            }
            views[i] = view;
        }
        // The order follows Fibers: index 0 is the top fiber, 1 the middle and 2 the bottom.
        // Reordering that table would swap the views here.
        presenter.TopConnectionView = views[0];
        presenter.MiddleConnectionView = views[1];
        presenter.BottomConnectionView = views[2];

        // Starts at the cord's origin; the presenter gets its transform as well as its particles,
        // so the burst can be placed where the fiber ends.
        var end = EffectParts.Child(cord, "FiberEnd", Vector3.Zero);
        presenter.FiberTransform = end.Transform;
        presenter.FiberParticles = Frays(end);
    }

    private static ParticleSystem Frays(GameObject host)
    {
        var bits = EffectParticles.Burst(host, 14, new ValueRange(0.4f, 0.8f), new ValueRange(60f, 180f), new ValueRange(3f, 7f));
        bits.StartRotation = new ValueRange(0f, 360f);
        bits.AngularVelocity = new ValueRange(-360f, 360f);
        bits.Gravity = new Vector3(0, -500, 0);
        bits.Drag = 1f;
        bits.Shape.Kind = ParticleShapeKind.Point;
        bits.Look = ParticleLook.Square;
        // In world space the bits already flying do not follow the tile as it moves.
        bits.SimulationSpace = SimulationSpace.World;
        // Runs between the light and the dark rope colours of Fibers, so the bits match the cord;
        // change them together.
        bits.StartColorRange = ColorGradient.Between(new SKColor(0xF0, 0xC2, 0x78), new SKColor(0xA8, 0x62, 0x2A));
        bits.ColorOverLifetime = EffectParticles.FadeOut(0.7f);
        // Each bit shrinks evenly to 0.4 of its size over its life while it fades.
        bits.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.4f);
        return bits;
    }
}
