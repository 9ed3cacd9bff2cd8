namespace Tiles.LiveOpsEvents.Templates;

/// <summary>The template of a live-ops widget for an event type, or none.</summary>
public interface ILiveOpsEventTemplateProvider<out T> where T : class
{
    T? GetTemplate(string eventType);
}
