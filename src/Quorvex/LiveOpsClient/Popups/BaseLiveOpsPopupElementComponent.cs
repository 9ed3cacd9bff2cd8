/*
 * Connects a popup element to its layout entry and reports interactions under that entry's name.
 * Populate stores the entry and the interactivity, then hands the typed value to the subclass
 * through PopulateInternal. Separately, CreateElementManifest describes the element from the name
 * and description given to Configure.
 */
using Engine.Scenes;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>An element of a popup, bound by its internal name to one layout entry of its value type.</summary>
public abstract class BaseLiveOpsPopupElementComponent<TManifest, TValue> : Behaviour, ILiveOpsPopupElementComponent, IConfigurableElement
    where TManifest : BaseElementManifest, new()
    where TValue : class
{
    private IElementLayout? elementLayout;
    private ILayoutInteractivity? layoutInteractivity;

    public virtual string? InternalName { get; set; }

    public string? Description { get; set; }

    public ILayoutInteractivity? LayoutInteractivity => layoutInteractivity;

    public abstract ElementTypeManifest ElementTypeManifest { get; }

    public void Configure(string internalName, string description)
    {
        InternalName = internalName;
        Description = description;
    }

    /// <summary>An entry of another value type fails the cast and throws, which fails the popup's show.</summary>
    public virtual void Populate(IElementLayout elementLayout, ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? processDelegate, ITime time)
    {
        // Stored before PopulateInternal runs, so a subclass can already call Interact from there.
        this.elementLayout = elementLayout;
        this.layoutInteractivity = layoutInteractivity;
        var entry = (ElementLayout<TValue>)elementLayout;
        PopulateInternal(entry.Value, processDelegate, time);
    }

    public virtual BaseElementManifest CreateElementManifest() => CreateElementManifestInternal();

    /// <summary>
    /// Override this to fill the fields of a specific manifest type; the public method returns the
    /// same object as the base type.
    /// </summary>
    protected virtual TManifest CreateElementManifestInternal() => new() { InternalName = InternalName, Description = Description, Type = ElementTypeManifest };

    protected abstract void PopulateInternal(TValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time);

    /// <summary>
    /// Does nothing before Populate. The name sent is the layout entry's, not this element's
    /// InternalName property.
    /// </summary>
    protected void Interact() => layoutInteractivity?.Interact(elementLayout?.InternalName, ElementTypeManifest);
}
