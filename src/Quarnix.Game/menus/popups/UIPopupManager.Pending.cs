namespace Quarnix.Game;

// Popups that wait for the screen to be free of others.
public sealed partial class UIPopupManager
{
    private readonly Queue<(Type Popup, IUIPopupData Data)> _pendingPopups = new();

    public void AddPendingPopup(IUIPopupData data)
    {
        if (data.GetType().DeclaringType is { } popup)
        {
            _pendingPopups.Enqueue((popup, data));
        }
    }

    public void AddPendingPopup<T>(IUIPopupData data)
        where T : UIPopup => _pendingPopups.Enqueue((typeof(T), data));

    public int GetPendingPopupCount() => _pendingPopups.Count;

    public bool HasPendingPopup<T>()
        where T : UIPopup => _pendingPopups.Any(entry => entry.Popup == typeof(T));

    public bool HasPendingPopupData<T>()
        where T : IUIPopupData => _pendingPopups.Any(entry => entry.Data is T);

    /// <summary>Shows the waiting popups one at a time, whenever no popup is open and the restriction allows.</summary>
    public async Task ShowPendingPopups(Func<bool>? restriction)
    {
        restriction ??= static () => false;
        while (!IsQuitting && _pendingPopups.Count > 0)
        {
            while (IsPopupOpen() || restriction())
            {
                await Time.Delay(100);
                if (IsQuitting)
                {
                    return;
                }
            }

            var (type, data) = _pendingPopups.Dequeue();
            Show(GetPopupOfType(type), data);
        }
    }
}
