using Gunwall.Play;

namespace Gunwall.Weapons;

/// <summary>The rocket button: pays the price and calls a rocket down on the battlefield.</summary>
public sealed class RocketButtonControl : PaidButtonControl
{
    protected override string Item => "rocket";

    protected override int PriceIn(GameMode mode) => mode.rocketPrice;

    protected override void Use() => Services.Find<RocketManager>()!.FireRocket();

    public void FireRocket() => Buy();
}
