using System.Reflection;

namespace Vorla.Engine;

/// <summary>What reflection tells about a class of components, found once.</summary>
sealed class ComponentClass
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ComponentClass> Known = [];

    ComponentClass(Type type)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            InjectedFields.AddRange(level.GetFields(OwnMembers).Where(f => f.IsDefined(typeof(InjectAttribute))));
            foreach (var hook in (ReadOnlySpan<Hook>)[Hook.OnPhysicsStep, Hook.OnFrame, Hook.OnLateFrame])
            {
                if (level.GetMethod(hook.ToString(), OwnMembers, Type.EmptyTypes) is not null)
                    RepeatingHooks |= hook;
            }
        }
    }

    /// <summary>The per-frame hooks that the class overrides; it is not called for the others.</summary>
    public Hook RepeatingHooks { get; }

    public List<FieldInfo> InjectedFields { get; } = [];

    public static ComponentClass Of(Component component)
    {
        var type = component.GetType();
        return Known.TryGetValue(type, out var known) ? known : Known[type] = new ComponentClass(type);
    }
}
