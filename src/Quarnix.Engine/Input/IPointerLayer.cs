namespace Quarnix.Engine;

/// <summary>The interface, which sees every input event before the scene polls it.</summary>
public interface IPointerLayer
{
    /// <summary>Whether a text field has the focus.</summary>
    bool IsTyping { get; }

    /// <summary>Whether an element at that point takes the pointer.</summary>
    bool IsOver(Vector2 position);

    void Handle(in InputEvent input);
}
