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

    public void Save(NotificationState state)
    {
        if (file is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var aside = file + ".new";
        File.WriteAllText(aside, JsonConvert.SerializeObject(state, Formatting.Indented));
        File.Move(aside, file, overwrite: true);
    }
}
