/*
 * Resolves the data folder on first read and keeps the result, so a later change of settings file
 * does not move it; an assigned DataPath is made absolute and wins.
 */
using Engine.Loop;
using Engine.Settings;

namespace Quorvex.Platform.Storage;

/// <summary>The run's persistent data folder: the folder of its stored settings unless set.</summary>
public sealed class PersistentData
{
    private string? path;

    public static string DataPath
    {
        get => Runtime.Current.Service<PersistentData>().Resolve();
        set => Runtime.Current.Service<PersistentData>().path = System.IO.Path.GetFullPath(value);
    }

    private string Resolve()
    {
        if (path is not null)
            return path;
        var settingsFile = StoredSettings.Store.FilePath;
        // Without a settings file the path is a temp folder whose GUID keeps runs apart; it is
        // named here, not created.
        path = settingsFile is not null
            ? System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(settingsFile))!
            : System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tilegame-data-" + Guid.NewGuid().ToString("N"));
        return path;
    }
}
