using System.Numerics;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;

namespace Gunwall.Weapons;

/// <summary>The rocket launch area: each rocket starts at a random point of the area's box collider.</summary>
public sealed class RocketManager : Behaviour
{
    public RocketController? rocket;
    public AudioClip? sound;
    public Bounds bounds;

    protected override void OnCreate() => bounds = Owner.Get<BoxCollider>()!.Bounds;

    public void FireRocket()
    {
        Services.Find<SoundManager>()?.PlaySfx(sound);
        var random = Scene!.Random;
        var at = new Vector2(random.Range(bounds.Min.X, bounds.Max.X), random.Range(bounds.Min.Y, bounds.Max.Y));
        Scene.Instantiate(rocket!.Owner, at, 0);
    }
}
