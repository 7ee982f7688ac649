/*
 * Names the curves that Easing.Apply computes; tweens start with OutQuad.
 */
namespace Quarnix.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo,
    InBack, OutBack,
}
