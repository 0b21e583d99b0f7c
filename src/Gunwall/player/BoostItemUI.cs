/*
 * Holds the panel's state and scene bindings and sets its opening look. The first frame writes the
 * owned counts, enables the buttons that have something to spend and hides the run icons. From
 * then on the timer routines switch the icons on and off, and OnFrame only derives from them
 * whether the shared icon holder is visible. Other code reaches the panel through Instance and
 * reads the running boosts from the two public fields.
 */
using Gunwall.GameFlow;
using Gunwall.Runtime.Animation;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;
using Gunwall.Runtime.UI;

namespace Gunwall.Player;

/// <summary>
/// The fold-out boost panel: spends the owned double-arrow, poison-arrow and freezing-arrow boosts, counts each run
/// down on its icon and publishes what runs, which the gunner's bullets honour. Poison and freezing exclude each other.
/// </summary>
public sealed partial class BoostItemUI : Behaviour
{
    static BoostItemUI? instance;

    /// <summary>
    /// Holds one effect at a time; EndEffectRun returns it to NONE.
    /// </summary>
    public WEAPON_EFFECT currentEffect = WEAPON_EFFECT.NONE;
    public NumberArrow currentNumberOfArrows = NumberArrow.Single;

    public Label? DA_remainTxt;
    public Button? DA_Button;
    public SceneObject? DA_Icon;
    public Label? DA_timerTxt;
    /// <summary>
    /// Run length in seconds, copied into the counter when a run starts, so a change made during a
    /// run counts only from the next one.
    /// </summary>
    public int DA_Time = 25;
    public float DA_TimeCounter;

    public Label? PA_remainTxt;
    public Button? PA_Button;
    public SceneObject? PA_Icon;
    public Label? PA_timerTxt;
    public int PA_Time = 30;
    public float PA_TimeCounter;

    public Label? FA_remainTxt;
    public Button? FA_Button;
    public SceneObject? FA_Icon;
    public Label? FA_timerTxt;
    public int FA_Time = 30;
    public float FA_TimeCounter;

    public AnimationController? boostItemAnim;
    public AnimationController? boostButtonAnim;
    public float boostItemautoHide = 3;
    public SceneObject? activeIcons;
    public Routine? DoubleArrowTimerCoDo;
    public Routine? BoostItemHideCoDo;

    /// <summary>The registered panel; one whose object is gone counts as absent.</summary>
    public static BoostItemUI? Instance => instance is { } panel && SceneObject.Exists(panel.Owner) ? panel : null;

    /// <summary>
    /// A newer panel replaces the registered one.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        ShowCount(DA_remainTxt, GlobalValue.ItemDoubleArrow);
        ShowCount(PA_remainTxt, GlobalValue.ItemPoison);
        ShowCount(FA_remainTxt, GlobalValue.ItemFreeze);
        // The methods that spend a boost rely on this: with none owned, the button has to start
        // disabled.
        SetInteractable(DA_Button, GlobalValue.ItemDoubleArrow > 0);
        SetInteractable(PA_Button, GlobalValue.ItemPoison > 0);
        SetInteractable(FA_Button, GlobalValue.ItemFreeze > 0);
        DA_Icon?.SetActive(false);
        PA_Icon?.SetActive(false);
        FA_Icon?.SetActive(false);
    }

    /// <summary>
    /// Checked each frame because the runs overlap: the holder must stay until the last icon is
    /// hidden.
    /// </summary>
    protected override void OnFrame() =>
        activeIcons?.SetActive(IsShown(DA_Icon) || IsShown(PA_Icon) || IsShown(FA_Icon));

    static bool IsShown(SceneObject? icon) => icon is not null && icon.ActiveSelf;

    static void SetInteractable(Button? button, bool value)
    {
        if (button is not null) button.Interactable = value;
    }
}
