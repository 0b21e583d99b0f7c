using Gunwall.Controls;
using Gunwall.Progression;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Settings;

/// <summary>Start-up wiring of the player's settings: the remembered mutes, and the object that applies every setting in every scene.</summary>
public static class SettingsSetup
{
    public const string ObjectName = "PlayerSettings";

    public static SettingsApplier Install(GameHost host)
    {
        var settings = new PlayerSettings(host.Prefs);
        var session = host.Services.Get<RunState>();
        session.IsSound = settings.SoundOn;
        session.IsMusic = settings.MusicOn;
        host.Services.Add(new PanelStack());
        var kept = host.KeptObjects.Add(new SceneObject(ObjectName));
        kept.Add(new EscapeKey());
        var navigation = kept.Add(new MenuNavigation());
        host.Services.Add(navigation);
        return kept.Add(new SettingsApplier());
    }
}
