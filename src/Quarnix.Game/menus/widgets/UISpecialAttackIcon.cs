namespace Quarnix.Game;

/// <summary>The icon of a special attack.</summary>
public sealed class UISpecialAttackIcon : Component
{
    public required Image SaIconImage { get; init; }

    public void SetData(Sprite? icon) => SaIconImage.Sprite = icon;
}
