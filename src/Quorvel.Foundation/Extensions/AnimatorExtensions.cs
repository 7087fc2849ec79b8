namespace Quorvel.Foundation.Extensions;

/// <summary>How far an animator has come.</summary>
public static class AnimatorExtensions
{
    public static bool IsCurrentAnimationReachedNormalizedTime(this Animator animator, float normalizedTime) =>
        animator.NormalizedTime > normalizedTime;
}
