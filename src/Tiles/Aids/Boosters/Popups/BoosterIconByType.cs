namespace Tiles.Aids.Boosters.Popups;

/// <summary>One booster's picture in the purchase popup with its title and description terms.</summary>
public sealed record BoosterIconByType(string Type, GameObject Icon, string TitleTerm, string DescriptionTerm);
