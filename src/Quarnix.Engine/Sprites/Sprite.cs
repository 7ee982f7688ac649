using System.Globalization;
using System.Xml;

namespace Quarnix.Engine;

/// <summary>An immutable picture, kept as SVG so that it is sharp at any size.</summary>
public class Sprite
{
    /// <summary>
    /// Reads the natural size from the root's <c>viewBox</c> and the border from its optional <c>data-slice</c>,
    /// which holds one number, or four: left, top, right, bottom.
    /// </summary>
    /// <exception cref="FormatException">One of the two attributes is malformed.</exception>
    public Sprite(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();

        Name = name;
        Svg = svg;
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException($"Sprite '{name}' needs a viewBox with a positive size.");
        Border = Numbers(reader.GetAttribute("data-slice")) switch
        {
            [] => default,
            [var all] => new Insets(all, all, all, all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException($"The data-slice of sprite '{name}' needs one number or four."),
        };
    }

    private protected Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
        Svg = "";
    }

    public string Name { get; }

    /// <summary>The picture's source; empty for a <see cref="ModelSprite"/>.</summary>
    public string Svg { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    public override string ToString() => Name;

    private static float[] Numbers(string? list) => Array.ConvertAll(
        list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
