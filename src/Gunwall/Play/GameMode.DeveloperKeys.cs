/*
 * Handles the test keys that GameMode's OnFrame checks in developer mode, each needing left
 * Control held.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Input;

namespace Gunwall.Play;

public sealed partial class GameMode
{
    public const int UnlockLevelPass = 999;
    public const int UnlockEveryLevelPass = 999999;
    public const int CoinGift = 999999;

    void CheckDeveloperKeys()
    {
        var input = Host.Input;
        if (!input.IsKeyHeld(Key.LeftControl)) return;
        if (input.IsKeyPressed(Key.U))
        {
            // Progress is kept here, unlike in ResetDATA; loading scene 0 then starts from the
            // raised value.
            Services.Get<Progress>().LevelPass = UnlockLevelPass;
            Host.Scenes.Load(0);
        }
        if (input.IsKeyPressed(Key.R)) ResetDATA();
        if (input.IsKeyPressed(Key.G)) Services.Get<Progress>().AddCoins(CoinGift);
        // Raises the passed level without loading a scene.
        if (input.IsKeyPressed(Key.A)) Services.Get<Progress>().LevelPass = UnlockEveryLevelPass;
    }
}
