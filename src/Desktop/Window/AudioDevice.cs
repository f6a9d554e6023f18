using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>Plays a mixer through the system's default output, which pulls from it on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;

    private readonly float[] samples = new float[1024 * Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private Mixer? mixer;

    /// <summary>Opens the output, paused. Where there is none, the game is silent.</summary>
    public AudioDevice()
    {
        // Without a sound card, trying ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    internal void Play(Mixer source)
    {
        mixer = source;
        source.HasListener = stream is not null;
        SetPaused(false);
    }

    internal void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    // An exception must not reach native code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) => Log.Guard(
        (Device: (AudioDevice)GCHandle.FromIntPtr(handle).Target!, bytesWanted),
        static call => call.Device.Feed(call.bytesWanted));

    private void Feed(int bytesWanted)
    {
        for (int left = bytesWanted / (sizeof(float) * Channels) * Channels; left > 0; left -= samples.Length)
        {
            Span<float> stretch = samples.AsSpan(0, Math.Min(left, samples.Length));
            mixer!.Fill(stretch);
            fixed (float* first = stretch)
                SDL_PutAudioStreamData(stream, (nint)first, stretch.Length * sizeof(float));
        }
    }
}
