using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Data.Content;
using FarmShop.Game.Tests.Support;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

public sealed class KitchenTermsTests
{
    // the terms the kitchen's and the workshop's code translates itself, for toasts and popups
    private static readonly string[] CodeTerms =
    [
        "coo_lim_num", "dis_coo_sta", "mak_dis_num", "dis_loc_cro", "con_lea_new", "dis_upg_book", "dis_upg_suc",
        "way_to_obt", "adv", "mys_shop", "luc_spi", "wil_be_giv", "get_cro", "mak_dis_count", "coo_spe_des",
    ];

    [Fact]
    public void Every_term_of_the_kitchen_and_workshop_panels_has_a_text_in_every_language()
    {
        using var world = new TestWorld();
        KitchenTemplates.Register(world.Host.Resources);
        ProductPanelTemplates.Register(world.Host.Resources);
        string[] paths =
        [
            "Panel/CookingPanel", "Panel/DishUpgradePanel", "Panel/UnlockDishPanel", KitchenTemplates.DishItemPath,
            KitchenTemplates.RareDishItemPath, KitchenTemplates.CookCropItemPath, ProductPanelTemplates.MakePath,
            ProductPanelTemplates.SpeedUpPath, ProductPanelTemplates.UnlockPath, ProductPanelTemplates.UpgradePath,
            ProductPanelTemplates.EquipUpgradePath, ProductRowTemplates.RowPath, ProductRowTemplates.SlotPath,
        ];
        var bound = paths.SelectMany(p => EngineResources.Instantiate(p)!.GetComponentsInChildren<TextTerm>(true)).Select(t => t.Term).ToHashSet();
        Assert.Contains("coo_title", bound);
        Assert.Contains("mak_dis_some", bound);

        foreach (var table in LanguageTable.ShippedCodes.Select(LanguageTable.Load))
        {
            var missing = bound.Concat(CodeTerms).Where(t => !string.IsNullOrEmpty(t) && !table.Terms.ContainsKey(t)).ToList();
            Assert.True(missing.Count == 0, $"{table.Code} lacks {string.Join(", ", missing)}");
        }
    }
}
