using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// The sound device. It hears one stream, which our own mixer fills on SDL's thread whenever the device asks, so that the
/// sum of every voice passes the limiter before it is heard.
/// </summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int SampleRate = 48_000;
    private const int Channels = 2;

    private readonly MixingDevice _mixing = new(SampleRate);
    private GCHandle _self;
    private float[] _block = [];

    /// <summary>Null while it is closed.</summary>
    private SDL_AudioStream* _stream;

    private SdlAudioDevice() => _self = GCHandle.Alloc(this);

    /// <summary>Null on a machine without sound, with SDL's reason.</summary>
    public static SdlAudioDevice? TryOpen(out string whyNone)
    {
        // Its complaints would bury SDL's one line on why there is no sound.
        Alsa.Hush();
        whyNone = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            whyNone = SDL_GetError() ?? "";
            return null;
        }
        var audio = new SdlAudioDevice();
        audio.SetPaused(false);
        if (audio._stream is not null)
            return audio;
        whyNone = SDL_GetError() ?? "";
        audio.Dispose();
        return null;
    }

    public IAudioStream? Open(SoundFile file, bool loops) => _mixing.Open(file, loops);

    /// <summary>
    /// A pause closes the device, since an open one goes on mixing silence. The voices keep their place in our mixer, and
    /// go on when the device opens again.
    /// </summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == (_stream is null))
            return;
        if (isPaused)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
        else
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                channels = Channels,
                freq = SampleRate,
            };
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_self)
            );
            if (_stream is not null)
                SDL_ResumeAudioStreamDevice(_stream);
        }
        _mixing.IsRunning = _stream is not null;
    }

    public void Dispose()
    {
        SetPaused(true);
        if (_self.IsAllocated)
            _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(self).Target is SdlAudioDevice audio && wantedBytes > 0)
            audio.Fill(stream, wantedBytes);
    }

    private void Fill(SDL_AudioStream* stream, int wantedBytes)
    {
        var samples = wantedBytes / sizeof(float) / Channels * Channels;
        if (_block.Length < samples)
            _block = new float[samples];
        var block = _block.AsSpan(0, samples);
        _mixing.Render(block);
        fixed (float* data = block)
            SDL_PutAudioStreamData(stream, (nint)data, samples * sizeof(float));
    }
}
