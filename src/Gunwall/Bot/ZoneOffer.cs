using Gunwall.Zones;

namespace Gunwall.Bot;

/// <summary>A zone button with the kind of zone it places.</summary>
public readonly record struct ZoneOffer(EffectZoneType Type, HudControl Button);
