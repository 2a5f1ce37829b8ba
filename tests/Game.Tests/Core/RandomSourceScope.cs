using FarmShop.Game.Data;
using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

/// <summary>Gives <see cref="RandomHelper"/> a source for one test.</summary>
public sealed class RandomSourceScope : IDisposable
{
    private readonly IRandomSource previous = RandomHelper.Source;

    public RandomSourceScope(IRandomSource source) => RandomHelper.Source = source;

    public void Dispose() => RandomHelper.Source = previous;
}
