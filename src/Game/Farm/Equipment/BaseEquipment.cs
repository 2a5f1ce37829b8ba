using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Sound;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// A piece of equipment or decoration standing in the restaurant, the workshop or on the farm. It shows itself by
/// the saved level (hidden while not owned), draws the look of its level, keeps its renderers in the equipment
/// layer and registers its footprint on its first purchase. The equipment manager initialises it when the scene starts.
/// </summary>
public abstract class BaseEquipment : Component
{
    /// <summary>The drawing orders below this belong to the customers; equipment is drawn above them within its height step.</summary>
    public const int CustomerLimit = 60;

    /// <summary>The template of the sparkles shown on an upgrade.</summary>
    public const string UpgradeEffect = EffectTemplates.UpgradePath;

    /// <summary>Seconds an upgrade effect lives.</summary>
    public const float EffectTime = 3f;

    /// <summary>The copy of this equipment's table record.</summary>
    public GameEquipData eData = new();

    /// <summary>The equipment index; set on the scene object and read when the manager registers it.</summary>
    public int index;

    /// <summary>The current level; -1 while not owned (the object is hidden).</summary>
    public int level = -1;

    /// <summary>Whether the object keeps its own drawing order instead of the equipment layer.</summary>
    public bool excludeLayer;

    /// <summary>The drawing order computed at initialisation.</summary>
    public new int order;

    /// <summary>One child per level; only the child of the current level is shown.</summary>
    public List<GameObject> subLevelObj = [];

    /// <summary>Added to the object's height for the drawing order (a piece standing on another is drawn in front of it).</summary>
    public float picOffset;

    /// <summary>Takes the record, reads the saved level, shows or hides the object and gives its renderers the equipment layer.</summary>
    public virtual void InitEquipment(GameEquipData eData)
    {
        this.eData = eData;
        index = eData.Index;
        level = EquipmentSave.GetLevel(index);
        if (EquipmentManager.SelectEquipmentList.Contains(index))
        {
            // every look up to the current one was paid for once, so each can be chosen again
            for (var l = 0; l <= level; l++)
            {
                EquipmentSave.SetBought(index, l, true);
            }
        }

        if (level == -1)
        {
            GameObject.SetActive(false);
        }
        else
        {
            GameObject.SetActive(true);
            UpdateLevel(level, false);
        }

        if (!excludeLayer)
        {
            order = LayerOrder(Transform.Position.Y + picOffset);
            foreach (var renderer in RenderersDepthFirst(GameObject))
            {
                renderer.SortingOrder = order;
            }
        }
    }

    /// <summary>
    /// Applies a level: a first purchase shows the object and adds its footprint; a changed level is saved; the
    /// effect shows sparkles and plays the star sound; the object takes the level's picture and sub-object.
    /// </summary>
    public virtual void UpdateLevel(int newLevel, bool isShowEffect)
    {
        if (level == -1)
        {
            GameObject.SetActive(true);
            EquipmentFootprints.AddWall(index, Footprint());
        }

        if (newLevel != level)
        {
            level = newLevel;
            EquipmentSave.SetLevel(index, level);
        }

        if (isShowEffect)
        {
            ShowEffect(Transform, Transform.Position + new Vector3(0, 0.7f, -1), order + 1);
            SoundManager.Instance?.PlayStar();
        }

        if (GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = ResourceLoader.GetEquipmentSprite(index, level, false) ?? renderer.Sprite;
        }

        for (var i = 0; i < subLevelObj.Count; i++)
        {
            subLevelObj[i].SetActive(i == level);
        }
    }

    /// <summary>
    /// The equipment layer's order for a height: the height's order step, above the customers' range, plus 5
    /// (room for an effect above it). A height of 8 gives 12065; 20 or more gives 65.
    /// </summary>
    public static int LayerOrder(float height) => CustomerLimit + (SortingOrderHelper.GetOrder(height, 0) / 100 * 100) + 5;

    /// <summary>The renderers of an object and all its descendants, each object's own before its children's.</summary>
    public static IEnumerable<Renderer> RenderersDepthFirst(GameObject root) => SortingOrderHelper.RenderersDepthFirst(root);

    /// <summary>Makes the upgrade sparkles under <paramref name="parent"/> at a world position, drawn at an order; they go after <see cref="EffectTime"/>.</summary>
    protected static void ShowEffect(Transform parent, Vector3 position, int sortingOrder)
    {
        var effect = EngineResources.Instantiate(UpgradeEffect, parent);
        if (effect == null)
        {
            return;
        }

        effect.Transform.Position = position;
        if (effect.GetComponent<Renderer>() is { } renderer)
        {
            renderer.SortingOrder = sortingOrder;
        }

        GameObject.Destroy(effect, EffectTime);
    }

    /// <summary>
    /// Applies a level to a room's tiles: level 0 is the room's plain look and hides the whole object; a higher
    /// level shows every tile in the level's picture with its sparkles, also when the scene starts.
    /// </summary>
    protected void ApplyTiles(IReadOnlyList<Transform> tiles, int newLevel)
    {
        if (newLevel == 0)
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        foreach (var tile in tiles)
        {
            if (tile.GameObject.GetComponent<SpriteRenderer>() is not { } renderer)
            {
                continue;
            }

            ShowEffect(tile, tile.Position, order + 10);
            renderer.Sprite = ResourceLoader.GetEquipmentSprite(index, level, false) ?? renderer.Sprite;
        }
    }

    // the ground the piece covers: the union of its renderers' bounds, or its position alone
    private RectF Footprint()
    {
        RectF? union = null;
        foreach (var renderer in RenderersDepthFirst(GameObject))
        {
            var b = renderer.Bounds;
            union = union is { } u ? Union(u, b) : b;
        }

        return union ?? new RectF(Transform.Position.X, Transform.Position.Y, 0, 0);
    }

    private static RectF Union(RectF a, RectF b)
    {
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }
}
