/*
 * Checks how KeyBindings hands out, swaps and refuses keys over an in-memory preference store. An
 * action has a first and an optional second key, with Key.None for an empty slot. Rebind reports
 * its outcome as a value instead of throwing, so the tests read both that outcome and the bindings
 * left behind.
 */
using Gunwall.Runtime.Input;
using Gunwall.Runtime.Storage;
using Gunwall.Settings;

namespace Gunwall.Tests.Settings;

public sealed class KeyBindingsTests
{
    readonly MemoryPreferences prefs = new();
    readonly KeyBindings bindings;

    public KeyBindingsTests() => bindings = new KeyBindings(prefs);

    [Fact]
    public void The_default_keys_are_all_different()
    {
        // Empty second slots are dropped first, since several actions may share Key.None without a
        // clash.
        var keys = KeyBindings.Actions.SelectMany(a => new[] { bindings.Of(a).First, bindings.Of(a).Second }).Where(k => k != Key.None).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(new KeyPair(Key.Space, Key.Tab), bindings.Of(GameAction.SpeedToggle));
    }

    [Fact]
    public void A_free_key_rebinds_the_action_alone()
    {
        var result = bindings.Rebind(GameAction.SpeedToggle, Key.X);
        Assert.Equal(RebindOutcome.Bound, result.Outcome);
        // Rebinding replaces the whole pair: Space and Tab both go, and X stands alone.
        Assert.Equal(new KeyPair(Key.X), bindings.Of(GameAction.SpeedToggle));
        Assert.Null(bindings.ActionOf(Key.Tab));
    }

    [Fact]
    public void A_key_bound_to_another_action_is_refused_and_names_that_action()
    {
        var result = bindings.Rebind(GameAction.Rocket, Key.G);
        // The refusal carries the owner of the key, and neither action changes.
        Assert.Equal(new Rebinding(RebindOutcome.Taken, GameAction.Grenade), result);
        Assert.Equal(Key.F, bindings.Of(GameAction.Rocket).First);
        Assert.Equal(Key.G, bindings.Of(GameAction.Grenade).First);
    }

    [Fact]
    public void Rebinding_an_action_to_its_own_second_key_is_allowed()
    {
        // Tab already belongs to this action, so it is no clash; it moves to first place and Space
        // is dropped.
        Assert.Equal(RebindOutcome.Bound, bindings.Rebind(GameAction.SpeedToggle, Key.Tab).Outcome);
        Assert.Equal(new KeyPair(Key.Tab), bindings.Of(GameAction.SpeedToggle));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.F11)]
    [InlineData(Key.None)]
    public void Reserved_keys_are_refused(Key key)
    {
        // The refusal comes before anything is stored, so Pause stays on P; Key.None is refused
        // too, so an action cannot be unbound this way.
        Assert.Equal(RebindOutcome.Reserved, bindings.Rebind(GameAction.Pause, key).Outcome);
        Assert.Equal(Key.P, bindings.Of(GameAction.Pause).First);
    }

    [Fact]
    public void Restoring_defaults_undoes_every_rebinding()
    {
        bindings.Rebind(GameAction.Grenade, Key.H);
        bindings.Rebind(GameAction.SpeedToggle, Key.J);
        bindings.RestoreDefaults();
        Assert.Equal(Key.G, bindings.Of(GameAction.Grenade).First);
        Assert.Equal(new KeyPair(Key.Space, Key.Tab), bindings.Of(GameAction.SpeedToggle));
    }

    [Fact]
    public void A_freed_key_can_be_taken_by_another_action()
    {
        // Moving Grenade to H releases G, the same key that is refused for Rocket while Grenade
        // holds it.
        bindings.Rebind(GameAction.Grenade, Key.H);
        Assert.Equal(RebindOutcome.Bound, bindings.Rebind(GameAction.Rocket, Key.G).Outcome);
    }

    [Fact]
    public void Either_key_of_an_action_counts_as_pressed()
    {
        var input = new InputState();
        input.SetKey(Key.Tab, true);
        Assert.True(bindings.WasPressed(GameAction.SpeedToggle, input));
        Assert.False(bindings.WasPressed(GameAction.Pause, input));
    }
}
