/*
 * Puts the move area on a canvas over a running game and checks how a finger steers the gunner in
 * hand and the aim marker. The constructor starts the game, and each test then plays pointer input
 * and compares the marker's centre with the gunner's target percentage.
 */
using System.Numerics;
using Gunwall.Controls;
using Gunwall.Guns;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Tests.Player;

public sealed class MoveAreaControlTests : IDisposable
{
    readonly GunnerRig rig = new([GunnerRig.Gun(GunType.Pistol)]);
    readonly SceneObject area;

    public MoveAreaControlTests()
    {
        var canvas = new SceneObject("HUD");
        canvas.Add(new Canvas());
        area = MoveAreaBuilder.Build();
        canvas.AddChild(area);
        rig.Host.Scene.Add(canvas);
        rig.Play();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both properties look the marker up afresh, so they reflect its state after the latest input.
    /// </summary>
    SceneObject Marker => area.FindChild("AimTarget")!;

    Vector2 MarkerCentre => Marker.Get<LayoutBox>()!.Rect.Center;

    [Fact]
    public void The_marker_is_hidden_until_the_first_press()
    {
        Assert.False(Marker.ActiveSelf);
    }

    [Fact]
    public void A_press_aims_the_gunner_and_shows_the_marker_under_the_finger()
    {
        rig.Host.Play(input => input.Press(900, 0));

        Assert.True(Marker.ActiveSelf);
        Assert.Equal(new Vector2(900, 0), MarkerCentre);
        Assert.Equal(0f, rig.InHand.targetPercent);
    }

    [Fact]
    public void At_the_far_left_the_marker_stops_at_thirty_percent_while_the_gunner_still_follows()
    {
        rig.Host.Play(input => input.Press(50, 715));

        // The marker's x is held at 30% of the width, 0.3 * 1280 = 384, while its height and the
        // gunner's target still follow the finger.
        Assert.Equal(new Vector2(384, 715), MarkerCentre);
        Assert.Equal(1f, rig.InHand.targetPercent);
    }

    [Fact]
    public void A_drag_keeps_aiming_and_a_release_leaves_marker_and_target_where_they_were()
    {
        rig.Host.Play(input => input.Press(900, 0).MovePointerTo(900, 485).Release());

        // Height 485 gives one half although the middle of the screen is 360, so the percentage is
        // not simply the height divided by the screen's.
        Assert.Equal(0.5f, rig.InHand.targetPercent, 4);
        Assert.True(Marker.ActiveSelf);
        Assert.Equal(new Vector2(900, 485), MarkerCentre);
    }

    [Fact]
    public void After_the_release_the_marker_fades_away_and_a_new_press_brings_it_back_at_full_strength()
    {
        var image = Marker.Get<Image>()!;
        byte full = image.Color.A;
        // Half of the fade leaves the marker partly transparent: neither gone nor at its first
        // strength.
        rig.Host.Play(input => input.Press(900, 300).Release().Wait(AimFrames / 2));
        Assert.InRange(image.Color.A, 1, full - 1);

        // The second half plus two spare frames, which cover the fraction lost in the integer
        // divisions.
        rig.Host.Play(input => input.Wait(AimFrames / 2 + 2));
        Assert.False(Marker.ActiveSelf);

        rig.Host.Play(input => input.Press(800, 200));
        Assert.True(Marker.ActiveSelf);
        Assert.Equal(full, image.Color.A);
    }

    /// <summary>
    /// Turns the fade time into frames at the rig's default of sixty a second; a rig with another
    /// frame length would need another factor.
    /// </summary>
    static int AimFrames => (int)(AimMarkerFade.FadeSeconds * 60);
}
