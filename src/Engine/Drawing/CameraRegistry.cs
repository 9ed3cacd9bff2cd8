namespace Engine.Drawing;

/// <summary>The run's enabled cameras in drawing order (depth, then enable order).</summary>
public sealed class CameraRegistry
{
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> sorted = [];
    private bool dirty;

    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (dirty)
            {
                sorted.Clear();
                sorted.AddRange(cameras);
                // Insertion sort: stable and allocation free for the handful of cameras a game has.
                for (var i = 1; i < sorted.Count; i++)
                {
                    var item = sorted[i];
                    var j = i - 1;
                    while (j >= 0 && sorted[j].Depth > item.Depth)
                    {
                        sorted[j + 1] = sorted[j];
                        j--;
                    }
                    sorted[j + 1] = item;
                }
                dirty = false;
            }
            return sorted;
        }
    }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var camera in cameras)
            {
                if (camera.GameObject.Tag == Camera.MainCameraTag)
                    return camera;
            }
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    internal void Add(Camera camera)
    {
        if (!cameras.Contains(camera))
            cameras.Add(camera);
        dirty = true;
    }

    internal void Remove(Camera camera)
    {
        cameras.Remove(camera);
        dirty = true;
    }

    /// <summary>Depth may change at any time, so the order is refreshed each frame.</summary>
    internal void Invalidate() => dirty = true;
}
