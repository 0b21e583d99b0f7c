/*
 * Holds the boost panel's widgets, run times and current effects, and sets their state on the
 * first frame from the counts in Progress. The activate methods set currentEffect and
 * currentShotCount, and the end of each countdown resets them. Widgets may be null, in which case
 * their updates are skipped.
 */
using Gunwall.Progression;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;
using Gunwall.Weapons;

namespace Gunwall.Boosts;

/// <summary>
/// The fold-out boost panel: spends the owned double-arrow, poison-arrow and freezing-arrow boosts, counts each run
/// down on its icon and publishes what runs, which the gunner's bullets honour. Poison and freezing exclude each other.
/// </summary>
public sealed partial class BoostItems : Behaviour
{
    /// <summary>
    /// One field holds poison or freezing, since only one may run; the shot count is separate, so a
    /// double run can overlap either.
    /// </summary>
    public WeaponEffectKind currentEffect = WeaponEffectKind.None;
    public ShotCount currentShotCount = ShotCount.Single;

    public Label? DoubleShotCountText;
    public Button? DoubleShotButton;
    public SceneObject? DoubleShotIcon;
    public Label? DoubleShotTimerText;
    public int DoubleShotTime = 25;
    /// <summary>
    /// Seconds left, written by Countdown each frame; the last value may fall slightly below zero.
    /// </summary>
    public float DoubleShotTimeCounter;

    public Label? PoisonShotCountText;
    public Button? PoisonShotButton;
    public SceneObject? PoisonShotIcon;
    public Label? PoisonShotTimerText;
    public int PoisonShotTime = 30;
    public float PoisonShotTimeCounter;

    public Label? FreezeShotCountText;
    public Button? FreezeShotButton;
    public SceneObject? FreezeShotIcon;
    public Label? FreezeShotTimerText;
    public int FreezeShotTime = 30;
    public float FreezeShotTimeCounter;

    public AnimationController? boostItemAnim;
    public AnimationController? boostButtonAnim;
    public float boostItemautoHide = 3;
    public SceneObject? activeIcons;
    public Routine? DoubleShotTimerCoDo;
    public Routine? BoostItemHideCoDo;

    protected override void OnFirstFrame()
    {
        ShowCount(DoubleShotCountText, Services.Get<Progress>().ItemDoubleShot);
        ShowCount(PoisonShotCountText, Services.Get<Progress>().ItemPoison);
        ShowCount(FreezeShotCountText, Services.Get<Progress>().ItemFreeze);
        // A count of zero leaves the button locked, and the activate methods rely on that.
        SetInteractable(DoubleShotButton, Services.Get<Progress>().ItemDoubleShot > 0);
        SetInteractable(PoisonShotButton, Services.Get<Progress>().ItemPoison > 0);
        SetInteractable(FreezeShotButton, Services.Get<Progress>().ItemFreeze > 0);
        DoubleShotIcon?.SetActive(false);
        PoisonShotIcon?.SetActive(false);
        FreezeShotIcon?.SetActive(false);
    }

    protected override void OnFrame() =>
        activeIcons?.SetActive(IsShown(DoubleShotIcon) || IsShown(PoisonShotIcon) || IsShown(FreezeShotIcon));

    /// <summary>
    /// Asks for the icon's own flag, not whether it is visible on screen, so an icon switched on
    /// inside the hidden row can bring the row back.
    /// </summary>
    static bool IsShown(SceneObject? icon) => icon is not null && icon.ActiveSelf;

    static void SetInteractable(Button? button, bool value)
    {
        if (button is not null) button.Interactable = value;
    }
}
