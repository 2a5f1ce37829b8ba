using System.Numerics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// The places of the main screen a player moves between, each reached the main panel's own way (and the farm's
/// far edge as a player reaches it, by dragging the farm), then left to settle.
/// </summary>
public sealed record CensusPlace(string Name, Action<MainPanel, HeadlessHost> Go)
{
    /// <summary>Seconds a fade and the camera's slide take to bring the main screen to another place.</summary>
    public const double Travel = 1.7;

    public static readonly IReadOnlyList<CensusPlace> All =
    [
        new("restaurant", (m, h) => Settled(h, () => m.GoIndoorScene(false))),
        new("workshop", (m, h) => Settled(h, () => m.GoIndoorScene(true))),
        new("farm", (m, h) => Settled(h, () => m.GoFarmScene(false))),
        new("farm's right", (m, h) => Settled(h, () => m.GoFarmScene(true))),
        new("farm's left edge", (m, h) =>
        {
            Settled(h, () => m.GoFarmScene(false));
            h.Drag(new Vector2(60, 640), new Vector2(700, 640));
            h.StepSeconds(Travel);
        }),
    ];

    public override string ToString() => Name;

    private static void Settled(HeadlessHost host, Action go)
    {
        go();
        host.StepSeconds(Travel);
    }
}
