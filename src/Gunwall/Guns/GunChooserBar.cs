using System.Globalization;
using Gunwall.Play;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Guns;

/// <summary>One gun button of the in-level chooser: shows the switch price or the lock, and switches guns for coins.</summary>
public sealed class GunChooserBar : Behaviour
{
    public UpgradedCharacterParameter gunParameter = null!;
    public Label? price;
    public Image? iconImg;
    public int _price = 1;
    public Button? ownButton;

    bool locked;

    protected override void OnFirstFrame()
    {
        ownButton = Owner.Get<Button>();
        if (Services.Find<GameMode>() is { } mode)
        {
            // Levels count over all worlds; a gun stays open once the player has passed the level before its own.
            int reached = Math.Max(Services.Get<RunState>().LevelPlaying, Services.Get<Progress>().LevelPass + 1);
            if (reached < gunParameter.unlockAtLevel)
            {
                Lock();
                return;
            }
            _price = PriceIn(mode, gunParameter.gunType, _price);
        }
        priceText = "$" + _price.ToString(CultureInfo.InvariantCulture);
        SetText(priceText);
    }

    public const string InUseText = "In use";

    string? priceText;

    protected override void OnFrame()
    {
        if (locked || ownButton is null || Services.Find<GameManager>()?.Player is not { } inHand) return;
        bool inUse = inHand.upgradedCharacterID.gunType == gunParameter.gunType;
        if (ownButton.Interactable != inUse) return;
        ownButton.Interactable = !inUse;
        // The gun in hand reads as chosen, not as greyed out.
        ownButton.DisabledTint = inUse ? ownButton.NormalTint : DisabledLook;
        SetText(inUse ? InUseText : priceText);
    }

    static readonly Color DisabledLook = new(150, 150, 150, 160);

    public void SetCharacter()
    {
        int coins = Services.Get<Progress>().Coins;
        if (coins < _price)
        {
            if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundNotEnoughCoin);
            Host.Trace?.Begin("refused").Field("item", GunNames.Name(gunParameter.gunType)).Field("price", _price).Field("balance", coins).End();
            return;
        }
        Services.Get<Progress>().Coins = coins - _price;
        Services.Find<CharacterManager>()!.SetPlayer(gunParameter.gunType, _price);
    }

    /// <summary>The pistol keeps the button's own price: switching back to it is nearly free.</summary>
    static int PriceIn(GameMode mode, GunType gun, int own) => gun switch
    {
        GunType.DualPistol => mode.dualPistolPrice,
        GunType.Submachine => mode.submachineGunPrice,
        GunType.Shotgun => mode.shotgunPrice,
        GunType.Machinegun => mode.machinegunPrice,
        _ => own,
    };

    void Lock()
    {
        locked = true;
        if (iconImg is not null) iconImg.Color = Color.Black;
        SetText("Unlock lv " + gunParameter.unlockAtLevel.ToString(CultureInfo.InvariantCulture));
        if (ownButton is not null) ownButton.Interactable = false;
    }

    void SetText(string? text)
    {
        if (price is not null && text is not null) price.Text = text;
    }
}
