using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.MainView;

namespace FarmShop.Game.Restaurant.Floor;

public sealed partial class StoreManager
{
    private GameObject? fireworks;
    private int show;

    /// <summary>
    /// Starts a fireworks show of <paramref name="times"/> seconds over the restaurant: customers pay double until
    /// it ends, and the lifetime count of shows rises. A show started while one runs replaces it, so only the
    /// latest one's end brings the shop back to normal.
    /// </summary>
    public void PutFireworks(float times)
    {
        state = StoreState.FireWorks;
        GameObject.Destroy(fireworks);
        fireworks = null;
        if (GameManager.Instance?.mainView?.Transform.Find(RestaurantArea.Name) is { } restaurant)
        {
            fireworks = ResourceLoader.LoadFireWorks(restaurant);
        }

        if (fireworks == null)
        {
            Log.Warning("StoreManager: the fireworks effect could not be shown; the show runs without it.");
        }

        PlayerData.TotalFireworkCount += 1;
        var current = ++show;
        TimeHelper.Schedule(this, times, () =>
        {
            if (current != show)
            {
                return;
            }

            state = StoreState.Normal;
            GameObject.Destroy(fireworks);
            fireworks = null;
        });
    }
}
