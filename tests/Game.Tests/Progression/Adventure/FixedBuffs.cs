using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>Collection buffs a test sets by hand; the fragment draw answers from a queue, then −1.</summary>
public sealed class FixedBuffs : IAdventureBuffs
{
    public int AddTimes { get; set; }

    public int PowerBuff { get; set; }

    public Queue<int> Fragments { get; } = new();

    public int GetAdventureAddTimes() => AddTimes;

    public int GetAdventurePowerBuff() => PowerBuff;

    public int GetRandFragmentData() => Fragments.Count > 0 ? Fragments.Dequeue() : -1;
}
