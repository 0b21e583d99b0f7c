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
            GlobalValue.LevelPass = UnlockLevelPass;
            Host.Scenes.Load(0);
        }
        if (input.IsKeyPressed(Key.R)) ResetDATA();
        if (input.IsKeyPressed(Key.G)) GlobalValue.SavedCoins += CoinGift;
        if (input.IsKeyPressed(Key.A)) GlobalValue.LevelPass = UnlockEveryLevelPass;
    }
}
