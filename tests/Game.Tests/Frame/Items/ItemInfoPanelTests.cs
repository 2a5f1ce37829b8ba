/*
 * Checks what the item description panel shows for different kinds of item. Tests open the panel
 * through Open, which pushes it with a reward item onto the shared panel stack, and then read its
 * labels, sprite and the TextTerm bound to a label. Switching the scene's language while the panel
 * stays open tells texts that follow a term from texts fixed at opening. The scene is built anew
 * for each test case and disposed after it.
 */
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemInfoPanelTests : IDisposable
{
    private readonly ItemPanelScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Takes the panel from the top of the stack after the push, so a push that opened nothing, or
    /// another type, fails here and not in the caller.
    /// </summary>
    private static ItemInfoPanel Open(int index)
    {
        ItemPanelScene.Panels.PushPanel<ItemInfoPanel>(ResourceLoader.GetRewardItem(index));
        return Assert.IsType<ItemInfoPanel>(ItemPanelScene.Top);
    }

    private static TextTerm Binding(Text label) => label.GetComponent<TextTerm>()!;

    public static TheoryData<int, string, string> Terms => new()
    {
        // item index, name term, description term
        { 501, "ham", "Tips_material" },
        { 502, "nai", "Tips_material" },
        { 503, "boa", "Tips_material" },
        { 1003, "Crop3_Name", "Tips_normal_crop" },
        { 1601, "Crop101_Name", "Tips_rare_crop" },
        { 2203, "Product3_Name", "Tips_product" },
    };

    [Theory]
    [MemberData(nameof(Terms))]
    public void The_name_and_the_line_follow_the_language_through_their_terms(int index, string nameTerm, string descTerm)
    {
        var panel = Open(index);

        Assert.Equal((nameTerm, descTerm), (Binding(panel.name!).Term, Binding(panel.desc!).Term));
        Assert.Equal(scene.Localization.Translate(nameTerm), panel.name!.Value);
        Assert.Equal(scene.Localization.Translate(descTerm), panel.desc!.Value);
        Assert.Same(ResourceLoader.GetRewardItem(index).Sprite, panel.image!.Sprite);

        // The panel is not entered again after the switch, so the new text can come only from the
        // bound term.
        scene.Localization.CurrentLanguage = "zh-CN";
        Assert.Equal(scene.Localization.Translate(nameTerm), panel.name.Value);
        // Guards the comparison above, which would also pass if the translation merely handed back
        // the term itself.
        Assert.NotEqual(nameTerm, panel.name.Value);
    }

    [Fact]
    public void A_fragment_is_named_by_its_collection_and_the_fragment_word_translated_once()
    {
        var panel = Open(2407);

        Assert.Equal("Music Records Fragment", panel.name!.Value);
        scene.Localization.CurrentLanguage = "zh-CN";
        Assert.Equal("Music Records Fragment", panel.name.Value);
    }

    [Fact]
    public void A_skill_book_is_named_by_its_dish_and_grade_and_described_by_term()
    {
        var panel = Open(20031);

        var book = ResourceLoader.GetRewardItem(20031);
        Assert.Equal(DisplayNameHelper.GetSkillBookName(book, LinkedTranslator.Instance), panel.name!.Value);
        // With its term disabled, the label keeps the composed name.
        Assert.False(Binding(panel.name).Enabled);
        Assert.Equal("Tips_skillbook", Binding(panel.desc!).Term);
    }

    [Fact]
    public void A_dish_keeps_the_panels_texts()
    {
        var panel = Open(2001);

        // Empty terms show that entering with a dish binds neither label, while the sprite is
        // still set.
        Assert.Equal(("", ""), (Binding(panel.name!).Term, Binding(panel.desc!).Term));
        Assert.Same(ResourceLoader.GetRewardItem(2001).Sprite, panel.image!.Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(0)]
    public void Currencies_and_items_without_a_kind_have_no_description(int index)
    {
        // Opens with a valid crop first, so that OnEnter can be called directly on a live panel
        // and its exception reaches the assertion.
        var panel = Open(1003);

        Assert.Throws<ArgumentOutOfRangeException>(() => panel.OnEnter([ResourceLoader.GetRewardItem(index)]));
    }

    [Fact]
    public void The_close_button_closes_the_panel_from_half_a_second_after_it_opened()
    {
        Open(1003);
        // Steps just past the delay, since the button is meant to work from then on.
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.05);

        scene.Host.Click("Canvas/ItemInfoPanel(Clone)/Frame/Close");
        scene.Host.StepFrames();

        Assert.Null(ItemPanelScene.Top);
    }
}
