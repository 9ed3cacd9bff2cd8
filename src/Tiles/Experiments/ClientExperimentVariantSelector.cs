/*
 * Assigns, restores and withdraws this installation's experiment variant. Init branches on the
 * stored variant index: if present, that variant is looked up again in the config; if absent, one
 * is drawn by weighted chance and persisted on a first startup. When a game server exists, its
 * first completed init call may clear the variant and then completes InitCallProcessed.
 * VariantSelectorLoaded is raised once per initialising call and is not replayed, so listeners
 * must subscribe beforehand.
 */
using Engine.Settings;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Storage;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.App.StoredValues;

namespace Tiles.Experiments;

/// <summary>
/// The app's own A/B experiment: a player installed inside the allocation window gets a variant on the first start,
/// kept while the window and its duration last; the game server's first init call of a run may withdraw it.
/// </summary>
public sealed class ClientExperimentVariantSelector : IDisposable
{
    public const string ClientExperimentFilename = "ClientExperimentConfig.json";
    public const string ClientExperimentMetaFilename = "ClientExperimentConfig.json.meta";
    public const string ClientExperimentResource = "ClientExperimentConfig";
    /// <summary>
    /// Keys two stores: the variant index in StoredSettings and the whole config in SimpleStorage.
    /// Clearing a variant has to delete both.
    /// </summary>
    public const string ClientVariantIndexKey = "Client_Variant";
    public const string VersionWhenAbTestStartedKey = "version_when_ab_test_started";
    public const string VersionDroppedKey = "version_dropped";

    private readonly IApplicationStats tileStats;
    private readonly ClientSideExperimentAnalytics clientSideExperimentAnalytics;
    private readonly SimpleStorage storage;
    private readonly GameServer? gameServer;
    private readonly PlayerPrefsValueString versionWhenAbTestStarted = new(VersionWhenAbTestStartedKey, string.Empty, true);
    /// <summary>
    /// Completed only with true, never faulted or cancelled. Created without options, so awaiting
    /// code may resume synchronously inside the init call handler.
    /// </summary>
    private readonly TaskCompletionSource<bool> tcsInitCallProcessed = new();
    private ClientExperimentConfig? clientExperimentConfig;
    private ClientExperimentVariant? currentVariant;

    public ClientExperimentVariantSelector(IApplicationStats tileStats, ClientSideExperimentAnalytics clientSideExperimentAnalytics, SimpleStorage storage,
        [Inject(Optional = true)] GameServer? gameServer = null)
    {
        this.tileStats = tileStats;
        this.clientSideExperimentAnalytics = clientSideExperimentAnalytics;
        this.storage = storage;
        this.gameServer = gameServer;
        if (!StoredSettings.HasKey(VersionWhenAbTestStartedKey))
            versionWhenAbTestStarted.Value = string.Empty;
        // With no server there is no init call to wait for, so the task completes at once and
        // awaiting code does not hang.
        if (gameServer is null)
            tcsInitCallProcessed.TrySetResult(true);
        else
            gameServer.InitCallCompleted += OnInitCallCompleted;
    }

    public event Action? VariantSelectorLoaded;

    /// <summary>
    /// Null until initialisation finds a variant, and null again once it is cleared.
    /// </summary>
    public ClientExperimentVariant? Variant => currentVariant;

    public ClientExperimentVariantSettings? CurrentVariantSettings => currentVariant?.Settings;

    public string? ExperimentName => clientExperimentConfig?.Name;

    public ClientExperimentConfig? Config => clientExperimentConfig;

    /// <summary>
    /// Clearing the variant does not reset this, and 0 is also its initial value, so it means
    /// something only while Variant is not null.
    /// </summary>
    public int CurrentVariantIndex { get; private set; }

    /// <summary>
    /// Null until a config is loaded; each read builds a new list.
    /// </summary>
    public IReadOnlyList<string?>? AllVariants => clientExperimentConfig?.Variants.Select(v => v.Name).ToList();

    public string? Version => versionWhenAbTestStarted.Value;

    /// <summary>
    /// Until this completes, the init call can still take the variant away.
    /// </summary>
    public Task InitCallProcessed => tcsInitCallProcessed.Task;

    /// <summary>
    /// Also true when the variant's config name is rejected, as that reads as null.
    /// </summary>
    public bool ShouldUseClientBuiltInLevelPack => CurrentVariantConfigName is null;

    /// <summary>
    /// The built-in chapter set the variant names, or none for the normal one. The name becomes part of a resource
    /// path, so only one plain segment is taken.
    /// </summary>
    public string? CurrentVariantConfigName
    {
        get
        {
            var name = currentVariant?.Settings?.ConfigName;
            if (name is null || string.Equals(name, ClientExperimentVariantSettings.DefaultConfigName, StringComparison.Ordinal))
                return null;
            if (IsPlainSegment(name))
                return name;
            Log.Error($"Client experiment config name '{name}' is not a plain name; the normal levels are used");
            return null;
        }
    }

