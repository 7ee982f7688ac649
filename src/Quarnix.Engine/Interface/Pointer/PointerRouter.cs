/*
 * Routes pointer, wheel and keyboard input to the components of scene objects. Each pointer or
 * wheel event runs a fresh hit test in HoverAt, which also sends the exits and enters; Nearest
 * then picks the object to address and Send calls its handlers. A gesture lives in _pressedOn,
 * _held and _dragged from Press until EndGesture, with Move turning it into a drag once the
 * pointer has gone far enough. Keys and text skip the hit test and go to Focus, or nowhere when
 * that is null.
 */
namespace Quarnix.Engine;

/// <summary>
/// Turns pointer events into presses, clicks, drags and hovers. Each goes to the nearest object, from
/// the one under the pointer upwards, that has a handler for it.
/// </summary>
public sealed class PointerRouter : IPointerLayer
{
    /// <summary>How far a press may wander on the canvas and still be a click.</summary>
    private const float DragThreshold = 20;

    /// <summary>
    /// Objects that have been sent an enter and are still owed an exit.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private PointerInfo _pointer;
    /// <summary>
    /// The object hit by the press itself, which need not have a handler; clicks and drags are
    /// searched for from here upwards.
    /// </summary>
    private SceneObject? _pressedOn;
    /// <summary>
    /// The object still owed an OnPointerUp; null once that has been sent.
    /// </summary>
    private SceneObject? _held;
    private SceneObject? _dragged;

    public bool IsTyping => Focus is not null;

    /// <summary>Who gets the keyboard. A press anywhere else takes it away.</summary>
    internal IKeyboardTarget? Focus { get; set; }

    /// <summary>Makes sure that the world's input reaches the interface.</summary>
    internal static void Install() => World.Current.Local<PointerRouter>();

    public bool IsOver(Vector2 position) => InterfaceWalk.HitTest(position) is not null;

    public void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                Press(input.Position);
                break;
            case InputEventKind.PointerMove:
                Move(input.Position);
                break;
            case InputEventKind.PointerUp:
                Release(input.Position);
                break;
            case InputEventKind.Wheel:
                Wheel(input.Position, input.Scroll.Y);
                break;
            case InputEventKind.KeyDown:
                Focus?.OnKey(input.Key, input.Modifiers);
                break;
            case InputEventKind.Text:
                Focus?.OnText(input.Text ?? "");
                break;
        }
    }

    private void Press(Vector2 position)
    {
        // A release can get lost outside the window.
        EndGesture();
        // Set only after the old gesture has ended, so its handlers still see the last position
        // known for it. PressPosition then stays fixed until the next press.
        _pointer = new PointerInfo(position, position);
        var hit = _pressedOn = HoverAt(position);
        // A press on empty space gives a null hit, which is within nothing, so it takes the focus
        // away too.
        if (Focus is not null && !IsWithin(hit, Focus.Object))
        {
            Focus.Blur();
        }

        _held = Nearest<IPressHandler>(hit);
        Send<IPressHandler>(_held, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        HoverAt(position);
        // The distance must exceed the threshold: from (0, 0), a move to (12, 16) is exactly 20
        // and stays a click, while (12, 17) starts a drag. If no handler is willing, _dragged
        // stays null and later moves ask again.
        if (_dragged is null && _pressedOn is not null && Vector2.Distance(position, _pointer.PressPosition) > DragThreshold)
        {
            BeginDrag();
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(Vector2 position)
    {
        var hit = HoverAt(position);
        var (pressedOn, dragged) = (_pressedOn, _dragged);
        // The press ends before the click is sent, so a handler hears OnPointerUp first and
        // OnPointerClick after it.
        LetGo();

        // A drag is never also a click.
        if (dragged is null && Nearest<IClickHandler>(pressedOn) is { } target && target == Nearest<IClickHandler>(hit))
        {
            Send<IClickHandler>(target, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        EndGesture();
    }

    private void Wheel(Vector2 position, float notches)
    {
        var hit = HoverAt(position);
        Send<IWheelHandler>(Nearest<IWheelHandler>(hit), (handler, _) => handler.OnWheel(notches));
    }

    private void BeginDrag()
    {
        _dragged = Nearest<IDragHandler>(_pressedOn, static handler => handler.CanDrag);
        // An object that handles both press and drag stays held until the release; any other held
        // object gets its OnPointerUp now.
        if (_dragged is not null && _dragged != _held)
        {
            LetGo();
        }

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void LetGo()
    {
        var held = _held;
        // Cleared before the call, so a second LetGo, as in EndGesture after Release, sends
        // nothing.
        _held = null;
        Send<IPressHandler>(held, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void EndGesture()
    {
        LetGo();
        var dragged = _dragged;
        (_pressedOn, _dragged) = (null, null);
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private RectObject? HoverAt(Vector2 position)
    {
        _pointer = _pointer with { Position = position };
        var hit = InterfaceWalk.HitTest(position);
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var item = _hovered[i];
            if (!IsWithin(hit, item))
            {
                _hovered.RemoveAt(i);
                Send<IHoverHandler>(item, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        // Unlike a press, a hover reaches every ancestor with a handler, innermost first, so
        // moving between two children of a panel sends the panel neither exit nor enter.
        for (var item = Nearest<IHoverHandler>(hit); item is not null; item = Nearest<IHoverHandler>(item.Parent))
        {
            if (!_hovered.Contains(item))
            {
                _hovered.Add(item);
                Send<IHoverHandler>(item, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }

        return hit;
    }

    private static bool IsWithin(SceneObject? item, SceneObject ancestor) =>
        item is not null && (item == ancestor || IsWithin(item.Parent, ancestor));

    /// <summary>
    /// Returns the object rather than the handler, since Send calls all enabled handlers of that
    /// type on it. Without isWilling, the first active one is enough.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? start, Func<T, bool>? isWilling = null)
    {
        for (var item = start; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is { IsActiveAndEnabled: true } and T handler && isWilling?.Invoke(handler) != false)
                {
                    return item;
                }
            }
        }

        return null;
    }

    /// <summary>Hidden objects are told too: a button that closes its popup must still hear of its release.</summary>
    private void Send<T>(SceneObject? target, Action<T, PointerInfo> call)
    {
        // Count and state are read again at each step, because a handler may remove or disable
        // components.
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true, IsDestroyed: false } and T handler)
            {
                World.Current.Guard((call, handler, pointer: _pointer), static send => send.call(send.handler, send.pointer));
            }
        }
    }
}
