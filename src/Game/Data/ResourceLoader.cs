using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Data;

/// <summary>
/// The one place where item indexes and the numbers of game objects become resource paths, and
/// where sprites, materials and templates are loaded. Nothing is held here: every call asks the
/// resources again, and a path without an asset gives null (only <see cref="GetCustomer"/> and
/// <see cref="GetEquipmentSprite"/> fall back to another path). Numbers in paths are plain decimal.
/// </summary>
public static partial class ResourceLoader
{
    private const string customerTemplates = "Object/Customer/";
    private static SpriteMaterial? defaultMaterial;

    /// <summary>The sprite kind of a crop: every crop shows as <see cref="SpriteType.Crop1"/>.</summary>
    public static SpriteType GetSpriteType(int cropIndex) => SpriteType.Crop1;

    /// <summary>
    /// The picture of an equipment level. The six shelves share shelf 1's pictures and the four
    /// trucks truck 25's; <paramref name="isUI"/> asks for the panel picture, and when there is
    /// none the scene picture is returned instead.
    /// </summary>
    public static Sprite? GetEquipmentSprite(int index, int level, bool isUI) =>
        (isUI ? Load(SpritePaths.Equipment(index, level, forUi: true)) : null) ?? Load(SpritePaths.Equipment(index, level, forUi: false));

    /// <summary>The row frame of the given style.</summary>
    public static Sprite? GetEdgeSprite(int index) => Load("SpriteNew/Edge" + index);

    /// <summary>The ticked or the empty check box.</summary>
    public static Sprite? GetCheckBg(bool isCheck) => Load(isCheck ? "Sprite/kuangcheck" : "Sprite/kuangweicheck");

    /// <summary>The template of a customer kind; a kind without one uses customer 1's.</summary>
    public static GameObject? GetCustomer(int index)
    {
        var path = customerTemplates + index;
        return EngineResources.Current.HasTemplate(path) ? EngineResources.LoadTemplate(path) : EngineResources.LoadTemplate(customerTemplates + 1);
    }

    /// <summary>A customer's portrait.</summary>
    public static Sprite? GetCustomerSprite(int index) => Load(SpritePaths.Customer(index));

    /// <summary>A collection's whole picture when <paramref name="full"/>, else one fragment of it.</summary>
    public static Sprite? GetFragmentSprite(int index, bool full) => Load(SpritePaths.Fragment(index, full));

    /// <summary>Makes a fireworks effect under <paramref name="parent"/>; null when the effect has no template.</summary>
    public static GameObject? LoadFireWorks(Transform parent) => EngineResources.Instantiate("Effects/Fireworks", parent);

    /// <summary>A crop's icon.</summary>
    public static Sprite? GetCropSprite(int cropIndex) => Load(SpritePaths.Crop(cropIndex));

    /// <summary>An adventure picture by number.</summary>
    public static Sprite? GetAdventureSprite(int index) => Load("Sprite/UI/adventure" + index);

    /// <summary>The explorer cat.</summary>
    public static Sprite? GetAdventureSprite() => Load(SpritePaths.Customer(999));

    /// <summary>A crop's picture in the panels; the henhouse and the cow shed have their own.</summary>
    public static Sprite? GetCrop2Sprite(int cropIndex) => Load(SpritePaths.Crop2(cropIndex));

    /// <summary>The dinosaur egg.</summary>
    public static Sprite? GetDialoseEggSprite() => Load("Sprite/Customer/3第三批/恐龙宝宝/恐龙蛋");

    /// <summary>The skill book of a dish at a level.</summary>
    public static Sprite? GetSkillBookSprite(int bookIndex, int level) => Load(SpritePaths.SkillBook(bookIndex, level));

    /// <summary>
    /// A skill book named by one number: the number divided by ten, then its last digit. Note that a
    /// skill-book item index is not such a number; pass the dish and level for an item's book.
    /// </summary>
    public static Sprite? GetSkillBookSprite(int itemIndex) => Load(SpritePaths.SkillBook(itemIndex / 10, itemIndex % 10));

    /// <summary>A field's plant in a state: 1 growing, 2 ripe.</summary>
    public static Sprite? GetStatusCropSprite(int cropIndex, int status) => Load(SpritePaths.StatusCrop(cropIndex, status));

    /// <summary>A dish.</summary>
    public static Sprite? GetDishSprite(int dishIndex) => Load(SpritePaths.Dish(dishIndex));

