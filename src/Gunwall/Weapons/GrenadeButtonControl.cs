using Gunwall.Play;

namespace Gunwall.Weapons;

/// <summary>The grenade button: pays the price and has the gunner in hand throw a grenade.</summary>
public sealed class GrenadeButtonControl : PaidButtonControl
{
    protected override string Item => "grenade";

    protected override int PriceIn(GameMode mode) => mode.grenadePrice;

    protected override void Use() => Services.Find<GameManager>()!.Player!.ThrowGrenade();

    public void ThrowGrenade() => Buy();
}
