/*
 * Moves or scales one object between two vectors. Tween.Seek calls Begin once the delay is over,
 * then Apply with the eased progress of each step. The target is also the owner, so its
 * destruction ends the tween.
 */
namespace Quarnix.Engine;

/// <summary>Takes one of an object's place or size to a value, from wherever it stands when the tween begins.</summary>
internal sealed class TransformTween : Tween
{
    private readonly SceneObject _target;
    private readonly Part _part;
    private readonly Vector3 _to;
    private Vector3 _start;

    public TransformTween(SceneObject target, Part part, Vector3 to, float seconds)
        : base(target)
    {
        (_target, _part, _to) = (target, part, to);
        Duration = Math.Max(0, seconds);
    }

    public enum Part
    {
        Position,
        LocalPosition,
        LocalScale,
    }

    /// <summary>
    /// Looping keeps this start value; after Reset, Begin runs again and reads a new one.
    /// </summary>
    private protected override void Begin() => _start = _part switch
    {
        Part.Position => _target.Position,
        Part.LocalPosition => _target.LocalPosition,
        _ => _target.LocalScale,
    };

    private protected override void Apply(float progress)
    {
        // Lerp doesn't clamp, so InBack starts by backing away and OutBack runs past the goal
        // before settling.
        var value = Vector3.Lerp(_start, _to, progress);
        switch (_part)
        {
            case Part.Position:
                _target.Position = value;
                break;
            case Part.LocalPosition:
                _target.LocalPosition = value;
                break;
            default:
                _target.LocalScale = value;
                break;
        }
    }
}
