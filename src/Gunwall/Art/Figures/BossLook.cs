using Gunwall.Runtime.Drawing;

namespace Gunwall.Art.Figures;

/// <summary>What sets one boss apart: its name, body, colours, helm and weapon.</summary>
internal sealed record BossLook(string Kind, HumanLook Body, Color Armour, Color ArmourDark, Color Trim, BossHelm Helm, BossWeapon Weapon, float Scale);

internal enum BossHelm { Horns, Visor, Flames }

internal enum BossWeapon { Axe, Hammer, Blade }
