using Gunwall.Play;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Settings;
using Gunwall.Zones;

namespace Gunwall.Controls;

/// <summary>
/// The bound keys press the HUD's own buttons, so a key does exactly what a click would, prices and cool-downs
/// included. Keys act only in play, with the HUD shown and no panel open (placing a zone aside: its key again takes it back).
/// </summary>
public sealed class KeyboardControls(PlayControls controls, SceneObject hud) : Behaviour
{
    public static KeyboardControls Install(Scene scene, PlayControls controls, SceneObject hud) =>
        scene.Add(new SceneObject("KeyboardControls")).Add(new KeyboardControls(controls, hud));

    protected override void OnFrame()
    {
        if (!KeysFree()) return;
        var bindings = new KeyBindings(Host.Prefs);
        var input = Host.Input;
        // Indexed: a foreach over the list would allocate an enumerator every frame.
        for (int i = 0; i < KeyBindings.Actions.Count; i++)
        {
            var action = KeyBindings.Actions[i];
            if (action != GameAction.Pause && bindings.WasPressed(action, input)) ButtonOf(action)?.Click();
        }
    }

    /// <summary>The HUD button an action presses; null where this level has none.</summary>
    public Button? ButtonOf(GameAction action) => action switch
    {
        >= GameAction.Gun1 and <= GameAction.Gun5 => GunButton(action - GameAction.Gun1),
        GameAction.Grenade => controls.GrenadeButton,
        GameAction.Rocket => controls.RocketButton,
        GameAction.LightningZone => ZoneButton(EffectZoneType.Lightning),
        GameAction.FrostZone => ZoneButton(EffectZoneType.Frozen),
        GameAction.PoisonZone => ZoneButton(EffectZoneType.Poison),
        GameAction.BoostPanel => controls.BoostToggle,
        GameAction.SpeedToggle => controls.SpeedButton,
        _ => null,
    };

    bool KeysFree()
    {
        if (Time.TimeScale == 0 || !hud.ActiveInScene || Services.Find<GameManager>() is not { State: GameManager.GameState.Playing }) return false;
        var top = Host.Services.Find<PanelStack>()?.Top;
        return top is null or EffectZoneManager;
    }

    Button? GunButton(int index) => index < controls.Guns.Count ? controls.Guns[index].Owner.Get<Button>() : null;

    Button? ZoneButton(EffectZoneType type)
    {
        foreach (var zone in controls.Zones)
        {
            if (zone.affectType == type) return zone.Owner.Get<Button>();
        }
        return null;
    }
}
