namespace Quarnix.Game;

/// <summary>The coloured pointer above a unit whose special attack is ready.</summary>
public sealed class UISAIndicator : Component
{
    public required Graphic Pointer { get; init; }

    public InputData Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        Pointer.Color = data.Color;
    }

    public void Activate(bool activate) => Object.SetActive(activate);

    public readonly record struct InputData(Color Color);
}
