using System.Collections.Concurrent;
using System.Reflection;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime.Animation;

/// <summary>Finds, once per behaviour type, the operation an animation event names.</summary>
internal static class EventOperations
{
    // Hosts in tests run side by side on several threads, so the shared table must take concurrent lookups.
    static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), MethodInfo?> Found = new();

    /// <summary>A void operation of that name taking nothing (no argument) or one parameter the argument converts to.</summary>
    public static MethodInfo? Find(Type type, string name, Type? argument) =>
        Found.GetOrAdd((type, name, argument), static key => Search(key.Type, key.Name, key.Argument));

    /// <summary>The argument as the operation's parameter takes it: ints widen to floats, ints and names become enum values.</summary>
    public static object Convert(object argument, Type parameter)
    {
        if (parameter.IsEnum) return argument is string name ? Enum.Parse(parameter, name) : Enum.ToObject(parameter, argument);
        return parameter == typeof(float) && argument is int whole ? (float)whole : argument;
    }

    static MethodInfo? Search(Type type, string name, Type? argument)
    {
        const BindingFlags DeclaredMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The runtime's own steps (OnFrame and the like) are never event hooks.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(DeclaredMembers))
            {
                if (method.Name == name && method.ReturnType == typeof(void) && Accepts(method.GetParameters(), argument)) return method;
            }
        }
        return null;
    }

    static bool Accepts(ParameterInfo[] parameters, Type? argument)
    {
        if (argument is null) return parameters.Length == 0;
        if (parameters.Length != 1) return false;
        var type = parameters[0].ParameterType;
        return type == argument
            || (type == typeof(float) && argument == typeof(int))
            || (type.IsEnum && (argument == typeof(int) || argument == typeof(string)));
    }
}
