/*
 * Holds the GrenadeFlight forecast against a grenade that really flies. Both take force, blast
 * offset and radius from the same template, and the live copy runs frame by frame until it
 * deactivates itself. Its last position and the elapsed time must then match the forecast closely.
 */
using System.Numerics;
using Gunwall.Bot;
using Gunwall.Runtime.Physics;
using Gunwall.Tests.Player;
using Gunwall.Weapons;

namespace Gunwall.Tests.Bot;

public sealed class GrenadeFlightTests : IDisposable
{
    readonly PlayerHost host = new(_ => { });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(-6, 0.5f, 1)]
    [InlineData(-6, 0.5f, 0.5f)]
    public void The_foreseen_blast_is_where_a_real_grenade_goes_off(float x, float y, float gravityScale)
    {
        var template = GrenadeTemplateBuilder.Build(LayerMask.FromLayer(GunnerRig.TargetLayer));
        var grenade = template.Get<Grenade>()!;
        // The scale is set on the template before it is instantiated and multiplied into the
        // forecast's gravity below; the two must agree.
        grenade.rig!.GravityScale = gravityScale;
        var from = new Vector2(x, y);
        var flight = new GrenadeFlight(grenade.force, host.Scene.Physics.Gravity.Y * gravityScale, grenade.offsetBlowY, grenade.radius);

        var thrown = host.Scene.Instantiate(template, from, 0);
        thrown.SetActive(true);
        host.FramesUntil(() => !thrown.ActiveSelf);

        var foreseen = flight.BlastFrom(from);
        Assert.True(Vector2.Distance(foreseen, thrown.Position) < 0.25f, $"foreseen {foreseen}, went off at {thrown.Position}");
        // Host time can stand for flight time because the test runs no frames before the throw.
        Assert.InRange(host.Time, flight.Seconds - 0.1f, flight.Seconds + 0.1f);
    }
}
