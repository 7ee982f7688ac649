namespace Quarnix.Engine;

/// <summary>Something the player operates. Its whole rectangle takes the pointer, drawn or not.</summary>
public abstract class Control : InterfaceComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group around it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Object; item is not null; item = item.Parent)
            {
                if (item.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal virtual bool StopsPointer => true;
}
