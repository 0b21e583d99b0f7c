using Gunwall.Art.Effects;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Zones;

/// <summary>A zone button with its cool-down fill. It becomes usable when the cool-down is over and no zone is being placed or working.</summary>
public sealed class EffectZoneButton : Behaviour
{
    public EffectZoneType affectType;
    public Button? ownButton;
    public float delayOnStart = 2;
    public float coolDown = 3;
    public float coolDownCounter;
    public Image? image;
    public Label? timerTxt;
    public bool allowWork = true;
    public bool allowCounting;
    public bool canUse = true;
    public WidgetGroup? canvasGroup;

    protected override void OnFirstFrame()
    {
        ownButton = Owner.Get<Button>();
        if (ownButton is not null) ownButton.Clicked += OnBtnClick;
        image ??= Owner.Get<Image>();
        canvasGroup ??= Owner.Get<WidgetGroup>();
        allowWork = false;
        allowCounting = true;
        coolDownCounter = delayOnStart;
    }

    protected override void OnFrame()
    {
        if (!allowWork && allowCounting)
        {
            coolDownCounter -= Time.DeltaTime;
            if (coolDownCounter <= 0) allowWork = true;
        }
        if (image is not null) image.FillAmount = Math.Clamp((coolDown - coolDownCounter) / coolDown, 0, 1);
        ShowSeconds((long)coolDownCounter);
        var manager = Services.Find<EffectZoneManager>();
        canUse = coolDownCounter <= 0 && canvasGroup is not { IgnoresPointer: true }
            && manager is not { isEffectZoneWorking: true } && (manager is not { isChecking: true } || manager.pickedButton == this);
        if (canvasGroup is not null) canvasGroup.Interactable = canUse;
    }

    public void OnBtnClick()
    {
        // Its button again, while its zone is being placed, takes the zone back.
        if (Services.Find<EffectZoneManager>() is { isChecking: true } manager && manager.pickedButton == this)
        {
            manager.CancelZone();
            return;
        }
        if (!canUse || !allowWork) return;
        switch (affectType)
        {
            case EffectZoneType.Poison: ActivePoison(); break;
            case EffectZoneType.Frozen: ActiveFrozen(); break;
            default: ActivateLightning(); break;
        }
        // The cool-down waits until the zone is placed.
        allowWork = false;
        allowCounting = false;
    }

    public void ActivateLightning() => Place(EffectZoneType.Lightning);

    public void ActiveFrozen() => Place(EffectZoneType.Frozen);

    public void ActivePoison() => Place(EffectZoneType.Poison);

    /// <summary>Its zone was not placed after all: usable again at once, as before the click.</summary>
    public void PlacingCancelled()
    {
        allowWork = true;
        allowCounting = true;
    }

    /// <summary>A hook for animations and scene bindings.</summary>
    public void StartCountingDown()
    {
        allowCounting = true;
        coolDownCounter = coolDown;
    }

    void Place(EffectZoneType type)
    {
        Services.Find<EffectZoneManager>()!.ActiveZone(type, this);
        Services.Find<SoundManager>()?.Click();
    }

    // Whole seconds left; nothing during the last second.
    void ShowSeconds(long seconds)
    {
        if (timerTxt is null) return;
        if (seconds == 0) timerTxt.Text = "";
        else timerTxt.SetNumber(seconds);
    }
}
