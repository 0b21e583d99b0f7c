/*
 * Sells a pack of one boost kind for coins and shows how many the player holds. A press ends in
 * UseCoin, which either takes the price and calls DoReward or answers the refusal with a sound and
 * perhaps a video offer. Coins and boost counts live in the shared Progress service, and Owned
 * picks the count that itemType stands for.
 */
using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Shop;

/// <summary>An item pack: a number of one kind of boost for a coin price.</summary>
public sealed class ShopItemReward : Behaviour
{
    public enum ItemType
    {
        DoubleArrow = 0,
        Poison = 1,
        Freeze = 2,
    }

    public string itemName = "ITEM NAME";
    public ItemType itemType = ItemType.DoubleArrow;
    public int rewardedUnit = 1;
    public Label? nameTxt;
    public Label? rewardedAmountTxt;
    public Label? currentAmountTxt;
    public int coinPrice = 1;
    public Label? coinTxt;

    protected override void OnFirstFrame()
    {
        UpdateAmount();
        if (rewardedAmountTxt is not null) rewardedAmountTxt.Text = "x" + Number(rewardedUnit);
        // Written on the first frame only, so coinPrice must be set before then for the label to
        // match what UseCoin charges.
        coinTxt?.SetNumber(coinPrice);
        if (nameTxt is not null) nameTxt.Text = itemName;
    }

    /// <summary>
    /// Reads the count again on each activation, as Progress may have changed while the item was
    /// inactive.
    /// </summary>
    protected override void OnActivate() => UpdateAmount();

    /// <summary>For the buy button.</summary>
    public void UseCoin()
    {
        // The purchase guard also forwards purchases the balance cannot pay, so this check decides
        // them. Exactly enough is enough: 100 coins buy a pack for 100 and leave 0.
        if (Services.Get<Progress>().Coins >= coinPrice)
        {
            Services.Get<Progress>().Coins -= coinPrice;
            DoReward();
            return;
        }
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundNotEnoughCoin);
        // The offer opens only if the scene has a rewarded video that is ready; otherwise the
        // refusal ends with the sound.
        if (Scene?.FindFirst<IRewardedVideo>() is { IsRewardedAdReady: true }) Services.Find<NotEnoughCoins>()?.ShowUp();
    }

    /// <summary>
    /// Takes no coins itself, so the caller must have charged first. Holding 3 with a rewardedUnit
    /// of 2 gives 5.
    /// </summary>
    public void DoReward()
    {
        Owned = Owned + rewardedUnit;
        UpdateAmount();
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundPurchased);
    }

    public void UpdateAmount()
    {
        if (currentAmountTxt is not null) currentAmountTxt.Text = "current: " + Number(Owned);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Getter and setter must send each kind to the same counter, or a purchase would add to the
    /// wrong one. DoubleArrow has no case of its own and uses ItemDoubleShot through the default.
    /// </summary>
    int Owned
    {
        get => itemType switch
        {
            ItemType.Poison => Services.Get<Progress>().ItemPoison,
            ItemType.Freeze => Services.Get<Progress>().ItemFreeze,
            _ => Services.Get<Progress>().ItemDoubleShot,
        };
        set
        {
            switch (itemType)
            {
                case ItemType.Poison: Services.Get<Progress>().ItemPoison = value; break;
                case ItemType.Freeze: Services.Get<Progress>().ItemFreeze = value; break;
                default: Services.Get<Progress>().ItemDoubleShot = value; break;
            }
        }
    }
}
