using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The cheats pack: skill books the player is ready for and 200 diamonds, for an hour. Two level-1 books when
/// the candidates hold more than one, else the level-2 book the player is nearest to; each list is taken in the
/// order of the stars the books' dishes need. Opened with the candidate books.
/// </summary>
public class TVCheatsPackagePanel : TimedPackPanel
{
    /// <summary>The diamonds of the pack.</summary>
    public const int Diamonds = 200;

    /// <summary>The three goods: two book slots and the diamonds.</summary>
    public ItemUI?[] goods = new ItemUI?[3];

    /// <summary>The candidate books the panel was opened with.</summary>
    public List<BookData> candidates = [];

    /// <summary>The books the pack gives: one or two.</summary>
    public List<BookData> packBooks = [];

    /// <inheritdoc />
    protected override OfferKind Offer => OfferKind.Cheatspack;

    /// <summary>
    /// The books a pack gives from its candidates: the two level-1 books needing the fewest stars when there are
    /// more than one, else the level-2 book needing the fewest; without a level-2 candidate, the level-2 book
    /// needing the fewest stars among all not given by customers and not owned. Empty when there is none.
    /// </summary>
    public static List<BookData> PickBooks(IReadOnlyList<BookData> candidates)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        var levelOne = SortBooks(candidates.Where(b => b.Level == 1));
        if (levelOne.Count > 1)
        {
            return levelOne.GetRange(0, 2);
        }

        var levelTwo = SortBooks(candidates.Where(b => b.Level == 2));
        if (levelTwo.Count == 0)
        {
            levelTwo = SortBooks(UnownedBooks(2));
        }

        return levelTwo.Count > 0 ? [levelTwo[0]] : [];
    }

    /// <summary>Books in the order of the stars their dish needs for their level, fewest first.</summary>
    public static List<BookData> SortBooks(IEnumerable<BookData> books) =>
        [.. books.OrderBy(b => Television.RequiredStars(b.DishIndex, b.Level) ?? int.MaxValue)];

    /// <summary>Opens with [0] the candidate books.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        candidates = list is [List<BookData> books, ..] ? books : [];
        BuildPack();
    }

    /// <summary>Chooses the books and shows them, and the diamonds in the third slot.</summary>
    public void BuildPack()
    {
        packBooks = PickBooks(candidates);
        for (var i = 0; i < 2; i++)
        {
            var slot = goods[i];
            slot?.Transform.Parent?.GameObject.SetActive(i < packBooks.Count);
            if (slot != null && i < packBooks.Count)
            {
                slot.OnInit(ResourceLoader.GetRewardItem(packBooks[i].ItemIndex), 1);
                slot.image?.Sprite = ResourceLoader.GetSkillBookSprite(packBooks[i].DishIndex, packBooks[i].Level);
            }
        }

        if (goods[2] is { } diamonds)
        {
            diamonds.OnInit(ResourceLoader.GetRewardItem(PlayerData.DiamondItem), Diamonds);
            diamonds.image?.Sprite = ResourceLoader.GetDiamondSprite(5);
        }
    }

    /// <inheritdoc />
    protected override void GrantPack()
    {
        for (var i = 0; i < packBooks.Count; i++)
        {
            ItemInventory.AddItems(packBooks[i].ItemIndex, 1, 1, SlotPoint(goods[i]), effluence: true);
        }

        ItemInventory.AddItems(PlayerData.DiamondItem, Diamonds, ItemInventory.MaxFlyCount, SlotPoint(goods[2]), effluence: true);
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () => EventReporter.ReportGetDiamond(TVChannels.CheatsPack, Diamonds));
        Close();
    }

    /// <summary>Finds the goods slots, then the common parts.</summary>
    protected internal override void Awake()
    {
        string[] slots = ["Book1", "Book2", "Diamond"];
        for (var i = 0; i < slots.Length; i++)
        {
            goods[i] ??= GameObject.FindChild("Frame/Goods/" + slots[i] + "/ItemUI")?.GetComponent<ItemUI>();
            goods[i]?.SetShowInfo(true);
        }

        base.Awake();
    }

    private static IEnumerable<BookData> UnownedBooks(int level)
    {
        foreach (var record in GameData.SkillBookDic.Values)
        {
            for (var i = 0; i < record.Level.Count && i < record.Type.Count; i++)
            {
                if (record.Level[i] == level && record.Type[i] != SkillBookGetType.Customer && !PlayerData.IsSkillBookGot(record.Index, level))
                {
                    yield return new BookData(record.Index, level);
                }
            }
        }
    }

    private static Vector2 SlotPoint(ItemUI? slot) =>
        slot != null && !slot.IsDestroyed ? new Vector2(slot.Transform.Position.X, slot.Transform.Position.Y) : Vector2.Zero;
}
