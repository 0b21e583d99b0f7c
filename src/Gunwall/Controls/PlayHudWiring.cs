using Gunwall.Art;
using Gunwall.Boosts;
using Gunwall.Player;
using Gunwall.Runtime;
using Gunwall.Runtime.UI;
using Gunwall.TutorialPrompts;
using Gunwall.Widgets;

namespace Gunwall.Controls;

/// <summary>Puts the gunner's controls into the HUD's slots: the move area under everything, the chooser and zones along the bottom, the rest down the right.</summary>
public static class PlayHudWiring
{
    public static PlayControls Build(Scene scene, HudObjects hud, CharacterManager roster, UiPictures pictures)
    {
        // The aim marker: cross hairs under the pointer (the soft dot where the art lacks them).
        var moveArea = MoveAreaBuilder.Build(marker: GameArt.TryGet(ArtNames.IconTarget, out var target) ? target : GameArt.Atlas.SoftDot);
        // The touch hint has done its job once the player has touched the field.
        moveArea.Get<PointerRegion>()!.PointerDown += _ => CoachMark.Show(hud.Hud.helperTouch, false);
        hud.MoveArea.AddChild(moveArea);
        var guns = GunChooserBuilder.Build(hud.GunChooser, roster, pictures);
        var zones = ZoneButtonsBuilder.Build(hud.Zones, pictures);
        var (speed, speedButton) = SideControlsBuilder.BuildSpeed(scene, hud, pictures);
        var (boosts, toggle) = BoostPanelBuilder.Build(scene, hud, pictures);
        var (grenade, grenadeButton) = SideControlsBuilder.BuildGrenade(hud, pictures);
        var (rocket, rocketButton) = SideControlsBuilder.BuildRocket(hud, pictures);
        return new PlayControls(moveArea, guns, zones, speed, speedButton, boosts, toggle, grenade, grenadeButton, rocket, rocketButton);
    }
}
