namespace Quarnix.Game;

/// <summary>Lets a screen be declared as one expression that has the shape of the screen.</summary>
public static class TreeExtensions
{
    public static Label Tinted(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Gives a graphic its object and its place.</summary>
    public static RectObject At(this Graphic graphic, string name, Place place) => new(name, place) { Components = { graphic } };

    /// <summary>Adds children, back to front.</summary>
    public static RectObject Holding(this RectObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            parent.AddChild(child);
        }

        return parent;
    }

    public static RectObject With(this RectObject item, params IEnumerable<Component> components)
    {
        foreach (var component in components)
        {
            item.Add(component);
        }

        return item;
    }

    /// <summary>Starts out inactive, until its behaviour shows it.</summary>
    public static RectObject Hidden(this RectObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Stacks an object's children from the top at full width, and makes it as tall as they are.</summary>
    public static RectObject AsColumn(this RectObject item, float spacing, Insets padding = default) => item.With(
        new VerticalLayoutGroup { Spacing = spacing, Padding = padding, ExpandWidth = true, ControlHeight = true },
        new SizeFitter { FitHeight = true });
}
