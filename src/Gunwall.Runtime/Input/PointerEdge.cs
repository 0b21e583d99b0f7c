using System.Numerics;

namespace Gunwall.Runtime.Input;

/// <summary>One press (<see cref="Down"/>) or release of the pointer, and where it happened in design pixels.</summary>
public readonly record struct PointerEdge(bool Down, Vector2 Position);
