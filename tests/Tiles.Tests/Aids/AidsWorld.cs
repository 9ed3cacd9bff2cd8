/*
 * Builds a game and its two boosters directly, without booting the app. The constructor installs
 * stored settings, sets the booster config, deals the game and then wires unlockers and boosters
 * to one shared inventory, one set of records and that game's model and random source. Tests steer
 * it through the config setters, the level number and the highest level won. Disposing it ends the
 * log capture and removes the settings folder.
 */
using Engine.Loop;
using Engine.Settings;
using Newtonsoft.Json;
using Tiles.Aids.Boosters;
using Tiles.Aids.PowerUps;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.Records;
using Tiles.Economy.Items;
using Tiles.Tests.Core;

namespace Tiles.Tests.Aids;

/// <summary>
/// A board in play with the boosters around it: stored settings on a folder of its own, the remote records set
/// directly, an inventory and records that keep what they are told.
/// </summary>
public sealed class AidsWorld : IDisposable
{
    /// <summary>
    /// Transform unlocks at level 18 and destruction at 12, so a level between them, such as 15,
    /// tells the two apart.
    /// </summary>
    public const string DefaultBoosters = """
        {"tutorial_enabled":true,
         "unlock_configs":{"booster_transform":{"enabled":true,"level":18,"free_booster_count":2},
                           "booster_destruction":{"enabled":true,"level":12,"free_booster_count":2}},
         "configs":{"booster_transform":{"icon_number":2},"booster_destruction":{"triplets_count":3}}}
        """;

    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists by the time the
    /// settings are installed on it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-aids-").FullName;

    /// <summary>
    /// Null for boosters leaves the current config untouched; null for record deals eighteen tiles,
    /// the values 0 to 5 three times each.
    /// </summary>
    public AidsWorld(string? boosters = DefaultBoosters, string? record = null, int seed = 1)
    {
        Log = new LogCapture();
        StoredSettings.Install(Runtime.Current, folder);
        // Set before the game and boosters are built, so anything they read while being
        // constructed already sees it.
        if (boosters is not null)
            SetBoosters(boosters);
        Play = new Play(record ?? Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5), seed);
        Unlockers = new BoostersUnlockerProvider([new TileTransformBoosterUnlocker(Inventory, Records), new TileDestructionBoosterUnlocker(Inventory, Records)]);
        // Takes the model and random source of Play, so the booster acts on the same game the test
        // plays.
        Transform = new TileTransformBooster(Inventory, null!, Unlockers, Play.Services.GameModel, new DeclinedShop(), new TileTransformBoosterIconData(),
            Play.Services.Random);
        Destruction = new TileDestructionBooster(Inventory, null!, Unlockers, Play.Services.GameModel, new DeclinedShop(), Play.Services.Random);
        Boosters = new BoostersProvider([Transform, Destruction]);
    }

    public LogCapture Log { get; }

    public Play Play { get; }

    /// <summary>The coins helper is left out: a booster's use never asks it.</summary>
    public Inventory Inventory { get; } = new("aids", null);

    public FakeRecords Records { get; } = new();

    public BoostersUnlockerProvider Unlockers { get; }

    public TileTransformBooster Transform { get; }

    public TileDestructionBooster Destruction { get; }

    public BoostersProvider Boosters { get; }

    /// <summary>Coin spends logged against this world's game, at the shipped prices.</summary>
    public Tiles.Analytics.Currency.CurrencyAnalytics Currency(Tiles.Analytics.TileGameAnalytics analytics) =>
        new(Play.Services.GameModel, new Tiles.App.Config.Sections.EconomyConfig(new Tiles.BoardOnly.FixedConfigProvider<Tiles.App.Config.Sections.CoinsConfig>(),
            new Tiles.BoardOnly.FixedConfigProvider<Tiles.App.Config.Sections.PricesConfig>(), new Tiles.BoardOnly.FixedConfigProvider<Tiles.App.Config.Sections.ShopConfig>(),
            new Tiles.BoardOnly.FixedConfigProvider<Tiles.App.Config.Sections.TimerConfig>()), analytics);

    /// <summary>
    /// Static because it writes to the current runtime's config, not to one world; a later call
    /// replaces the whole section.
    /// </summary>
    public static void SetBoosters(string json) =>
        Runtime.Current.Service<TileGameConfigState>().BoostersConfig = JsonConvert.DeserializeObject<BoostersConfig>(json)!;

    public static void SetTimer(TimerConfig config) => Runtime.Current.Service<TileGameConfigState>().TimerConfig = config;

    /// <summary>Plays the current game as the given level number.</summary>
    public void AtLevel(int levelNumber) => Play.Services.GameModel.Data.LevelNumber = levelNumber;

    public void Dispose()
    {
        // The capture ends first, so it is released even if deleting the folder throws.
        Log.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}

/// <summary>Only the highest level won matters to the aids.</summary>
public sealed class FakeRecords : IRecords
{
    /// <summary>
    /// The one value behind the win queries; it starts at 0, which leaves level 1 as the highest
    /// unlocked.
    /// </summary>
    private int maxWon;

    public event Action<int, int>? MaxLevelNumberWonChanged;

    /// <summary>
    /// Subscribers are dropped, as nothing here raises this event.
    /// </summary>
    public event Action? PreviousLevelWon { add { } remove { } }

    public int LastLevelPlayedNumber { get; set; }

    public string? LastLevelPlayedHash { get; set; }

    public string? LastPlayedGameType { get; set; }

    public int LastLevelUnlockShown { get; set; }

    public int MaxLevelNumberRewarded { get; set; }

    public int LastLevelChapterCompleteShown { get; set; }

    public int MaxMapLevelUnlocked => maxWon + 1;

    public int MaxLevelNumberWon
    {
        get => maxWon;
        // Stores before raising, so a handler that reads the records sees the new value. It raises
        // on every set, even an equal or lower one: going from 0 to 18 sends (0, 18).
        set
        {
            var old = maxWon;
            maxWon = value;
            MaxLevelNumberWonChanged?.Invoke(old, value);
        }
    }

    public int MaxLevelNumberOnSagaMapLost => 0;

    /// <summary>
    /// Goes through the property so that listeners hear of it. With 12 won, a win on 10 or a loss
    /// on 18 changes nothing, while a win on 18 raises (12, 18).
    /// </summary>
    public void AddRecord(int levelNumber, bool isVictory)
    {
        if (isVictory && levelNumber > maxWon)
            MaxLevelNumberWon = levelNumber;
    }

    /// <summary>
    /// Levels count as won without gaps: setting the maximum to 12 makes 1 to 12 won and 13 not.
    /// </summary>
    public bool HasWinRecord(int levelNumber) => levelNumber <= maxWon;

    public bool HasWonAtFirstAttempt(int levelNumber) => false;

    public void SetMaxLevelNumberOnSagaMapLostIfHigher(int level) { }
}

/// <summary>A rewarded video that is never watched.</summary>
public sealed class DeclinedShop : IAbilityShop
{
    /// <summary>
    /// Answers false before returning, so the caller's callback runs inside its own call.
    /// </summary>
    public void TryBuyAbilityForAd(string abilityType, string adPlacement, Action<bool> callback) => callback(false);
}
