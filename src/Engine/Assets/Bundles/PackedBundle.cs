namespace Engine.Assets.Bundles;

/// <summary>What the packer wrote: the bundle, its text manifest, and the values that the manifest carries.</summary>
public sealed record PackedBundle(string BundlePath, string ManifestPath, BundleManifest Manifest, BundleManifestText Text);
