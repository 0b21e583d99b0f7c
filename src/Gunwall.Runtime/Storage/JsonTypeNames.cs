/*
 * Works on the text of the type name alone, peeling off a nullable wrapper, then testing for
 * arrays and generics before matching plain names.
 */
namespace Gunwall.Runtime.Storage;

/// <summary>Turns the .NET type names in serializer errors into words a content author knows.</summary>
internal static class JsonTypeNames
{
    const string NullablePrefix = "System.Nullable`1[";

    public static string Describe(string typeName)
    {
        // Must come before the generic test, which would call "System.Nullable`1[System.Int32]" a
        // list instead of an integer.
        if (typeName.StartsWith(NullablePrefix, StringComparison.Ordinal) && typeName.EndsWith(']'))
            typeName = typeName[NullablePrefix.Length..^1];
        if (typeName.EndsWith("[]", StringComparison.Ordinal)) return "a list";
        int generic = typeName.IndexOf('`', StringComparison.Ordinal);
        if (generic >= 0)
            return typeName[..generic].EndsWith("Dictionary", StringComparison.Ordinal) ? "an object" : "a list";
        // Other types keep what follows the last dot or plus; with neither, LastIndexOfAny gives
        // -1 and the whole name stays.
        return typeName switch
        {
            "System.Int32" or "System.Int64" or "System.Int16" or "System.Byte"
                or "System.SByte" or "System.UInt16" or "System.UInt32" or "System.UInt64" => "an integer",
            "System.Single" or "System.Double" or "System.Decimal" => "a number",
            "System.String" => "a string",
            "System.Boolean" => "true or false",
            _ => typeName[(typeName.LastIndexOfAny(['.', '+']) + 1)..],
        };
    }
}
