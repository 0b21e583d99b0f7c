using System.Globalization;
using Gunwall.Fortress;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Shop;

/// <summary>The wall upgrade item: the wall now and after the next step, their health, one dot per step, and the price.</summary>
public sealed class ShopItemUpgrade : Behaviour
{
    public UpgradeWall? upgradeWallParameter;
    public string itemName = "ITEM NAME";
    public Image[] upgradeDots = [];
    public Picture? dotImageOn;
    public Picture? dotImageOff;
    public Label? nameTxt;
    public Label? coinTxt;
    public Label? currentHealthTxt;
    public Label? nextHealthTxt;
    public Image? currentImg;
    public Image? nextImg;
    public Image? arrowImg;
    public Picture?[] wallSprites = [];
    public bool isMax;

    /// <summary>What the next step costs; −1 when there is none.</summary>
    public int NextPrice => isMax || NoNextStep() ? -1 : Wall.UpgradeSteps[Wall.CurrentUpgrade + 1].price;

    UpgradeWall Wall => upgradeWallParameter ?? throw new InvalidOperationException("the wall item has no wall steps");

    protected override void OnFirstFrame()
    {
        if (nameTxt is not null) nameTxt.Text = itemName;
        if (NoNextStep()) isMax = true;
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        int c = OwnedStep();
        currentHealthTxt?.SetNumber(Wall.UpgradeWallHealth);
        if (currentImg is not null) currentImg.Picture = Sprite(c);
        if (isMax)
        {
            if (nextHealthTxt is not null) nextHealthTxt.Enabled = false;
            if (coinTxt is not null) coinTxt.Text = "MAX";
            arrowImg?.Owner.SetActive(false);
            nextImg?.Owner.SetActive(false);
        }
        else
        {
            var next = Wall.UpgradeSteps[c + 1];
            coinTxt?.SetNumber(next.price);
            if (nextHealthTxt is not null) nextHealthTxt.Text = "-> " + next.health.ToString(CultureInfo.InvariantCulture);
            if (nextImg is not null) nextImg.Picture = Sprite(c + 1);
        }
        SetDots(c + 1);
    }

    public void SetDots(int n)
    {
        for (int i = 0; i < upgradeDots.Length; i++) upgradeDots[i].Picture = i < n ? dotImageOn : dotImageOff;
    }

    /// <summary>For the buy button: charges the next step's price and moves the wall to it.</summary>
    public void Upgrade()
    {
        if (isMax) return;
        int price = Wall.UpgradeSteps[Wall.CurrentUpgrade + 1].price;
        if (Services.Get<Progress>().Coins < price)
        {
            if (Services.Find<SoundManager>() is { } refusal) refusal.PlaySfx(refusal.soundNotEnoughCoin);
            return;
        }
        Services.Get<Progress>().Coins -= price;
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundUpgrade);
        Wall.Upgrade();
        if (NoNextStep()) isMax = true;
        UpdateStatus();
    }

    // A stored step outside the steps (an older or edited store) has nothing after it: charging for it would buy nothing.
    bool NoNextStep()
    {
        int c = Wall.CurrentUpgrade;
        return c < 0 || c + 1 >= Wall.UpgradeSteps.Length;
    }

    /// <summary>The step to show as owned: the stored one, or the last when the stored one lies outside the steps.</summary>
    int OwnedStep()
    {
        int c = Wall.CurrentUpgrade;
        return c < 0 || c >= Wall.UpgradeSteps.Length ? Wall.UpgradeSteps.Length - 1 : c;
    }

    Picture? Sprite(int step) => step < wallSprites.Length ? wallSprites[step] : null;
}
