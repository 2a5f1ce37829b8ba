/*
 * Makes the entries of the panel's crop, equipment and decoration lists and paints them from the
 * game tables and the player's save. OnInit runs BuildCrops and BuildEquipment, which need the
 * list parents found by Awake; they create widgets, wire taps and store the entries in
 * dictionaries by index. The Fill methods hold no state of their own: they read the saved level
 * again on each call, so OnEnter and OnUpgradeEquipment can repaint an entry by calling them once
 * more. A tap checks the stars, then opens a detail panel, and a purchase made there comes back as
 * a refill and a RefreshRedPoints.
 */
using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Equipment;

public partial class EquipmentPanel
{
    /// <summary>The term of the hen house's name, crop 1.</summary>
    public const string HenHouseTerm = "hen_hou";

    /// <summary>The term of the cow shed's name, crop 2.</summary>
    public const string CowShedTerm = "cow_she";

    /// <summary>
    /// Fills both cropObjList and cropObjDictionary. OnEnter refills through the dictionary and
    /// never builds, so a crop left out here has no entry to refill later.
    /// </summary>
    private void BuildCrops()
    {
        foreach (var crop in GameData.CropDic.Values.Where(c => c.RareValue <= 0))
        {
            if (Make(EquipmentWidgetTemplates.EntryPath, cropContent, crop.Index) is not { } entry)
            {
                // A missing template or parent would fail for the next crop too, so the loop ends
                // instead of logging the same error for each one.
                return;
            }

            FillCrop(entry, crop.Index);
            cropObjList.Add(entry);
            cropObjDictionary[crop.Index] = entry;
            // The listeners capture only the index, not the level, so OnCropAction reads the level
            // at the moment of the tap and stays right after upgrades.
            var index = crop.Index;
            OnTap(entry, () => OnCropAction(index));
            OnTap(entry.FindChild("GreenButton"), () => OnCropAction(index));
        }
    }

    /// <summary>
    /// Equipment and decorations share equipmentObjDictionary, so code that walks it has to check
    /// the record's type before it treats a value as an entry or as a group.
    /// </summary>
    private void BuildEquipment()
    {
        foreach (var record in GameData.EquipDic.Values)
        {
            var index = record.Index;
            if (record.Type == EquipmentType.Decorate && Make(EquipmentWidgetTemplates.GroupPath, decorateContent, index) is { } group)
            {
                // The group's looks get their own tap listeners in FillGroup; the group itself
                // gets none.
                FillGroup(group, record);
                decorateObjList.Add(group);
                equipmentObjDictionary[index] = group;
            }
            else if (record.Type == EquipmentType.Equipment && Make(EquipmentWidgetTemplates.EntryPath, equipmentContent, index) is { } entry)
            {
                FillEquipment(entry, index);
                equipmentObjList.Add(entry);
                equipmentObjDictionary[index] = entry;
                OnTap(entry, () => OnEquipmentAction(index));
                OnTap(entry.FindChild("GreenButton"), () => OnEquipmentAction(index));
            }
        }
    }

    // a crop's entry: locked behind its stars, unlock or upgrade for its price, or at the top level
    private static void FillCrop(GameObject entry, int index)
    {
        if (GameData.CropDic.GetValueOrDefault(index) is not { } crop)
        {
            return;
        }

        var level = PlayerData.GetCropLevel(index);
        var picture = entry.FindChild("Image")?.GetComponent<Image>();
        // With ?. on the left, the right side runs only when the picture exists, so picture.Sprite
        // can serve as the fallback that keeps the present image when no sprite is found.
        picture?.Sprite = ResourceLoader.GetCrop2Sprite(index) ?? picture.Sprite;
        ProductPanelParts.SetTerm(TextOf(entry, "Name"), index switch { 1 => HenHouseTerm, 2 => CowShedTerm, _ => crop.Name });
        entry.FindChild("Level")?.SetActive(level != 0);
        entry.FindChild("Image/Lock")?.SetActive(level == 0);
        // PriceList[level] is the price of going from level to level + 1. With three prices, level
        // 0 pays PriceList[0] to unlock, level 2 pays PriceList[2], and level 3 is the top with
        // nothing left to buy.
        var levels = crop.PriceList.Count;
        if (levels == 0)
        {
            return;
        }

        if (level >= levels)
        {
            TextOf(entry, "Level")?.Value = Lv(levels);
            ShowTopLevel(entry);
            return;
        }

        TextOf(entry, "Level")?.Value = Lv(level);
        if (level >= 1)
        {
            ShowPrice(entry, crop.PriceList[level]);
        }
        else
        {
            // Decides the lock again by stars: a crop at level 0 whose stars are reached loses the
            // lock set above and shows its unlock price.
            ShowLockedOrPrice(entry, crop.RequireStar, crop.PriceList[0]);
        }
    }

