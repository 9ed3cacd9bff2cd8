namespace Tiles.Skins;

/// <summary>Loads the skin config when it is made.</summary>
public sealed class ReskinnerConfigProvider
{
    public ReskinnerConfig? ReskinnerConfig { get; } = ReskinnerConfig.LoadBuiltIn();
}
