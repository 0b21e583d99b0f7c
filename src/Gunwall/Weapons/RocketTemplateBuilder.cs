/*
 * Assembles a rocket whose single clip serves as its timer: the event at the clip's end calls the
 * controller's strike by method name, with or without pictures.
 */
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Weapons;

/// <summary>The rocket template: its one clip plays the strike and calls <see cref="RocketController.TriggerFire"/> at the impact.</summary>
public static class RocketTemplateBuilder
{
    public const float StrikeSeconds = 0.8f;

    public static SceneObject Build(IReadOnlyList<Picture>? frames = null, SceneObject? explosionFX = null)
    {
        AnimationEvent[] impact = [new(StrikeSeconds, nameof(RocketController.TriggerFire))];
        // The frame rate is derived from the count so the clip always lasts StrikeSeconds: 8
        // frames play at 10 per second. Null or empty frames give a pictureless clip of equal
        // length.
        var clip = frames is { Count: > 0 }
            ? new AnimationClip("Strike", frames, frames.Count / StrikeSeconds) { Events = impact }
            : new AnimationClip("Strike", StrikeSeconds) { Events = impact };
        var rocket = new SceneObject("Rocket");
        if (frames is { Count: > 0 }) rocket.Add(new SpriteDrawer { SortingLayer = SortingLayers.Effects });
        rocket.Add(new AnimationController(new AnimationControllerBuilder().State("Strike", clip).Build()));
        rocket.Add(new RocketController { explosionFX = explosionFX });
        return rocket;
    }
}
