/*
 * Copies a scene object tree in three passes. CopyTree builds the new objects and shallow
 * component clones, recording each source with its copy in two maps. Remap then uses the maps to
 * replace what the clones' fields still share with the source, and OnCopied runs last. The maps
 * live for one call, while the reflected field lists are cached per component type for the whole
 * process.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Gunwall.Runtime.Objects;

/// <summary>
/// Makes an independent copy of an object tree. References between objects and components inside the
/// tree are pointed at the copy's own; references outside it stay; lists and arrays are copied.
/// </summary>
internal static class ObjectCopier
{
    // Shared by every host of the process (tests run several side by side).
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static SceneObject Copy(SceneObject original)
    {
        var objects = new Dictionary<SceneObject, SceneObject>(ReferenceEqualityComparer.Instance);
        var components = new Dictionary<Component, Component>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, objects, components);
        // Needs the complete maps: a component on the first child may refer to one on the last,
        // whose copy exists only once the whole tree is built.
        foreach (var component in components.Values) Remap(component, objects, components);
        // A separate loop, so each hook finds every component of the copy already remapped.
        foreach (var component in components.Values) component.OnCopied();
        return copy;
    }

    static SceneObject CopyTree(SceneObject source, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        var copy = source.CopyShell();
        objects[source] = copy;
        foreach (var component in source.Components)
        {
            var c = component.CloneForCopy();
            components[component] = c;
            copy.AttachCopiedComponent(c);
        }
        for (int i = 0; i < source.ChildCount; i++)
        {
            var child = CopyTree(source.GetChild(i), objects, components);
            child.SetParentDetached(copy);
        }
        return copy;
    }

    static void Remap(Component component, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null) continue;
            var mapped = MapValue(value, objects, components);
            if (!ReferenceEquals(mapped, value)) field.SetValue(component, mapped);
        }
    }

    /// <summary>
    /// Returning the same instance tells Remap to skip the write. Lists and arrays are copied per
    /// reference: one list held by two fields becomes two separate lists.
    /// </summary>
    static object MapValue(object value, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        switch (value)
        {
            case SceneObject o:
                return objects.TryGetValue(o, out var oc) ? oc : o;
            case Component c:
                return components.TryGetValue(c, out var cc) ? cc : c;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Clone has already copied value-type elements; reference elements are still the
                // source's and are mapped one by one.
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (int i = 0; i < arrayCopy.Length; i++)
                    {
                        var element = arrayCopy.GetValue(i);
                        if (element is not null) arrayCopy.SetValue(MapValue(element, objects, components), i);
                    }
                }
                return arrayCopy;
            // Matches List itself, not a subclass. Other collections, such as dictionaries, reach
            // the default case and stay shared with the source unless they are ICopyable.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var element in list) listCopy.Add(element is null ? null : MapValue(element, objects, components));
                return listCopy;
            case ICopyable copyable:
                return copyable.CopyForClone();
            case Delegate handlers:
                return RetargetHandlers(handlers, objects, components);
            default:
                return value;
        }
    }

    /// <summary>Handlers bound to an object or component of the tree call the copy's own; others stay as they are.</summary>
    static Delegate RetargetHandlers(Delegate handlers, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        Delegate? result = null;
        bool changed = false;
        foreach (var handler in handlers.GetInvocationList())
        {
            // Null means the handler is kept: its method is static, or its target lies outside the
            // tree or is a lambda's closure object. With handlers on A inside the tree and B
            // outside, the result calls A's copy, then B.
            object? target = handler.Target switch
            {
                Component c when components.TryGetValue(c, out var cc) => cc,
                SceneObject o when objects.TryGetValue(o, out var oc) => oc,
                _ => null,
            };
            var copy = target is null ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
            changed |= target is not null;
            result = Delegate.Combine(result, copy);
        }
        return changed ? result! : handlers;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields)) return fields;
        var list = new List<FieldInfo>();
        const BindingFlags DeclaredMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields on a derived type leaves out the private fields of its bases, hence the walk
        // upwards. It stops at Behaviour and Component, whose own fields are left to the clone and
        // ResetForCopy.
        for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(DeclaredMembers))
            {
                if (f.FieldType.IsPrimitive || f.FieldType.IsEnum || f.FieldType == typeof(string)) continue;
                // The clone already holds its own copy of a struct field; references inside the
                // struct are not remapped.
                if (f.FieldType.IsValueType) continue;
                list.Add(f);
            }
        }
        fields = [.. list];
        return FieldsByType.GetOrAdd(type, fields);
    }
}
