namespace Tiles.UI.Templates;

/// <summary>
/// Learns what the roots of the listed screen templates carry while the splash stands, one template a frame. A
/// stack's first lookup of a screen type builds every template it passes that it has not yet learnt, and a tree's
/// first build pays its art and texts once; a tap that opens a screen would otherwise pay both in its frame.
/// </summary>
public static class ScreenTemplateTypesAhead
{
    public static async Task Learn(IReadOnlyList<string> keys, CancellationToken lifetime)
    {
        var registry = Template.Registry;
        foreach (var key in keys)
        {
            await Wait.NextFrame(lifetime);
            if (registry.Contains(key))
                _ = registry.RootTypes(key);
        }
    }
}
