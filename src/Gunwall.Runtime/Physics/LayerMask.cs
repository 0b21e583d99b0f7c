namespace Gunwall.Runtime.Physics;

/// <summary>A set of layers (bit n stands for layer n) that filters queries.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Nothing => default;
    public static LayerMask Everything => new(uint.MaxValue);

    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public static LayerMask DefaultRaycastLayers => Everything.Without(Layers.IgnoreRaycast);

    public static LayerMask FromLayer(int layer) => Nothing.With(layer);

    /// <summary>The mask of the named layers; an unknown name throws, since a typo would silently filter everything out.</summary>
    public static LayerMask GetMask(params ReadOnlySpan<string> names)
    {
        uint bits = 0;
        foreach (var name in names)
        {
            int layer = Layers.NameToLayer(name);
            if (layer < 0) throw new ArgumentException($"no layer is named \"{name}\"", nameof(names));
            bits |= 1u << layer;
        }
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (uint)layer < Layers.Count && (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | Bit(layer));
    public LayerMask Without(int layer) => new(Bits & ~Bit(layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask a) => new(~a.Bits);

    static uint Bit(int layer) =>
        (uint)layer < Layers.Count ? 1u << layer : throw new ArgumentOutOfRangeException(nameof(layer), "layers are 0..31");
}
