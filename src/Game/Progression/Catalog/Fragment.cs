using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// The cell of a collection on the catalogue's collection page: the collection's picture, locked until the first
/// threshold, one fragment in the corner, the level and the fragments against the next threshold.
/// </summary>
public sealed class Fragment : Component
{
    /// <summary>The locked picture over the whole one, the whole picture and the picture of one fragment.</summary>
    public Image? icon, icon_full, icon_small;

    /// <summary>The fragments against the target and the level.</summary>
    public UiText? txt_count, txt_level;

    /// <summary>The collection shown.</summary>
    public int index;

    /// <summary>Shows the collection with its fragments.</summary>
    public void InitFragment(int index, CollectionProgress data)
    {
        ArgumentNullException.ThrowIfNull(data);
        FindParts();
        this.index = index;
        var whole = ResourceLoader.GetFragmentSprite(index, full: true);
        icon?.Sprite = whole;
        icon_full?.Sprite = whole;
        icon_small?.Sprite = ResourceLoader.GetFragmentSprite(index, full: false);
        var unlocked = data.data.Count.Count > 0 && data.count >= data.data.Count[0];
        icon?.GameObject.SetActive(!unlocked);
        var level = data.Level;
        if (txt_level != null)
        {
            TextTerms.SetPlain(txt_level, "Lv" + level.ToString(CultureInfo.InvariantCulture));
            txt_level.GameObject.SetActive(level > 0);
        }

        TextTerms.SetPlain(txt_count, data.count.ToString(CultureInfo.InvariantCulture) + "/" + data.Target.ToString(CultureInfo.InvariantCulture));
    }

    /// <inheritdoc />
    protected internal override void Awake() => FindParts();

    // a cell made on a page not shown yet is not awake when it is filled
    private void FindParts()
    {
        icon ??= GameObject.FindChild("Picture/icon")?.GetComponent<Image>();
        icon_full ??= GameObject.FindChild("Picture/icon_full")?.GetComponent<Image>();
        icon_small ??= GameObject.FindChild("icon_small")?.GetComponent<Image>();
        txt_count ??= GameObject.FindChild("txt_count")?.GetComponent<UiText>();
        txt_level ??= GameObject.FindChild("txt_level")?.GetComponent<UiText>();
    }
}
