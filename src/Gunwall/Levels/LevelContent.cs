namespace Gunwall.Levels;

/// <summary>The levels file as written: <c>{"levels":[...]}</c>.</summary>
public sealed class LevelContent
{
    public List<LevelWave> levels = [];
}
