/*
 * Describes a backdrop by the number of its pictures and a few flags, which
 * UIPopupBackgroundMultiple reads to choose how to draw it. No picture means the plain fade, and
 * one picture is shown either alone or between two colour bands. The factories set the flags that
 * belong together, so a request is best built through them.
 */
namespace Quarnix.Game;

public sealed partial class UIPopupBackgroundMultiple
{
    /// <summary>What a full-screen popup wants behind it.</summary>
    public class InputData(Sprite?[] sprites, bool imageFaded, bool keepRatio)
    {
        public bool keepRatio = keepRatio;

        public Sprite?[] Sprites { get; } = sprites;

        public bool ImageFaded { get; } = imageFaded;

        public Color ColorTop { get; init; }

        public Color ColorBottom { get; init; }

        /// <summary>
        /// Chooses the colour-band layout for a single picture; ColorTop and ColorBottom are read
        /// only when this is true.
        /// </summary>
        public bool IsTBFade { get; init; }

        public static InputData SimpleFade() => new([], imageFaded: false, keepRatio: false);

        public static InputData Custom(Sprite sprite, bool isFaded, bool keepRatio) => new([sprite], isFaded, keepRatio);

        public static InputData TopBottomFade(Sprite sprite, bool isFaded, Color colorTop, Color colorBottom) =>
            new([sprite], isFaded, keepRatio: false) { ColorTop = colorTop, ColorBottom = colorBottom, IsTBFade = true };
    }

    /// <summary>A request whose pictures are still loading.</summary>
    public sealed class InputDataAsync(Task<Sprite?>[] spriteTasks, bool imageFaded) : InputData([], imageFaded, keepRatio: false)
    {
        /// <summary>
        /// Sprites stays empty for this type, so a reader must test for it before counting Sprites,
        /// or it would pass for a plain fade.
        /// </summary>
        public Task<Sprite?>[] SpriteTasks { get; } = spriteTasks;

        public static InputDataAsync Custom(Task<Sprite?> task, bool isFaded) => new([task], isFaded);

        public static InputDataAsync TopBottomFade(Task<Sprite?> task, bool isFaded, Color colorTop, Color colorBottom) =>
            new([task], isFaded) { ColorTop = colorTop, ColorBottom = colorBottom, IsTBFade = true };
    }
}
