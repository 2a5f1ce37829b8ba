using FarmShop.Game.Data.Player;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Tests.Support;

/// <summary>Stands in for the analytics events and the server client, remembering every call in order.</summary>
public sealed class ReportRecorder : IStartupReports, IServerClientLink
{
    public List<string> Calls { get; } = [];

    public void ReportError(string tag, string reason) => Calls.Add("error " + tag);

    public void ReportDailyLogin(int loginDays) => Calls.Add("login " + loginDays);

    public void ReportStartTime() => Calls.Add("start time " + TimeHelper.GetInternalTime(PlayerData.LastUseAppTime));

    public void GetServerTime() => Calls.Add("server time");

    public void reportUserActive() => Calls.Add("active");
}
