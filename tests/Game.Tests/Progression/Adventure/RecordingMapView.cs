using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>Stands in for the map panel and writes down what the trip asked of it.</summary>
public sealed class RecordingMapView : Component, IAdventureMapView
{
    public List<string> Calls { get; } = [];

    public void RefreshPower(bool isShowAD) => Calls.Add(isShowAD ? "power+ad" : "power");

    public void ToastPowerUse(float power) => Calls.Add("-" + power.ToString(CultureInfo.InvariantCulture));

    public void UpdateBtnStatus() => Calls.Add("buttons");

    public void UpdateTargetProgress(int itemIndex, int count) => Calls.Add(FormattableString.Invariant($"target {itemIndex} {count}"));

    public void IsMapClear() => Calls.Add("clear?");
}
