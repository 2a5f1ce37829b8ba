/*
 * Checks the panel that explains a term, opened either by tapping a MoreInfoImage or by pushing it
 * with the term alone. In both cases the test reads the panel's label from the top of the stack.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Items;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class MoreInfoPanelTests : IDisposable
{
    private readonly ItemPanelScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_more_information_image_opens_its_term_with_its_parameters()
    {
        var image = UiBuild.Image("More").Size(60, 60).Add<MoreInfoImage>(m =>
        {
            m.strKey = "Equip_Shelf_Special";
            m.localParams = new Dictionary<string, string> { ["value"] = "6" };
        }).Build(scene.Canvas);

        scene.Host.Tap(HeadlessHost.ScreenPointOf(image));

        var panel = Assert.IsType<MoreInfoPanel>(ItemPanelScene.Top);
        // The parameter "value" is filled with 6 in the translated text, while the label stays
        // bound to the bare key.
        Assert.Equal("Holds 6 dishes", panel.text!.Value);
        Assert.Equal("Equip_Shelf_Special", panel.text.GetComponent<TextTerm>()!.Term);
    }

    [Fact]
    public void Without_parameters_the_term_is_shown_as_it_is()
    {
        ItemPanelScene.Panels.PushPanel<MoreInfoPanel>("Crop3_Name");

        var panel = Assert.IsType<MoreInfoPanel>(ItemPanelScene.Top);
        Assert.Equal("Wheat", panel.text!.Value);
        // The panel stays open during the switch, so its label must translate itself again.
        scene.Localization.CurrentLanguage = "zh-CN";
        Assert.Equal(scene.Localization.Translate("Crop3_Name"), panel.text.Value);
    }
}
