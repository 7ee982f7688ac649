namespace Quarnix.Game;

/// <summary>Plays the little animation that goes with a named moment: a win, a level-up, a spawn.</summary>
public sealed class UIAnimationTriggers : Component
{
    private readonly Dictionary<string, Action<SceneObject>> _animations = [];

    /// <summary>The moments and what each plays on this object.</summary>
    public IReadOnlyDictionary<string, Action<SceneObject>> Animations
    {
        get => _animations;
        init
        {
            foreach (var (name, play) in value)
            {
                _animations[name] = play;
            }
        }
    }

    /// <summary>The moment last asked for.</summary>
    public string? LastTrigger { get; private set; }

    public void SetTrigger(string name)
    {
        LastTrigger = name;
        if (_animations.TryGetValue(name, out var play) && Object.ActiveInHierarchy)
        {
            play(Object);
        }
    }
}
