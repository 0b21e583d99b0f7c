namespace Gunwall.Enemies;

/// <summary>Shows the boss in play: its name and health across the top of the HUD.</summary>
public interface IBossView
{
    void Follow(Boss boss);
}
