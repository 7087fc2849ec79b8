using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Hits;

/// <summary>The first hit opens the doors, and each further one breaks a glass. The cupboard goes with the last.</summary>
internal sealed class CupboardHitReceiver(CupboardView view) : OperatorHitReceiver
{
    private bool _isHittingGlasses;

    public override void Hit()
    {
        base.Hit();
        if (IsDead)
            return;

        if (!_isHittingGlasses)
        {
            EventBus.Dispatch(BusEventType.CupboardOpened);
            view.Open();
            _isHittingGlasses = true;
        }
        else if (view.GlassesLeft > 1)
        {
            view.BreakGlass();
        }
    }

    public override void OnGet()
    {
        base.OnGet();
        _isHittingGlasses = false;
    }

    public override void OnRelease() => view.Restock();

    protected override void MarkHit()
    {
        if (_isHittingGlasses)
            base.MarkHit();
    }
}
