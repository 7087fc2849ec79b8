/*
 * Plays one type of sound through its own source, choosing among its clips and refusing a play
 * that follows the last one too closely. Callers that do not await Play or FadeOut must forget the
 * task, since both may run on past the current frame.
 */
namespace Quorvel.Services.Audio;

/// <summary>One type of sound on a source of its own.</summary>
internal sealed class SoundEffect(SoundEffectSO settings, MixerGroup group)
{
    private const float FadeSeconds = 0.5f;

    private readonly List<AudioClip> _unplayed = [];
    private double _lastPlayedTime;

    public AudioSource Source { get; } =
        new AudioSource(group) { Volume = settings.Volume, Pitch = settings.Pitch }.Named(settings.Type.ToString());

    public bool PreventsAllOtherSounds => settings.PreventsAllOtherSounds;

    /// <summary>Plays over whatever is sounding, unless the last play was too recent.</summary>
    public async Task Play()
    {
        if (settings.Delay > 0)
            await SceneSafeTask.Delay(settings.Delay);
        // Checked after the delay, and the longer of the two gaps counts. A refused play leaves
        // the recorded time alone, so a stream of requests cannot put off the next play.
        if (
            Time.Elapsed - _lastPlayedTime
            <= Math.Max(settings.SecondsBetweenPlays, Constants.SoundMinSecondsBetweenPlays)
        )
            return;
        _lastPlayedTime = Time.Elapsed;
        Source.PlayOneShot(ChooseClip());
    }

    public void Stop() => Source.Stop();

    public async Task FadeOut()
    {
        try
        {
            await Source.FadeTo(0, FadeSeconds);
            Stop();
        }
        finally
        {
            // Restored even when a change of scene cancels the fade, or later plays would stay
            // quiet. After a full fade the source has already stopped, so the tail does not jump
            // back to full volume.
            Source.Volume = settings.Volume;
        }
    }

    private AudioClip ChooseClip()
    {
        // Refilled only when empty. With elimination, three clips all play before the refill,
        // though the fourth play may repeat the third; without it, the list stays full and each
        // play draws from all of them.
        if (_unplayed.Count == 0)
            _unplayed.AddRange(settings.AudioClips);
        var index = Rng.Decoration.Range(0, _unplayed.Count);
        var clip = _unplayed[index];
        if (settings.IsRandomEliminating)
            _unplayed.RemoveAt(index);
        return clip;
    }
}
