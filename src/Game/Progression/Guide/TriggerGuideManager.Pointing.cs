using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Guide;

public sealed partial class TriggerGuideManager
{
    /// <summary>The world hand's template.</summary>
    public const string ProductHandPath = "UI/NewGuide/ProductHand";

    /// <summary>Where the world hand stands against its target.</summary>
    public static readonly Vector3 WorldHandOffset = new(0.25f, -1f, 0);

    /// <summary>How far above its target's drawing order the world hand is drawn.</summary>
    public const int WorldHandOrderAbove = 10;

    /// <summary>A child of the main view by its path, or null.</summary>
    public static GameObject? MainViewChild(string path) => MainView()?.Transform.Find(path)?.GameObject;

    private static GameObject? MainView() => GameManager.Instance?.mainView;

    private void ShowWorldHand(string path)
    {
        if (MainViewChild(path) is { } target)
        {
            ShowFingerAnim(target, Data.LocationType.None, false);
        }
        else
        {
            Log.Warning($"TriggerGuideManager: the main view has no {path}; no hand is shown.");
        }
    }

    private static void HideHand() => MainViewChild(ProductHandName)?.SetActive(false);

    // the one world hand is moved from target to target, so a step shown again never makes a second one
    private static GameObject? MoveProductHand(GameObject target)
    {
        if (MainView() is not { } mainView)
        {
            return null;
        }

        var hand = mainView.Transform.Find(ProductHandName)?.GameObject ?? EngineResources.Instantiate(ProductHandPath, mainView.Transform);
        if (hand == null)
        {
            Log.Warning("TriggerGuideManager: the template " + ProductHandPath + " is missing.");
            return null;
        }

        hand.Name = ProductHandName;
        hand.SetActive(true);
        hand.Transform.Position = target.Transform.Position + WorldHandOffset;
        if (hand.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingOrder = SortingOrderOf(target) + WorldHandOrderAbove;
        }

        return hand;
    }

    // a piece drawn by its children (the workshop's sign) is as high as its highest child
    private static int SortingOrderOf(GameObject target)
    {
        if (target.GetComponent<SpriteRenderer>() is { } own)
        {
            return own.SortingOrder;
        }

        var highest = 0;
        for (var i = 0; i < target.Transform.ChildCount; i++)
        {
            highest = Math.Max(highest, SortingOrderOf(target.Transform.GetChild(i).GameObject));
        }

        return highest;
    }

    // the world takes a tap on a piece through its collider: switching that off makes the piece deaf to taps
    private static void SetWorldTappable(int equipmentIndex, bool on)
    {
        if (EquipmentManager.Instance?.GetEquipment(equipmentIndex) is { } equipment && equipment.GetComponent<Collider2D>() is { } collider)
        {
            collider.Enabled = on;
        }
    }

    private static void SetGuideEquipmentTappable(bool on)
    {
        SetWorldTappable(OrderBoardIndex, on);
        SetWorldTappable(TruckIndex, on);
        SetWorldTappable(SnacksIndex, on);
    }

    // a child with a button is switched and not descended into; any other child is searched
    private static void SetButtonsClickable(GameObject? parent, bool on)
    {
        if (parent == null)
        {
            return;
        }

        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).GameObject;
            if (child.GetComponent<Button>() is { } button)
            {
                button.Interactable = on;
            }
            else
            {
                SetButtonsClickable(child, on);
            }
        }
    }
}
