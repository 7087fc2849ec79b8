namespace Quorvel.Foundation.Extensions;

/// <summary>How far an animator has come.</summary>
public static class AnimatorExtensions
{
    public static bool IsCurrentAnimationReachedNormalizedTime(this Animator animator, float normalizedTime) =>
        animator.NormalizedTime > normalizedTime;

    public static bool IsCurrentAnimationEnded(this Animator animator) =>
        animator.IsCurrentAnimationReachedNormalizedTime(1);
}
