using FarmShop.Engine.Logging;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// Where the crops meet the adverts and the collections: the free single speed-ups a day and the advert that
/// advances one plot. The free uses follow the collections' bonus; until the advert feature installs its own, an advert only logs.
/// </summary>
public static class CropAdverts
{
    /// <summary>The free single speed-ups the player has each day.</summary>
    public static Func<int> FreeSingleSpeedUps { get; set; } = () => FragmentEffectManager.Instance.GetFreeSingleSpeedUpCrop();

    /// <summary>Shows the advert whose reward advances the crop; the reward must call <see cref="CropManager.ADSpeedUp"/>.</summary>
    public static Action<int> ShowSpeedUpAdvert { get; set; } =
        crop => Log.Info($"CropAdverts: no advert service yet; the speed-up of crop {crop} is not offered.");
}
