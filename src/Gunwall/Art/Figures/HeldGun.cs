using System.Numerics;

namespace Gunwall.Art.Figures;

/// <summary>Where a drawn gun's muzzle ends, where the other hand holds it and where its shells fly out, in figure pixels.</summary>
internal readonly record struct HeldGun(Vector2 Muzzle, Vector2 Support, Vector2 Port);
