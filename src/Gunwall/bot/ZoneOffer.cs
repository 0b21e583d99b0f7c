using Gunwall.Player;

namespace Gunwall.Bot;

/// <summary>A zone button with the kind of zone it places.</summary>
public readonly record struct ZoneOffer(AffectZoneType Type, HudControl Button);
