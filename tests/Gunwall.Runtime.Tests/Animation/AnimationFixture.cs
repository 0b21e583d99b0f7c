using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Animation;

/// <summary>A scene stepped 0.1 s a frame, and the small gunner controller most tests drive.</summary>
public abstract class AnimationFixture : IDisposable
{
    protected readonly TestHost t = new(frameSeconds: 0.1);

    public void Dispose() => t.Dispose();

    protected static AnimationClip Clip(string name, float length, bool loop = false) => new(name, length) { Loop = loop };

    /// <summary>idle (loops) → shoot on "shoot", back at the end of the shot; walk while "speed" > 0.5; die from anywhere.</summary>
    protected static AnimationControllerDefinition Gunner() => new AnimationControllerBuilder()
        .State("idle", Clip("Idle", 1f, loop: true))
        .State("shoot", Clip("Shoot", 0.5f))
        .State("walk", Clip("Walk", 0.8f, loop: true))
        .State("die", Clip("Die", 1.2f))
        .Transition("idle", "shoot", AnimationCondition.Trigger("shoot"))
        .TransitionOnExit("shoot", "idle")
        .Transition("idle", "walk", AnimationCondition.Greater("speed", 0.5f))
        .Transition("walk", "idle", AnimationCondition.Less("speed", 0.5f))
        .FromAnyState("die", AnimationCondition.Trigger("die"))
        .Build();

    protected AnimationController Spawn(AnimationControllerDefinition definition)
    {
        var obj = new SceneObject("gunner");
        var controller = obj.Add(new AnimationController(definition));
        t.Scene.Add(obj);
        return controller;
    }
}
