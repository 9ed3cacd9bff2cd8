/*
 * Draws the icons with the board's own camera, scene and tile body renderer, under a screen canvas
 * that carries only the title. Start works out the view's size in canvas units, centres the grid
 * on it and makes one body per picture through Tile. A small ticker calls the camera resizer on
 * each update, since no container does it here.
 */
using Engine.Hosting;
using Tiles.BoardView.Art;
using Tiles.BoardView.Body;
using Tiles.BoardView.Icons;
using Tiles.BoardView.Scene;
using Tiles.Core.Tiles;
using Tiles.UI.Kit;

namespace Tiles.Showcase;

/// <summary>
/// Every icon on a real tile body, drawn the way the board draws it, six across over the meadow; the last row
/// shows a few covered, so free and covered can be told apart at a glance.
/// </summary>
public sealed class BoardIconsSheetApp : IApp
{
    private const int Columns = 6;
    private const float Step = 150f;

    public void Start(EngineHost host)
    {
        var art = BoardArt.ForCurrentRun;
        var canvas = Canvas.CreateScreenCanvas("Icons Sheet", sortingOrder: 10);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        var camera = BoardSceneBuilder.BuildCamera();
        var main = BoardSceneBuilder.BuildMainGame(art, camera);
        main.SetBackGroundSprite(art.Background(0));
        var resizer = new GameCameraResizerInUpdate(camera, canvas.RectTransform);
        // Screen size in canvas units under the Expand mode, where 1080 by 1920 has to fit inside:
        // a 1080 by 2400 screen has the factor min(1, 1.25) = 1 and gives 1080 by 2400.
        var size = new Vector2(Screen.Width, Screen.Height) / MathF.Min(Screen.Width / 1080f, Screen.Height / 1920f);
        main.TilesParent.Position = new Vector3(size.X / 2, size.Y / 2, 0);
        var ticker = new GameObject("Camera Resizer").AddComponent<ResizerTicker>();
        ticker.Resizer = resizer;
        Kit.Label(canvas.RectTransform, "All tile icons", TextStyles.Heading with { Size = 72 }, "Title").RectTransform
            .Place(Alignment.Top, new Vector2(1000, 120), new Vector2(0, -60));

        var colors = new TileColorProvider(new TileColorsContainer());
        var pictures = BoardArtCatalogue.Icons.Select(name => art.Load(BoardArtCatalogue.IconPath(name)))
            .Append(art.MagicMatchIcon).Append(art.TransformBoosterIcon).ToList();
        var rows = (pictures.Count + Columns - 1) / Columns;
        // The first row lies above the middle by half the distance between first and last row,
        // plus 40: with seven rows, 6 * 150 / 2 + 40 = 490.
        var top = (size.Y / 2) + ((rows - 1) * Step / 2) + 40;
        for (var i = 0; i < pictures.Count; i++)
        {
            var at = new Vector3((size.X / 2) + ((i % Columns) - ((Columns - 1) / 2f)) * Step, top - (i / Columns * Step), 1000);
            // Odd columns of the last row only; the column count is even, so the parity of i is
            // that of its column.
            var covered = i / Columns == rows - 1 && i % 2 == 1;
            Tile(main.TilesParent, art, pictures[i], at, covered ? colors.GetColor(TileBrightness.Blocked) : SkiaSharp.SKColors.White);
        }
    }

    public void Stop() { }

    private static void Tile(Transform parent, BoardArt art, Sprite icon, Vector3 at, SkiaSharp.SKColor tint)
    {
        var body = new GameObject(icon.Name);
        body.Transform.SetParent(parent, worldPositionStays: false);
        // Position is set after parenting and in the world, so the parent's own offset is not
        // added to it.
        body.Transform.Position = at;
        body.Transform.LocalScale = Vector3.One * 1.15f;
        var visual = new GameObject("Visual");
        visual.Transform.SetParent(body.Transform, worldPositionStays: false);
        var renderer = visual.AddComponent<TileBodyRenderer>();
        renderer.Body = art.TileBody;
        var fx = body.AddComponent<TileViewBodyFXController>();
        fx.Initialize();
        fx.IconTexture = icon;
        fx.Color = tint;
    }

    /// <summary>Keeps the sheet's camera on the canvas without a container.</summary>
    private sealed class ResizerTicker : Behaviour
    {
        public GameCameraResizer? Resizer { get; set; }

        /// <summary>
        /// Does nothing until a resizer has been set.
        /// </summary>
        protected override void Update() => Resizer?.SetCameraSize();
    }
}
