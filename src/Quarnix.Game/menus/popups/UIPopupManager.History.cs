namespace Quarnix.Game;

// Hiding popups, and bringing back the full-screen ones that a newer one covered.
public sealed partial class UIPopupManager
{
    // The full-screen popups that a newer one covered, the latest on top.
    private readonly Stack<UIPopup> _hiddenHistory = new();

    public void HideTopActivePopup()
    {
        if (GetTopActivePopupOrNull() is { } top)
        {
            top.Hide();
            _hiddenHistory.Push(top);
        }
    }

    public void HideAll()
    {
        foreach (var popup in _openPopups.ToArray())
        {
            popup.Hide();
        }
    }

    public void HideAllWindowed()
    {
        foreach (var popup in _openPopups.Where(popup => popup.Layer == UIPopupLayerType.Windowed).ToArray())
        {
            popup.Hide();
        }
    }

    public void HideAllWithRestore()
    {
        foreach (var popup in _openPopups.ToArray())
        {
            if (popup.Layer == UIPopupLayerType.Fullscreen && !_hiddenHistory.Contains(popup))
            {
                _hiddenHistory.Push(popup);
            }

            popup.Hide();
        }
    }

    public void ClearHiddenHistory() => _hiddenHistory.Clear();

#pragma warning disable IDE1006 // Named as its callers know it.
    public void hideFade(UIPopup p, bool v)
#pragma warning restore IDE1006
    {
        UIPopupBackground backdrop = p.Layer == UIPopupLayerType.Windowed ? BackgroundWindow : Backgrounds;
        backdrop.Object.SetActive(!v);
    }

    private void OnPopupClose(UIPopup popup)
    {
        if (!IsPopupTypeOpen(UIPopupLayerType.Fullscreen) && _hiddenHistory.TryPop(out var hidden)
            && hidden != popup && popup.Layer == UIPopupLayerType.Fullscreen)
        {
            Log.Info($"[Popup] Rstore from _hiddenHistory: {hidden.Object.Name}");
            Open(hidden, CanvasPopupScreenFront, isNoBackground: false);
        }

        // The popup left on top decides the resource bar; with none left, the screen has it back as it asked for it.
        if (GetTopActivePopupFromAllOrNull() is { } top)
        {
            if (top is UIPopupConfigurable { OnSetHudState: not null } configurable)
            {
                configurable.SetHudState();
            }
            else
            {
                GetTopActivePopupOrNull(CanvasPopupScreenFront)?.SetHudState();
            }
        }
        else
        {
            _toggleResourceHUD?.Invoke(false, _screenBars);
        }

        if (_openPopups.Count == 0)
        {
            OnAllPopupClosed?.Invoke();
        }
    }
}
