using Gunwall.Art.Kit;

namespace Gunwall.Art.Figures;

/// <summary>A figure's own piece of a body (its head, gear or what it holds), drawn at the solved joints.</summary>
internal delegate void BodyPart(Sketch s, in HumanJoints j);
