namespace Engine.Assets.Addressables;

public enum AssetStatus
{
    /// <summary>Queued or loading.</summary>
    None,
    Succeeded,
    Failed,
}
