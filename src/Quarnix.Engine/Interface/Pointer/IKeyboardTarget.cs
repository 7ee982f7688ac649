namespace Quarnix.Engine;

/// <summary>A control that can hold the keyboard's focus.</summary>
internal interface IKeyboardTarget
{
    SceneObject Object { get; }

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>Gives the focus up.</summary>
    void Blur();
}
