/*
 * Checks that AnimDisableAuto switches an effect off once its named clip has played, and that each
 * activation gives the effect a new size and picture. Start builds an effect with a controller, a
 * drawer and the component, and puts it in a PlayHost whose frames the tests then step. The clip
 * lasts half a second, which is 30 frames at 60 a second. The last test asks AnimationHelper
 * directly for the clip length on which such a delay rests.
 */
using System.Numerics;
using Gunwall.Common;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Common;

public sealed class AnimDisableAutoTests : IDisposable
{
    static readonly AnimationControllerDefinition Blast = new AnimationControllerBuilder()
        .State("Blast", new AnimationClip("clipTrigger", 0.5f))
        .Build();

    readonly Atlas atlas = MakeAtlas();
    /// <summary>
    /// Stays null in the test that needs no scene, which is why Dispose allows for it.
    /// </summary>
    PlayHost? play;

    public void Dispose() => play?.Dispose();

    static Atlas MakeAtlas()
    {
        var builder = new AtlasBuilder();
        foreach (var name in new[] { "a", "b" }) builder.Add(name, 2, 2, c => c.Clear(Color.White));
        return builder.Build();
    }

    SceneObject Start(string clip)
    {
        // The scale starts at 2, outside the range of 0.5 to 1 that the component picks from, so a
        // size left untouched would fail the range check.
        var effect = new SceneObject("Blast") { LocalScale = new Vector2(2, 2) };
        effect.Add(new AnimationController(Blast));
        var drawer = effect.Add(new SpriteDrawer());
        effect.Add(new AnimDisableAuto { clipName = clip, SpriteRandom = drawer, RandomSprite = [atlas.Get("a"), atlas.Get("b")] });
        play = new PlayHost(scene => scene.Add(effect));
        return effect;
    }

    [Fact]
    public void The_effect_goes_when_its_clip_has_played()
    {
        var effect = Start("clipTrigger");

        // The 30 frame clip is tested with a frame to spare on each side: still on after 29, off
        // by 31.
        play!.Frames(29);
        Assert.True(effect.ActiveSelf);
        play.Frames(2);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_clip_the_controller_lacks_disables_it_at_once()
    {
        var effect = Start("missing");

        // A missing clip has length 0, so the call to Disable is already waiting before any frame
        // runs. The effect itself goes off in the next frame.
        Assert.True(effect.Get<AnimDisableAuto>()!.IsCallPending(nameof(AnimDisableAuto.Disable)));
        play!.Frames();
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void Each_activation_picks_a_size_in_range_and_one_of_the_pictures()
    {
        var effect = Start("clipTrigger");
        var sizes = new HashSet<Vector2>();
        var pictures = new HashSet<string>();
        for (int i = 0; i < 20; i++)
        {
            // Switching off and on again makes a new activation without a frame in between, so the
            // clip's end cannot interfere.
            effect.SetActive(false);
            effect.SetActive(true);
            sizes.Add(effect.LocalScale);
            pictures.Add(effect.Get<SpriteDrawer>()!.Picture!.Name);
        }

        Assert.All(sizes, s => Assert.True(s.X is >= 0.5f and <= 1 && s.Y is >= 0.5f and <= 1, s.ToString()));
        // A size fixed once would leave one entry in the set; more than ten out of twenty shows
        // that a new one is drawn each time.
        Assert.True(sizes.Count > 10);
        Assert.Equal(["a", "b"], pictures.Order());
    }

    [Fact]
    public void The_length_query_finds_a_clip_by_its_exact_name_only()
    {
        var anim = new AnimationController(Blast);

        Assert.Equal(0.5f, AnimationHelper.getAnimationLength(anim, "clipTrigger"));
        // The names differ in one capital letter. A name not found, a controller without a
        // definition and a null controller give 0 and do not throw.
        Assert.Equal(0f, AnimationHelper.getAnimationLength(anim, "cliptrigger"));
        Assert.Equal(0f, AnimationHelper.getAnimationLength(new AnimationController(), "clipTrigger"));
        Assert.Equal(0f, AnimationHelper.getAnimationLength(null, "clipTrigger"));
    }
}
