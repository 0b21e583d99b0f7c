/*
 * Drives DisplaySync by hand, one call per imagined frame. Its answers depend on earlier calls, so
 * the order of calls within a test matters; each test gets a fresh instance.
 */
using Gunwall.Settings;

namespace Gunwall.Tests.Settings;

public sealed class DisplaySyncTests
{
    readonly DisplaySync sync = new();

    [Fact]
    public void The_first_look_changes_nothing_even_when_the_window_differs()
    {
        Assert.Equal(FullscreenChange.None, sync.Fullscreen(wanted: true, windowFullscreen: false));
    }

    [Fact]
    public void A_choice_in_the_settings_moves_the_window_once_and_the_window_catching_up_is_not_stored_back()
    {
        // The first call only sets the state that later calls are compared with.
        sync.Fullscreen(false, false);
        Assert.Equal(FullscreenChange.SetWindow, sync.Fullscreen(true, false));
        Assert.Equal(FullscreenChange.None, sync.Fullscreen(true, true));
        Assert.Equal(FullscreenChange.None, sync.Fullscreen(true, true));
    }

    [Fact]
    public void F11_stores_the_window_s_new_state_in_the_setting()
    {
        sync.Fullscreen(false, false);
        Assert.Equal(FullscreenChange.StoreSetting, sync.Fullscreen(false, true));
        // The setting now matches the window, as it would once stored, and that must not count as
        // a new choice.
        Assert.Equal(FullscreenChange.None, sync.Fullscreen(true, true));
        Assert.Equal(FullscreenChange.StoreSetting, sync.Fullscreen(true, false));
    }

    [Fact]
    public void A_window_placement_is_given_once_after_it_has_held_half_a_second()
    {
        var first = (10, 20, 1600, 900);
        var results = new List<(int, int, int, int)?>();
        for (int i = 0; i < 40; i++) results.Add(sync.Settled(first, 1 / 60f));
        Assert.Single(results, r => r is not null);
        Assert.Equal(first, results.First(r => r is not null));
        // Thirty steps of 1/60 s make half a second, so the thirtieth call, index 29, is the
        // earliest expected; the range leaves room for rounding.
        Assert.InRange(results.FindIndex(r => r is not null), 29, 31);
    }

    [Fact]
    public void A_placement_still_changing_is_never_given()
    {
        for (int i = 0; i < 100; i++) Assert.Null(sync.Settled((i, 0, 1280, 720), 0.1f));
    }
}