    // an equipment's entry: the price of the next level, the stars it needs while not owned, or the top level
    private static void FillEquipment(GameObject entry, int index)
    {
        if (GameData.EquipDic.GetValueOrDefault(index) is not { } record)
        {
            return;
        }

        // Levels start at -1 for not owned, so the shown number is level + 1. With three prices,
        // -1 offers Price[0] with the level hidden, 0 shows LV.1 and offers Price[1], and 2 gives
        // next = 3, which is the top level shown as LV.3.
        var level = ShownLevel(record);
        var levels = record.Price.Count;
        var next = level + 1;
        int pictureLevel;
        if (next < levels)
        {
            entry.FindChild("Image/Lock")?.SetActive(level == -1);
            if (level == -1)
            {
                ShowLockedOrPrice(entry, EquipmentShortage.At(record.RequireStar, 0), record.Price[0]);
                pictureLevel = 0;
            }
            else
            {
                ShowPrice(entry, record.Price[next]);
                pictureLevel = next;
            }
        }
        else
        {
            entry.FindChild("Image/Lock")?.SetActive(false);
            ShowTopLevel(entry);
            // One past the last price index, so a separate picture for the finished state is tried
            // first; if there is none, the lookup below falls back to pictureLevel - 1, the last
            // level's picture.
            pictureLevel = levels;
        }

        TextOf(entry, "Level")?.Value = Lv(Math.Min(next, levels));
        entry.FindChild("Level")?.SetActive(level >= 0);
        var picture = entry.FindChild("Image")?.GetComponent<Image>();
        picture?.Sprite = ResourceLoader.GetEquipmentSprite(index, pictureLevel, true)
            ?? ResourceLoader.GetEquipmentSprite(index, pictureLevel - 1, true) ?? picture.Sprite;
        SetNamed(TextOf(entry, "Name"), record);
    }

    // a decoration group: one look per level, priced or owned, the look on show checked in green
    private void FillGroup(GameObject group, GameEquipData record)
    {
        SetNamed(TextOf(group, "Name"), record);
        var content = group.FindChild("Content")?.Transform;
        // Looks are added in level order and named by level. RefreshRedPoints relies on the child
        // position being the level, and LookOf finds a look by its name, so neither may change
        // alone.
        for (var c = 0; c < record.NameList.Count; c++)
        {
            if (Make(EquipmentWidgetTemplates.LookPath, content, c) is not { } look)
            {
                return;
            }

            var bought = EquipmentSave.IsBought(record.Index, c);
            // A diamond price of 1 or more at this level takes the place of the money price; the
            // icon and the number must both follow this one choice.
            var diamonds = EquipmentShortage.At(record.Diamond, c) >= 1;
            var icon = look.FindChild("Price/Image")?.GetComponent<Image>();
            icon?.Sprite = (diamonds ? ResourceLoader.GetDiamondSprite(1) : ResourceLoader.GetMoneySprite(1)) ?? icon.Sprite;
            ProductPanelParts.SetNumber(TextOf(look, "Price/Price"), EquipmentShortage.At(diamonds ? record.Diamond : record.Price, c));
            look.FindChild("Price")?.SetActive(!bought);
            look.FindChild("BoughtLable")?.SetActive(bought);
            var picture = look.FindChild("Image")?.GetComponent<Image>();
            picture?.Sprite = ResourceLoader.GetEquipmentSprite(record.Index, c, true) ?? picture.Sprite;
            ColourLook(look, record.Index, c);
            // The loop variable c is shared by all rounds, so a listener capturing it would see
            // its final value. These copies give each look its own level.
            var (index, level) = (record.Index, c);
            OnTap(look, () => DecorateEquipmentDesPanel.Open(index, level));
        }
    }

