using System.Globalization;
using System.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.MainScreen;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// How fast a run of the autoplayer got on, measured from the save and the events as it played: when each
/// milestone of the first session came, when each currency and material was first gained, and the stars, money,
/// diamonds and unlocks after given hours.
/// </summary>
public sealed class PacingTable(SoakLedger ledger)
{
    private static readonly (string Name, int Item)[] stocks =
    [
        ("coins", PlayerData.MoneyItem), ("stars", PlayerData.StarItem), ("diamonds", PlayerData.DiamondItem),
        ("hammers", WarehouseMaterials.Hammer), ("nails", WarehouseMaterials.Nail), ("boards", WarehouseMaterials.Board),
    ];

    private readonly Dictionary<string, double> moments = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> lastStock = [];
    private readonly Dictionary<string, double> sources = new(StringComparer.Ordinal);
    private readonly List<(double Hours, string Stars, string Money, string Diamonds, string Unlocked)> marks = [];

    /// <summary>The milestones, in the order the table shows them.</summary>
    public static IReadOnlyList<string> Milestones { get; } =
    [
        "tutorial's end", "second crop", "first dish", "first paying customer", "first order", "workshop open", "first trip",
        "television bought", "warehouse first full", "first warehouse upgrade", "second day's reward",
    ];

    /// <summary>When a milestone came, in seconds of play, or null.</summary>
    public double? At(string milestone) => moments.TryGetValue(milestone, out var at) ? at : Event(milestone);

    /// <summary>When a currency or material was first gained, in seconds of play, or null.</summary>
    public double? SourceOf(string stock) => sources.TryGetValue(stock, out var at) ? at : null;

    /// <summary>Looks at the save after a move; <paramref name="now"/> is the seconds of play so far.</summary>
    public void Look(double now)
    {
        if (!PlayerData.IsOpen)
        {
            return;
        }

        if (!PlayerData.GuideData.FirstEnterGame)
        {
            moments.TryAdd("tutorial's end", now);
        }

        if (GameData.CropDic.Keys.Count(c => PlayerData.GetCropLevel(c) > 0) >= 2)
        {
            moments.TryAdd("second crop", now);
        }

        if (PlayerData.DailyCustomer > 0)
        {
            moments.TryAdd("first paying customer", now);
        }

        if (PlayerData.GetEquipmentLevel(Television.EquipmentIndex) >= 0)
        {
            moments.TryAdd("television bought", now);
        }

        if (MainPanel.Instance is { } main && Autoplayer.WarehouseFull(main))
        {
            moments.TryAdd("warehouse first full", now);
        }

        // the board's count of days taken starts at -1: the second day's reward makes it 1
        if (PlayerData.DailyRewardTimes >= 1)
        {
            moments.TryAdd("second day's reward", now);
        }

        foreach (var (name, item) in stocks)
        {
            var stock = PlayerData.GetPublicItems(item);
            if (lastStock.TryGetValue(item, out var was) && stock > was)
            {
                sources.TryAdd(name, now);
            }

            lastStock[item] = stock;
        }
    }

    /// <summary>Notes the standing of the save after <paramref name="hours"/> of play.</summary>
    public void Mark(double hours)
    {
        var dishes = GameData.DishDic.Keys.Count(d => PlayerData.GetDishLevel(d) > 0);
        var crops = GameData.CropDic.Keys.Count(c => PlayerData.GetCropLevel(c) > 0);
        var equipment = GameData.EquipDic.Keys.Count(e => PlayerData.GetEquipmentLevel(e) >= 0);
        marks.Add((hours, Number(PlayerData.Star), Number(PlayerData.Money), Number(PlayerData.Diamond),
            $"{crops} crops, {dishes} dishes, {equipment} equipment"));
    }

    /// <summary>The table in Markdown, times in minutes of play.</summary>
    public string Render(double playedHours)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Pacing of {playedHours:0.##} h of autoplay (minutes of play):");
        text.AppendLine();
        text.AppendLine("| Moment | Reached |");
        text.AppendLine("|---|---|");
        foreach (var milestone in Milestones)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"| {milestone} | {Minutes(At(milestone))} |");
        }

        text.AppendLine();
        text.AppendLine("| Currency or material | First gained |");
        text.AppendLine("|---|---|");
        foreach (var (name, _) in stocks)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"| {name} | {Minutes(SourceOf(name))} |");
        }

        text.AppendLine();
        text.AppendLine("| After | Stars (level) | Coins | Diamonds | Unlocked |");
        text.AppendLine("|---|---|---|---|---|");
        foreach (var mark in marks)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"| {mark.Hours:0.##} h | {mark.Stars} | {mark.Money} | {mark.Diamonds} | {mark.Unlocked} |");
        }

        return text.ToString();
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static string Minutes(double? seconds) =>
        seconds is { } s ? (s / 60).ToString("0.0", CultureInfo.InvariantCulture) : "not reached";

    private double? Event(string milestone) => milestone switch
    {
        "first dish" => ledger.FirstOf("菜品制作"),
        "first order" => ledger.FirstOf("酿造坊完成订单"),
        "workshop open" => ledger.FirstOf("解锁酿造坊"),
        "first trip" => ledger.FirstOf("探险"),
        "first warehouse upgrade" => ledger.FirstOf("升级仓库"),
        _ => null,
    };
}
