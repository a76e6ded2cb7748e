/*
 * Looks up by reflection which per-frame methods a component type overrides and caches the answer
 * by type, so that Lifecycle can enlist each component only for those messages.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zimbrel.Engine;

/// <summary>Which of the per-frame methods, physics step, update and late update (bits 0, 1 and 2), a type of component overrides.</summary>
internal static class PerFrame
{
    /// <summary>
    /// The order must match Message from PhysicsStep on, as Lifecycle tests bit i for its list i.
    /// </summary>
    private static readonly string[] Methods = ["OnPhysicsStep", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, int> Known = new();

    public static int Of([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Known.GetOrAdd(type, Find);

    private static int Find(Type type)
    {
        var overrides = 0;
        for (var i = 0; i < Methods.Length; i++)
        {
            var method = type.GetMethod(Methods[i], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override inherited from a class between the type and Component counts too.
            if (method is not null && method.DeclaringType != typeof(Component))
            {
                // Overriding OnUpdate and OnLateUpdate gives 2 | 4 = 6.
                overrides |= 1 << i;
            }
        }

        return overrides;
    }
}
