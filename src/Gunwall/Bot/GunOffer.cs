using Gunwall.Guns;

namespace Gunwall.Bot;

/// <summary>A gun of the chooser with its button; a locked gun's button is never usable.</summary>
/// <param name="Firepower">The damage its clip and store deal before it runs dry; infinite for an unlimited gun.</param>
public readonly record struct GunOffer(GunType Gun, HudControl Button, float Firepower = 0)
{
    /// <summary>Damage per coin of the switch.</summary>
    public float Value => Firepower / Math.Max(Button.Price, 1);
}
