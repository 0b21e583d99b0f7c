/*
 * Passes the pause panel's two switch clicks on to mutes.
 */
namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    public void TurnSound() => mutes.TurnSound(Services);

    public void TurnMusic() => mutes.TurnMusic(Services);
}
