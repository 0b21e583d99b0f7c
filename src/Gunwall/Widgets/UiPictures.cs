using Gunwall.Art;
using Gunwall.Runtime.Drawing;

namespace Gunwall.Widgets;

/// <summary>The pictures the menus and HUD use; any that is missing is drawn as a plain colour block.</summary>
public sealed record UiPictures
{
    public static readonly UiPictures None = new();

    public Picture? Panel { get; init; }
    public Picture? Button { get; init; }

    /// <summary>A button that is not the chosen one, such as the shop's other tabs.</summary>
    public Picture? ButtonOff { get; init; }
    public Picture? StarFull { get; init; }
    public Picture? StarEmpty { get; init; }
    public Picture? Pause { get; init; }
    public Picture? Play { get; init; }
    public Picture? Restart { get; init; }
    public Picture? Home { get; init; }
    public Picture? Next { get; init; }
    public Picture? SoundOn { get; init; }
    public Picture? SoundOff { get; init; }
    public Picture? MusicOn { get; init; }
    public Picture? MusicOff { get; init; }
    public Picture? Coin { get; init; }
    public Picture? Heart { get; init; }
    public Picture? Lock { get; init; }
    public Picture? ArrowLeft { get; init; }
    public Picture? ArrowRight { get; init; }
    public Picture? Close { get; init; }

    /// <summary>The game's own pictures, as far as the art has them.</summary>
    public static UiPictures FromArt() => new()
    {
        Panel = Find(ArtNames.Panel),
        Button = Find(ArtNames.Button),
        ButtonOff = Find(ArtNames.ButtonDisabled),
        StarFull = Find(ArtNames.StarFull),
        StarEmpty = Find(ArtNames.StarEmpty),
        Pause = Find(ArtNames.IconPause),
        Play = Find(ArtNames.IconPlay),
        Restart = Find(ArtNames.IconRestart),
        Home = Find(ArtNames.IconHome),
        Next = Find(ArtNames.IconNext),
        SoundOn = Find(ArtNames.IconSoundOn),
        SoundOff = Find(ArtNames.IconSoundOff),
        MusicOn = Find(ArtNames.IconMusicOn),
        MusicOff = Find(ArtNames.IconMusicOff),
        Coin = Find(ArtNames.IconCoin),
        Heart = Find(ArtNames.IconHeart),
        Lock = Find(ArtNames.IconLock),
        ArrowLeft = Find(ArtNames.IconArrowLeft),
        ArrowRight = Find(ArtNames.IconArrowRight),
        Close = Find(ArtNames.IconClose),
    };

    static Picture? Find(string name) => GameArt.TryGet(name, out var picture) ? picture : null;
}
