namespace Tiles.Skins;

/// <summary>Skins whose texts are the classic skin's take the classic folder for their fonts.</summary>
public static class SkinNameBasedOnClassicFixer
{
    public const string ClassicSkinName = "Classic";

    public static IReadOnlyList<string> ClassicBasedSkins { get; } = ["Murrowin"];

    public static string? GetFixedSkinName(string? skinName) =>
        skinName is not null && ClassicBasedSkins.Contains(skinName) ? ClassicSkinName : skinName;
}
