namespace Tiles.Progression.Map.Themes;

/// <summary>Background views of one template; each spawned one carries its template's id.</summary>
public sealed class ThemeBackgroundPool(MapTemplate<ThemeBackground> template, Transform parent)
    : Pool<ThemeBackground>(template.Instantiate, parent)
{
    public int TemplateInstanceId { get; } = template.InstanceId;

    protected override void Reinitialize(ThemeBackground item) => item.TemplateInstanceId = TemplateInstanceId;
}
