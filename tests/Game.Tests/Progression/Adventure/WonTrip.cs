using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A trip the last run left with every target reached, gold from a chest, and one crop still lying on cell 2.</summary>
public static class WonTrip
{
    public const int CropA = 1001, CropB = 1002, CountA = 3, CountB = 2, Gold = 500;

    /// <summary>Writes the trip into the open save, as a game closed on the map leaves it.</summary>
    public static void Save() => PlayerData.AdventureTrip = System.Text.Json.JsonSerializer.Serialize(new SavedTrip
    {
        Level = (int)AdventureMapType.GreenGround,
        Power = 10,
        Cells = [2, 5],
        Walked = [2],
        Items = [new(2, 1003, AdventureItemKind.NormalCrop, 1, BaseMap.ItemSlots[0].X, BaseMap.ItemSlots[0].Y, BaseMap.ItemSlots[0].Z)],
        Targets = [new(0, CropA, AdventureItemKind.NormalCrop, CountA), new(0, CropB, AdventureItemKind.NormalCrop, CountB)],
        Collected = [new(0, CropA, AdventureItemKind.NormalCrop, CountA), new(0, CropB, AdventureItemKind.NormalCrop, CountB),
            new(0, AdventureLootGenerator.MoneyIndex, AdventureItemKind.Money, Gold)],
    });

    /// <summary>Puts the camera on the farm's cat.</summary>
    public static void LookAtTheCat()
    {
        var body = AdventureCat.Instance!.GameObject.FindChild("Body")!;
        Camera2D.Main!.Transform.Position = new Vector3(body.Transform.Position.X, body.Transform.Position.Y, -10);
    }

    /// <summary>Taps the cat where it shows and lets a panel it opens settle.</summary>
    public static void TapTheCat(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Tap(HeadlessHost.ScreenPointOf(AdventureCat.Instance!.GameObject.FindChild("Body")!));
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>The cat's tap goes back to the trip; the way home asks, and Yes ends the trip.</summary>
    public static void FinishByTheCat(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        TapTheCat(host);
        Assert.True(host.StepUntil(() => UIPanelManager.Instance.GetTopPanel() is AdventurePanel, 600));
        var map = (AdventurePanel)UIPanelManager.Instance.GetTopPanel()!;
        host.TapAndSettle(map.GameObject.FindChild("GoFarm"));
        Assert.True(map.tipsPanel!.ActiveSelf);
        host.Tap(HeadlessHost.ScreenPointOf(map.GameObject.FindChild("TipsPanel/Frame/Yes")!));
    }
}
