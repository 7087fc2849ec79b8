namespace Quorvel.Powerups.Global.Effects;

/// <summary>A tool at work above the board. Its clip says when the board changes, and it leaves when that clip ends.</summary>
internal abstract class GlobalPowerUpAnimation : Component
{
    /// <summary>Plays the first clip at once, and ends with the last.</summary>
    protected Animator Animate(params Clip[] clips)
    {
        clips[^1].Event(clips[^1].Seconds, () => Node.Destroy());
        Node.SortingLayer ??= SortingLayers.AboveUIFX;
        return Node.Add(new Animator(clips));
    }

    protected static void Impact(Vector2 position, ShakeAnimationParams shake, params ParticleSettings[] effect)
    {
        effect.PlayAt(position);
        GlobalComponents.CameraShakeAnimation.Play(shake);
    }
}
