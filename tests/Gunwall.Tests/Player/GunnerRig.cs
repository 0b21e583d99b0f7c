/*
 * Builds the gunners from the given guns, sets up a scene around them and runs its first frames,
 * so a test gets a roster with a gun already in hand. The game isn't started yet: Play does that,
 * and tests that need shots or movement call it. Targets added later share a layer with the mask
 * the gunners were built with, which is what lets shots find them. The rig owns the host, and
 * disposing the rig disposes it.
 */
using System.Numerics;
using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;
using Gunwall.Tests.Common;

namespace Gunwall.Tests.Player;

/// <summary>A play scene with a game manager, a sound manager, the roster and the given guns, with targets on one layer.</summary>
public sealed class GunnerRig : IDisposable
{
    public const int TargetLayer = 8;

    readonly List<SceneObject> gunners = [];

    public GunnerRig(IEnumerable<GunContent> guns, Action<Scene>? extra = null, double frameSeconds = 1.0 / 60.0)
    {
        foreach (var gun in guns) gunners.Add(GunnerTemplateBuilder.Build(gun, LayerMask.FromLayer(TargetLayer)));
        Host = new PlayerHost(scene =>
        {
            var flow = new SceneObject("Game");
            Manager = scene.Services.Add(flow.Add(new GameManager()));
            Sounds = scene.Services.Add(flow.Add(new SoundManager { swapGun = SwapSound, soundNotEnoughCoin = NotEnoughSound }));
            scene.Add(flow);
            var roster = new SceneObject("Roster");
            Roster = scene.Services.Add(roster.Add(new CharacterManager()));
            foreach (var gunner in gunners) roster.AddChild(gunner);
            Roster.Players = [.. gunners.Select(g => g.Get<PlayerController>()!)];
            scene.Add(roster);
            // Runs after the manager, sounds and roster are in the scene, so additions can rely on
            // them.
            extra?.Invoke(scene);
        }, frameSeconds: frameSeconds);
        Host.Frames();
    }

    public PlayerHost Host { get; }
    public GameManager Manager { get; private set; } = null!;
    public SoundManager Sounds { get; private set; } = null!;
    public CharacterManager Roster { get; private set; } = null!;
    public AudioClip SwapSound { get; } = Clips.Tone("swap");
    public AudioClip NotEnoughSound { get; } = Clips.Tone("not enough");

    /// <summary>
    /// Looked up on each read, so after a switch it gives the new gunner.
    /// </summary>
    public PlayerController InHand => Roster.currentPlayer!;

    /// <summary>
    /// Single throws when no gunner or more than one has the type, so a rig's guns need distinct
    /// types.
    /// </summary>
    public PlayerController Gunner(GunType type) => gunners.Single(g => g.Get<UpgradedCharacterParameter>()!.gunType == type).Get<PlayerController>()!;

    /// <summary>
    /// Each call makes a new object, so a test may change its rate or accuracy before passing it to
    /// the rig. The only upgrade step costs nothing and carries the damage.
    /// </summary>
    public static GunContent Gun(GunType type, int damage = 20) => new()
    {
        gunType = type,
        rate = 0.25f,
        reloadTime = 1f,
        maxBulletStore = type == GunType.Pistol ? -1 : 100,
        UpgradeSteps = [new UpgradeStep { price = 0, damage = damage }],
    };

    /// <summary>A box on the target layer that records its hits.</summary>
    public DamageRecorder AddTarget(Vector2 at, Vector2 size)
    {
        // The layer must stay the one in the gunners' mask, or shots would pass the target by.
        var target = new SceneObject("Target") { Layer = TargetLayer, LocalPosition = at };
        target.Add(new BoxCollider { Size = size });
        var recorder = target.Add(new DamageRecorder());
        Host.Scene.Add(target);
        return recorder;
    }

    public void Play()
    {
        Manager.StartGame();
        Host.Frames();
    }

    public void Dispose() => Host.Dispose();
}