    /// <summary>A product.</summary>
    public static Sprite? GetProductSprite(int productIndex) => Load(SpritePaths.Product(productIndex));

    /// <summary>The star.</summary>
    public static Sprite? GetStarSprite() => Load(SpritePaths.Star);

    /// <summary>A heap of coins; the number is the heap's size.</summary>
    public static Sprite? GetMoneySprite(int index) => Load("Sprite/UI/qian" + index);

    /// <summary>A heap of diamonds; the number is the heap's size.</summary>
    public static Sprite? GetDiamondSprite(int index) => Load("Sprite/UI/zuan" + index);

    /// <summary>The brightened look of something being sped up.</summary>
    public static SpriteMaterial GetSpeedUpMaterial() => SpriteMaterial.SpeedUp;

    /// <summary>The grey look of something locked.</summary>
    public static SpriteMaterial GetGrayMaterial() => SpriteMaterial.Gray;

    /// <summary>The ordinary sprite look, made on first request and kept for the run.</summary>
    public static SpriteMaterial GetDefaultSpriteMaterial() => defaultMaterial ??= SpriteMaterial.Normal;

    /// <summary>The propaganda button.</summary>
    public static Sprite? GetProgandaSprite() => Load("Sprite/UI/MainPanel/xuanchuan2");

    /// <summary>The speed-up-all button.</summary>
    public static Sprite? GetTotalSpeedSprite() => Load("Sprite/UI/MainPanel/speedup");

    /// <summary>The harvest-all basket.</summary>
    public static Sprite? GetTotalHarvestSprite() => Load("Sprite/UI/篮子");

    /// <summary>The endless-task button.</summary>
    public static Sprite? GetInfiniteTaskSprite() => Load("Sprite/UI/MainPanel/wuxian");

    /// <summary>The main character, Vessa.</summary>
    public static Sprite? GetVessaSprite() => Load(SpritePaths.Vessa);

    /// <summary>The closed treasure box of a box type 0 to 4; any other type shows the first box.</summary>
    public static Sprite? GetTreasureBoxSprite(int boxType) => GetTreasureBoxFrame(boxType, 0);

    /// <summary>A frame 0 to 2 of the opening of a box type 0 to 4 (closed, the lid lifting, open); any other type shows the first box.</summary>
    public static Sprite? GetTreasureBoxFrame(int boxType, int frame) =>
        Load($"SpriteNew/box/{(boxType is >= 0 and <= 4 ? boxType + 1 : 1)}_{Math.Clamp(frame, 0, 2)}");

    /// <summary>The icon of a customer's mood.</summary>
    public static Sprite? GetEmoji(CustomerEmoji emoji) => Load(emoji switch
    {
        CustomerEmoji.FindFailed or CustomerEmoji.Crowded => "Sprite/UI/shengqi2",
        CustomerEmoji.LookFor => "Sprite/UI/info",
        _ => "Sprite/MainImage/tishi",
    });

    /// <summary>The grey tick.</summary>
    public static Sprite? GetGrayImage() => Load("Sprite/MainImage/check24_gray");

    /// <summary>The green tick.</summary>
    public static Sprite? GetGreenImage() => Load("Sprite/MainImage/check24");

    /// <summary>Makes one row of the daily reward, without a parent; null when it has no template.</summary>
    public static GameObject? GetDailyRewardItemObj() => EngineResources.Instantiate("UI/DailyRewardItem");

    /// <summary>The warehouse button, full or not.</summary>
    public static Sprite? GetWareHouseImage(bool isFull) => Load(isFull ? "Sprite/UI/MainPanel/cangku2" : "Sprite/UI/MainPanel/cangku");

    /// <summary>The yellow button.</summary>
    public static Sprite? GetButtonYellowSpirte() => Load("SpriteNew/huangkuang");

    /// <summary>The green button.</summary>
    public static Sprite? GetButtonGreenSpirte() => Load("SpriteNew/lvkuang");

    /// <summary>The background of an item cell by quality; gold shares the white one.</summary>
    public static Sprite? GetItemBg(ItemColor color) => Load(color switch
    {
        ItemColor.Green => "SpriteNew/kuang1",
        ItemColor.Blue => "SpriteNew/kuang2",
        ItemColor.Purple => "SpriteNew/kuang3",
        _ => "SpriteNew/kuang0",
    });

    private static Sprite? Load(string path) => EngineResources.LoadSprite(path);
}
