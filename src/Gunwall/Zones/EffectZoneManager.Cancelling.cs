using Gunwall.Controls;

namespace Gunwall.Zones;

public sealed partial class EffectZoneManager
{
    PanelStack? Panels => Scene?.Services.Find<PanelStack>();

    /// <summary>Stops placing a zone: the areas hide and its button is ready again, its cool-down untouched.</summary>
    public void CancelZone()
    {
        if (!isChecking) return;
        isChecking = false;
        ShowAreas(false);
        Panels?.Closed(this);
        pickedButton?.PlacingCancelled();
        pickedButton = null;
        Host.Trace?.Begin("zoneCancelled").Field("type", affectType.ToString()).End();
    }
}
