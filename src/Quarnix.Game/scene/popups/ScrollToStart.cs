namespace Quarnix.Game;

/// <summary>Brings a sideways list back to its first item each time it is shown.</summary>
public sealed class ScrollToStart(ScrollView view) : Component
{
    private bool _isFresh;

    protected override void OnEnable() => _isFresh = true;

    // After the layout of the first frame, so that the list knows its length.
    protected override void LateUpdate()
    {
        if (_isFresh)
        {
            _isFresh = false;
            view.NormalizedPosition = 0;
        }
    }
}