    /// <summary>
    /// An index key in the store means a variant was assigned earlier and must be restored, not
    /// redrawn. The event follows on both paths, even when no variant results.
    /// </summary>
    public void Init()
    {
        if (StoredSettings.HasKey(ClientVariantIndexKey))
            TryToLoadClientExperiment();
        else
            TryToCreateClientExperiment();
        VariantSelectorLoaded?.Invoke();
    }

    /// <summary>
    /// Releases listeners while the config and variant stay unset.
    /// </summary>
    public void InitWithoutVariant() => VariantSelectorLoaded?.Invoke();

    public void Dispose()
    {
        // The init call handler may have unsubscribed already; removing an absent handler does
        // nothing.
        if (gameServer is not null)
            gameServer.InitCallCompleted -= OnInitCallCompleted;
    }

    /// <summary>
    /// The window tests the install date, not today's, and excludes both bounds. A limited duration
    /// then runs from installation: with 48 hours, the player is out once exactly 48 have passed.
    /// </summary>
    public bool IsExperimentAvailable(ClientExperimentConfig? config)
    {
        if (config is null)
            return false;
        var installed = tileStats.InstallDate;
        if (installed <= config.AllocationStart || installed >= config.AllocationEnd)
            return false;
        if (config.IsIndefinite)
            return true;
        return Engine.Loop.Time.UtcNow.ToUniversalTime() < installed.ToUniversalTime().AddHours(config.AllocationDurationHours);
    }

    /// <summary>
    /// Does nothing before a config is loaded. The search goes on after a match, so the last of
    /// duplicate names wins; an unknown name keeps the current variant but still stores the
    /// version.
    /// </summary>
    public void SetVariant(string optionName, string version)
    {
        if (clientExperimentConfig is null)
            return;
        for (var i = 0; i < clientExperimentConfig.Variants.Count; i++)
        {
            if (!string.Equals(clientExperimentConfig.Variants[i].Name, optionName, StringComparison.Ordinal))
                continue;
            currentVariant = clientExperimentConfig.Variants[i];
            CurrentVariantIndex = i;
            StoredSettings.SetInt(ClientVariantIndexKey, i);
            StoredSettings.Save();
        }
        // The debug menu wipes the store before it picks: the cached value still holds this version and would skip the write.
        versionWhenAbTestStarted.Store(version);
    }

    /// <summary>
    /// Simulates draws without storing anything. Invalid probabilities skip the draws, so the
    /// counts stay 0. The cast drops the fraction: 333 hits in 1000 print as 33%.
    /// </summary>
    public static string? GetRandomisationStats(ClientExperimentConfig? config, int iterationsCount)
    {
        if (config is null)
            return null;
        var counts = new int[config.Variants.Count];
        if (AreProbabilitiesValid(config))
        {
            var random = NewRandom();
            for (var i = 0; i < iterationsCount; i++)
            {
                var drawn = GetRandomVariant(config, random);
                if (drawn >= 0)
                    counts[drawn]++;
            }
        }
        var text = new System.Text.StringBuilder();
        for (var i = 0; i < counts.Length; i++)
            text.Append(System.Globalization.CultureInfo.InvariantCulture, $"{config.Variants[i].Name} = {(int)((float)counts[i] / iterationsCount * 100f)}% ");
        return text.ToString();
    }

    /// <summary>The variant whose share holds r (0 to 99); a value on a boundary goes to the earlier variant.</summary>
    public static int PickVariant(ClientExperimentConfig config, float r)
    {
        var sum = 0f;
        for (var i = 0; i < config.Variants.Count; i++)
        {
            var probability = config.Variants[i].Probability;
            // With shares 30 and 70, r = 30 passes 0 to 30 and returns 0, while r = 31 fails it
            // and returns 1 from 30 to 100.
            if (sum <= r && r <= sum + probability)
                return i;
            sum += probability;
        }
        // No share holds r, as with an empty variant list; callers take a negative index as no
        // variant.
        return -1;
    }

    /// <summary>
    /// The tolerance absorbs float rounding and is about 0.0001 near 100: shares of 33.3, 33.3 and
    /// 33.4 pass, while a sum of 99.99 fails.
    /// </summary>
    public static bool AreProbabilitiesValid(ClientExperimentConfig config)
    {
        var sum = config.Variants.Sum(v => v.Probability);
        return Math.Abs(100f - sum) < Math.Max(1e-6f * Math.Max(Math.Abs(sum), 100f), 8f * float.Epsilon);
    }

