using System.Collections.Concurrent;
using System.Reflection;

namespace MissionDrive.Engine.Scenes;

/// <summary>Which of the per-frame hooks a component type writes for itself, looked up once per type.</summary>
internal readonly record struct UpdateHooks(bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, UpdateHooks> Known = new();

    public static UpdateHooks Of(Type type) => Known.GetOrAdd(type, static t => new UpdateHooks(Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(hook, declared, Type.EmptyTypes);
            if (method != null && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
