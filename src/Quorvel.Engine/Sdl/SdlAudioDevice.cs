using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>The sound device. SDL mixes on a thread of its own, with one stream for each voice.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Longer files are music, which is read again when it is next wanted.</summary>
    private const int LargestKept = 600_000;

    private readonly Dictionary<WaveFile, byte[]> _samples = [];

    /// <summary>Streams that were stopped, and are playing out their ramp.</summary>
    private readonly List<Stream> _ending = [];

    /// <summary>Zero while it is closed.</summary>
    private SDL_AudioDeviceID _device;

    /// <summary>Null on a machine without sound.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        Alsa.Hush();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var audio = new SdlAudioDevice();
        audio.SetPaused(false);
        return audio._device == 0 ? null : audio;
    }

    public IAudioStream? Open(WaveFile file, bool loops)
    {
        _ending.RemoveAll(static stream => stream.TryDestroy());
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = file.Channels,
            freq = file.SampleRate,
        };
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            return null;
        if (!_samples.TryGetValue(file, out var samples))
        {
            samples = file.ReadSamples();
            if (samples.Length <= LargestKept)
                _samples[file] = samples;
        }
        return new Stream(this, stream, samples, loops);
    }

    /// <summary>
    /// A pause closes the device, since an open one goes on mixing silence. The streams keep their place, and each joins
    /// the next device at its next update.
    /// </summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == (_device == 0))
            return;
        if (isPaused)
            SDL_CloseAudioDevice(_device);
        _device = isPaused ? 0 : SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public void Dispose() => SetPaused(true);

    private sealed class Stream(SdlAudioDevice owner, SDL_AudioStream* stream, byte[] samples, bool loops)
        : IAudioStream
    {
        /// <summary>Ten milliseconds or so. A sound that is cut off without a ramp clicks.</summary>
        private const int RampSamples = 256;

        private bool _isFed;

        public bool HasMore => IsBound && SDL_GetAudioStreamAvailable(stream) > 0;

        private bool IsBound => SDL_GetAudioStreamDevice(stream) != 0;

        public void Update(float gain, float pitch, bool isPaused)
        {
            SDL_SetAudioStreamGain(stream, gain);
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, 0.05f, 20));
            if (IsBound == isPaused)
            {
                if (isPaused)
                    SDL_UnbindAudioStream(stream);
                else
                    SDL_BindAudioStream(owner._device, stream);
            }

            // A loop always has half of itself or more queued, so no stall of the game can be heard.
            if (_isFed && !(loops && SDL_GetAudioStreamQueued(stream) < samples.Length / 2))
                return;
            _isFed = true;
            fixed (byte* data = samples)
                SDL_PutAudioStreamData(stream, (nint)data, samples.Length);
            if (!loops)
                SDL_FlushAudioStream(stream);
        }

        public void Dispose()
        {
            if (HasMore)
                ReplaceRestWithRamp();
            if (!TryDestroy())
                owner._ending.Add(this);
        }

        public bool TryDestroy()
        {
            if (HasMore)
                return false;
            SDL_DestroyAudioStream(stream);
            return true;
        }

        private void ReplaceRestWithRamp()
        {
            SDL_LockAudioStream(stream);
            var bytesLeft = (SDL_GetAudioStreamQueued(stream) - 1) % samples.Length + 1;
            var rest = MemoryMarshal.Cast<byte, short>(samples.AsSpan(samples.Length - bytesLeft));
            var count = Math.Min(RampSamples, rest.Length);
            var ramp = stackalloc short[RampSamples];
            for (var i = 0; i < count; i++)
                ramp[i] = (short)(rest[i] * (count - i) / count);
            SDL_ClearAudioStream(stream);
            SDL_PutAudioStreamData(stream, (nint)ramp, count * sizeof(short));
            SDL_FlushAudioStream(stream);
            SDL_UnlockAudioStream(stream);
        }
    }
}
