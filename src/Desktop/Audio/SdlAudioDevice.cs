using Engine.Audio;
using Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop.Audio;

/// <summary>
/// The default playback device, fed from the engine's mixer once a frame on the loop's thread. A little silence is
/// queued first so that an uneven frame does not starve the device; when the queue runs long (a stall) the excess is dropped.
/// </summary>
public sealed unsafe class SdlAudioDevice : IDisposable
{
    /// <summary>The silence queued ahead of the mixed sound, in sample frames: the longest frame the loop may take without a gap.</summary>
    public const int LeadFrames = AudioSystem.OutputRate / 20;

    private const int MaxQueuedFrames = AudioSystem.OutputRate / 5;
    private const int BytesPerFrame = AudioSystem.OutputChannels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly AudioOutput output;
    private readonly float[] buffer = new float[AudioSystem.OutputRate / 2 * AudioSystem.OutputChannels];
    private bool paused;

    private readonly AudioSystem audio;

    private SdlAudioDevice(SDL_AudioStream* stream, AudioSystem audio)
    {
        this.stream = stream;
        this.audio = audio;
        output = audio.OpenOutput(AudioSystem.OutputRate / 2);
        audio.OutputRestarted += Restart;
    }

    /// <summary>Opens the device, or answers null (and the game runs silent) when there is none.</summary>
    public static SdlAudioDevice? TryOpen(AudioSystem audio, Logger log)
    {
        AlsaErrorRoute.Install(log);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write(LogLevel.Warning, $"No audio: {SDL_GetError()}; the game runs silent.");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioSystem.OutputChannels, freq = AudioSystem.OutputRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, 0);
        if (stream is null)
        {
            log.Write(LogLevel.Warning, $"No audio device: {SDL_GetError()}; the game runs silent.");
            return null;
        }
        var device = new SdlAudioDevice(stream, audio);
        device.QueueLead();
        SDL_ResumeAudioStreamDevice(stream);
        log.Write(LogLevel.Info, $"Audio on {SDL_GetCurrentAudioDriver()} at {AudioSystem.OutputRate} Hz.");
        return device;
    }

    /// <summary>Moves what the mixer made this frame to the device.</summary>
    public void Pump()
    {
        var read = output.Read(buffer);
        if (read == 0 || paused)
            return;
        var queuedFrames = SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
        if (queuedFrames > MaxQueuedFrames)
            return;
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, read * sizeof(float));
    }

    /// <summary>While the app is paused the device is held and the mixed sound is dropped.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        if (value)
        {
            SDL_PauseAudioStreamDevice(stream);
            SDL_ClearAudioStream(stream);
        }
        else
        {
            output.Clear();
            QueueLead();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    private void Restart()
    {
        SDL_ClearAudioStream(stream);
        if (!paused)
            QueueLead();
    }

    private void QueueLead()
    {
        Array.Clear(buffer, 0, LeadFrames * AudioSystem.OutputChannels);
        fixed (float* silence = buffer)
            SDL_PutAudioStreamData(stream, (nint)silence, LeadFrames * BytesPerFrame);
    }

    public void Dispose()
    {
        audio.OutputRestarted -= Restart;
        audio.CloseOutput();
        SDL_DestroyAudioStream(stream);
    }
}
