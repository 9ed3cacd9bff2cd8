namespace Tiles.Interim;

/// <summary>A template of some kind for a live-ops event key, or nothing.</summary>
public interface ILiveOpsEventTemplateProvider<out TTemplate> where TTemplate : class
{
    TTemplate? GetTemplate(string eventKey);
}
