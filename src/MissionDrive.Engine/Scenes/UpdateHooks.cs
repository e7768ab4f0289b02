using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace MissionDrive.Engine.Scenes;

/// <summary>Which of the per-frame hooks a component type writes for itself, looked up once per type.</summary>
internal readonly record struct UpdateHooks(bool Update, bool LateUpdate)
{
    /// <summary>What the look-up reads of a component type; <see cref="Component"/> keeps it for every type derived from it.</summary>
    internal const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly ConcurrentDictionary<Type, UpdateHooks> Known = new();

    public static UpdateHooks Of([DynamicallyAccessedMembers(Members)] Type type)
    {
        if (!Known.TryGetValue(type, out var hooks))
        {
            hooks = new UpdateHooks(Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            Known.TryAdd(type, hooks);
        }

        return hooks;
    }

    /// <summary>
    /// Whether a class between <paramref name="type"/> and <see cref="Component"/> overrides the hook: a look-up
    /// without <see cref="BindingFlags.DeclaredOnly"/> finds a virtual method's most derived override.
    /// </summary>
    private static bool Overrides([DynamicallyAccessedMembers(Members)] Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
    }
}
