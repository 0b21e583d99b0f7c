namespace Gunwall.Runtime.Physics;

/// <summary>
/// Names of the 32 layers, shared by the whole game. Layers 0 "Default", 1 "TransparentFX", 2 "Ignore Raycast",
/// 4 "Water" and 5 "UI" are named from the start; the game names the others (e.g. "Ground", "Enemy") at start-up.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    static readonly string[] Names = CreateDefaults();
    static readonly Lock Gate = new();

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Names[i] == name) return i;
        }
        return -1;
    }

    /// <summary>The layer's name; empty when unnamed.</summary>
    public static string LayerToName(int layer) =>
        (uint)layer < Count ? Names[layer] : throw new ArgumentOutOfRangeException(nameof(layer), "layers are 0..31");

    /// <summary>Names a layer. Giving a layer its own name again is fine; a name held by another layer throws.</summary>
    public static void SetName(int layer, string name)
    {
        if ((uint)layer >= Count) throw new ArgumentOutOfRangeException(nameof(layer), "layers are 0..31");
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (Gate)
        {
            int holder = NameToLayer(name);
            if (holder >= 0 && holder != layer) throw new ArgumentException($"layer {holder} is already named \"{name}\"", nameof(name));
            Names[layer] = name;
        }
    }

    static string[] CreateDefaults()
    {
        var names = new string[Count];
        Array.Fill(names, "");
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
