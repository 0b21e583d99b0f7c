using Gunwall.Runtime.Input;

namespace Gunwall.Settings;

/// <summary>An action's key and an optional second one (<see cref="Key.None"/> when it has none).</summary>
public readonly record struct KeyPair(Key First, Key Second = Key.None)
{
    public bool Has(Key key) => key != Key.None && (First == key || Second == key);
}