    /// <summary>
    /// Separators, the colon and the dot names could point the resource path elsewhere. They are
    /// listed explicitly because the platform's invalid characters differ between systems.
    /// </summary>
    private static bool IsPlainSegment(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>
    /// Seeded from the clock, so instances made at the same instant repeat the same sequence; a
    /// series of draws has to share one instance.
    /// </summary>
    private static Random NewRandom() => new(Engine.Loop.Time.UtcNow.GetHashCode());

    /// <summary>
    /// NextDouble stays below 1, so the cast yields whole numbers from 0 to 99: 0.507 becomes 50.
    /// </summary>
    private static int GetRandomVariant(ClientExperimentConfig config, Random random) => PickVariant(config, (int)(random.NextDouble() * 100));

    private static int GetRandomVariantWithValidation(ClientExperimentConfig config)
    {
        if (AreProbabilitiesValid(config))
            return GetRandomVariant(config, NewRandom());
        Log.Error("Seems that your variants in sum are not equal to 100%");
        return -1;
    }

    /// <summary>
    /// The stored copy wins over the bundled resource, so a changed resource has no effect until
    /// that copy is deleted. Unreadable JSON is logged and gives null, which callers handle like an
    /// absent experiment.
    /// </summary>
    private ClientExperimentConfig? LoadClientExperimentConfig()
    {
        try
        {
            if (storage.Load<ClientExperimentConfig>(ClientVariantIndexKey) is { } stored)
                return stored;
            if (Engine.Assets.Resources.LoadText(ClientExperimentResource) is not { } text)
                return null;
            var config = JsonConvert.DeserializeObject<ClientExperimentConfig>(text);
            if (config is not null)
                storage.Save(ClientVariantIndexKey, config);
            return config;
        }
        catch (JsonException exception)
        {
            Log.Exception(exception, "The client experiment could not be read");
            return null;
        }
    }

    /// <summary>
    /// Draws anew and sets the variant in memory only; persisting it is left to the caller. False
    /// means no config, a player outside the experiment or no valid draw.
    /// </summary>
    private bool TryToLoadClientExperimentConfig()
    {
        clientExperimentConfig = LoadClientExperimentConfig();
        if (!IsExperimentAvailable(clientExperimentConfig))
            return false;
        var drawn = GetRandomVariantWithValidation(clientExperimentConfig!);
        if (drawn < 0)
            return false;
        CurrentVariantIndex = drawn;
        currentVariant = clientExperimentConfig!.Variants[drawn];
        return true;
    }

    private void TryToCreateClientExperiment()
    {
        // The draw in this condition has already set the variant in memory; the first-startup test
        // guards only the writes and the analytics below.
        if (!TryToLoadClientExperimentConfig() || !tileStats.FirstStartup)
            return;
        // The presence of this key sends later runs down the restoring path.
        StoredSettings.SetInt(ClientVariantIndexKey, CurrentVariantIndex);
        StoredSettings.Save();
        clientSideExperimentAnalytics.LogTestAssignment(this);
        versionWhenAbTestStarted.Value = tileStats.AppVersion;
    }

    /// <summary>
    /// Never draws. A missing config or an experiment that no longer applies to the player wipes
    /// the stored assignment.
    /// </summary>
    private void TryToLoadClientExperiment()
    {
        clientExperimentConfig = LoadClientExperimentConfig();
        if (clientExperimentConfig is null)
        {
            ClearCurrentVariant();
            return;
        }
        if (IsExperimentAvailable(clientExperimentConfig))
        {
            CurrentVariantIndex = StoredSettings.GetInt(ClientVariantIndexKey);
            // The stored index may not fit the loaded list; then no variant is set, but the stored
            // key remains.
            if (CurrentVariantIndex >= 0 && CurrentVariantIndex < clientExperimentConfig.Variants.Count)
                currentVariant = clientExperimentConfig.Variants[CurrentVariantIndex];
            else
                Log.Error($"Variant index({CurrentVariantIndex}) not found");
            return;
        }
        Log.Error($"Variant index({CurrentVariantIndex}) not found");
        ClearCurrentVariant();
    }

    /// <summary>
    /// With the index key gone, the next Init takes the creating path again.
    /// </summary>
    private void ClearCurrentVariant()
    {
        currentVariant = null;
        storage.Delete(ClientVariantIndexKey);
        StoredSettings.DeleteKey(ClientVariantIndexKey);
        StoredSettings.Save();
    }

    /// <summary>
    /// Handles one init call and then unsubscribes. The variant is cleared before the task
    /// completes, so code awaiting InitCallProcessed sees the outcome.
    /// </summary>
    private void OnInitCallCompleted(InitCallResponse response)
    {
        // Either the variant itself yields to the server or the game configuration disables the
        // experiment by name.
        if (currentVariant is not null && (currentVariant.OverrideByGs || TileGameConfig.ShouldDisableClientExperiment(ExperimentName)))
            ClearCurrentVariant();
        if (gameServer is not null)
            gameServer.InitCallCompleted -= OnInitCallCompleted;
        tcsInitCallProcessed.TrySetResult(true);
    }
}
