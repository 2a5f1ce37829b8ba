using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// One item lying on a map cell. A click costs 1 power (a baby costs nothing) and sends the cat's paw; a blocked
/// item takes a first click to knock its block off, a boxed one opens its box, a chest asks for an ad and then plays
/// out its contents, an egg hatches and a baby talks before it joins the shop. Each click makes the item unclickable
/// until its step ends; a collection, an opened chest or a baby's dialogue ends it for good.
/// </summary>
public sealed partial class AdventureItem : Component, IPointerClickHandler
{
    /// <summary>The power a click costs.</summary>
    public const int ClickPower = 1;

    /// <summary>The paw's template.</summary>
    public const string PawPath = "Object/Adventrue/猫爪";

    /// <summary>How long the paw reaches.</summary>
    public const float PawTime = 0.4f;

    /// <summary>The item shown; the same record as in the map manager's lists.</summary>
    public AdventureItemData? itemData;

    /// <summary>The block over the item, knocked off by the first click.</summary>
    public SpriteRenderer? block;

    /// <summary>The box behind materials and fragments, or the chest itself.</summary>
    public SpriteRenderer? box;

    /// <summary>The item's picture.</summary>
    public SpriteRenderer? icon;

    /// <summary>The looks a block may take.</summary>
    public List<string> blockSprites = [];

    /// <summary>The light of an opening.</summary>
    public LightScale? lightScale;

    /// <summary>The look of an opened box.</summary>
    public string? boxExdSprite;

    /// <summary>The block has not been knocked off yet.</summary>
    public bool isBlocked;

    /// <summary>The cell the item lies on.</summary>
    public BaseMap? ownerMap;

    /// <summary>The item takes a click.</summary>
    public bool clickable;

    /// <summary>The box or chest has been opened.</summary>
    public bool isOpened;

    /// <summary>The paw of the click under way.</summary>
    public GameObject? paw;

    /// <summary>
    /// Sets the item up to show <paramref name="data"/>: blocked, on the cell two levels up, sorted above the cell's
    /// decoration, and with the block, box and icon its kind shows. A chest reports that it showed.
    /// </summary>
    public void InitItem(AdventureItemData data)
    {
        itemData = data;
        isBlocked = true;
        ownerMap = Transform.Parent?.Parent?.GameObject.GetComponent<BaseMap>();
        SortingOrderHelper.SetAdventureOrderByPosition(GameObject, 10000, true);
        var sprite = ResourceLoader.GetRewardItem(data.itemIndex).Sprite;
        switch (data.itemType)
        {
            case AdventureItemKind.RareCrop:
                Show(block, true);
                Show(box, false);
                Show(icon, true);
                if (data.itemIndex != 1601 && icon != null)
                {
                    icon.Sprite = sprite;
                }

                break;
            case AdventureItemKind.Material:
                ShowBoxed(data.itemIndex is >= 501 and <= 503 ? sprite : icon?.Sprite);
                break;
            case AdventureItemKind.Fragment:
                ShowBoxed(sprite);
                break;
            case AdventureItemKind.SkillBook:
                Show(block, true);
                Show(box, false);
                Show(icon, true);
                icon?.Sprite = sprite;
                RandomBlockLook();
                break;
            case AdventureItemKind.MysteriousChest:
                Show(block, false);
                Show(box, true);
                Show(icon, false);
                EventReporter.ReportAdventureBoxShow();
                break;
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => OnItemClick();

    /// <summary>
    /// The item's click: refused while unclickable; a chest offers its ad until it is opened; anything but a baby
    /// pays <see cref="ClickPower"/> first (a refusal leaves the item as it was); then the paw reaches for it.
    /// </summary>
    public void OnItemClick()
    {
        if (!clickable || itemData == null)
        {
            return;
        }

        clickable = false;
        var trips = AdventureManager.Instance;
        trips?.SetCurAdventureItem(this);
        if (itemData.itemType == AdventureItemKind.MysteriousChest)
        {
            if (!isOpened)
            {
                AdventureManager.ShowADPanel(Ads.AdWatchPosition.AdventureBox);
                clickable = true;
            }

            return;
        }

        if (itemData.itemType != AdventureItemKind.AnimalBaby && !(trips?.PowerUse(ClickPower) ?? false))
        {
            clickable = true;
            return;
        }

        SendPaw();
    }

    /// <summary>Opens the box or chest: the chest sound and the light, whose end goes on with the contents.</summary>
    public void OpenChest()
    {
        isOpened = true;
        Frame.Sound.SoundManager.Instance?.PlayAdvBox();
        if (lightScale != null)
        {
            lightScale.StartAnimation();
        }
        else
        {
            OnLightAnimationEnd();
        }
    }

    /// <summary>The light has played: the box shows opened; a chest plays out its contents, anything else is collected.</summary>
    public void OnLightAnimationEnd()
    {
        if (box != null && boxExdSprite != null)
        {
            box.Sprite = Engine.Resources.Resources.LoadSprite(boxExdSprite);
        }

        if (itemData?.itemIndex == AdventureLootGenerator.MysteriousChestIndex)
        {
            RunChest();
        }
        else
        {
            CollectItem();
        }
    }

    protected internal override void Start() => clickable = true;

    private void ShowBoxed(Sprite? sprite)
    {
        Show(block, true);
        Show(box, true);
        Show(icon, true);
        icon?.Sprite = sprite;
        RandomBlockLook();
    }

    private void RandomBlockLook()
    {
        if (block != null && blockSprites.Count > 0)
        {
            block.Sprite = Engine.Resources.Resources.LoadSprite(blockSprites[RandomHelper.Source.Range(0, blockSprites.Count)]);
        }
    }

    private static void Show(Component? part, bool shown) => part?.GameObject.SetActive(shown);

    private void SendPaw()
    {
        var at = Transform.Position + new Vector3(0.6f, -0.4f, 0);
        paw = Engine.Resources.Resources.Instantiate(PawPath, Transform);
        if (paw == null)
        {
            CollectByKind();
            return;
        }

        var reaching = paw;
        reaching.SetActive(false);
        reaching.Transform.Position = Transform.Position + new Vector3(1.5f, -2.5f, 0);
        reaching.Transform.MoveTo(at, PawTime).SetEase(Ease.Linear).SetTarget(this)
            .OnStart(() => reaching.SetActive(true))
            .OnComplete(() =>
            {
                CollectByKind();
                GameObject.Destroy(reaching);
            });
    }
}