    // owned looks are white with a check, the one on show green with the green check; looks not owned are grey
    private static void ColourLook(GameObject look, int index, int level)
    {
        var picture = look.FindChild("Image")?.GetComponent<Image>();
        var check = look.FindChild("SelectLable");
        if (!EquipmentSave.IsBought(index, level))
        {
            picture?.Color = ColorUtil.NotOwnedColor.ToColor();
            check?.SetActive(false);
            return;
        }

        // For a decoration the saved level is the look on show, not the highest one bought, so
        // exactly that look turns green.
        var onShow = EquipmentSave.GetLevel(index) == level;
        picture?.Color = onShow ? ColorUtil.InUseColor.ToColor() : Engine.Graphics.Color.White;
        check?.SetActive(true);
        var mark = check?.GetComponent<Image>();
        mark?.Sprite = (onShow ? ResourceLoader.GetGreenImage() : ResourceLoader.GetGrayImage()) ?? mark.Sprite;
    }

    /// <summary>Lights the red dots of a view: crops that can be upgraded; equipment whose next level and looks not owned that the player can pay for.</summary>
    public void RefreshRedPoints(TabType tab)
    {
        if (tab == TabType.Crop)
        {
            foreach (var (crop, entry) in cropObjDictionary)
            {
                // Comparing with true turns the dot off when there is no crop manager.
                entry.FindChild("RedPoint")?.SetActive(CropManager.Instance?.IsCanUpgradeCrop(crop) == true);
            }

            return;
        }

        foreach (var (index, entry) in equipmentObjDictionary)
        {
            if (Record(index) is not { } record)
            {
                continue;
            }

            if (record.Type == EquipmentType.Equipment)
            {
                var next = EquipmentSave.GetLevel(index) + 1;
                // The pattern covers both null and Diamonds: the dot lights when nothing is short
                // and also when the shortage reported is diamonds. Other shortages, or no next
                // level, leave it dark.
                entry.FindChild("RedPoint")?.SetActive(next < record.Star.Count && EquipmentShortage.Of(record, next) is null or EquipmentShortage.Diamonds);
                continue;
            }

            var content = entry.FindChild("Content")?.Transform;
            for (var p = 0; p < (content?.ChildCount ?? 0); p++)
            {
                // Unlike equipment above, a look is lit only when nothing at all is short,
                // diamonds included.
                content!.GetChild(p).GameObject.FindChild("RedPoint")?.SetActive(!EquipmentSave.IsBought(index, p) && EquipmentShortage.Of(record, p) == null);
            }
        }
    }

    // a locked crop or equipment needs its stars first; otherwise its detail panel opens
    private void OnCropAction(int index)
    {
        // Level 0 means not unlocked. An index missing from the table needs 0 stars and so goes on
        // to the detail panel, whose callback refills this crop's entry.
        var level = PlayerData.GetCropLevel(index);
        var needed = GameData.CropDic.GetValueOrDefault(index)?.RequireStar ?? 0;
        if (level == 0 && PlayerData.Star < needed)
        {
            StarToast(needed);
            return;
        }

        CropDescriptionPanel.Open(index, level, () => OnUpgradeEquipment(index, TabType.Crop));
    }

    private void OnEquipmentAction(int index)
    {
        var level = EquipmentSave.GetLevel(index);
        // Stars are checked only while the equipment is not owned; the detail panel opens for
        // owned equipment whatever the stars.
        if (level == -1 && Record(index) is { } record && PlayerData.Star < EquipmentShortage.At(record.RequireStar, 0))
        {
            StarToast(EquipmentShortage.At(record.RequireStar, 0));
            return;
        }

        EquipmentDescriptionPanel.Open(index);
    }

