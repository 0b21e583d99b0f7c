/*
 * Checks how a gun's upgrade step and damage are kept in the preferences, using one machine gun
 * record with three steps placed in a hosted scene. Tests call UpgradeCharacter or write a step
 * directly, then compare the record's properties with the stored values.
 */
using Gunwall.Guns;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Player;

namespace Gunwall.Tests.Guns;

public sealed class UpgradedCharacterParameterTests : IDisposable
{
    readonly PlayerHost host;
    readonly UpgradedCharacterParameter machinegun = new()
    {
        gunType = GunType.Machinegun,
        UpgradeSteps = [new() { price = 0, damage = 15 }, new() { price = 400, damage = 19 }, new() { price = 700, damage = 23 }],
    };

    public UpgradedCharacterParameterTests()
    {
        host = new PlayerHost(scene =>
        {
            var gun = new SceneObject("Machinegun record");
            // The same record the tests hold is added to the scene, so their calls reach the
            // host's preferences.
            gun.Add(machinegun);
            scene.Add(gun);
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fresh_game_starts_at_step_zero_with_its_damage()
    {
        Assert.Equal((0, 15), (machinegun.CurrentUpgrade, machinegun.UpgradeRangeDamage));
    }

    [Fact]
    public void Two_upgrades_store_the_step_and_its_damage_under_the_gun_name()
    {
        machinegun.UpgradeCharacter();
        machinegun.UpgradeCharacter();

        // Two upgrades go from step 0 to step 2, whose damage is 23. Both keys begin with the gun
        // type's name, which keeps guns apart.
        Assert.Equal((2, 23), (machinegun.CurrentUpgrade, machinegun.UpgradeRangeDamage));
        Assert.Equal(2, host.Prefs.GetInt("MachinegunupgradeCurrent"));
        Assert.Equal(23, host.Prefs.GetInt("MachinegunUpgradeRangeDamage"));
    }

    [Fact]
    public void A_stored_step_beyond_the_steps_reads_as_minus_one()
    {
        // The last step is 2, so 5 names no step.
        host.Prefs.SetInt("MachinegunupgradeCurrent", 5);

        Assert.Equal(-1, machinegun.CurrentUpgrade);
    }
}
