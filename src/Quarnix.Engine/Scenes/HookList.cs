/*
 * Keeps the components that override one hook and calls it on them. A bit mask per type, worked
 * out once by reflection, decides whether Add takes a component. Disabled ones aren't removed at
 * once: the next Run drops them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnix.Engine;

/// <summary>The components that take one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly string[] MethodNames = ["FixedUpdate", "Update", "LateUpdate", "OnApplicationPause", "OnApplicationPause"];
    private static readonly ConcurrentDictionary<Type, int> HooksByType = new();

    private readonly List<Component> _components = [];

    /// <summary>
    /// LateUpdate is 2, so its bit is 4, matching the index in MethodNames.
    /// </summary>
    private int Bit => 1 << (int)hook;

    /// <summary>One bit for each hook that a type overrides: most components have none and cost nothing a frame.</summary>
    public static int HooksOf(Type type) => HooksByType.GetOrAdd(type, static type => MethodNames
        .Select((name, i) => Overrides(type, name) ? 1 << i : 0)
        .Sum());

    public void Add(Component component)
    {
        // The listed bit stops a second entry when a component is disabled and enabled again
        // between two runs.
        if ((component.Hooks & ~component.ListedHooks & Bit) != 0)
        {
            component.ListedHooks |= Bit;
            _components.Add(component);
        }
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
            {
                // Survivors move down over dropped entries, keeping their order; kept never passes
                // i, so no unread entry is overwritten.
                _components[kept++] = component;
                component.Run(hook);
            }
            else
            {
                component.ListedHooks &= ~Bit;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    private static bool Overrides(Type type, string name) => type
        .GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component));
}
