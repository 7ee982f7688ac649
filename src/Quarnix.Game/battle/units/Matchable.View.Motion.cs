namespace Quarnix.Game;

// Falling into place.
public sealed partial class Matchable
{
    private const float MaxSpeedGain = 3;
    private const float LandingDistance = 0.001f;

    private float _acceleration = NewAcceleration;
    private Vector3 _targetPosition;
    private int _lastMovedFrame = -1;

    // In the board's local units each sixtieth of a second.
    private float _currentSpeed;

    public bool IsMoving { get; private set; }

    public void SetPosition(float x, float z) => Object.LocalPosition = Object.LocalPosition with { X = x, Z = z };

    public void StartMove(Vector3 targetPosition, float speed)
    {
        _targetPosition = targetPosition;
        _currentSpeed = speed;
        _lastMovedFrame = -1;
        IsMoving = true;
    }

    /// <summary>Falls one frame's worth, however often it is called in that frame; true on landing.</summary>
    public bool Move()
    {
        if (_lastMovedFrame == Time.FrameCount)
        {
            return false;
        }

        _lastMovedFrame = Time.FrameCount;
        _currentSpeed += MathF.Min(_acceleration * Time.Delta, MaxSpeedGain);

        // Speeds are tuned for sixty frames a second; on any other display the fall must take just as long.
        var step = _currentSpeed * Time.Delta * 60;
        var way = _targetPosition - Object.LocalPosition;
        var position = way.Length() <= step ? _targetPosition : Object.LocalPosition + (Vector3.Normalize(way) * step);
        IsMoving = MathF.Abs(_targetPosition.Z - position.Z) >= LandingDistance;
        Object.LocalPosition = IsMoving ? position : _targetPosition;
        return !IsMoving;
    }
}
