using Newtonsoft.Json;

namespace StandIns.Push;

/// <summary>Keeps the system's notification state in a file of its own (written aside, then renamed), or in memory.</summary>
internal sealed class NotificationStore(string? file)
{
    public NotificationState Load()
    {
        if (file is null || !File.Exists(file))
            return new NotificationState();
        try
        {
            return JsonConvert.DeserializeObject<NotificationState>(File.ReadAllText(file)) ?? new NotificationState();
        }
        catch (JsonException exception)
        {
            Engine.Logging.Log.Warning("The stand-in notification state is unreadable and starts empty: " + exception.Message);
            return new NotificationState();
        }
    }

    // Whether the last save failed: a full disk fails every save, and is told once until a save goes through.
    private bool failing;

    /// <summary>Writes the state; a folder that takes no writes (a full disk) keeps it in memory only, and says so once.</summary>
    public void Save(NotificationState state)
    {
        if (file is null)
            return;
        var aside = file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(aside, JsonConvert.SerializeObject(state, Formatting.Indented));
            File.Move(aside, file, overwrite: true);
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(aside);
            if (failing)
                return;
            failing = true;
            Engine.Logging.Log.Warning("The stand-in notification state cannot be saved and is kept in memory: " + exception.Message);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Engine.Logging.Log.Debug($"The unfinished \"{path}\" stays: {exception.Message}");
        }
    }
}
