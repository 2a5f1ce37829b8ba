using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>Taps of the propaganda button that call one customer.</summary>
    public const int PropagandaTaps = 8;

    /// <summary>Seconds of the automatic propaganda after an advert.</summary>
    public const int AutoPropagandaTime = 30;

    /// <summary>Seconds the propaganda burst shows.</summary>
    public const float ProgandaImageTime = 0.7f;

    /// <summary>Taps since the last called customer, 0 to 7.</summary>
    public int propagandaTapCount;

    /// <summary>Customers called by the propaganda button in this run.</summary>
    public int calledCustomers;

    /// <summary>Whether the automatic propaganda runs.</summary>
    public bool isAutoPropaganda;

    /// <summary>Seconds left of the automatic propaganda; 30 while it is idle.</summary>
    public int autoPropagandaLeft = AutoPropagandaTime;

    /// <summary>What calls a customer to the shop, by the propaganda; the customer manager sets it.</summary>
    public static Action<bool>? AddCustomer { get; set; }

    /// <summary>One tap of the propaganda button: every eighth calls a customer, in the first entry each tap calls the guide's.</summary>
    public void OnProgandaClick()
    {
        RemoveHand("BottomArea/Proganda/guideHand");
        PlayerData.GuideData.GuidePropagandaTimes++;
        PlayerData.TotalPropaganda++;
        PlayerData.DailyPropaganda++;
        if (PlayerData.GuideData.FirstEnterGame)
        {
            CallCustomer(true);
            NewGuideManager.Instance?.OnTutorialPropaganda();
            return;
        }

        propagandaTapCount++;
        if (propagandaTapCount >= PropagandaTaps)
        {
            propagandaTapCount = 0;
            var burst = GameObject.FindChild("BottomArea/Proganda/Burst");
            burst?.SetActive(true);
            Schedule(ProgandaImageTime, () => burst?.SetActive(false));
            CallCustomer(false);
            SoundManager.Instance?.PlayProganda();
        }

        if (ProgressSlider is { } slider)
        {
            slider.Value = propagandaTapCount;
        }
    }

    /// <summary>The advert-paid stream of customers started: the advert button counts 30 s down.</summary>
    public void StartAutoProganda()
    {
        autoPropagandaLeft = AutoPropagandaTime;
        isAutoPropaganda = true;
        SetAdsButton(interactable: false);
        if (AdsSlider is { } slider)
        {
            slider.MaxValue = AutoPropagandaTime;
            slider.Value = 0;
        }
    }

    /// <summary>One second of the automatic propaganda; below zero it ends and the advert button returns.</summary>
    public void UpdateAutoProganda()
    {
        if (!isAutoPropaganda)
        {
            return;
        }

        autoPropagandaLeft--;
        if (autoPropagandaLeft < 0)
        {
            isAutoPropaganda = false;
            autoPropagandaLeft = AutoPropagandaTime;
            SetAdsButton(interactable: true);
            SetAdsTime(AutoPropagandaTime);
            return;
        }

        SetAdsTime(autoPropagandaLeft);
        if (AdsSlider is { } slider)
        {
            slider.Value = AutoPropagandaTime - autoPropagandaLeft;
        }
    }

    /// <summary>Marks the advert button while today's customer boosts that the collections grant are not used up.</summary>
    public void UpgradeAutoProganda() =>
        SetActive("BottomArea/ProgandaAds/HighLevel", PlayerData.BuffDailyAddCustomers < FragmentEffectManager.Instance.GetFreeAddCustomerTimes());

    /// <summary>Makes the advert button not interactable.</summary>
    public void DisableProgandaAds() => SetInteractable("BottomArea/ProgandaAds", false);

    /// <summary>Makes the advert button interactable again.</summary>
    public void RestoreProgandaAds() => SetInteractable("BottomArea/ProgandaAds", true);

    private Slider? ProgressSlider => GameObject.FindChild("BottomArea/Proganda/Slider")?.GetComponent<Slider>();

    private Slider? AdsSlider => GameObject.FindChild("BottomArea/ProgandaAds/Slider")?.GetComponent<Slider>();

    private void CallCustomer(bool guide)
    {
        calledCustomers++;
        AddCustomer?.Invoke(guide);
    }

    private void SetAdsButton(bool interactable)
    {
        SetInteractable("BottomArea/ProgandaAds", interactable);
        SetActive("BottomArea/ProgandaAds/Image", interactable);
        SetActive("BottomArea/ProgandaAds/Slider", !interactable);
    }

    private void SetAdsTime(int seconds)
    {
        if (GameObject.FindChild("BottomArea/ProgandaAds/Slider/time")?.GetComponent<UiText>() is { } time)
        {
            time.Value = seconds + "s";
        }
    }

    private void SetInteractable(string path, bool on)
    {
        if (GameObject.FindChild(path)?.GetComponent<Button>() is { } button)
        {
            button.Interactable = on;
        }
    }
}
