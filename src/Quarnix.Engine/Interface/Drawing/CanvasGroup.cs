namespace Quarnix.Engine;

/// <summary>Fades a branch of the interface, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : InterfaceComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls inside still swallow the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the branch.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
