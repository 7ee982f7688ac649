namespace Quarnix.Engine;

/// <summary>The calls that the scene makes on all of its enabled components.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Pause,
    Resume,
}
