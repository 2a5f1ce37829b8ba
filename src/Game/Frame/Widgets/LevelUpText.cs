using FarmShop.Engine.Core;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A level change, "Lv3 → Lv4", or the top level alone, "Lv5".</summary>
public sealed class LevelUpText : Component
{
    /// <summary>The level now.</summary>
    public UiText? left;

    /// <summary>The level after the upgrade, or the top level.</summary>
    public UiText? right;

    /// <summary>The arrow between the two.</summary>
    public GameObject? image;

    /// <summary>The text of a level, "Lv" and the number.</summary>
    public static string LevelText(int level) => "Lv" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows the level now, the arrow and the level after.</summary>
    public void SetLevelText(int leftLevel, int rightLevel)
    {
        Awake();
        left?.GameObject.SetActive(true);
        image?.SetActive(true);
        if (left != null)
        {
            left.Value = LevelText(leftLevel);
        }

        if (right != null)
        {
            right.Value = LevelText(rightLevel);
        }
    }

    /// <summary>Shows the top level alone: the level now and the arrow hide.</summary>
    public void ShowMaxState(int level)
    {
        Awake();
        left?.GameObject.SetActive(false);
        image?.SetActive(false);
        if (right != null)
        {
            right.Value = LevelText(level);
        }
    }

    /// <summary>Finds the children "Left", "Right" and "Arrow" the template did not name.</summary>
    protected internal override void Awake()
    {
        left ??= GameObject.FindChild("Left")?.GetComponent<UiText>();
        right ??= GameObject.FindChild("Right")?.GetComponent<UiText>();
        image ??= GameObject.FindChild("Arrow");
    }
}
