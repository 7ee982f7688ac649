namespace Quarnix.Engine;

/// <summary>Hands a world's input events to the interface and keeps what the scene polls.</summary>
public sealed class InputState
{
    private readonly World _world;
    private readonly Queue<InputEvent> _events = [];
    private readonly List<Key> _keysDown = [];

    internal InputState(World world) => _world = world;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the latest press, or its release, fell on the interface.</summary>
    public bool IsPointerOverInterface { get; private set; }

    public bool IsTyping => Interface?.IsTyping ?? false;

    internal IPointerLayer? Interface { get; set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    public bool KeyDown(Key key) => _keysDown.Contains(key);

    internal void Dispatch()
    {
        PointerDown = PointerUp = false;
        _keysDown.Clear();
        while (_events.TryPeek(out var input) && !MustWait(input))
        {
            Record(_events.Dequeue());
            _world.Guard((Layer: Interface, Input: input), static call => call.Layer?.Handle(call.Input));
        }
    }

    // The scene polls one press and one release a frame, at one place. Whatever would hide them waits for the next.
    private bool MustWait(in InputEvent input) =>
        input.IsPointer && (PointerDown || PointerUp) && !IsPointerOverInterface
        && !(input.Kind == InputEventKind.PointerUp && !PointerUp && input.Position == PointerPosition);

    private void Record(in InputEvent input)
    {
        if (input.IsPointer)
        {
            PointerPosition = input.Position;
        }

        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                PointerDown = PointerHeld = true;
                PointerUp = false;
                IsPointerOverInterface = Interface?.IsOver(input.Position) ?? false;
                break;
            case InputEventKind.PointerUp:
                PointerUp = true;
                PointerHeld = false;
                IsPointerOverInterface |= Interface?.IsOver(input.Position) ?? false;
                break;
            case InputEventKind.KeyDown:
                _keysDown.Add(input.Key);
                break;
        }
    }
}
