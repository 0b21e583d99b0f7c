using System.Globalization;
using Gunwall.Guns;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>
/// One gun's upgrade item: its damage now and after the next step, one dot per step, the price, and a lock
/// cover until the gun's unlock level is passed. The cover, which takes the pointer, is what keeps a locked gun from being bought.
/// </summary>
public sealed class ShopCharacterUpgrade : ShopUpgradeItem
{
    public UpgradedCharacterParameter? characterID;
    public Label? currentRangeDamage;
    public Label? upgradeRangeDamageStep;
    public Label? price;
    public SceneObject? lockedObj;
    public Label? unlockAtLevelTxt;
    public SceneObject? dot;
    public SceneObject? dotHoder;
    public List<Image> upgradeDots = [];

    UpgradedCharacterParameter Gun => characterID ?? throw new InvalidOperationException("the gun item has no gun");

    // A stored step beyond the steps reads −1, which blocks buying: from there the gun would go back to its first step.
    protected override int CurrentStep => Gun.CurrentUpgrade;

    protected override int StepCount => Gun.UpgradeSteps.Length;

    protected override IReadOnlyList<Image> Dots => upgradeDots;

    protected override int PriceOf(int step) => Gun.UpgradeSteps[step].price;

    protected override void TakeNextStep() => Gun.UpgradeCharacter();

    protected override void OnFirstFrame()
    {
        BuildDots();
        Host.Log.Debug("Level Pass: " + Services.Get<Progress>().LevelPass.ToString(CultureInfo.InvariantCulture));
        lockedObj?.SetActive(Services.Get<Progress>().LevelPass < Gun.unlockAtLevel);
        unlockAtLevelTxt?.SetNumber(Gun.unlockAtLevel);
        base.OnFirstFrame();
    }

    protected override void Show(int owned)
    {
        currentRangeDamage?.SetNumber(Gun.UpgradeRangeDamage);
        if (!isMax)
        {
            var next = Gun.UpgradeSteps[owned + 1];
            price?.SetNumber(next.price);
            if (upgradeRangeDamageStep is not null) upgradeRangeDamageStep.Text = "-> " + next.damage.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            if (upgradeRangeDamageStep is not null) upgradeRangeDamageStep.Enabled = false;
            if (price is not null) price.Text = "MAX";
        }
    }

    /// <summary>The authored dot and one copy under the holder for every further step.</summary>
    void BuildDots()
    {
        if (dot?.Get<Image>() is not { } first) return;
        upgradeDots = [first];
        for (int step = 1; step < Gun.UpgradeSteps.Length; step++)
        {
            var copy = Scene!.Instantiate(dot, dotHoder);
            upgradeDots.Add(copy.Get<Image>()!);
        }
    }
}