    /// <summary>The level an entry shows: the saved one, or for equipment whose looks can be chosen the highest bought.</summary>
    public static int ShownLevel(GameEquipData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var level = EquipmentSave.GetLevel(record.Index);
        // Choosing an older look lowers the saved level, so the highest bought one is looked up
        // instead. With looks 0 to 2 bought and 0 on show, the loop ends at 2 and the entry offers
        // level 3. If none is bought, the saved level stands.
        if (EquipmentManager.SelectEquipmentList.Contains(record.Index))
        {
            for (var l = 0; l < record.Price.Count; l++)
            {
                if (EquipmentSave.IsBought(record.Index, l))
                {
                    level = l;
                }
            }
        }

        return level;
    }

    /// <summary>Binds a text to the record's name, with its index as the parameter.</summary>
    public static void SetNamed(UiText? text, GameEquipData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        ProductPanelParts.SetTerm(text, record.Name);
        if (text?.GetComponent<Engine.Ui.Text.TextTerm>() is { } binding)
        {
            binding.SetParameter("index", record.Index);
            // The parameter is set after the term, so the text has to be resolved again to include
            // the index.
            text.Value = binding.Resolve();
        }
    }

    /// <summary>
    /// Undoes whatever ShowLockedOrPrice or ShowTopLevel left on a reused entry: the button, its
    /// coin image and the picture's grey material.
    /// </summary>
    private static void ShowPrice(GameObject entry, int price)
    {
        entry.FindChild("GreenButton")?.SetActive(true);
        entry.FindChild("GrayButton")?.SetActive(false);
        entry.FindChild("GreenButton/Image")?.SetActive(true);
        Normal(entry);
        ProductPanelParts.SetNumber(TextOf(entry, "GreenButton/Text"), price);
    }

    /// <summary>
    /// Having exactly the required stars is enough. The locked branch swaps to the grey button with
    /// the star count; the other clears the lock, which ShowPrice does not touch.
    /// </summary>
    private static void ShowLockedOrPrice(GameObject entry, int requireStar, int price)
    {
        if (PlayerData.Star < requireStar)
        {
            entry.FindChild("GreenButton")?.SetActive(false);
            entry.FindChild("GrayButton")?.SetActive(true);
            entry.FindChild("GrayButton/Image")?.SetActive(true);
            entry.FindChild("Image")?.GetComponent<Image>()?.Material = ResourceLoader.GetGrayMaterial();
            entry.FindChild("Image/Lock")?.SetActive(true);
            TextOf(entry, "GrayButton/Text")?.Value = "  " + requireStar.ToString(CultureInfo.InvariantCulture);
            return;
        }

        ShowPrice(entry, price);
        entry.FindChild("Image/Lock")?.SetActive(false);
    }

    /// <summary>
    /// Reuses the green button as a label, with its image hidden and a term in place of the price.
    /// </summary>
    private static void ShowTopLevel(GameObject entry)
    {
        entry.FindChild("GrayButton")?.SetActive(false);
        entry.FindChild("GreenButton")?.SetActive(true);
        entry.FindChild("GreenButton/Image")?.SetActive(false);
        Normal(entry);
        ProductPanelParts.SetTerm(TextOf(entry, "GreenButton/Text"), "top_lev");
    }

    private static void Normal(GameObject entry)
    {
        var picture = entry.FindChild("Image")?.GetComponent<Image>();
        picture?.Material = Engine.Graphics.SpriteMaterial.Normal;
        picture?.Color = Engine.Graphics.Color.White;
    }

    private static string Lv(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);

    private static UiText? TextOf(GameObject node, string path) => node.FindChild(path)?.GetComponent<UiText>();

    /// <summary>
    /// Names the widget by its index or level in invariant digits, because LookOf builds paths from
    /// that number and other code parses it back with int.TryParse.
    /// </summary>
    private static GameObject? Make(string template, Transform? parent, int name)
    {
        if (parent == null || Resources.Instantiate(template, parent) is not { } made)
        {
            Engine.Logging.Log.Error($"EquipmentPanel: the widget {template} or its list is missing; the list stops here.");
            return null;
        }

        made.Name = name.ToString(CultureInfo.InvariantCulture);
        return made;
    }

    /// <summary>
    /// Adds a listener on each call, so it belongs in the building code; calling it from a refill
    /// would run the action several times per tap. A missing node or button is passed over
    /// silently.
    /// </summary>
    private static void OnTap(GameObject? node, Action action) => node?.GetComponent<Button>()?.OnClick.AddListener(action);
}
