using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The pointing hand that leads the player to a button or to an object of the world. A target carries at most one
/// hand, its child "guideHand"; the target's own tap handling removes it.
/// </summary>
public static class GuideHands
{
    /// <summary>The name of the hand under its target.</summary>
    public const string HandName = "guideHand";

    /// <summary>Puts a hand on <paramref name="target"/>: on a button (<paramref name="isUi"/>) placed by <paramref name="location"/>, else beside a world object.</summary>
    public static GameObject? Show(GameObject? target, LocationType location, bool isUi)
    {
        if (target == null || target.FindChild(HandName) != null)
        {
            return null;
        }

        var hand = EngineResources.Instantiate(isUi ? TaskTemplates.DishHandPath : TaskTemplates.GuideHandPath, target.Transform);
        if (hand == null)
        {
            return null;
        }

        hand.Name = HandName;
        if (!isUi)
        {
            hand.Transform.LocalPosition = new Vector3(0.25f, -1f, 0);
            hand.Transform.LocalRotation = 0;
            if (hand.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.SortingOrder = (target.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
            }

            return hand;
        }

        var size = target.GetComponent<RectTransform>()?.Rect is { } rect ? new Vector2(rect.Width, rect.Height) : Vector2.Zero;
        var (w, h) = (size.X, size.Y);
        var move = Vector2.Zero;
        switch (location)
        {
            case LocationType.None:
                hand.SetActive(false);
                break;
            case LocationType.Up:
                hand.Transform.LocalScale = new Vector3(1, -1, 1);
                move = new Vector2(w * 0.125f, h);
                break;
            case LocationType.Bottom:
                move = new Vector2(0, h / -1.5f);
                break;
            case LocationType.Left:
                hand.Transform.LocalRotation = -90;
                move = new Vector2((-0.5f * w) - 50, 0);
                break;
            case LocationType.Right:
                hand.Transform.LocalRotation = 90;
                move = new Vector2(w, 0.25f * h);
                break;
            case LocationType.Sloping:
                hand.Transform.LocalRotation = 225;
                move = new Vector2(-0.5f * w, 0.5f * h);
                break;
        }

        if (hand.GetComponent<RectTransform>() is { } handRect)
        {
            handRect.AnchoredPosition += move;
        }

        return hand;
    }
}
