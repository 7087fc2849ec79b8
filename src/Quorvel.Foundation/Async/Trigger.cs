namespace Quorvel.Foundation.Async;

/// <summary>A one-shot signal. Several activations before it is tested count as one.</summary>
public sealed class Trigger
{
    private bool _isSet;

    public void Activate() => _isSet = true;

    /// <summary>Tells whether it was activated, and uses the activation up.</summary>
    public bool IsTriggered()
    {
        var wasSet = _isSet;
        _isSet = false;
        return wasSet;
    }
}
