/*
 * Keys under which ColorManager's TextColors table stores its gradients.
 */
namespace Quarnix.Game;

public enum TextColorsKey
{
    FireballFloatingText,
}
