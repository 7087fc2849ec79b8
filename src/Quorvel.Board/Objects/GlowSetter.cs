namespace Quorvel.Board.Objects;

/// <summary>Lights a piece up while a hint points at it.</summary>
public sealed class GlowSetter : GridObjectComponent
{
    public void SetGlow(float alpha)
    {
        GridObject.SpriteRenderer.Glow = alpha;
        if (GridObject.TryGetCachedComponent<Mover>(out var mover))
            mover.VisualCloneSpriteRenderer.Glow = alpha;
    }

    public float GetGlowAlpha() => GridObject.SpriteRenderer.Glow;

    public override void OnGet() => SetGlow(0);
}
