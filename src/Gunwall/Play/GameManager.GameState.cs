/*
 * Defines the values of State, which starts at Menu on creation.
 */
namespace Gunwall.Play;

public sealed partial class GameManager
{
    public enum GameState
    {
        Menu = 0,
        Playing = 1,
        GameOver = 2,
        Success = 3,
        Pause = 4,
    }
}
