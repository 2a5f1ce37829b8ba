namespace FarmShop.Game.Core;

/// <summary>The server's time as the game manager last heard it; the server clock of <see cref="TimeHelper"/> runs from it.</summary>
public interface IServerTimeAnchor
{
    /// <summary>The server's time in seconds at its last reply; 0 until the server has answered.</summary>
    double CurStartServerTime { get; }

    /// <summary>The real time since start-up at which that reply arrived.</summary>
    double ServerTimeArrivedAt { get; }
}
