using System.Numerics;
using Engine.Drawing;
using Engine.Injection;
using Engine.Scenes;
using Engine.Settings;
using Tiles.BoardOnly;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Startup;

namespace Harness;

/// <summary>
/// What a journey reads of the running game. Each read enters the run itself, so a test reads it as a player would
/// see it, between steps or inside a wait.
/// </summary>
public sealed partial class AppHarness
{
    /// <summary>A service of the app's composition.</summary>
    public T Resolve<T>() => InRun(() => Container.Resolve<T>());

    /// <summary>The level the player is in, and its game once dealt.</summary>
    public GameModel Model => Resolve<GameModel>();

    /// <summary>The game under way, if any: the whole app's, or the board-only app's.</summary>
    public IGame? Game => InRun(() => App is BoardPlayApp board ? board.Process.Game : Model.Game);

    public int LevelNumber => InRun(() => Model.LevelNumber);

    /// <summary>The highest level the player has won.</summary>
    public int MaxLevelWon => Resolve<IRecords>().MaxLevelNumberWon;

    public int Coins => ItemCount(InventoryItemIds.Coins);

    /// <summary>How many of an item (coins, a power-up, a booster) the player holds.</summary>
    public int ItemCount(string itemId) => InRun(() => Container.Resolve<IInventory>().GetItemCount(itemId));

    /// <summary>What holds the app's buttons, tiles and camera while something plays.</summary>
    public Blocks Blocks => Resolve<Blocks>();

    /// <summary>The board on screen, once the game scene has one.</summary>
    public TileGamePresenter? Presenter => InRun(() => App is BoardPlayApp board ? board.Presenter : GameScenePresenter());

    /// <summary>The tiles on the board that take a tap now.</summary>
    public IReadOnlyList<TileViewClassic> TappableTiles => InRun(() =>
        Presenter?.TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable()).ToList() ?? []);

    /// <summary>Where a tile is seen, in pixels.</summary>
    public Vector2 ScreenPointOf(BaseTileView view) => InRun(() =>
    {
        var screen = Camera.Main!.WorldToScreenPoint(view.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    });

    /// <summary>A tap on a tile where it is seen.</summary>
    public void Tap(BaseTileView view) => Click(ScreenPointOf(view));

    /// <summary>
    /// The first object called <paramref name="name"/> under <paramref name="root"/>, an active one where
    /// <paramref name="active"/> asks it, as a player finds a button by what it is.
    /// </summary>
    public GameObject? Named(GameObject root, string name, bool active = false) =>
        InRun(() => Descendants(root).FirstOrDefault(o => o.Name == name && (!active || o.ActiveInHierarchy)));

    public bool IsStored(string key) => InRun(() => StoredSettings.HasKey(key));

    public int StoredInt(string key, int defaultValue = 0) => InRun(() => StoredSettings.GetInt(key, defaultValue));

    public string StoredString(string key, string defaultValue = "") => InRun(() => StoredSettings.GetString(key, defaultValue));

    /// <summary>Does something inside the run, as a test sets the game up or plays a part the player cannot reach.</summary>
    public void Do(Action act)
    {
        using (Runtime.Enter())
            act();
    }

    private Container Container => App switch
    {
        TileGameApp game => game.Container,
        BoardPlayApp board => board.Container,
        _ => throw new HarnessException($"{App.GetType().Name} shows the harness no composition."),
    };

    private static TileGamePresenter? GameScenePresenter() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<TileGamePresenter>()
            : null;
}
