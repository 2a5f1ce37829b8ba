using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>The item rows of a list of rewards, as the rewards and box panels show them.</summary>
public static class RewardRows
{
    /// <summary>
    /// Empties the container of earlier rows and makes one row per reward with a count above 0, in order. Stops at
    /// a missing row template with a line naming the panel; the rewards are paid all the same.
    /// </summary>
    public static List<ItemUI> Fill(Transform? content, IEnumerable<KeyValuePair<int, int>> rewards, string panel)
    {
        var rows = new List<ItemUI>();
        if (content == null)
        {
            return rows;
        }

        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(content.GetChild(i).GameObject);
        }

        foreach (var (item, count) in rewards.Where(r => r.Value > 0))
        {
            var row = EngineResources.Instantiate(ItemTemplates.ItemUIPath, content);
            if (row?.GetComponent<ItemUI>() is not { } ui)
            {
                Log.Warning($"{panel}: the reward row template is missing; the rewards are paid without rows.");
                break;
            }

            ui.OnInit(ResourceLoader.GetRewardItem(item), count);
            rows.Add(ui);
        }

        return rows;
    }
}
