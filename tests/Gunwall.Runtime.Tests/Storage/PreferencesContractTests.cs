/*
 * Holds tests that reach a preferences store only through IPreferences, so they apply to any
 * implementation. A subclass supplies Create, which each test calls once and which must return an
 * empty store.
 */
using Gunwall.Runtime.Storage;

namespace Gunwall.Runtime.Tests.Storage;

/// <summary>What every preferences store must do; each implementation runs these.</summary>
public abstract class PreferencesContractTests
{
    protected abstract IPreferences Create();

    [Fact]
    public void Missing_keys_give_the_default()
    {
        var prefs = Create();

        Assert.Equal(0, prefs.GetInt("level"));
        Assert.Equal(-1, prefs.GetInt("level", -1));
        // Reading with a default must not store that default.
        Assert.False(prefs.HasKey("level"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Values_are_kept_by_key(int value)
    {
        var prefs = Create();

        prefs.SetInt("best", value);
        // Differs from the first key only in case, and must not overwrite it.
        prefs.SetInt("Best", 7);

        // The default 99 matches none of the tested values, so a lost entry cannot pass as a
        // stored 0.
        Assert.Equal(value, prefs.GetInt("best", 99));
        Assert.Equal(7, prefs.GetInt("Best"));
        Assert.True(prefs.HasKey("best"));
    }

    [Fact]
    public void Deleting_a_key_leaves_the_others()
    {
        var prefs = Create();
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);

        prefs.DeleteKey("a");
        // Deleting a key that was never set must not throw.
        prefs.DeleteKey("never-set");

        Assert.False(prefs.HasKey("a"));
        Assert.Equal(2, prefs.GetInt("b"));
    }

    [Fact]
    public void Deleting_all_empties_the_store()
    {
        var prefs = Create();
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);

        prefs.DeleteAll();

        Assert.False(prefs.HasKey("a"));
        Assert.False(prefs.HasKey("b"));
    }
}
