namespace Gunwall.Art.Figures;

/// <summary>One animation of a figure: its name, how many frames, and whether it loops (phase) or plays once (progress).</summary>
internal readonly record struct FigureAction(string Name, int Frames, bool Loops);
