namespace Harness;

/// <summary>How a harness boots the app: window size, frame length, launch values and the date it starts on.</summary>
public sealed record HarnessOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public float PixelScale { get; init; } = 1f;

    /// <summary>Seconds one stepped frame lasts.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60.0;

    /// <summary>Frames a wait steps before it gives up and says what is on screen.</summary>
    public int DefaultWaitFrames { get; init; } = 600;

    public DateTime StartUtc { get; init; } = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The zone the app reads local dates in.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Errors declared before the app boots, for those its start-up logs (a damaged stored file).</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    public IReadOnlyDictionary<string, string> LaunchValues { get; init; } = new Dictionary<string, string>();

    /// <summary>Seeds the run's shared random generator, so what is left to chance falls the same each time; null leaves it unseeded.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The version the device reports the app as, when not this build's own (a start after the player updated).</summary>
    public string? AppVersion { get; init; }

    /// <summary>Sets the local backend up before the app's first request (a server down from the very start).</summary>
    public Action<StandIns.Backend.LocalBackend>? PrepareBackend { get; init; }

    /// <summary>Whether the live-ops server serves its campaign creatives; a run about something else meets none.</summary>
    public bool LiveOpsCreatives { get; init; }

    /// <summary>The kinds of live event the live-ops server serves (by type key); null serves every kind it lists.</summary>
    public IReadOnlySet<string>? LiveOpsEventKinds { get; init; }

    /// <summary>Turns the server's newer win screen off, for a run about the win screen with its skip and its event step.</summary>
    public bool ClassicWinScreen { get; init; }

    /// <summary>Steps a first frame with the launch cover up before the app starts, as the program does.</summary>
    public bool ShowLaunchCover { get; init; }

    /// <summary>
    /// Draws every frame as the window does, only what changed into a surface that keeps its frames, and fails the
    /// step whose picture differs from the whole frame drawn afresh (slow: two pictures a frame).
    /// </summary>
    public bool CheckKeptFrames { get; init; }
}
