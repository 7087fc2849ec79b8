namespace Quorvel.Foundation.Async;

/// <summary>Owns the scene token: cancels it and makes a new one whenever a scene unloads.</summary>
internal sealed class AsyncCanceler : IDisposable
{
    private CancellationTokenSource _source = new();

    public AsyncCanceler() => SceneLoader.Unloaded += OnSceneUnloaded;

    public CancellationToken Token => _source.Token;

    public void Dispose() => SceneLoader.Unloaded -= OnSceneUnloaded;

    private void OnSceneUnloaded(Scene scene)
    {
        // The splash goes only when the first real scene is already running.
        if (scene.Name == Constants.SplashScreenSceneBuildName)
            return;
        // Replaced first, so that what a cancellation callback starts belongs to the next scene.
        using var ended = _source;
        _source = new CancellationTokenSource();
        ended.Cancel();
    }
}
