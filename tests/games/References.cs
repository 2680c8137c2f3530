/*
 * Walks object references breadth first, from the static fields of the loaded Vorla assemblies
 * other than this one, until it meets the target. Each Link remembers the field it came through
 * and the link before it, so a hit can be printed as a chain from its root. The game tests use it
 * to show that a scene is no longer reachable after the player has left it.
 */
using System.Reflection;

namespace Vorla.Tests.Games;

/// <summary>Finds what keeps an object alive, by walking the fields from every static one of ours.</summary>
static class References
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Gathered once, on first use. Base types are included because a closed generic base has
    /// statics of its own, which its open definition cannot show; open types are skipped, as their
    /// fields cannot be read.
    /// </summary>
    static readonly FieldInfo[] Roots =
    [
        .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
           where assembly.FullName!.StartsWith("Vorla.") && assembly != typeof(References).Assembly
           from declared in assembly.GetTypes()
           from type in WithBases(declared)
           where type is { ContainsGenericParameters: false } && type.Assembly.FullName!.StartsWith("Vorla.")
           from root in type.GetFields(Own | BindingFlags.Static)
           where !root.IsLiteral && CanRefer(root.FieldType)
           select root,
    ];

    /// <summary>The shortest chain of fields that leads to the object, or null if there is none.</summary>
    public static string? PathTo(object target)
    {
        // Compares by identity, so equal but separate objects are both searched, and cycles still
        // end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Queue<Link>(Roots.Select(root => new Link(root.GetValue(null), root, null)));
        // First in, first out: nearer objects are tried before farther ones, which makes the first
        // hit a shortest chain.
        while (open.TryDequeue(out var link))
        {
            if (link.Value == target)
                return link.ToString();
            // Reflection objects are not followed, as they would lead into the runtime's own data.
            if (link.Value is null or MemberInfo or Assembly || !seen.Add(link.Value))
                continue;

            // Elements keep the link of their array, so the chain names the field that holds it.
            // Arrays of plain numbers are passed over whole.
            if (link.Value is Array array && CanRefer(array.GetType().GetElementType()!))
            {
                foreach (var element in array)
                    open.Enqueue(link with { Value = element });
            }

            // Goes type by type, because reflection on a derived type leaves out the private
            // fields of its bases.
            var fields = WithBases(link.Value.GetType()).SelectMany(type => type.GetFields(Own | BindingFlags.Instance));
            foreach (var field in fields.Where(field => CanRefer(field.FieldType)))
                open.Enqueue(new Link(field.GetValue(link.Value), field, link));
        }

        return null;
    }

    static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Prepend(type);

    /// <summary>
    /// A struct counts only if something inside it can refer, at any depth. Primitives must be
    /// ruled out first: Int32 has a field of its own type, and the recursion would not end.
    /// </summary>
    static bool CanRefer(Type type) => !type.IsPrimitive && !type.IsPointer && !type.IsFunctionPointer
        && (!type.IsValueType || type.GetFields(Own | BindingFlags.Instance).Any(field => CanRefer(field.FieldType)));

    sealed record Link(object? Value, FieldInfo Field, Link? From)
    {
        /// <summary>
        /// Prints the earlier links first, so the static root is at the top.
        /// </summary>
        public override string ToString() => $"{From}\n  {Field.DeclaringType!.Name}.{Field.Name}";
    }
}
