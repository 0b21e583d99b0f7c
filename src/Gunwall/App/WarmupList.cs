using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Gunwall.App;

/// <summary>
/// What the warm-up compiles, in order: the runtime's and the game's methods (those that only paint the art or run
/// the campaign are left out: they run at start-up or not at all), then the libraries', then every method of the
/// generic types they make over value types (a list of ray hits, say), which the framework does not ship compiled.
/// Methods are found in the assemblies' metadata by token, not through reflection objects, so the list
/// costs well under a megabyte: the reflection caches it would fill otherwise stay alive and make the next
/// collections slow enough to stop a frame.
/// </summary>
internal static class WarmupList
{
    static readonly string[] LeftOut = ["Gunwall.Art.Figures", "Gunwall.Art.Kit", "Gunwall.Art.Backgrounds", "Gunwall.Campaign"];

    public static MethodToCompile[] Of(Assembly[] ours)
    {
        var list = new List<MethodToCompile>(16384);
        var closed = new HashSet<Type>();
        foreach (var assembly in ours.Concat(Libraries(ours))) Add(assembly, list, closed);
        var pending = new Queue<Type>(closed);
        while (pending.TryDequeue(out var type))
        {
            AddClosed(type, list);
            // A tree of ray hits holds nodes of ray hits: types made inside a generic one are made over the same arguments.
            foreach (var field in type.GetFields(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (IsClosedOverValueType(field.FieldType) && closed.Add(field.FieldType)) pending.Enqueue(field.FieldType);
            }
        }
        return [.. list];
    }

    /// <summary>The libraries our assemblies use that do not come with the framework (the physics engine, say).</summary>
    static IEnumerable<Assembly> Libraries(Assembly[] ours)
    {
        var names = new HashSet<string>(ours.Select(a => a.GetName().Name!));
        foreach (var reference in ours.SelectMany(a => a.GetReferencedAssemblies()).DistinctBy(n => n.Name))
        {
            if (reference.Name is not { } name || names.Contains(name) || name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal) || name == "netstandard") continue;
            Assembly library;
            try
            {
                library = Assembly.Load(reference);
            }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
            {
                continue;
            }
            yield return library;
        }
    }

    static void Add(Assembly assembly, List<MethodToCompile> list, HashSet<Type> closed)
    {
        if (Metadata(assembly) is not { } reader) return;
        var module = assembly.ManifestModule;
        foreach (var handle in reader.MethodDefinitions)
        {
            var method = reader.GetMethodDefinition(handle);
            var type = reader.GetTypeDefinition(method.GetDeclaringType());
            if (type.GetGenericParameters().Count > 0 || IsLeftOut(reader, type)) continue;
            AddMethod(reader, module, handle, null, list);
        }
        int specs = reader.GetTableRowCount(TableIndex.TypeSpec);
        for (int row = 1; row <= specs; row++)
        {
            if (ClosedOverValueType(module, MetadataTokens.EntityHandle(TableIndex.TypeSpec, row)) is { } type) closed.Add(type);
        }
    }

    /// <summary>Every method of the generic type's definition, compiled for the type's arguments.</summary>
    static void AddClosed(Type type, List<MethodToCompile> list)
    {
        var definition = type.GetGenericTypeDefinition();
        if (Metadata(definition.Assembly) is not { } reader) return;
        RuntimeTypeHandle[] instantiation = [.. type.GenericTypeArguments.Select(a => a.TypeHandle)];
        var handle = (TypeDefinitionHandle)MetadataTokens.EntityHandle(definition.MetadataToken);
        foreach (var method in reader.GetTypeDefinition(handle).GetMethods()) AddMethod(reader, definition.Module, method, instantiation, list);
    }

    static void AddMethod(MetadataReader reader, Module module, MethodDefinitionHandle handle, RuntimeTypeHandle[]? instantiation, List<MethodToCompile> list)
    {
        var method = reader.GetMethodDefinition(handle);
        // No body (abstract, extern, made by the runtime) or generic itself: nothing to compile ahead.
        if (method.RelativeVirtualAddress == 0 || method.GetGenericParameters().Count > 0) return;
        if (Resolve(module, handle) is { } found) list.Add(new MethodToCompile(found, instantiation));
    }

    static unsafe MetadataReader? Metadata(Assembly assembly) =>
        assembly.TryGetRawMetadata(out byte* blob, out int length) ? new MetadataReader(blob, length) : null;

    static bool IsLeftOut(MetadataReader reader, TypeDefinition type)
    {
        while (type.GetDeclaringType() is { IsNil: false } outer) type = reader.GetTypeDefinition(outer);
        foreach (string name in LeftOut)
        {
            if (reader.StringComparer.StartsWith(type.Namespace, name)) return true;
        }
        return false;
    }

    static Type? ClosedOverValueType(Module module, EntityHandle typeSpec)
    {
        try
        {
            var type = module.ResolveType(MetadataTokens.GetToken(typeSpec));
            return IsClosedOverValueType(type) ? type : null;
        }
        catch (ArgumentException)
        {
            // Made over the type parameters of a generic of ours: only a use can say over what.
            return null;
        }
    }

    static bool IsClosedOverValueType(Type type) =>
        type.IsConstructedGenericType && !type.ContainsGenericParameters && type.GenericTypeArguments.Any(a => a.IsValueType);

    static RuntimeMethodHandle? Resolve(Module module, EntityHandle method)
    {
        try
        {
            return module.ModuleHandle.ResolveMethodHandle(MetadataTokens.GetToken(method));
        }
        catch (Exception e) when (e is ArgumentException or MissingMethodException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
