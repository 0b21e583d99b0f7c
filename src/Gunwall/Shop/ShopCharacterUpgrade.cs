using System.Globalization;
using Gunwall.Guns;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Shop;

/// <summary>
/// One gun's upgrade item: its damage now and after the next step, one dot per step, the price, and a lock
/// cover until the gun's unlock level is passed. The cover, which takes the pointer, is what keeps a locked gun from being bought.
/// </summary>
public sealed class ShopCharacterUpgrade : Behaviour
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
    public Picture? dotImageOn;
    public Picture? dotImageOff;
    public bool isMax;

    /// <summary>What the next step costs; −1 when there is none.</summary>
    public int NextPrice => isMax || NoNextStep() ? -1 : Gun.UpgradeSteps[Gun.CurrentUpgrade + 1].price;

    UpgradedCharacterParameter Gun => characterID ?? throw new InvalidOperationException("the gun item has no gun");

    protected override void OnFirstFrame()
    {
        BuildDots();
        Host.Log.Debug("Level Pass: " + Services.Get<Progress>().LevelPass.ToString(CultureInfo.InvariantCulture));
        lockedObj?.SetActive(Services.Get<Progress>().LevelPass < Gun.unlockAtLevel);
        unlockAtLevelTxt?.SetNumber(Gun.unlockAtLevel);
        if (NoNextStep()) isMax = true;
        UpdateParameter();
    }

    public void UpdateParameter()
    {
        int c = OwnedStep();
        currentRangeDamage?.SetNumber(Gun.UpgradeRangeDamage);
        if (!isMax)
        {
            var next = Gun.UpgradeSteps[c + 1];
            price?.SetNumber(next.price);
            if (upgradeRangeDamageStep is not null) upgradeRangeDamageStep.Text = "-> " + next.damage.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            if (upgradeRangeDamageStep is not null) upgradeRangeDamageStep.Enabled = false;
            if (price is not null) price.Text = "MAX";
        }
        SetDots(c + 1);
    }

    public void SetDots(int number)
    {
        for (int i = 0; i < upgradeDots.Count; i++) upgradeDots[i].Picture = i < number ? dotImageOn : dotImageOff;
    }

    /// <summary>For the buy button: charges the next step's price and moves the gun to it.</summary>
    public void Upgrade()
    {
        if (isMax) return;
        int cost = Gun.UpgradeSteps[Gun.CurrentUpgrade + 1].price;
        if (Services.Get<Progress>().Coins < cost)
        {
            if (Services.Find<SoundManager>() is { } refusal) refusal.PlaySfx(refusal.soundNotEnoughCoin);
            return;
        }
        Services.Get<Progress>().Coins -= cost;
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundUpgrade);
        Gun.UpgradeCharacter();
        if (NoNextStep()) isMax = true;
        UpdateParameter();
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

    // A stored step beyond the steps reads −1: buying from there would reset the gun to its first step.
    bool NoNextStep()
    {
        int c = Gun.CurrentUpgrade;
        return c < 0 || c + 1 >= Gun.UpgradeSteps.Length;
    }

    int OwnedStep()
    {
        int c = Gun.CurrentUpgrade;
        return c < 0 ? Gun.UpgradeSteps.Length - 1 : c;
    }
}
