/*
 * Runs the manager's test keys each frame, and only in developer mode: R reloads the scene, and
 * with left Control held, R also erases progress and U opens the levels.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Input;

namespace Gunwall.Play;

public sealed partial class GameManager
{
    /// <summary>Level that Control+U marks as passed: high enough to open every level.</summary>
    public const int UnlockAllLevelPass = 9999;

    protected override void OnFrame()
    {
        if (DeveloperMode.IsOn(Services)) CheckDeveloperKeys();
    }

    void CheckDeveloperKeys()
    {
        var input = Host.Input;
        if (input.IsKeyPressed(Key.R)) Host.Scenes.Reload();
        bool control = input.IsKeyHeld(Key.LeftControl);
        if (control && input.IsKeyPressed(Key.R))
        {
            Services.Get<Progress>().EraseAll();
            Host.Scenes.Reload();
        }
        if (control && input.IsKeyPressed(Key.U))
        {
            // Erasing comes first, because afterwards it would wipe the LevelPass set on the next
            // line.
            Services.Get<Progress>().EraseAll();
            Services.Get<Progress>().LevelPass = UnlockAllLevelPass;
            Host.Scenes.Load(0);
        }
    }
}
