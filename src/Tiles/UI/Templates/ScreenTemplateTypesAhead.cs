namespace Tiles.UI.Templates;

/// <summary>
/// Learns what the roots of the listed screen templates carry while the splash stands, one template a frame. A
/// stack's first lookup of a screen type builds every template it passes that it has not yet learnt, and a tree's
/// first build pays its art and texts once; a tap that opens a screen would otherwise pay both in its frame. What the
/// splash's time did not cover is left to the lookups, so no build lands in the frames of play.
/// </summary>
public static class ScreenTemplateTypesAhead
{
    public static async Task Learn(IReadOnlyList<string> keys, Func<bool> splashStands, CancellationToken lifetime)
    {
        var registry = Template.Registry;
        foreach (var key in keys)
        {
            await Wait.NextFrame(lifetime);
            if (!splashStands())
                return;
            if (registry.Contains(key))
                _ = registry.RootTypes(key);
        }
    }
}
