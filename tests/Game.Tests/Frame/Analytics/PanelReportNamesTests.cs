/*
 * Checks the table that turns a panel's type name into the name it is reported under. Some panels
 * carry the prefix "Script.UIPanel." and the others report their bare name, and EventReporter
 * applies the same table when it is handed a type.
 */
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Progression.Tasks;

namespace FarmShop.Game.Tests.Frame.Analytics;

public sealed class PanelReportNamesTests : ReporterFixture
{
    /// <summary>
    /// Listed in table order, because the test below compares sequences.
    /// </summary>
    private static readonly string[] marked =
    [
        "CookingPanel", "InfiniteTaskPanel", "InfiniteTaskRefreshConfirmPanel", "AutoBillPanel", "MakeProductPanel", "InAppReviewPanel",
        "ProductUnlockPanel", "ProductEquipUpgradePanel", "ProductUpgradePanel", "MakeUpPanel", "AutoBoxPanel", "FacebookLoginPanel",
    ];

    [Fact]
    public void Every_registered_panel_has_one_name_and_only_the_marked_ones_carry_the_prefix()
    {
        Assert.Equal(61, PanelReportNames.All.Count);
        Assert.Equal(61, PanelReportNames.All.Distinct().Count());
        // A dot marks a prefixed name, so this fails if a panel gains or loses the prefix.
        Assert.Equal(marked.Select(n => "Script.UIPanel." + n), PanelReportNames.All.Where(n => n.Contains('.')));
        Assert.Equal(["MainPanel", "EquipmentPanel", "WareHousePanel", "ShopPanel", "Script.UIPanel.CookingPanel", "TaskPanel", "OrderFormPanel"],
            PanelReportNames.All.Take(7));
    }

    /// <summary>
    /// A name outside the table, such as UnknownPanel, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("CookingPanel", "Script.UIPanel.CookingPanel")]
    [InlineData("FacebookLoginPanel", "Script.UIPanel.FacebookLoginPanel")]
    [InlineData("MainPanel", "MainPanel")]
    [InlineData("CatalogDesPanel", "CatalogDesPanel")]
    [InlineData("AdventureChoosePanel2", "AdventureChoosePanel2")]
    [InlineData("UnknownPanel", "UnknownPanel")]
    public void A_panel_type_reports_under_its_original_full_name(string typeName, string reported) =>
        Assert.Equal(reported, PanelReportNames.Of(typeName));

    [Fact]
    public void Entering_a_panel_type_reports_its_table_name_whatever_our_namespace()
    {
        EventReporter.ReportPannelShow(typeof(InfiniteTaskPanel));
        Assert.Equal(["弹窗展示", "弹窗名称=Script.UIPanel.InfiniteTaskPanel"], Flat(Single));
    }

    /// <summary>
    /// Shares only its simple name with the table entry; its namespace and enclosing class must not
    /// reach the event.
    /// </summary>
    private sealed class InfiniteTaskPanel;
}
