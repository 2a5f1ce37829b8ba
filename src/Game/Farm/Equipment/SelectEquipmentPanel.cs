using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The choice among the looks of one piece of equipment bought before: one row per bought level, the look on show
/// checked. Confirming puts the chosen look on show for free and goes back to the main panel; confirming without a
/// tap keeps the look on show.
/// </summary>
public class SelectEquipmentPanel : BasePanel
{
    /// <summary>Parent of the rows.</summary>
    public Transform? equipmentParent;

    /// <summary>The level chosen.</summary>
    public int selectLevel;

    /// <summary>The equipment whose looks are listed.</summary>
    public int equipIndex;

    /// <summary>The rows, one per bought level.</summary>
    public List<GameObject> levelObjList = [];

    /// <summary>Opens the choice among an equipment's looks.</summary>
    public static void Open(int index) => UIPanelManager.Instance.PushPanel(typeof(SelectEquipmentPanel), [index]);

    /// <summary>Opens with [0] the equipment index (see <see cref="Open"/>); an unknown one is logged and lists nothing.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        selectLevel = 0;
        equipIndex = new PanelArguments(this, list).Get(0, -1);
        foreach (var row in levelObjList)
        {
            GameObject.Destroy(row);
        }

        levelObjList.Clear();
        if (GameData.EquipDic.GetValueOrDefault(equipIndex) is not { } record)
        {
            Engine.Logging.Log.Error($"SelectEquipmentPanel: equipment {equipIndex} is not in the table; there is nothing to choose.");
            return;
        }

        var saved = EquipmentSave.GetLevel(equipIndex);
        selectLevel = saved;
        for (var level = 0; level < record.Price.Count; level++)
        {
            if (!EquipmentSave.IsBought(equipIndex, level) || Resources.Instantiate(EquipmentWidgetTemplates.ChoicePath, equipmentParent) is not { } row)
            {
                continue;
            }

            row.Name = equipIndex.ToString(CultureInfo.InvariantCulture) + "_" + level.ToString(CultureInfo.InvariantCulture);
            row.FindChild("SelectLable")?.SetActive(level == saved);
            var picture = row.FindChild("Image")?.GetComponent<Image>();
            picture?.Sprite = ResourceLoader.GetEquipmentSprite(equipIndex, level, true) ?? picture.Sprite;
            row.FindChild("Level")?.GetComponent<UiText>()?.Value = "LV." + (level + 1).ToString(CultureInfo.InvariantCulture);
            var chosen = level;
            row.GetComponent<Button>()?.OnClick.AddListener(() => Choose(chosen));
            levelObjList.Add(row);
        }
    }

    /// <summary>A tap on a row: its look is the one chosen.</summary>
    public void Choose(int level)
    {
        selectLevel = level;
        var name = equipIndex.ToString(CultureInfo.InvariantCulture) + "_" + level.ToString(CultureInfo.InvariantCulture);
        foreach (var row in levelObjList)
        {
            row.FindChild("SelectLable")?.SetActive(row.Name == name);
        }
    }

    /// <summary>The confirm button: the chosen look goes on show and the panels go back to the main panel.</summary>
    public void OnSelectEquipment()
    {
        if (selectLevel >= 0 && EquipmentSave.IsBought(equipIndex, selectLevel))
        {
            EquipmentManager.Instance?.SelectEquipment(equipIndex, selectLevel);
        }

        UIPanelManager.Instance.BackToMainPanel();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        equipmentParent ??= GameObject.FindChild("Frame/Looks")?.Transform;
        GameObject.FindChild("Frame/Sure")?.GetComponent<Button>()?.OnClick.AddListener(OnSelectEquipment);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
