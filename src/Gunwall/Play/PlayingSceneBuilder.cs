/*
 * Assembles the play scene in one pass and returns its parts as a PlayingScene record. Build asks
 * LevelPlaying for the level once, and that one result drives the backdrop, the ground, the
 * spawner and the zones, so they agree on what is being played. The effects are also built once
 * and handed to the pool, the floating texts, the gunners, the rockets and the zones. The controls
 * need the finished menu and roster, so they follow both, and the run's record keepers are added
 * last.
 */
using Gunwall.Art;
using Gunwall.Art.Backgrounds;
using Gunwall.Battlefield;
using Gunwall.Camera;
using Gunwall.Controls;
using Gunwall.Enemies;
using Gunwall.Enemies.Drops;
using Gunwall.Enemies.Building;
using Gunwall.Fortress;
using Gunwall.Levels;
using Gunwall.Menus;
using Gunwall.Player;
using Gunwall.Pooling;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;
using Gunwall.TutorialPrompts;
using Gunwall.Weapons;
using Gunwall.Widgets;
using Gunwall.Zones;

namespace Gunwall.Play;

/// <summary>
/// The play scene "Playing", the same for every level: the level being played picks its backdrop, its ground
/// and its waves. Managers come first, each registered as a service as soon as it is built, so that everything
/// created after them finds them.
/// </summary>
public static class PlayingSceneBuilder
{
    public const string SceneName = MenuSceneBuilder.PlayScene;

    /// <summary>
    /// The layers a shot may meet: Build hands this mask to the effects and the gunners, whose
    /// detection line and bullets cast against it.
    /// </summary>
    public static readonly LayerMask Enemies = LayerMask.FromLayer(GameLayers.Enemy);

    public static PlayingScene Build(Scene scene, PlayingSceneContent content)
    {
        GameLayers.EnsureNamed();
        // May be null, and the scene is still built: ThemeOf then falls back to the meadow, and
        // the null is passed on to the ground, the spawner and the zones.
        var level = LevelPlaying(scene);
        var game = scene.Services.Add(ManagersBuilder.BuildGameManager(scene));
        var camera = CameraRigBuilder.Build(scene, ThemeOf(level));
        // Needs the camera built first, because the ground takes its look from the picture in the
        // camera's backdrop.
        var ground = GroundBuilder.Build(scene, level, GroundLook.FromField(camera.Backdrop.Ground?.Picture, BackdropBuilder.ViewBottom, BattlefieldLayout.GroundY));
        var fortress = FortressBuilder.Build(scene, content.Fortress, content.Art);
        var enemies = EnemyTemplateBuilder.BuildAll(content.Enemies, content.Art);
        var effects = PlayerEffectsBuilder.Build(Enemies);
        SoundWiring.Enemies(content.Enemies, enemies);
        var pool = scene.Services.Add(PoolBuilder.Build(scene, enemies.Pooled, effects.Pooled));
        scene.Services.Add(ManagersBuilder.BuildSound(scene, SoundWiring.Manager));
        scene.Services.Add(ManagersBuilder.BuildFloatingText(scene, effects));
        var roster = scene.Services.Add(PlayerRigBuilder.Build(scene, content.Guns, effects, Enemies));
        var spawner = scene.Services.Add(SpawnerBuilder.Build(scene, enemies.Library, level));
        var rockets = scene.Services.Add(RocketRigBuilder.Build(scene, effects));
        var zones = scene.Services.Add(ZoneRigBuilder.Build(scene, effects, level));
        SoundWiring.Gunners(roster, effects);
        SoundWiring.RocketsAndZones(rockets, zones);
        var pictures = UiPictures.FromArt();
        var menu = MenuPanelsBuilder.Build(scene, pictures);
        scene.Services.Add(menu.Menu);
        // The type argument is written out so that the view is registered under the interface, not
        // under its own class.
        scene.Services.Add<IBossView>(menu.Hud.Boss);
        var controls = PlayHudWiring.Build(scene, menu.Hud, roster, pictures);
        scene.Services.Add(controls.Boosts);
        scene.Services.Add(controls.MoveArea.Get<CoinPicker>()!);
        var field = controls.MoveArea.Get<PointerRegion>()!;
        camera.Controller.Follow(field);
        zones.Follow(field);
        KeyboardControls.Install(scene, controls, menu.Hud.Root);
        HudTooltips.Wire(controls, menu.Hud.PauseButton);
        TooltipView.Install(scene, pictures);
        var swipeHint = SwipeHintBuilder.Build(scene, menu.Hud, pictures);
        CoachMarksBuilder.Build(scene, menu.Hud, controls.Speed, swipeHint);
        // A null level compares unequal here, so a scene without a level gets no endless record.
        if (level?.level == EndlessSiege.Level) scene.Add(new SceneObject("EndlessRecord")).Add(new EndlessRecord());
        // Registered because each bullet looks the tally up to record whether it hit; CoinSweep
        // then joins the tally's own object.
        var tally = scene.Services.Add(scene.Add(new SceneObject("PlayTally")).Add(new PlayTally()));
        tally.Owner.Add(new CoinSweep());
        return new PlayingScene(level, camera, ground, fortress, game, pool, roster, spawner, rockets, zones, menu, controls, swipeHint, tally);
    }

    /// <summary>The record of the level being played, or null when the level setup has none.</summary>
    public static LevelWave? LevelPlaying(Scene scene)
    {
        // Returns before RunState is asked for, so a scene without a level setup doesn't need one.
        if (scene.Services.Find<GameLevelSetup>() is not { } setup) return null;
        var run = scene.Services.Get<RunState>();
        // The siege held by the run wins over the setup's list. When the number matches but the
        // run holds no siege, the search below still gets its chance.
        if (run.LevelPlaying == EndlessSiege.Level && run.Endless is { } siege) return siege;
        foreach (var record in setup.levelWaves)
        {
            // The first record with the number wins; a later duplicate is never reached.
            if (record.level == scene.Services.Get<RunState>().LevelPlaying) return record;
        }
        return null;
    }

    /// <summary>The level's background names a battlefield theme; an unknown or missing one shows the meadow.</summary>
    static string ThemeOf(LevelWave? level) =>
        level?.backgroundSprite is { } theme && ArtNames.Themes.Contains(theme) ? theme : ArtNames.Meadow;
}
