using Gunwall.Effects;
using Gunwall.Menus;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Play;

/// <summary>The level's managers: the game state, the sound, and the floating labels on a canvas of their own under the menu.</summary>
public static class ManagersBuilder
{
    /// <summary>Below the menu's canvas: damage numbers never cover a button or a panel.</summary>
    public const int TextCanvasOrder = MenuPanelsBuilder.CanvasOrder - 5;

    public static GameManager BuildGameManager(Scene scene) =>
        scene.Add(new SceneObject("GameManager")).Add(new GameManager());

    public static SoundManager BuildSound(Scene scene, Action<SoundManager> clips)
    {
        var sound = new SoundManager();
        clips(sound);
        scene.Add(new SceneObject("SoundManager")).Add(sound);
        return sound;
    }

    public static FloatingTextManager BuildFloatingText(Scene scene, PlayerEffects effects)
    {
        var layer = new SceneObject("FloatingTexts");
        layer.Add(new Canvas { Order = TextCanvasOrder });
        scene.Add(layer);
        var manager = new FloatingTextManager { FloatingText = effects.FloatingText, textLayer = layer };
        scene.Add(new SceneObject("FloatingTextManager")).Add(manager);
        return manager;
    }
}
