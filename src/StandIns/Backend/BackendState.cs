using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

/// <summary>The backend's own state folder: installs and their tokens, setting overrides and granted rewards.</summary>
internal sealed class BackendState
{
    private const string FileName = "backend.json";

    private readonly string folder;

    public BackendState(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(this.folder);
        Data = Load();
    }

    public StateData Data { get; }

    public string EventsFile => Path.Combine(folder, "events.jsonl");

    public string Folder => folder;

    public void Save() => StateFile.Save(Path.Combine(folder, FileName), Data);

    private StateData Load() => StateFile.Load<StateData>(Path.Combine(folder, FileName));

    internal sealed class StateData
    {
        public Dictionary<string, Install> Installs { get; set; } = [];

        public Dictionary<string, JToken?> SettingOverrides { get; set; } = [];

        /// <summary>Sections of the init answer's "configs" that replace the shipped ones.</summary>
        public Dictionary<string, JObject> ConfigOverrides { get; set; } = [];

        /// <summary>The update request the init answer carries ("update_required"), if any.</summary>
        public JToken? UpdateRequired { get; set; }

        public List<Grant> Grants { get; set; } = [];

        /// <summary>The local day number the progression events' periods count from: the player's first day here.</summary>
        public long? ScheduleAnchorDay { get; set; }

        public long NextRewardId { get; set; } = 1000;

        /// <summary>Purchase intents registered and neither paid nor revoked.</summary>
        public List<Intent> Intents { get; set; } = [];

        /// <summary>Revocations received, oldest first.</summary>
        public List<Intent> Revoked { get; set; } = [];
    }

    internal sealed class Intent
    {
        public string InstallId { get; set; } = "";

        public long ProductId { get; set; }

        public string StoreProductId { get; set; } = "";

        /// <summary>The catalogue item's own product id, from the signed token.</summary>
        public string? CatalogProductId { get; set; }

        /// <summary>The live-ops install the token was signed for, which the paid purchase is counted against.</summary>
        public string? LiveOpsInstallId { get; set; }
    }

    internal sealed class Install
    {
        public string InstallId { get; set; } = "";

        public string? ExternalId { get; set; }

        public string Token { get; set; } = "";

        public string PublicId { get; set; } = "";

        public int InitCount { get; set; }
    }

    internal sealed class Grant
    {
        /// <summary>The install it is for, or null for every install.</summary>
        public string? InstallId { get; set; }

        public JObject UserReward { get; set; } = [];

        public List<string> ConsumedBy { get; set; } = [];
    }
}
