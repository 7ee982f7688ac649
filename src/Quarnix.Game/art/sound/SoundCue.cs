namespace Quarnix.Game;

/// <summary>Plays a sound each time its effect is shown.</summary>
public sealed class SoundCue(string clipName) : Component
{
    // A blast shows an effect for every tile. So many copies of one sound at once would only be loud.
    private const float MinimumGap = 0.09f;

    private bool _isDue;

    /// <summary>The cue of an effect that may have no sound.</summary>
    public static Component[] For(string? clipName) => clipName is null ? [] : [new SoundCue(clipName)];

    // A pool switches its spare copies on and off within one frame; those stay silent.
    protected override void OnEnable() => _isDue = true;

    protected override void LateUpdate()
    {
        if (_isDue && World.Current.Local<LastPlayed>().TryPlay(clipName))
        {
            SoundService.Instance.PlaySFX(clipName);
        }

        _isDue = false;
    }

    private sealed class LastPlayed
    {
        private readonly Dictionary<string, float> _times = [];

        public bool TryPlay(string name)
        {
            if (_times.TryGetValue(name, out var last) && Time.RealTime - last < MinimumGap)
            {
                return false;
            }

            _times[name] = Time.RealTime;
            return true;
        }
    }
}
