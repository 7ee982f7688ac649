namespace Quarnix.Engine;

/// <summary>A named recipe for a tree of objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A detached copy, whose hooks have not run.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy under a parent, or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Build()) ?? World.Current.Scene.Add(Build());
}
