namespace Quorvel.Engine.Animation;

/// <summary>Plays an app's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Node owner) => _tweens.FindAll(tween => tween.Owner == owner && !tween.IsNested);

    public void Update()
    {
        var app = App.Current;
        // Tweens that a callback or a resumed flow makes lie beyond this count, and begin in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(app.Clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                app.Log.Report(exception);
            }
        }

        // Flows resume only now, so that each finds every tween of this frame where it should be.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && !tween.IsNested)
                _tweens[kept++] = tween;
            else
                tween.ReleaseAwaiters();
        }
        _tweens.RemoveRange(kept, count - kept);
    }
}
