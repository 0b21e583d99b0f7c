namespace Gunwall.Settings;

/// <summary>A window's remembered size and, when known, its top-left corner on the desktop.</summary>
public readonly record struct WindowPlacement(int Width, int Height, int? X, int? Y);
