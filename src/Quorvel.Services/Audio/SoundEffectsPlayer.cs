/*
 * Queues the sounds requested during a frame and starts them in LateUpdate, with one SoundEffect
 * for each type in the library. A sound that prevents all others closes the player to later frames
 * until StopAllSounds opens it again.
 */
namespace Quorvel.Services.Audio;

/// <summary>Gathers the sounds that a frame asks for, and plays them together at its end.</summary>
public sealed class SoundEffectsPlayer : Component, ILateUpdate
{
    private readonly Dictionary<SoundType, SoundEffect> _sounds;
    private readonly List<SoundEffect> _soundsToPlay = [];
    private bool _isPreventsAllOtherSounds;

    internal SoundEffectsPlayer(MixerGroup group, IEnumerable<SoundEffectSO> library)
    {
        // ToDictionary throws on a repeated key, so the library may describe a type only once.
        _sounds = library.ToDictionary(settings => settings.Type, settings => new SoundEffect(settings, group));
        Node.Containing(_sounds.Values.Select(sound => sound.Source));
    }

    public void AddSoundEffect(SoundType type)
    {
        if (_sounds.TryGetValue(type, out var sound))
            _soundsToPlay.Add(sound);
        else
            Log.Error($"Sound was not found for type [{type}]");
    }

    public void Stop(SoundType type) => _sounds.GetValueOrDefault(type)?.Stop();

    public void FadeOut(SoundType type) => _sounds.GetValueOrDefault(type)?.FadeOut().Forget();

    public void StopAllSounds()
    {
        _isPreventsAllOtherSounds = false;
        foreach (var sound in _sounds.Values)
            sound.Stop();
    }

    public void LateUpdate()
    {
        // Tested before the loop and not within it, so sounds queued in the same frame as the
        // preventing one still start, whatever their order.
        if (!_isPreventsAllOtherSounds)
        {
            foreach (var sound in _soundsToPlay)
            {
                sound.Play().Forget();
                _isPreventsAllOtherSounds |= sound.PreventsAllOtherSounds;
            }
        }
        // Emptied even when nothing was played, or the dropped sounds would all burst out after
        // the next StopAllSounds.
        _soundsToPlay.Clear();
    }
}
