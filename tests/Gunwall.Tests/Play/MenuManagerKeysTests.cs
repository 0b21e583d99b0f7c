/*
 * Drives the pause keys through scripted input and reads the result from the time scale and the
 * pause panel. Tests that need a running level call rig.Open first, while one leaves it out to
 * show that the key is then ignored.
 */
using Gunwall.Controls;
using Gunwall.Play;
using Gunwall.Runtime.Input;

namespace Gunwall.Tests.Play;

public sealed class MenuManagerKeysTests : IDisposable
{
    readonly MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void APauseKeyPausesAndResumesLikeThePauseButton(Key key)
    {
        rig.Open();
        // A speed other than 1 shows that resuming restores the earlier scale instead of resetting
        // it.
        rig.Host.Time.TimeScale = 2;

        rig.Input.TapKey(key);
        rig.Frames(2);
        Assert.Equal(0f, rig.TimeScale);
        Assert.True(rig.Menu.PausePanel.ActiveSelf);

        rig.Input.TapKey(key);
        rig.Frames(2);
        Assert.Equal(2f, rig.TimeScale);
        Assert.False(rig.Menu.PausePanel.ActiveSelf);
    }

    [Fact]
    public void TheKeyDoesNothingBeforeTheLevelStarts()
    {
        rig.Input.TapKey(Key.Escape);
        rig.Frames(2);
        Assert.Equal(1f, rig.TimeScale);
        Assert.Equal(GameManager.GameState.Menu, rig.Game.State);
    }

    [Fact]
    public void AKeyPressedWhileLeavingFromThePausePanelLeavesTheLevelPaused()
    {
        rig.Open();
        rig.Tap(rig.Menu.Hud.PauseButton);
        rig.Tap(rig.Find("PauseUI/Box/Home"));

        // Home has already been tapped, so this key must not resume: the scale stays 0.
        rig.Input.TapKey(Key.Escape);
        rig.Frames(2);

        Assert.Equal(0f, rig.TimeScale);
        Assert.True(rig.Menu.PausePanel.ActiveSelf);
        Assert.False(rig.Menu.Hud.Root.ActiveSelf);
        Assert.True(rig.Sounds.musicAudio.Mute);
    }
}
