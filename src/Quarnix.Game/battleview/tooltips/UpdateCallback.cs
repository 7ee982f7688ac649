namespace Quarnix.Game;

/// <summary>Calls back once a frame while its object is active.</summary>
public class UpdateCallback : Component
{
    public event Action? OnUpdate;

    protected override void Update() => OnUpdate?.Invoke();
}
