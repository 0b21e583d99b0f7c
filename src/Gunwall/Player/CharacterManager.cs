using Gunwall.Guns;
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Objects;
using Gunwall.Sound;

namespace Gunwall.Player;

/// <summary>The gun roster: keeps exactly one gunner of the scene active, starting each level with the pistol.</summary>
public sealed class CharacterManager : Behaviour
{
    public PlayerController[] Players = [];
    public PlayerController? currentPlayer;
    public PlayerController? nextPlayer;

    protected override void OnFirstFrame() => PickPlayer(GunType.Pistol);

    /// <summary>The free hand-over of a gun that ran dry.</summary>
    public void SetPlayer(GunType gunType) => SetPlayer(gunType, 0);

    /// <param name="price">What the player paid for the switch, for the trace.</param>
    public void SetPlayer(GunType gunType, int price)
    {
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.swapGun);
        PickPlayer(gunType);
        Host.Trace?.Begin("gun").Field("gun", GunNames.Name(gunType)).Field("price", price).End();
    }

    /// <summary>Puts every gunner away and takes the chosen one in hand, at the same height, with a full clip and store.</summary>
    public void PickPlayer(GunType gunType)
    {
        foreach (var player in Players)
        {
            if (player.upgradedCharacterID.gunType == gunType) nextPlayer = player;
            player.Owner.SetActive(false);
        }
        if (currentPlayer is not null)
        {
            nextPlayer!.movePercent = currentPlayer.movePercent;
            nextPlayer.targetPercent = currentPlayer.movePercent;
            nextPlayer.ForceMoveToNewPosition();
        }
        currentPlayer = nextPlayer;
        currentPlayer!.currentBulletRemain = currentPlayer.maxBulletStore;
        currentPlayer.currentBulletInClip = currentPlayer.maxBulletClip;
        currentPlayer.Owner.SetActive(true);
    }
}
