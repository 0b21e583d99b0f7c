using Gunwall.Art;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Enemies.Building;

/// <summary>Where enemy templates take their pictures from: the game's art, or none at all for tests and tools.</summary>
public sealed class EnemyArt(Func<string, Picture?> picture, Func<string, IReadOnlyList<Picture>> frames)
{
    public static EnemyArt None { get; } = new(_ => null, _ => []);

    /// <summary>The game's own pictures; the first use draws them.</summary>
    public static EnemyArt Game { get; } = new(
        name => GameArt.TryGet(name, out var found) ? found : null,
        name => GameArt.HasAnimation(name) ? GameArt.Frames(name) : []);

    public Picture? Picture(string name) => picture(name);

    public Picture[] Frames(string animation) => [.. frames(animation)];

    /// <summary>A figure's clips; the summon and burrow-up clips exist only for the figures that have them.</summary>
    public EnemyFrames FramesOf(string figure) => new()
    {
        Idle = Frames(ArtNames.Enemy(figure, ArtNames.Idle)),
        Walk = Frames(ArtNames.Enemy(figure, ArtNames.Walk)),
        Attack = Frames(ArtNames.Enemy(figure, ArtNames.Attack)),
        Hit = Frames(ArtNames.Enemy(figure, ArtNames.Hit)),
        Die = Frames(ArtNames.Enemy(figure, ArtNames.Die)),
        Spawn = Frames(ArtNames.Enemy(figure, ArtNames.BurrowUp)),
        Summon = Frames(ArtNames.Enemy(figure, ArtNames.Summon)),
    };
}
