/*
 * Lists the drawing steps that fill an ArtShelf with the game's pictures. A step is an action on
 * the shelf: painters that need only the shelf stand as plain method references, while those
 * needing a theme, seed or figure are wrapped in lambdas. Building the list paints nothing; themes
 * are looked up and figures created when a step runs. Moving an entry changes the order in which
 * pictures are added.
 */
using Gunwall.Art.Backgrounds;
using Gunwall.Art.Effects;
using Gunwall.Art.Figures;
using Gunwall.Art.Fortress;
using Gunwall.Art.Kit;
using Gunwall.Art.Ui;

namespace Gunwall.Art;

/// <summary>Every painter of the game's pictures, in the order their pictures enter the atlas.</summary>
internal static class ArtPainters
{
    /// <summary>
    /// Themes are taken by position, so Themes.All needs at least nine entries, and reordering it
    /// gives a theme another seed and so another look. Seeds lie 100 apart because
    /// BackgroundPainter and its layers add small offsets: for seed 100 the hill, field and fringe
    /// layers use numbers from 110 to 131, well short of the next theme's 200.
    /// </summary>
    public static readonly IReadOnlyList<Action<ArtShelf>> All =
    [
        shelf => BackgroundPainter.Paint(shelf, Themes.All[0], 100),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[1], 200),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[2], 300),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[3], 400),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[4], 500),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[5], 600),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[6], 700),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[7], 800),
        shelf => BackgroundPainter.Paint(shelf, Themes.All[8], 900),
        FortressPainter.Paint,
        GunnerPainter.Paint,
        shelf => FigurePainter.Paint(shelf, new WalkerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new ShooterFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new ThrowerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new SummonerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new BurrowerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new BomberFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new MinionFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new ShieldBearerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new FlyerFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new MedicFigure(), mirror: true),
        shelf => FigurePainter.Paint(shelf, new BossFigure(BossLooks.Warlord), mirror: true),
        shelf => FigurePainter.Paint(shelf, new BossFigure(BossLooks.Colossus), mirror: true),
        shelf => FigurePainter.Paint(shelf, new BossFigure(BossLooks.Inferno), mirror: true),
        SmallEffects.Paint,
        Explosion.Paint,
        Lightning.Paint,
        ZonePictures.Paint,
        Pickups.Paint,
        UiFrames.Paint,
        Icons.Paint,
    ];
}
