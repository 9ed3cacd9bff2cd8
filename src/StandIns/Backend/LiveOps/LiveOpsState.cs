namespace StandIns.Backend.LiveOps;

/// <summary>The live-ops server's own file in the backend's state folder: its installs and its signing key.</summary>
internal sealed class LiveOpsState
{
    public const string FileName = "liveops.json";
    public const int MaxKeptInstalls = 10_000;

    private readonly string path;

    public LiveOpsState(string folder)
    {
        path = Path.Combine(folder, FileName);
        data = Load();
        if (data.SigningKey.Length == 0)
        {
            data.SigningKey = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32));
            Save();
        }
    }

    private readonly StateData data;

    // What this server last wrote; null until its first write.
    private byte[]? written;

    public Dictionary<string, LiveOpsInstall> Installs => data.Installs;

    /// <summary>Signs the purchase intents the catalogue carries.</summary>
    public string SigningKey => data.SigningKey;

    public LiveOpsInstall Install(string installId)
    {
        if (Installs.TryGetValue(installId, out var install))
            return install;
        if (Installs.Count >= MaxKeptInstalls)
            Installs.Remove(Installs.Keys.First());
        return Installs[installId] = new LiveOpsInstall { InstallId = installId };
    }

    public void Save() => written = StateFile.SaveChanged(path, data, written);

    private StateData Load() => StateFile.Load<StateData>(path);

    internal sealed class StateData
    {
        public string SigningKey { get; set; } = "";

        public Dictionary<string, LiveOpsInstall> Installs { get; set; } = [];
    }
}
