namespace Quarnix.Engine;

/// <summary>Fades a branch of the interface, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : InterfaceComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Whether the branch fades as one picture: while the alpha is between 0 and 1 it is drawn whole at full opacity and
    /// then laid over what is below with the alpha, so that its pieces never show through one another. Otherwise every
    /// graphic takes the alpha on its own. A group that fades as one inside another such group fades its pieces.
    /// </summary>
    public bool FadesAsOne { get; set; }

    /// <summary>When false the controls inside still swallow the pointer, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the branch.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
