using System.Numerics;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Kit;

/// <summary>A drawn picture waiting for its place in the atlas.</summary>
internal readonly record struct ArtPiece(string Name, PixelCanvas Canvas, Vector2 Pivot, float PixelsPerUnit, SliceBorder Border);
