using Engine.Scenes;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A piece inside a container element that shows one aspect of the container's value.</summary>
public abstract class BaseContainerElementComponent<T> : Behaviour where T : class
{
    public void Populate(T? layoutValueElement, ILiveOpsProcessDelegate? liveOpsProcessDelegate) => PopulateInternal(layoutValueElement, liveOpsProcessDelegate);

    protected abstract void PopulateInternal(T? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate);

    protected void Show() => GameObject.SetActive(true);

    protected void Hide() => GameObject.SetActive(false);
}
